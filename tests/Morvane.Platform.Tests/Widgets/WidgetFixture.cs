/*
 * Gives widget tests a host that draws into a list, a canvas to build on, and helpers that place
 * widgets or a whole scrolling list. The host is created by its initializer, before the
 * constructor adds Root to the active scene.
 */
namespace Morvane.Platform.Tests;

/// <summary>A canvas of one unit a pixel, and widgets placed on it from their parent's lower left corner.</summary>
public abstract class WidgetFixture : IDisposable
{
    protected WidgetFixture()
    {
        Root = Scenes.Active.Add("Canvas", new RectTransform());
        Root.Add<Canvas>();
    }

    protected HeadlessHost Host { get; } = new() { Canvas = new DrawList() };

    protected SceneObject Root { get; }

    protected int QuadsDrawn => Host.Canvas!.Vertices.Length / 4;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// With anchors and pivot at zero, the position is the offset between lower left corners and
    /// SizeDelta is the size itself.
    /// </summary>
    protected static SceneObject Place(SceneObject parent, float x, float y, float width, float height) => parent.AddChild(
        "Widget",
        new RectTransform
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            AnchoredPosition = new Vector2(x, y),
            SizeDelta = new Vector2(width, height),
        });

    /// <summary>A view of 200 × 300 at the screen's corner, over rows of 50 that are buttons.</summary>
    protected ScrollRect List(int rows, Action<int>? clicked = null)
    {
        var view = Place(Root, 0, 0, 200, 300);
        var content = Place(view, 0, 0, 200, 0);
        content.Add<ColumnLayout>();
        content.Add<ContentFitter>();
        foreach (var index in Enumerable.Range(0, rows))
        {
            var row = Place(content, 0, 0, 200, 50);
            row.Add<Image>();
            row.Add<Button>().Clicked += () => clicked?.Invoke(index);
        }

        var list = view.Add(new ScrollRect { Content = content.RectTransform });
        // The fitter gives the content its height during this frame; only then can the list be
        // scrolled to its top, which is 1.
        Host.Frames();
        list.NormalizedPosition = Vector2.UnitY;
        return list;
    }
}
