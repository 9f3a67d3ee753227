namespace Morvane.Content;

// Those who speak and trade. Texts are keys of the language files.
public sealed partial class FloorPlan
{
    const float Earshot = 84;

    // A bubble hangs at least this high, to clear the head of a hero who stands beside its speaker.
    const float HeroHeight = 54;

    /// <summary>A signpost that is read on coming near, or from afar by a tap.</summary>
    public FloorToggle Sign(char mark, string text) => Speech(Props(mark, "world/signpost")[0], text, height: 36);

    /// <summary>A sign that reads otherwise once the flag holds.</summary>
    public void Sign(char mark, string text, Flag until, string then)
    {
        While(!until, Sign(mark, text).Transform.Parent!.Object);
        While(until, Sign(mark, then).Transform.Parent!.Object);
    }

    /// <summary>Someone who stands there and says a line.</summary>
    /// <param name="overheard">Called whenever the hero comes near enough to hear it.</param>
    public FloorToggle Talker(char mark, string figure, string text, float earshot = Earshot, params Cue[] overheard) =>
        Speech(Person(mark, figure), text, HeadRoom(figure), earshot, overheard);

    /// <summary>Someone who says another line while the flag holds.</summary>
    public void Talker(char mark, string figure, string text, Flag until, string then)
    {
        While(!until, Talker(mark, figure, text).Transform.Parent!.Object);
        While(until, Talker(mark, figure, then).Transform.Parent!.Object);
    }

    public ShopperController Shop(char mark, ShopKind kind, string figure = "merchant") =>
        Keeper(mark, figure, "ui/gold")
            .Add(new ShopperController { shopParams = kind.Request(Depth), isInfinitySupply = kind.IsEndless });

    public StorageController Storage(char mark, string figure = "keeper") =>
        Keeper(mark, figure, "world/box_closed").Add<StorageController>();

    /// <summary>
    /// A barter: stepping on the plate gives up the items and calls the cues. For a hero who lacks them, the dealer says
    /// what he wants.
    /// </summary>
    public SceneObject Barter(char plate, FloorToggle dealer, string[] price, params Cue[] goods)
    {
        var busy = WorkFlag();
        return Plate(
            plate, busy, Take(price, [Play("craft"), Set(busy), After(1, Set(!busy)), .. goods], otherwise: Say(dealer)));
    }

    /// <summary>
    /// A plate that takes the item and sets the flag, and takes no other while that holds. The sign says what it wants.
    /// </summary>
    public void Offering(char plate, FloorToggle sign, string item, Flag made, Cue record)
    {
        var bowl = Plate(plate, made, Take([item], [Set(made), record, Play("secret"), Shake(), Save()], otherwise: Say(sign)));
        When(made, Call(bowl.Require<TriggerToAction>().flagUnmatching));
    }

    /// <summary>A Vimbler's barter, which counts on the record sheet.</summary>
    /// <param name="marks">Of the Vimbler, its plate and the place for the goods.</param>
    public SceneObject BananaTrade(string marks, string text, int bananas, string goods, params Cue[] cues) => Barter(
        marks[1],
        Talker(marks[0], "vimbler", text),
        [.. Enumerable.Repeat(Items.Banana, bananas)],
        [Give(marks[2], goods), Record<FlagAction_RecordVimblerTrading>(), .. cues]);

    /// <summary>Someone who stands in the way and does nothing else.</summary>
    public SceneObject Person(char mark, string figure) => Person(Point(mark), figure);

    public SceneObject Person(Vector2 position, string figure, string move = "idle")
    {
        var person = Add(figure, position);
        person.Layer = Layers.LowObstacle;
        person.Add(new CircleCollider { Radius = 12 });
        person.Add<FixedObject>();
        person.AddAnimation($"figures/{figure}/{move}_down");
        return person;
    }

    /// <summary>A bubble over something, which opens while the hero is near and on a tap of its little marker.</summary>
    public FloorToggle Speech(SceneObject speaker, string text, float height, float earshot = Earshot, params Cue[] overheard)
    {
        var toggle = speaker.AddChild("Speech", new Vector3(0, height, StageText.Depth)).Add(new FloorToggle());
        toggle.openSE = Sounds.Get("page");
        var lift = MathF.Max(HeroHeight - height, 0);
        toggle.openView = toggle.Object.AddChild("Bubble", new Vector3(0, lift, 0));
        StageText.AddBubble(toggle.openView, text, drop: height + lift);

        var marker = toggle.closeView = toggle.Object.AddChild("Marker");
        marker.Layer = Layers.UI;
        marker.Add(new SpriteRenderer { Sprite = Art.Get("world/murmur") });
        marker.Add(new CircleCollider { Radius = 2, Offset = new Vector2(0, 12), IsTrigger = true });
        marker.Add<FloorInteractionReceiver>().m_action += () => toggle.setOpen(true);

        var near = OnEnter(Rect.Around(speaker.Transform.PositionXY, new Vector2(2 * earshot)), [Say(toggle), .. overheard]);
        near.m_exitActions.Add(() => toggle.setOpen(false));
        near.Transform.SetParent(speaker.Transform);
        return toggle;
    }

    /// <summary>The cue that opens a bubble, unless it is open already.</summary>
    public static Cue Say(FloorToggle speech) => _ =>
    {
        if (!speech.isOpen)
        {
            speech.setOpen(true);
        }
    };

    static Rect Outline(string figure) => Art.Get($"figures/{figure}/idle_down").Bounds;

    static float HeadRoom(string figure) => Outline(figure).Max.Y + 4;

    SceneObject Keeper(char mark, string figure, string emblem)
    {
        var (keeper, body) = (Person(mark, figure), Outline(figure));
        (keeper.Layer, keeper.Tag) = (Layers.Character, "NPC");
        keeper.Add(new BoxCollider { Offset = body.Center, Size = body.Size, IsTrigger = true });

        var (badge, picture) =
            (keeper.AddChild("Emblem", new Vector3(0, HeadRoom(figure) + 10, StageText.Depth)), Art.Get(emblem));
        var look = badge.AddChild("Picture");
        look.Add(new SpriteRenderer { Sprite = picture });
        look.Transform.LocalScale = new Vector3(new Vector2(22 / picture.Size.X), 1);
        look.Transform.LocalPosition = (-picture.Bounds.Center * look.Transform.LocalScale.XY).WithZ(0);
        badge.Add(new PathTween { Waypoints = [new(0, 4)], Duration = 0.9f, Ease = Ease.InOutSine, LoopMode = LoopMode.Yoyo });
        return keeper;
    }
}
