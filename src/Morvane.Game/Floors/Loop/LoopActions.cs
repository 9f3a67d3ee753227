/*
 * Lets floor scripts steer and query the running endless loop. Some components pass their call
 * straight on to the loop controller, which holds the phase, the boost level and the place in the
 * floor cycle. The others test a phase against their own numbers and hand the result to their
 * action list. None keeps loop state of its own.
 */
using Loop = Morvane.Game.MultiFloorLoopController;

namespace Morvane.Game;

// The script components that drive the loop. Outside a loop they do nothing, but for the test for a saved phase.
public sealed class FlagAction_MFL_PhaseInc : Component
{
    public bool isDisableInc;

    public void doInc(FlagControllerActionType type)
    {
        if (!isDisableInc)
        {
            Loop.instance?.incPhase();
        }
    }
}

public sealed class FlagAction_MFL_BossPhaseClear : Component
{
    public void doInc(FlagControllerActionType type) => Loop.instance?.bossPhaseClear();
}

/// <summary>
/// Moves the cycle on to the next kind of floor while the phase stays as it is.
/// </summary>
public sealed class FlagAction_MFL_OnlyFloorTypeInc : Component
{
    public void doInc(FlagControllerActionType type) => Loop.instance?.onExitOtherFloor();
}

public sealed class FlagAction_MFL_ContinuePhaseSave : Component
{
    public void doInc(FlagControllerActionType type) => Loop.instance?.doContinueSave();
}

/// <summary>Has no effect: the boost level rises with boss clears alone.</summary>
public sealed class FlagAction_MFL_BoostLevelInc : Component
{
    public void doInc(FlagControllerActionType type)
    {
    }
}

public sealed class FlagAction_MFL_CheckContinue : Component
{
    public readonly FlagActionEvent m_Actions = [];

    /// <summary>
    /// Reads the character's saved phase, not the loop's, so it can be asked before a loop has
    /// begun; no player, or a saved 0, gives false.
    /// </summary>
    public void doInc(FlagControllerActionType type) =>
        m_Actions.InvokeIf(PlayerController.instance.OrNull()?.stats.MFLPhase?.read() > 0);
}

public sealed class FlagAction_MFL_ForceSetPhaseAndBoostLevelForEntrance : Component
{
    public int phase;
    public int boostLevel;

    /// <summary>
    /// Writes both values as given: the phase record is not updated, and the cycle position and
    /// boss clear count stay put.
    /// </summary>
    public void doSetPhaseAndBoostLevel(FlagControllerActionType type)
    {
        Loop.instance?.phase = phase;
        Loop.instance?.boostLevel = boostLevel;
    }
}

public sealed class FlagAction_MFL_PhaseEqualToAction : Component
{
    public int[] phases = [];
    public readonly FlagActionEvent m_Actions = [];

    public void doAction(FlagControllerActionType type) =>
        m_Actions.InvokeIf(Loop.instance is { } loop && phases.Contains(loop.phase));
}

/// <summary>The phase itself counts as more.</summary>
public sealed class FlagAction_MFL_PhaseMoreThanToAction : Component
{
    public int phase;
    public readonly FlagActionEvent m_Actions = [];

    /// <summary>
    /// Without a loop the left side is null, and the comparison is false even for phase 0.
    /// </summary>
    public void doAction(FlagControllerActionType type) => m_Actions.InvokeIf(Loop.instance?.phase >= phase);
}

public sealed class PhaseRangeToActionDataSet
{
    public MinMaxInt phaseRange;
    public readonly FlagActionEvent m_Actions = [];
}

public sealed class FlagAction_MFL_PhaseRangeToAction : Component
{
    public PhaseRangeToActionDataSet[] phaseRanges = [];

    /// <summary>
    /// Both bounds are included and each entry is tested by itself: with ranges 1 to 3 and 3 to 5,
    /// phase 3 meets both.
    /// </summary>
    public void doAction(FlagControllerActionType type)
    {
        foreach (var entry in phaseRanges)
        {
            entry.m_Actions.InvokeIf(Loop.instance?.phase >= entry.phaseRange.min && Loop.instance.phase <= entry.phaseRange.max);
        }
    }
}
