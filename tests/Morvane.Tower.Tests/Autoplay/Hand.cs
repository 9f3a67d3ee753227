namespace Morvane.Autoplay;

/// <summary>The one finger with which the autoplayer plays. It walks by holding the finger down ahead of the hero.</summary>
sealed class Hand(GameHost host)
{
    const float FingerRadius = PlayerController.characterSelectFingerRadius;

    static readonly int Tappable = Layers.Mask(Layers.UI, Layers.Character, Layers.TreasuryBox);

    // Where to try a tap, as shares of a thing's size from its middle.
    static readonly Vector2[] TapSpots = [new(0, 0), new(0, 0.6f), new(-0.6f, 0), new(0.6f, 0), new(0, -0.6f)];

    readonly List<Collider> underFinger = [];
    bool isSteering;

    /// <summary>Takes one frame.</summary>
    public void SteerTo(Vector2 point)
    {
        if (isSteering)
        {
            host.MoveTo(OnScreen(point));
        }
        else if (BareGround(point) is { } spot)
        {
            host.Press(OnScreen(spot));
            isSteering = true;
        }
        else
        {
            host.Frames();
        }
    }

    /// <summary>Stops the hero and lets go of any target.</summary>
    public void Halt()
    {
        if (!isSteering && (Hero.isMove || Hero.target.Exists()))
        {
            SteerTo(HeroPosition);
        }

        if (isSteering)
        {
            SteerTo(HeroPosition);
            Lift();
        }
    }

    public void Lift()
    {
        if (isSteering)
        {
            isSteering = false;
            host.Release();
        }
    }

    /// <summary>Taps an enemy, a box or a keeper where the least else is under the finger. False when out of sight.</summary>
    public bool Choose(Component thing)
    {
        if (!thing.Object.ActiveInHierarchy || SpotOn(thing) is null)
        {
            return false;
        }

        Lift();
        host.Tap(OnScreen(SpotOn(thing) ?? HeroPosition));
        return true;
    }

    public void Tap(Component control) => Hold(control, 0);

    public void Hold(Component control, double seconds)
    {
        Lift();
        host.Hold(control.RectTransform.WorldRect.Center, seconds);
        host.Frames(2);
    }

    /// <summary>False when the widget is not showing, as when a death has closed its panel.</summary>
    public bool Tap(string path)
    {
        Lift();
        var widget = host.Shows(path) ? host.Widget(path) : null;
        if (widget is not null)
        {
            Tap(widget.Components[0]);
        }

        return widget is not null;
    }

    /// <summary>Turns the wheel until an entry of a list is in its window.</summary>
    public void ScrollTo(SceneObject entry)
    {
        var window = entry.GetInParents<ScrollRect>()!.RectTransform.WorldRect;
        host.MoveTo(window.Center);
        for (var turns = 0; turns < 100 && !window.Grown(-8).Contains(Place()); turns++)
        {
            host.Send(new InputEvent.WheelTurned(new Vector2(0, Math.Sign(Place().Y - window.Center.Y))));
            host.Frames(6);
        }

        host.Run(0.4);

        Vector2 Place() => entry.RectTransform.WorldRect.Center;
    }

    static Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(point);

    static bool IsOnStage(Vector2 point) => UIRoot.mainWindowContainsScreenPoint(OnScreen(point));

    Vector2? SpotOn(Component thing)
    {
        var body = (thing.Get<BoxCollider>() ?? thing.Require<Collider>()).Bounds;
        var (best, fewest) = ((Vector2?)null, int.MaxValue);
        foreach (var spot in TapSpots.Select(share => body.Center + share * body.Size))
        {
            Physics.OverlapCircle(spot, FingerRadius, Tappable, underFinger);
            var others = underFinger.Count(found => found.Object != thing.Object);
            var readsASign = underFinger.Exists(found => found.Object.Layer == Layers.UI);
            if (others < underFinger.Count && others < fewest && !readsASign && IsOnStage(spot))
            {
                (best, fewest) = (spot, others);
            }
        }

        return best;
    }

    // A press on anything but bare ground would choose that thing.
    Vector2? BareGround(Vector2 towards)
    {
        var ahead = (towards - HeroPosition).Normalized is var way && way != Vector2.Zero ? way : Vector2.UnitY;
        return (from turn in (float[])[0, 30, -30, 70, -70, 120, -120, 180]
                from distance in (float[])[0, 60, 120, 190]
                let spot = HeroPosition + ahead.Rotated(turn) * (distance + 2)
                where Physics.OverlapCircle(spot, FingerRadius + 6, Tappable) is null && IsOnStage(spot)
                select (Vector2?)spot).FirstOrDefault();
    }
}
