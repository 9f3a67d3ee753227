/*
 * Plays a list of frames by comparing game time with the moment at which the shown frame runs out.
 * FixedUpdate calls doUpdateSprite, which puts up the frame at nextIndex when it is due, raises
 * its events, sets the next end time and moves the index on; endPass then either starts another
 * pass or ends playback. When totalTime is set, frame times are shortened or the last frame is
 * held to fit it. The control methods steer playback by changing nextIndex and currentEndTime,
 * which CharacterAnimationController uses to carry an animation over to another picture.
 */
namespace Morvane.Game;

/// <summary>Steps through a list of pictures on the image or the sprite renderer of its object, in game time.</summary>
public class SpriteAnimation : Component, IFixedUpdate
{
    // Keeps rounding from holding a frame of a whole number of steps for one step more.
    const float timeSlack = 1e-3f;

    public Color color = Color.White;
    public float commonFrameTime;

    /// <summary>Passes to play; 0 or less loops for ever.</summary>
    public int loop;
    /// <summary>
    /// Game time runs on during a pause, so a frame that ran out meanwhile is replaced at the first
    /// step after it.
    /// </summary>
    public bool isPause;
    public bool isSelfDestroy;
    /// <summary>
    /// Keeps an Image at its own size and pivot instead of taking those of each sprite.
    /// </summary>
    public bool isNoneRisize;
    public bool isAutoRewind;
    public Rect sizeRect;
    public Vector2 pivotOffset;

    /// <summary>When above 0, a longer pass is sped up to this length and a shorter one holds its last frame.</summary>
    public float totalTime;

    /// <summary>A factor on the frame times: 2 is half as fast.</summary>
    public float speed = 1;
    public SpriteAnimationDataSetb[] spriteList = [];

    Image? image;
    SpriteRenderer? spriteRenderer;
    /// <summary>
    /// The number of the pass being played, counted from 1.
    /// </summary>
    int loopCount = 1;
    /// <summary>
    /// The frame to put up next, so the one on show is usually the one before. After the final pass
    /// it equals the length of the list.
    /// </summary>
    int nextIndex;
    float startTime;
    float currentEndTime;
    float normalAnimationTotalTime;
    float speedFortotalTimeAdjust = 1;
    float lastWaitTime;

    public event EventHandler? KeyFrame;

    public event EventHandler? StartFrame;

    /// <summary>Raised when the last frame of a pass is put up, not when it is taken down.</summary>
    public event EventHandler? LastFrame;

    public bool isEnd { get; private set; }

    bool isFrameOver => Time.Now + timeSlack >= currentEndTime;

    public static void getSizeRectAndOffset(Sprite sprite, out Rect sizeRect, out Vector2 pivotOffset)
    {
        sizeRect = new Rect(Vector2.Zero, sprite.Size);
        // Leads from the pivot to the centre: a 64 by 64 sprite with its pivot at (32, 0) gives
        // (0, 32).
        pivotOffset = sprite.Size / 2 - sprite.Pivot;
    }

    public float getFrameTime(SpriteAnimationDataSetb frame) => frame.isUseCustomTime ? frame.time : commonFrameTime;

    public float mathFrameTime(SpriteAnimationDataSetb frame) => getFrameTime(frame) * speed;

    public float mathAnimationTotalTime() => spriteList.Sum(getFrameTime);

    /// <summary>
    /// Sums up to and including the first key frame. Frames of 0.1, 0.1 and 0.2 seconds with the
    /// second as key give 0.2; without a key it is the whole pass. Neither speed nor totalTime is
    /// counted in.
    /// </summary>
    public float mathAttackKeyFrameTime()
    {
        var key = Array.FindIndex(spriteList, static frame => frame.isKey);
        return key < 0 ? mathAnimationTotalTime() : spriteList.Take(key + 1).Sum(getFrameTime);
    }

    public int getKeyCount()
    {
        var count = 0;
        foreach (var frame in spriteList)
        {
            count += frame.isKey ? 1 : 0;
        }

        return count;
    }

    public float getRemainTimeAndKeyFrameCount(out int nextFrameIndex, out int keyCount)
    {
        (nextFrameIndex, keyCount) = (0, 0);
        var remaining = MathF.Max(currentEndTime - Time.Now, 0);
        // Looks ahead while at least two frames are still to come; otherwise index and count stay
        // 0 and the result is the rest of the shown frame. With four frames of 0.1 seconds, index
        // 1 next and 0.05 left, the result is 0.35 at speed 1.
        if (nextIndex < spriteList.Length - 1)
        {
            nextFrameIndex = nextIndex;
            foreach (var frame in spriteList.AsSpan(nextIndex))
            {
                keyCount += frame.isKey ? 1 : 0;
                remaining += mathFrameTime(frame);
            }
        }

        return remaining;
    }

    public float mathRemainTime() => getRemainTimeAndKeyFrameCount(out _, out _);

    public void getCtrlParam(out int nextIndex, out float startTime, out float currentEndTime) =>
        (nextIndex, startTime, currentEndTime) = (this.nextIndex, this.startTime, this.currentEndTime);

    public void copyCtrlParamFromSpriteAnimation(SpriteAnimation other)
    {
        // The lists may differ in length, so an index beyond this one starts again at 0.
        nextIndex = other.nextIndex < spriteList.Length ? other.nextIndex : 0;
        currentEndTime = other.currentEndTime;

        // Without this the first frame would flash up until the other's frame had run out.
        if (nextIndex > 0)
        {
            // Goes through showFrame, which raises no events, so a turn during a key frame does
            // not announce it a second time.
            showFrame(spriteList[nextIndex - 1]);
        }
    }

    /// <summary>
    /// An end time of 0 counts as run out, so the frame at index is due at the next step.
    /// </summary>
    public void setForceFrameIndex(int index, float stTime, float cEndTime) => (nextIndex, currentEndTime) = (index, 0);

    public void holdCurrentFrame(float holdTime) => currentEndTime += holdTime;

    /// <summary>
    /// Leaves currentEndTime alone, so after a restart the first frame waits until the shown one
    /// has run out.
    /// </summary>
    public void init() => (isEnd, loopCount, nextIndex) = (false, 1, 0);

    public void restert() => init();

    /// <summary>
    /// Leaves isEnd as it is, so playback that has ended does not start again through this.
    /// </summary>
    public void rewind() => nextIndex = 0;

    public void changeSprite(Image target, SpriteAnimationDataSetb frame)
    {
        if (frame.sprite is { } sprite)
        {
            changeSprite(target, sprite, sprite.Size, sprite.Pivot / sprite.Size, color);
        }
        else
        {
            // A frame without a picture turns the image transparent but keeps its size.
            changeSprite(target, null, target.RectTransform.SizeDelta, new Vector2(0.5f), Color.Clear);
        }
    }

    public void changeSprite(Image target, Sprite? sprite, Vector2 size, Vector2 pivot, Color tint)
    {
        target.Sprite = sprite;
        if (!isNoneRisize)
        {
            target.RectTransform.SizeDelta = size;
            target.RectTransform.Pivot = pivot;
        }

        target.Color = tint;
    }

    public void changeSprite(SpriteRenderer target, Sprite? sprite, Color tint) => (target.Sprite, target.Color) = (sprite, tint);

    public void FixedUpdate()
    {
        if (isPause)
        {
            return;
        }

        if (!isEnd)
        {
            doUpdateSprite();
        }
        else if (isSelfDestroy && isFrameOver)
        {
            // isEnd is set as soon as the last frame goes up, so the removal also waits for that
            // frame's time to pass.
            Object.Destroy();
        }
    }

    protected override void OnCreate()
    {
        image = Get<Image>();
        spriteRenderer = image is null ? Get<SpriteRenderer>() : null;
        init();
        doUpdateSprite();
    }

    /// <summary>
    /// Measured once, so later changes to the frames do not reach the fit to totalTime.
    /// </summary>
    protected override void OnStart() => normalAnimationTotalTime = mathAnimationTotalTime();

    protected override void OnDisable()
    {
        init();
        doUpdateSprite();
        // doUpdateSprite may have put up the first frame and moved the index to 1. Resetting again
        // lets playback begin at frame 0 when the component is enabled.
        init();
    }

    void doUpdateSprite()
    {
        var now = Time.Now;
        var isFitted = totalTime > 0;
        if (isFitted)
        {
            // For a pass of 2 seconds, a totalTime of 1 halves the frame times, while a totalTime
            // of 3 leaves them and makes the wait 1 second.
            speedFortotalTimeAdjust = totalTime < normalAnimationTotalTime ? totalTime / normalAnimationTotalTime : 1;
            lastWaitTime = MathF.Max(totalTime - normalAnimationTotalTime, 0);
            startTime = nextIndex == 0 ? now : startTime;
        }

        // The length test also covers an empty list, which shows nothing and raises no events.
        if ((image is null && spriteRenderer is null) || !isFrameOver || nextIndex >= spriteList.Length)
        {
            return;
        }

        // Kept in a local, so a KeyFrame handler that changes nextIndex does not alter which frame
        // counts as the first.
        var index = nextIndex;
        var frame = spriteList[index];
        showFrame(frame);
        if (frame.isKey)
        {
            KeyFrame?.Invoke(this, EventArgs.Empty);
        }

        // A fitted pass carries its lateness along, so that it keeps its length.
        currentEndTime = (isFitted ? currentEndTime : now) + mathFrameTime(frame) * speedFortotalTimeAdjust;
        if (index == 0)
        {
            startTime = now;
            StartFrame?.Invoke(this, EventArgs.Empty);
        }

        if (++nextIndex >= spriteList.Length)
        {
            endPass();
        }
    }

    void endPass()
    {
        // With loop at 2 the first pass raises loopCount to 2 and the second one ends playback.
        if (loop > 0 && loopCount >= loop)
        {
            isEnd = true;
        }
        else
        {
            loopCount += loop > 0 ? 1 : 0;
            nextIndex = 0;
        }

        // Raised after isEnd and nextIndex are settled, so a handler can call restert without
        // having it overwritten.
        LastFrame?.Invoke(this, EventArgs.Empty);
        currentEndTime = totalTime > 0 ? startTime + totalTime : currentEndTime + lastWaitTime;
    }

    void showFrame(SpriteAnimationDataSetb frame)
    {
        if (image is not null)
        {
            changeSprite(image, frame);
        }
        else if (spriteRenderer is not null)
        {
            changeSprite(spriteRenderer, frame.sprite, frame.sprite is null ? Color.Clear : color);
        }

        // A frame without a picture leaves the size and offset of the last one in place.
        if (frame.sprite is not null)
        {
            getSizeRectAndOffset(frame.sprite, out sizeRect, out pivotOffset);
        }
    }

    /// <summary>One frame.</summary>
    public class SpriteAnimationDataSetb
    {
        public Sprite? sprite;
        public bool isKey;
        public bool isUseCustomTime;
        /// <summary>
        /// Counts only with isUseCustomTime; otherwise commonFrameTime applies.
        /// </summary>
        public float time;
    }
}
