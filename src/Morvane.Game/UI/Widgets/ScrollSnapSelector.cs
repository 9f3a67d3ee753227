/*
 * Holds a page index per axis and eases the normalized position towards the target worked out from
 * it. LateUpdate does the gliding; turnTo only changes the index and sets forcePositionUpdate,
 * while the end of a drag goes the other way and derives the index from where the content was let
 * go.
 */
namespace Morvane.Game;

/// <summary>A scroll view of equal pages that always comes to rest on one of them.</summary>
public class ScrollSnapSelector : ScrollRect
{
    const float arrivalDistance = 0.009f;

    public int hIndex;
    public int vIndex;
    public int horizontalPages = 1;
    public int verticalPages = 1;
    public float smooth = 10;
    public bool forcePositionUpdate;

    Vector2 targetPosition;
    bool dragging;

    public ScrollSnapSelector() => HasInertia = false;

    public event Action? m_onChangeIndexEvent;

    bool snapsHorizontally => Horizontal && horizontalPages > 0;

    bool snapsVertically => Vertical && verticalPages > 0;

    /// <summary>
    /// An axis that does not snap keeps its present position as the target.
    /// </summary>
    public Vector2 GetSnapPosition() => new(
        snapsHorizontally ? positionOf(hIndex, horizontalPages) : NormalizedPosition.X,
        snapsVertically ? positionOf(vIndex, verticalPages) : NormalizedPosition.Y);

    public void UpdateIndex()
    {
        if (snapsHorizontally)
        {
            hIndex = pageAt(NormalizedPosition.X, horizontalPages);
            doOnChangeIndexEventInvoke();
        }

        if (snapsVertically)
        {
            vIndex = pageAt(NormalizedPosition.Y, verticalPages);
            doOnChangeIndexEventInvoke();
        }
    }

    public void initPosition()
    {
        targetPosition = GetSnapPosition();
        StartRoutine(CommonHelper.ScrollRectUpdateNormalizedPosition(this, targetPosition));
    }

    public void doOnChangeIndexEventInvoke() => m_onChangeIndexEvent?.Invoke();

    public void doNextLeft() => turnTo(hIndex - 1);

    public void doNextRight() => turnTo(hIndex + 1);

    /// <summary>Glides to a horizontal page, if there is such a page.</summary>
    public void turnTo(int page)
    {
        // Past either end nothing happens, so doNextLeft on page 0 neither moves nor raises the
        // event.
        if (page >= 0 && page < horizontalPages)
        {
            (hIndex, forcePositionUpdate) = (page, true);
            doOnChangeIndexEventInvoke();
        }
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        dragging = true;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        // Must come before GetSnapPosition, which reads the indices set here.
        UpdateIndex();
        (targetPosition, dragging) = (GetSnapPosition(), false);
    }

    public override void OnWheel(Vector2 notches) => turnTo(hIndex + MathF.Sign(notches.X - notches.Y));

    public override void LateUpdate()
    {
        base.LateUpdate();
        if (!dragging && NormalizedPosition != targetPosition)
        {
            // Covers a share of the remaining way: with smooth 10 and a frame of 0.02 s, a fifth.
            // Such steps only approach the target, so the last bit, below arrivalDistance, is
            // jumped.
            var position = Vector2.Lerp(NormalizedPosition, targetPosition, Geometry.Clamp01(smooth * Time.Delta));
            NormalizedPosition = Vector2.Distance(position, targetPosition) < arrivalDistance ? targetPosition : position;
        }

        // Taken up after the move, so the glide to a new page begins in the next frame.
        if (forcePositionUpdate)
        {
            (targetPosition, forcePositionUpdate) = (GetSnapPosition(), false);
        }
    }

    protected override void OnStart() => targetPosition = GetSnapPosition();

    /// <summary>
    /// Three pages lie at 0, 0.5 and 1; a single page lies at 0, which avoids dividing by zero.
    /// </summary>
    static float positionOf(int page, int pages) => pages > 1 ? (float)page / (pages - 1) : 0;

    /// <summary>
    /// With three pages, 0.7 gives 1.4 and so page 1. The clamp catches positions dragged beyond
    /// the ends; it throws for zero pages, which the snaps properties keep out.
    /// </summary>
    static int pageAt(float position, int pages) => Math.Clamp((int)MathF.Round(position * (pages - 1)), 0, pages - 1);
}
