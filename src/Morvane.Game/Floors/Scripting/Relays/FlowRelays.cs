/*
 * Passes a script event on, changed on the way: as another type, after a pause, or to a list
 * chosen by the player's class. The incoming type is not forwarded by any of the three, so
 * handlers behind them see enter or match.
 */
namespace Morvane.Game;

/// <summary>Turns any call into "enter", which is what starts a zone's music.</summary>
public sealed class FlagActionToAction : Component
{
    public readonly FlagActionEvent m_Actions = [];

    public void doAction() => m_Actions.Invoke(FlagControllerActionType.enter);
}

/// <summary>Goes on after a pause. A call during the pause is dropped.</summary>
public sealed class FlagAction_WaitToAction : FlagSetBase
{
    public float wait;
    public readonly FlagActionEvent m_Actions = [];
    public bool isQueued;

    public void doDelayAction(FlagControllerActionType type)
    {
        if (!isQueued)
        {
            StartRoutine(delay());
        }
    }

    IEnumerator delay()
    {
        // The mark stays up until the handlers have run, so a handler that calls doDelayAction on
        // this component during that time is dropped as well.
        isQueued = true;
        yield return Wait.Seconds(wait);
        m_Actions.Invoke(FlagControllerActionType.enter);
        isQueued = false;
    }
}

public sealed class FlagAction_SwitchActionByPlayerClass : FlagSetBase
{
    public readonly FlagActionEvent m_SwordActions = [];
    public readonly FlagActionEvent m_AxeActions = [];
    public readonly FlagActionEvent m_DaggerActions = [];

    /// <summary>
    /// With no player, or a class not listed, the switch gives null and nothing runs.
    /// </summary>
    public void doSwitchAction(FlagControllerActionType type) => (PlayerController.instance.OrNull()?.playerClass switch
    {
        Universe.PlayerClass.Sword => m_SwordActions,
        Universe.PlayerClass.Axe => m_AxeActions,
        Universe.PlayerClass.Dagger => m_DaggerActions,
        _ => null,
    })?.Invoke(FlagControllerActionType.match);
}
