/*
 * Lets a script event touch the player's progress: flags, the save, the current event card, the
 * quick guide and the tutorial mark. The methods pass the work on to the store or controller
 * concerned and ignore the event type. Where a player or panel instance is needed and absent, the
 * call does nothing.
 */
namespace Morvane.Game;

public sealed class FlagAction_FlagSet : FlagSetBase
{
    public FlagController_FlagDataSet[] flagsPattern = [];
    public FlagController_FlagDataSet[] workFlagsPattern = [];

    public void doSetFlagsAction(FlagControllerActionType type) => FlagController.SetFlags(flagsPattern, workFlagsPattern);
}

public sealed class FlagAction_FlagInvert : FlagSetBase
{
    public FlagController_FlagDataSet[] flagsPattern = [];
    public FlagController_FlagDataSet[] workFlagsPattern = [];

    public void doFlagInvertAction(FlagControllerActionType type)
    {
        // The two patterns go to separate calls, since flags and work flags are inverted by
        // different methods.
        FlagController.InvertFlags(flagsPattern);
        FlagController.InvertFlags_work(workFlagsPattern);
    }
}

/// <summary>Saves the live character, if there is one, and tells the player how it went.</summary>
public sealed class FlagAction_Forcesave : Component
{
    public void doSaveAction(FlagControllerActionType type) => PlayerSave.saveAndToast();
}

public sealed class FlagAction_EventCardCompleteCurrentEvent : Component
{
    public void doAction() => PlayerController.instance.OrNull()?.doCompCurrentEvent();
}

public sealed class FlagAction_OpenQuickGuide : Component
{
    public void doAction() => UIQuickGuidePanelController.instance.OrNull()?.doOpen(false);

    public void doAction(FlagControllerActionType type) => doAction();
}

/// <summary>The mark belongs to the device, not to a character.</summary>
public sealed class FlagAction_SaveTutorialPlayed : Component
{
    public void doAction(FlagControllerActionType type)
    {
        // FlagAction_TutorialPlayedToAction reads this key and takes a value above 0 as played, so
        // 1 must stay positive if it is ever changed.
        Preferences.SetInt(GatekeeperDefineDataSet.commonTutorialPlayKey, 1);
        Preferences.Flush();
    }
}
