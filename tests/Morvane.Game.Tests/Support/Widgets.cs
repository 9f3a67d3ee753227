namespace Morvane.Game.Tests;

/// <summary>
/// Works the interface as a player does. A widget is named by its own name, after any of its ancestors' names that tell it
/// from others: "ExitDialog/Ok". Only widgets that are showing count.
/// </summary>
public static class Widgets
{
    extension(HeadlessHost host)
    {
        public SceneObject Widget(string path) => Showing(path).ToList() switch
        {
            [var only] => only,
            [] => throw new InvalidOperationException($"No widget '{path}' is showing."),
            var several => throw new InvalidOperationException($"'{path}' could be {string.Join(" or ", several)}."),
        };

        public bool Shows(string path) => Showing(path).Any();

        /// <summary>What the label of that name, or the first one below it, says.</summary>
        public string TextOf(string path) => host.Widget(path).GetInChildren<Label>()!.Text;

        /// <summary>Fails when the widget is off the screen or something else would take the touch.</summary>
        public void Tap(string path) => host.Tap(host.Widget(path));

        public void Tap(SceneObject widget) => host.Tap(Reach(widget));

        public void Hold(string path, double seconds) => host.Hold(Reach(host.Widget(path)), seconds);

        /// <summary>Taps a field, and replaces its text from the keyboard.</summary>
        public void Fill(string path, string text)
        {
            host.Tap(path);
            host.PressKey(Key.End);
            while (host.Widget(path).Require<InputField>().Text != "")
            {
                host.PressKey(Key.Backspace);
            }

            host.Type(text);
        }
    }

    /// <summary>
    /// The showing labels whose text does not fit its box, or whose box leaves the screen outside a scroll view.
    /// </summary>
    public static List<string> ClippedTexts() =>
    [
        .. from label in Scenes.FindAll<Label>()
           where label.Enabled && label.Text != "" && IsShowing(label.Object) && label.Object.GetInParents<InputField>() is null
           where label.Layout.Overflows || (label.Object.GetInParents<RectClip>() is null && IsCutByTheScreen(label))
           select $"{label.Object}: {label.Text}",
    ];

    static bool IsCutByTheScreen(Label label)
    {
        var (box, screen) = (label.RectTransform.WorldRect, new Rect(Vector2.Zero, Screen.Size));
        return box.Overlaps(screen) && Vector2.Distance(box.Intersection(screen).Size, box.Size) > 1;
    }

    static Vector2 Reach(SceneObject widget)
    {
        var point = widget.RectTransform.WorldRect.Center;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
        {
            throw new InvalidOperationException($"'{widget}' is off the screen, at {point}.");
        }

        var hit = Pointers.HitTest(point);
        return hit is not null && (hit.Transform.IsWithin(widget.Transform) || hit == widget.GetInParents<Control>()?.Object)
            ? point
            : throw new InvalidOperationException($"A tap on '{widget}' goes to '{hit?.ToString() ?? "the stage"}'.");
    }

    static bool IsShowing(SceneObject widget) => widget.Transform is RectTransform && CanvasGroup.AlphaOf(widget) > 0;

    static IEnumerable<SceneObject> Showing(string path)
    {
        var names = path.Split('/');
        return Scenes.AllObjects().Where(widget => widget.Name == names[^1] && IsBelow(widget, names[..^1]) && IsShowing(widget));
    }

    static bool IsBelow(SceneObject widget, string[] ancestors) =>
        ancestors is []
        || (widget.Parent is { } parent && IsBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
}
