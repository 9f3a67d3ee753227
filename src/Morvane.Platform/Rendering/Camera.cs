namespace Morvane.Platform;

/// <summary>Looks straight at the stage, with its position in the middle of the screen. Depth hides nothing from it.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Live = [];

    static Camera() => ProcessState.OnReset(Live.Clear);

    /// <summary>The camera that was enabled last; the world is drawn through it.</summary>
    public static Camera? Main => Live is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in stage units.</summary>
    public float OrthographicSize { get; set; } = 420;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    /// <summary>The part of the stage that is on the screen.</summary>
    public Rect View => Rect.Around(Transform.PositionXY, Screen.Size / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => (point - Transform.PositionXY) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit + Transform.PositionXY;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
