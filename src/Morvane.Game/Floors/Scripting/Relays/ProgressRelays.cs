/*
 * Runs a list of handlers if the player's progress passes a test: the current event card, a
 * counter in the character record, or the tutorial mark of the device. Each test ends in InvokeIf,
 * so a failed one is silent and a passed one sends match.
 */
using static Morvane.Game.CharacterRecordData;

namespace Morvane.Game;

public sealed class FlagAction_EventCardCheckToAction : Component
{
    public string eventID = "";
    public readonly FlagActionEvent m_Actions = [];

    /// <summary>
    /// Comparing with true turns the null of an absent controller into a failed test.
    /// </summary>
    public void doAction() => m_Actions.InvokeIf(UIEventCardController.instance.OrNull()?.checkCurrentEventID(eventID) == true);
}

public sealed class FlagAction_RecordCheckToAction : Component
{
    /// <summary>Both bounds include the count itself.</summary>
    public enum EAB
    {
        equal,
        above,
        below,
    }

    public RecordParamNames paramName;
    public long count;
    public EAB checkPattern;
    public readonly FlagActionEvent m_Actions = [];

    /// <summary>
    /// Without a record the test fails before any counter is read. With count 3, a counter of 3
    /// passes all three patterns and a counter of 5 passes above alone.
    /// </summary>
    public void doAction() => m_Actions.InvokeIf(PlayerController.getRecord() is { } record && checkPattern switch
    {
        EAB.above => counter(record) >= count,
        EAB.below => counter(record) <= count,
        _ => counter(record) == count,
    });

    /// <summary>
    /// A name not listed gives null, and comparing null with count is false for every pattern. A
    /// new record name therefore never matches until it has a line here.
    /// </summary>
    long? counter(CharacterRecordData record) => paramName switch
    {
        RecordParamNames.mimicKills => record.mimicKills,
        RecordParamNames.lunaticKills => record.lunaticKills,
        RecordParamNames.kaiseiKills => record.kaiseiKills,
        RecordParamNames.fatmanUltraKill => record.fatmanUltraKill,
        RecordParamNames.syenKill => record.syenKill,
        RecordParamNames.vampirKill => record.vampirKill,
        RecordParamNames.scarabQueenKill => record.scarabQueenKill,
        RecordParamNames.lastBossKill => record.lastBossKill,
        RecordParamNames.ereticaKill => record.ereticaKill,
        RecordParamNames.skewheelKill => record.skewheelKill,
        RecordParamNames.seireiKill => record.seireiKill,
        RecordParamNames.utalKill => record.utalKill,
        RecordParamNames.kekkaichiClearedPhaseMax => record.kekkaichiClearedPhaseMax,
        _ => null,
    };
}

public sealed class FlagAction_TutorialPlayedToAction : FlagGateBase
{
    public bool isPlayed = true;
    public readonly FlagActionEvent m_Actions = [];

    /// <summary>
    /// The greater-than binds tighter than the equality, so isPlayed is compared with "stored value
    /// above 0". A stored 1 passes when isPlayed is true, a stored 0 when it is false.
    /// </summary>
    public void doAction(FlagControllerActionType type) =>
        m_Actions.InvokeIf(isMatching && isPlayed == Preferences.GetInt(GatekeeperDefineDataSet.commonTutorialPlayKey) > 0);
}
