namespace Morvane.Content;

/// <param name="Raging">Holds from the boss's entrance to its death.</param>
/// <param name="Begin">Starts the fight, once a visit.</param>
public sealed record BossFight(Flag Raging, Cue Begin);

// Boss fights and the tasks of event cards.
public sealed partial class FloorPlan
{
    /// <summary>
    /// A boss that appears when the hero steps on the threshold, until it has been beaten. From then on a plate at the
    /// challenge mark, if there is one, calls it again. Bar the way in with <c>Gate(mark, open: !fight.Raging)</c> and the
    /// way on with the <paramref name="beaten"/> flag.
    /// </summary>
    public BossFight Boss(EnemyController boss, char threshold, Flag beaten, char? challenge = null, string music = "boss") =>
        Boss([boss], Reveal(boss.Object), threshold, beaten, challenge, music);

    /// <summary>
    /// The same for a boss of several forms that stand in one place, of which <paramref name="appear"/> shows one.
    /// </summary>
    public BossFight Boss(
        EnemyController[] forms, Cue appear, char threshold, Flag beaten, char? challenge = null, string music = "boss")
    {
        var (called, raging) = (WorkFlag(), WorkFlag());
        var begin = Set(called);
        var entrance = Script(new FlagAction_Instantiate
        {
            prefabs = [new() { prefab = Air.Arrival, parent = Root.Transform, position = forms[0].Transform }],
        });
        When(called, Set(raging), Music(music), Play("boss_roar"), Shake(), entrance.doInstantiateAction, After(0.5f, appear));
        Cue[] victory = [Set(beaten, !raging), Shake(power: 8, seconds: 0.8f), Music(Theme.Music), After(0.8f, Play("fanfare"))];
        Array.ForEach(forms, form => form.OnDeath(victory));

        When(beaten, Call(OnEnter(threshold, begin).flagUnmatching));
        if (challenge is { } mark)
        {
            IfOnArrival(beaten, Reveal(Plate(mark, called, begin)));
        }

        return new BossFight(raging, begin);
    }

    /// <summary>
    /// Someone who waits before a hard fight. A puppet brings the hero back at that entry, to a tonic and a word of advice.
    /// </summary>
    public void Nurse(char mark, string figure, string greeting, string advice, char giftAt, int entry)
    {
        var revived = WorkFlag();
        Talker(mark, figure, greeting, until: revived, then: advice);
        Stage.forceReviveEntryPointIndex = entry;
        Script(new ReviveToAction { m_actions = { Set(revived), Give(giftAt, Items.RoyalTonic) } });
    }

    /// <summary>Helpers or hazards that join a fight when the boss's life falls below a share, and end with it.</summary>
    public void Reinforce(BossFight fight, EnemyController boss, float percent, params SceneObject[] things)
    {
        var hurt = WorkFlag();
        var puffs = Script(new FlagAction_Instantiate
        {
            prefabs = [.. things.Select(thing =>
                new FlagController_InstantiationSet { prefab = Air.Arrival, parent = Root.Transform,
                    position = thing.Transform })],
        });
        boss.WhenLifeBelow(percent, Set(hurt));
        When([hurt, fight.Raging], Play("boss_roar"), puffs.doInstantiateAction, Reveal(things));
        When(!fight.Raging, Hide(things));
    }

    /// <summary>A flag that is set when the hero has gone from one mark to the other, unless that flag holds by then.</summary>
    /// <param name="atStart">Called at each crossing of the first mark.</param>
    public Flag Course(char from, char to, Flag unless, params Cue[] atStart)
    {
        var (started, finished, done) = (WorkFlag(), WorkFlag(), WorkFlag());
        OnEnter(from, [Set(started, !finished), .. atStart]);
        OnEnter(to, Set(finished));
        When([started, finished, !unless], Set(done));
        return done;
    }

    /// <summary>The cue that goes on only when a counter of the record sheet has reached so many.</summary>
    public Cue IfRecord(CharacterRecordData.RecordParamNames counter, int least, params Cue[] cues) =>
        Call(Script(new FlagAction_RecordCheckToAction
        {
            paramName = counter,
            checkPattern = FlagAction_RecordCheckToAction.EAB.above,
            count = least,
            m_Actions = { cues },
        }).doAction);

    /// <summary>
    /// The cue that goes on only for a character who has never died. It asks the record, which is saved with the death
    /// itself; a flag set on revival would miss whoever quit at the cover or was brought back from the grave.
    /// </summary>
    public static Cue IfNeverFallen(Cue cue) => type =>
    {
        if (PlayerController.getRecord() is { death: 0 })
        {
            cue(type);
        }
    };

    /// <summary>The cue that goes on only while that event card is the current one.</summary>
    public Cue IfCard(string card, params Cue[] cues)
    {
        var test = Script(new FlagAction_EventCardCheckToAction { eventID = card });
        test.m_Actions.Add(cues);
        return Call(test.doAction);
    }

    /// <summary>
    /// The task of an event card. While the card is current its cast is on the floor, and as soon as the flag holds the
    /// card is completed and the reward drops at the mark.
    /// </summary>
    public void Quest(string card, Flag done, char rewardAt, string reward, params SceneObject[] cast) =>
        Quest(card, done, Add("Gift", Point(rewardAt)).Transform, reward, cast);

    public void Quest(string card, Flag done, Transform rewardAt, string reward, params SceneObject[] cast)
    {
        var offered = WorkFlag();
        var complete = Script(new FlagAction_EventCardCompleteCurrentEvent());
        OnStart(IfCard(card, Set(offered), Reveal(cast)));
        When([offered, done], Set(!offered), Call(complete.doAction), Give(rewardAt, reward), Play("card_clear"));
    }

    /// <summary>The commonest task: to slay those who are only there for the card. The reward drops where they stood.</summary>
    public void Bounty(string card, char mark, EnemyKind kind, string reward, int edge = 2)
    {
        var wanted = Enemies(mark, kind, edge);
        Quest(card, Slain(wanted), mark, reward, [.. wanted.Select(enemy => enemy.Object)]);
    }
}
