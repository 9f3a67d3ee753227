/*
 * Fills one circle per step by the elapsed time times speed, and hands over to the other once the
 * fill passes 1. At speed 1 each circle takes about a second. The base circle's colour follows
 * whichever circle is filling.
 */
namespace Morvane.Game;

/// <summary>The sign that something takes a while: two circles that fill by turns.</summary>
public class TimerIconController : Component, IFixedUpdate
{
    public required Image baseCircle;
    public required Image circle1;
    public required Image circle2;
    public float speed = 1;
    public Color baseColorFrom = new(1, 1, 1, 0.8f);
    public Color baseColorTo = new(1, 1, 1, 0.3f);
    public Color circleColorFrom = Color.White;
    public Color circleColorTo = new(1, 1, 1, 0.5f);

    bool isOne = true;
    float delta1;
    float delta2;

    /// <summary>
    /// The fill is passed by reference so that advance can write it back; the choice made here
    /// holds for the whole step, even when advance flips isOne.
    /// </summary>
    public void FixedUpdate() => advance(isOne ? circle1 : circle2, ref isOne ? ref delta1 : ref delta2);

    protected override void OnCreate()
    {
        circle1.Color = circle2.Color = circleColorFrom;
        (circle1.FillAmount, circle2.FillAmount) = (delta1, delta2);
    }

    void advance(Image circle, ref float delta)
    {
        delta += Time.Delta * speed;
        if (delta > 1)
        {
            (delta, isOne) = (0, !isOne);
        }

        // On the step that passes 1, delta is already 0 here, so the finished circle empties and
        // both colours return to their starting values.
        circle.FillAmount = delta;
        circle.Color = Color.Lerp(circleColorFrom, circleColorTo, Geometry.Clamp01(delta));
        baseCircle.Color = Color.Lerp(baseColorFrom, baseColorTo, Geometry.Clamp01(delta));
    }
}
