namespace Morvane.Platform;

/// <summary>
/// The root of an interface, on an object with a rectangle. It covers the screen, so that below it world space is screen
/// pixels. Its widgets are drawn over the stage in hierarchy order.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Open = [];

    static Canvas() => ProcessState.OnReset(Open.Clear);

    /// <summary>A canvas with a higher order lies in front.</summary>
    public int Order { get; init; }

    /// <summary>The enabled canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> All => Open;

    internal static void FitAll() => Open.ForEach(static canvas => canvas.Fit());

    internal static void LayOutAll() => Open.ForEach(static canvas => Log.Guard(canvas.RectTransform, Layout.Refresh));

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in Open)
        {
            Log.Guard((canvas, list), static job => WidgetPainter.Paint(job.canvas.Object, job.list));
            list.Clip = null;
        }
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable() => Open.Insert(Open.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Open.Remove(this);

    void Fit()
    {
        var scale = Get<CanvasScaler>()?.ScaleFactor ?? 1;
        RectTransform.SizeDelta = Screen.Size / scale;
        RectTransform.AnchoredPosition = Screen.Size * RectTransform.Pivot;
        RectTransform.LocalScale = new Vector3(scale);
    }
}

/// <summary>Scales the canvas beside it so that the reference size always fits; a taller screen gives it more height.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>Screen pixels per interface unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
}

/// <summary>Confines the drawing and the touches of this object and all below it to its rectangle.</summary>
public sealed class RectClip : Component;
