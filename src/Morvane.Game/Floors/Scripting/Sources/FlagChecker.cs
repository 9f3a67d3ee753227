namespace Morvane.Game;

/// <summary>Hears the flag store's announcements while it is enabled, and looks once on being enabled.</summary>
public abstract class FlagListener : Component, IFlagListener
{
    public abstract void onChangeFlags();

    protected override void OnEnable()
    {
        FlagController.flagCheckerList.addListener(this);
        if (FlagController.initialized)
        {
            onChangeFlags();
        }
    }

    protected override void OnDisable() => stopListening();

    protected void stopListening() => FlagController.flagCheckerList.removeListener(this);
}

/// <summary>Reports whether a flag pattern holds.</summary>
public class FlagChecker : FlagListener
{
    public enum InstantiationType
    {
        /// <summary>The first match only.</summary>
        onetime,

        /// <summary>Each change to a match, and every mismatch.</summary>
        onEdge,

        /// <summary>Becomes <see cref="onEdge"/> at the start.</summary>
        repeat,

        /// <summary>The first evaluation only, whatever its result.</summary>
        onStart,
    }

    public InstantiationType actionType;
    public FlagController_FlagDataSet[] AND_FlagsPattern = [];
    public FlagController_FlagDataSet[] AND_WorkFlagsPattern = [];
    public FlagController_FlagDataSet[] OR_FlagsPattern = [];
    public FlagController_FlagDataSet[] OR_WorkFlagsPattern = [];
    public Component? owner;
    public bool isEnableDone;
    public bool initialized;

    public override void onChangeFlags()
    {
        if (!FlagController.CheckFlags(OR_FlagsPattern, OR_WorkFlagsPattern, AND_FlagsPattern, AND_WorkFlagsPattern))
        {
            sendFlagUnmatchingMessage();
            isEnableDone = false;
        }
        else if (!isEnableDone || actionType != InstantiationType.onEdge)
        {
            sendFlagMatchingMessage();
            if (actionType == InstantiationType.onetime)
            {
                stopListening();
            }

            isEnableDone = true;
        }

        if (actionType == InstantiationType.onStart)
        {
            stopListening();
        }
    }

    protected virtual void sendFlagMatchingMessage()
    {
    }

    protected virtual void sendFlagUnmatchingMessage()
    {
    }

    protected override void OnStart()
    {
        if (initialized)
        {
            return;
        }

        if (actionType == InstantiationType.repeat)
        {
            actionType = InstantiationType.onEdge;
        }

        if (!FlagController.FlagPatternCheck(OR_FlagsPattern, OR_WorkFlagsPattern, AND_FlagsPattern, AND_WorkFlagsPattern))
        {
            stopListening();
        }

        initialized = true;
    }
}

public sealed class FlagCheckToAction : FlagChecker
{
    public FlagControllerActionType actionsType;
    public readonly FlagActionEvent m_actions = [];

    protected override void sendFlagMatchingMessage()
    {
        // The evaluation on being enabled comes before the start.
        OnStart();
        m_actions.Invoke(actionsType);
    }
}

/// <summary>Shows one word of the work flags to someone who inspects a running floor.</summary>
public sealed class FlagWorkMonitor : FlagListener
{
    public int floorNo;
    public bool bit15, bit14, bit13, bit12, bit11, bit10, bit09, bit08, bit07, bit06, bit05, bit04, bit03, bit02, bit01, bit00;

    public override void onChangeFlags()
    {
        (bit00, bit01, bit02, bit03, bit04, bit05, bit06, bit07) = (at(0), at(1), at(2), at(3), at(4), at(5), at(6), at(7));
        (bit08, bit09, bit10, bit11, bit12, bit13, bit14, bit15) = (at(8), at(9), at(10), at(11), at(12), at(13), at(14), at(15));
    }

    bool at(int bit) => FlagController.CheckWorkFlag(floorNo * FlagController_FlagDataSet.WordBits + bit);
}
