namespace Morvane.Content;

/// <summary>Writing that stands on the stage rather than on the interface.</summary>
public static class StageText
{
    /// <summary>In front of every figure.</summary>
    public const float Depth = -3;

    const float TailHeight = 8;

    static readonly Vector2 BubbleSize = new(250, 78);

    public static WorldText Plain(string text, float size) =>
        new() { Text = text, Color = Palette.Parchment, Layout = { Size = size, Style = FontStyle.Bold } };

    /// <summary>A speech bubble whose tail points at the object.</summary>
    /// <param name="drop">How far below the bubble the speaker's feet are, for a bubble that has to hang under them.</param>
    public static void AddBubble(SceneObject bubble, string textKey, float drop)
    {
        var body = bubble.AddChild("Body", new Vector3(0, TailHeight + BubbleSize.Y / 2, 0));
        var plate = body.Add(new SpriteRenderer { Sprite = Art.Get("world/bubble"), Mode = DrawMode.Sliced, Size = BubbleSize });
        var tail = bubble.AddChild("Tail", new Vector3(0, TailHeight, -0.01f))
            .Add(new SpriteRenderer { Sprite = Art.Get("world/bubble_tail") });
        body.Add(new SeeThrough(() => plate, tail) { Margin = 20 });
        body.Add(new GiveWay(BubbleSize, tail, drop));

        var words = body.AddChild("Words", new Vector3(0, 0, -0.02f));
        words.Add(new WorldText
        {
            Color = Palette.Parchment,
            Layout = { Size = 15, MinSize = 11, Wrap = true, Box = Rect.Around(Vector2.Zero, BubbleSize).Grown(-9) },
        });
        words.Add(new TextMeshChangeByLanguage { translations = Texts.Get(textKey) });
    }
}

/// <summary>A part of the interface over the stage, which speech bubbles keep clear of.</summary>
public sealed class KeepsBubblesOff : Component
{
    static readonly List<RectTransform> Live = [];

    static KeepsBubblesOff() => ProcessState.OnReset(Live.Clear);

    /// <summary>What lies under all of them, on the stage as the camera sees it.</summary>
    public static IEnumerable<Rect> Areas(Camera camera) => Live.Select(area => area.WorldRect)
        .Select(area => Rect.Between(camera.ScreenToWorld(area.Min), camera.ScreenToWorld(area.Max)));

    protected override void OnEnable() => Live.Add((RectTransform)Transform);

    protected override void OnDisable() => Live.Remove((RectTransform)Transform);
}

/// <summary>
/// Keeps a bubble on the screen and off the hero and the interface. It hangs over its speaker, slides sideways as far as
/// its tail still meets it, and hangs under the speaker's feet when there is no room above.
/// </summary>
sealed class GiveWay(Vector2 size, SpriteRenderer tail, float drop) : Component, ILateUpdate
{
    const float Margin = 6;

    // The tail needs this much of the bubble's edge above it.
    const float TailRoom = 26;

    // Between the tail of a hanging bubble and the feet that it points at.
    const float Gap = 2;

    const float GlidePerSecond = 14;

    static readonly (bool Hanging, bool OnScreen, bool Everything)[] Choices =
    [
        (false, true, true), (true, true, true), (false, false, true), (true, false, true), (false, false, false),
        (true, false, false),
    ];

    float tailHeight, hangingMirror;
    bool isPlaced, isHanging;

    protected override void OnCreate()
    {
        tailHeight = tail.Transform.LocalPosition.Y;
        hangingMirror = (tailHeight + tail.Sprite!.Bounds.Y - drop - Gap) / 2;
    }

    protected override void OnEnable() => isPlaced = false;

    public void LateUpdate()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } anchor)
        {
            return;
        }

        var view = camera.View;
        var speaker = anchor.PositionXY;
        var hero = PlayerController.instance.OrNull()?.Get<CharacterAnimationController>()?.currentInstance.OrNull()
            ?.Get<SpriteRenderer>()?.WorldBounds;
        // The hero comes first.
        Rect[] keepOff =
            [hero?.Grown(Margin) ?? default, .. KeepsBubblesOff.Areas(camera).Select(area => area.Grown(Margin))];

        var (hanging, offset) = Place(view, speaker, keepOff);
        var body = Transform.LocalPosition;
        var glide = isPlaced && hanging == isHanging ? 1 - MathF.Exp(-GlidePerSecond * Time.Delta) : 1;
        Transform.LocalPosition = body with { X = body.X + (offset - body.X) * glide, Y = Height(hanging) };
        var end = tail.Transform;
        end.LocalPosition = end.LocalPosition with { Y = hanging ? 2 * hangingMirror - tailHeight : tailHeight };
        end.LocalScale = end.LocalScale with { Y = hanging ? -1 : 1 };
        (isPlaced, isHanging) = (true, hanging);
    }

    /// <summary>Over the speaker if there is room there, else under it; and how far to the side of the speaker.</summary>
    (bool Hanging, float Offset) Place(Rect view, Vector2 speaker, Rect[] keepOff)
    {
        var (half, reach) = (size.X / 2, size.X / 2 - TailRoom);
        var (low, high) = (view.X + half + Margin - speaker.X, view.Max.X - half - Margin - speaker.X);

        // On a screen narrower than the bubble, it stands in the middle.
        var wished = Math.Clamp(low > high ? view.Center.X - speaker.X : Math.Clamp(0, low, high), -reach, reach);
        var (least, most) = (MathF.Max(low, -reach), MathF.Min(high, reach));
        if (least > most)
        {
            (least, most) = (wished, wished);
        }

        // A place on the screen is better than one off it, on a screen too low for either; and any place that leaves
        // the hero free is better than one over him.
        foreach (var (hanging, onScreen, everything) in Choices)
        {
            var middle = speaker.Y + Height(hanging);
            var (bottom, top) = (middle - size.Y / 2, middle + size.Y / 2);
            if (onScreen && (top > view.Max.Y - Margin || bottom < view.Y + Margin))
            {
                continue;
            }

            // Where the middle of the bubble may not be, as offsets from the speaker.
            var barred = keepOff.Take(everything ? keepOff.Length : 1).Where(area => area.Y < top && area.Max.Y > bottom)
                .Select(area => (From: area.X - half - speaker.X, To: area.Max.X + half - speaker.X)).ToList();
            var best = barred.SelectMany(span => (float[])[span.From, span.To]).Prepend(wished)
                .Select(offset => Math.Clamp(offset, least, most))
                .Where(offset => !barred.Exists(span => offset > span.From && offset < span.To))
                .OrderBy(offset => MathF.Abs(offset - wished)).Select(offset => (float?)offset).FirstOrDefault();
            if (best is { } offset)
            {
                return (hanging, offset);
            }
        }

        return (false, wished);
    }

    /// <summary>Of the middle of the bubble above its anchor.</summary>
    float Height(bool hanging) => hanging ? 2 * hangingMirror - tailHeight - size.Y / 2 : tailHeight + size.Y / 2;
}
