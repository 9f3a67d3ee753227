global using Cue = System.Action<Morvane.Game.FlagControllerActionType>;

namespace Morvane.Content;

// A script is a source that calls cues. A cue is the handler of an effector or a relay that was put on the floor for it.
public sealed partial class FloorPlan
{
    static readonly Dictionary<string, BGMController.BGMController_DataSet> Pieces = [];

    static FloorPlan() => ProcessState.OnReset((Action)Pieces.Clear + Depths.Clear);

    /// <summary>Puts a script component on the floor. It is for those that have no helper here.</summary>
    public T Script<T>(T component)
        where T : Component => scripts.AddChild(typeof(T).Name).Add(component);

    /// <summary>A flag for this visit only.</summary>
    public Flag WorkFlag() => new(workFlags++, IsWork: true);

    public void OnStart(params Cue[] cues) => Script(new StartToAction()).m_actions.Add(cues);

    public void When(Flag flag, params Cue[] cues) => When([flag], cues);

    /// <summary>Each time that the flags all come to hold, and on arrival if they already do.</summary>
    public void When(Flag[] all, params Cue[] cues) => Script(new FlagCheckToAction
    {
        actionType = FlagChecker.InstantiationType.onEdge,
        AND_FlagsPattern = Flag.Saved(all),
        AND_WorkFlagsPattern = Flag.Work(all),
    }).m_actions.Add(cues);

    /// <summary>Only if the flag holds when the hero arrives.</summary>
    public void IfOnArrival(Flag flag, params Cue[] cues) => Script(new FlagCheckToAction
    {
        actionType = FlagChecker.InstantiationType.onStart,
        AND_FlagsPattern = Flag.Saved(flag),
        AND_WorkFlagsPattern = Flag.Work(flag),
    }).m_actions.Add(cues);

    /// <summary>The things are there exactly while the flag holds.</summary>
    public void While(Flag flag, params SceneObject[] things)
    {
        Array.ForEach(things, thing => thing.SetActive(false));
        When(flag, Show(things));
        When(!flag, Hide(things));
    }

    /// <summary>Each time that the hero steps into the rectangle around the cells of a mark.</summary>
    public TriggerToAction OnEnter(char mark, params Cue[] cues) => OnEnter(Extent(mark), cues);

    public TriggerToAction OnEnter(Rect area, params Cue[] cues)
    {
        var trigger = Zone("Trigger", area).Add(new TriggerToAction { targetTags = [PlayerController.playerTag] });
        trigger.m_enterActions.Add(cues);
        return trigger;
    }

    /// <summary>The first time in a visit that the hero steps there.</summary>
    public TriggerToAction OnFirstEnter(char mark, params Cue[] cues)
    {
        var trigger = OnEnter(mark, cues);
        trigger.m_enterActions.Add(trigger.flagUnmatching);
        return trigger;
    }

    /// <summary>An object with a trigger that feels the hero's feet.</summary>
    public SceneObject Zone(string name, Rect area)
    {
        var zone = Add(name, area.Center);
        zone.Layer = Layers.FloorTrigger;
        zone.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return zone;
    }

    public Cue Set(params Flag[] flags) =>
        Script(new FlagAction_FlagSet { flagsPattern = Flag.Saved(flags), workFlagsPattern = Flag.Work(flags) }).doSetFlagsAction;

    public Cue Flip(params Flag[] flags) =>
        Script(new FlagAction_FlagInvert { flagsPattern = Flag.Saved(flags), workFlagsPattern = Flag.Work(flags) })
            .doFlagInvertAction;

    public Cue Show(params SceneObject[] things) =>
        Script(new FlagAction_SetActiveDeactive { targets = things }).doSetActiveAction;

    public Cue Hide(params SceneObject[] things) =>
        Script(new FlagAction_SetActiveDeactive { targets = things }).doSetDeactiveAction;

    /// <summary>Hides the things from the start, for this cue to show.</summary>
    public Cue Reveal(params SceneObject[] things)
    {
        Array.ForEach(things, thing => thing.SetActive(false));
        return Show(things);
    }

    /// <summary>Makes an instance at each cell of a mark.</summary>
    public Cue Make(char mark, Template template) => Script(new FlagAction_Instantiate
    {
        prefabs = [.. Spots(mark).Select(
            spot => new FlagController_InstantiationSet { prefab = template, parent = Root.Transform, position = spot })],
    }).doInstantiateAction;

    public Cue After(float seconds, params Cue[] cues)
    {
        var relay = Script(new FlagAction_WaitToAction { wait = seconds });
        relay.m_Actions.Add(cues);
        return relay.doDelayAction;
    }

    public Cue ByClass(Cue sword, Cue axe, Cue dagger) => Script(
        new FlagAction_SwitchActionByPlayerClass
        {
            m_SwordActions = { sword },
            m_AxeActions = { axe },
            m_DaggerActions = { dagger }
        })
        .doSwitchAction;

    public Cue Save() => Script(new FlagAction_Forcesave()).doSaveAction;

    /// <summary>Counts a deed on the record sheet.</summary>
    public Cue Record<T>()
        where T : FlagAction_RecordBase, new() => Script(new T()).doRecord;

    /// <summary>A sound that is heard all over the floor.</summary>
    public Cue Play(string effect)
    {
        var player = Script(new FlagAction_PlayAudioSource());
        Sound.AddSource(player.Object, effect, playOnEnable: false).Positional = false;
        player.target = [new() { target = player.Transform }];
        return player.doPlayAudioSourceAction;
    }

    public Cue Shake(float power = 5, float seconds = 0.5f) =>
        Call(Script(new FlagAction_CameraVibration { power = power, vibrato = 30, duration = seconds }).doAction);

    /// <summary>Changes the music. A piece that is playing already, from the last floor too, plays on.</summary>
    public Cue Music(string piece) => Call(Script(new FlagActionToAction { m_Actions = { Band(piece) } }).doAction);

    /// <summary>Plays a piece once through, and then calls the cues.</summary>
    public Cue MusicOnce(string piece, params Cue[] then)
    {
        var once = Sound.Piece(piece);
        once.loop = false;
        var music = Script(new FlagAction_PlayBGM { audioClipData = [once] });
        return Call(Script(
            new FlagActionToAction { m_Actions = { music.doPlayBGMAction, After(once.audioClip!.Length, then) } }).doAction);
    }

    /// <summary>
    /// The rectangle around the cells of a mark starts a piece, which plays on outside until another is started.
    /// </summary>
    public TriggerToBGMAction MusicZone(char mark, string piece) => Zone("Music", Extent(mark)).Add(
        new TriggerToBGMAction { targetTags = [PlayerController.playerTag], m_enterActions = { Band(piece) } });

    /// <summary>The cue for a handler that takes no argument.</summary>
    public static Cue Call(Action handler) => _ => handler();

    Cue Band(string piece)
    {
        Pieces.TryAdd(piece, Sound.Piece(piece));
        return Script(new FlagAction_PlayBGM { audioClipData = [Pieces[piece]], selectedIndex = 0 }).doPlayBGMAction;
    }
}
