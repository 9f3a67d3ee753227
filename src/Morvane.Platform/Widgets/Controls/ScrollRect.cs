namespace Morvane.Platform;

/// <summary>Moves its content within the content's parent, which clips it: by drag, with inertia, and by the wheel.</summary>
public class ScrollRect : Component, IDrag, IWheel, ILateUpdate
{
    /// <summary>How fast a glide dies away, per second. A glide covers its starting speed divided by this.</summary>
    const float Friction = 4;

    const float WheelFriction = 18;

    const float SlowestGlide = 8;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    float friction = Friction;
    bool isHeld;

    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Screen pixels per notch of the wheel.</summary>
    public float Sensitivity { get; set; } = 100;

    /// <summary>From 0 to 1 on each axis; (0, 1) shows the content's upper left corner.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, slack) = (Offset, Slack);
            return new Vector2(slack.X > 0 ? offset.X / slack.X : 0, slack.Y > 0 ? 1 - offset.Y / slack.Y : 1);
        }

        set
        {
            StopMoving();
            Offset = new Vector2(value.X, 1 - value.Y) * Slack;
        }
    }

    /// <summary>The share of the content's height that is in view.</summary>
    public float VisibleShare => Slack.Y > 0 ? View.Height / Content.Size.Y : 1;

    Rect View => ((RectTransform)Content.Parent!).Rect;

    /// <summary>How much larger the content is than the view.</summary>
    Vector2 Slack => Vector2.Max(Content.Size - View.Size, Vector2.Zero);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the view has moved right and down from the content's upper left corner.</summary>
    Vector2 Offset
    {
        get => new(View.X - Content.LocalPosition.X - Content.Rect.X, Content.LocalPosition.Y + Content.Rect.Max.Y - View.Max.Y);
        set
        {
            var change = (Vector2.Clamp(value, Vector2.Zero, Slack) - Offset) * Axes;
            if (change.Length() > 1e-3f)
            {
                Content.AnchoredPosition += new Vector2(-change.X, change.Y);
            }
        }
    }

    public void StopMoving() => velocity = Vector2.Zero;

    /// <summary>Content that fits is not dragged, so that an unsteady tap on it still clicks.</summary>
    public bool AcceptsDrag(PointerEvent pointer) => Slack * Axes != Vector2.Zero && CanvasGroup.AllowsInput(Object);

    public virtual void OnBeginDrag(PointerEvent pointer) => (isHeld, friction) = (true, Friction);

    public void OnDrag(PointerEvent pointer)
    {
        var change = new Vector2(-pointer.Delta.X, pointer.Delta.Y) / Content.Scale.XY;
        Offset += change;
        draggedThisFrame += change;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isHeld = false;

    public virtual void OnWheel(Vector2 notches)
    {
        var turn = Vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0);
        var stillToGo = velocity / friction + turn * Sensitivity / Content.Scale.XY;
        (velocity, friction) = (stillToGo * WheelFriction, WheelFriction);
    }

    public virtual void LateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (isHeld && HasInertia && delta > 0)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / delta, Geometry.Clamp01(delta * 20));
        }

        draggedThisFrame = Vector2.Zero;
        var glide = Vector2.Zero;
        if (!isHeld)
        {
            var slowed = velocity.Length() < SlowestGlide ? Vector2.Zero : velocity * MathF.Exp(-friction * delta);
            (glide, velocity) = ((velocity - slowed) / friction, slowed);
        }

        // Also brings content that has shrunk back into view.
        Offset += glide;
    }

    protected override void OnCreate()
    {
        if (Content.Parent!.Object is var view && view.Get<RectClip>() is null)
        {
            view.Add<RectClip>();
        }
    }

    protected override void OnDisable() => (isHeld, velocity) = (false, Vector2.Zero);
}

/// <summary>The upright track beside a scroll view. Its thumb shows what is in view, and hides when everything is.</summary>
public sealed class Scrollbar : Component, IPointerDown, IDrag, ILateUpdate
{
    const float ShortestThumb = 0.08f;

    public required ScrollRect View { get; init; }

    public required RectTransform Thumb { get; init; }

    float ThumbShare => MathF.Max(View.VisibleShare, ShortestThumb);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (ThumbShare < 1 && CanvasGroup.AllowsInput(Object))
        {
            var along = (pointer.Position.Y - RectTransform.WorldRect.Y) / RectTransform.WorldRect.Height;
            View.NormalizedPosition = View.NormalizedPosition with { Y = (along - ThumbShare / 2) / (1 - ThumbShare) };
        }
    }

    public void LateUpdate()
    {
        var bottom = View.NormalizedPosition.Y * (1 - ThumbShare);
        Thumb.Object.SetActive(ThumbShare < 1);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = bottom };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = bottom + ThumbShare };
    }
}
