namespace Morvane.Content;

public enum Flight
{
    Straight,

    /// <summary>Follows the hero for a while, turning slowly enough to be sidestepped.</summary>
    Homing,

    /// <summary>Starts from rest and gathers speed.</summary>
    Accelerating,

    /// <summary>Over walls, onto a marked spot.</summary>
    Lobbed,

    /// <summary>Flung anywhere, curves in on the hero and flies on.</summary>
    Boomerang,
}

/// <summary>A kind of enemy missile. It hurts like its shooter's blow, or by a share of the hero's life if it has none.</summary>
/// <param name="Picture">In the "hazards" atlas.</param>
/// <param name="Splash">The colour of its impact.</param>
public sealed record Shot(string Picture, string Splash, string? Sound)
{
    const float FlyingHeight = 18;

    public Flight Flight { get; init; }

    public float Speed { get; init; } = 6;

    public float Range { get; init; } = 420;

    /// <summary>For a lob, of the whole spot that it hits.</summary>
    public float Radius { get; init; } = 6;

    public float Scale { get; init; } = 1;

    /// <summary>Degrees a second; at 0 it points the way it flies.</summary>
    public float Spin { get; init; }

    public float PercentOfLife { get; init; } = 4;

    /// <summary>Made where it hits, in place of a splash. It may be a mine.</summary>
    public Template? Impact { get; init; }

    public Template Template => new(Picture, root => Build(root));

    /// <summary>A launcher that bursts into a star of these, which then close in on the hero.</summary>
    public Template Star(int count) => new($"{Picture}_star", root =>
    {
        var ray = this with { Flight = Flight.Accelerating, Sound = null };
        root.Add(new MissileSplashLauncher
        {
            launchForceMin = 2.2f,
            launchForceMax = 2.6f,
            speedMin = Speed * 0.9f,
            speedMax = Speed * 1.1f,
            missiles = [.. Enumerable.Range(0, count).Select(_ =>
            {
                var missile = root.AddChild(Picture);
                missile.SetActive(false);
                return ray.Build(missile);
            })],
        });
    });

    MissileController Build(SceneObject root)
    {
        var isLobbed = Flight == Flight.Lobbed;
        var isForced = Flight is Flight.Accelerating or Flight.Boomerang;
        root.Layer = Layers.EnemyMissile;

        // With this mass and drag, a force settles at about the speed that the same figure gives a straight shot.
        root.Add(new Body { Mass = 0.008f, Drag = isForced ? 1.8f : 0 });
        root.Add(new CircleCollider { IsTrigger = true, Radius = Radius });
        root.AddChild("Shadow", new Vector3(0, 0, Effects.Below)).Add(new SpriteRenderer { Sprite = Art.Get("hazards/shadow") });
        if (Sound is not null)
        {
            Content.Sound.AddSource(root, Sound);
        }

        return root.Add(new MissileController
        {
            moveDown = new Template("Visual", AddPicture),
            spritePrefabOffset = new Vector2(0, FlyingHeight),
            speed = Speed,
            distanceMax = Range,
            isAccelerateMode = isForced,
            homingLimitTime = Flight is Flight.Straight or Flight.Lobbed ? 0 : 1.1f,
            rotationSmooth = Flight == Flight.Homing ? 0.55f : 0.3f,
            isPenetrate = Flight == Flight.Boomerang,
            isBreakByWall = Flight is not (Flight.Lobbed or Flight.Boomerang),
            isEnableHitEffectByWallHit = true,
            isBom = isLobbed,
            bomHighMax = isLobbed ? (int)(Range / 2.5f) : 0,
            bomWarningPrefab = isLobbed ? Warnings.Ring(Radius) : null,
            isUseOwnerStats = true,
            isBypassReflectAndLeech = true,
            damageSet = { percentDamage = PercentOfLife },
            hitEffect = Impact ?? Effects.Once("splash", tint: Color.Hex(Splash), lift: FlyingHeight),
        });
    }

    void AddPicture(SceneObject visual)
    {
        var picture = visual.AddChild("Picture",
            new Transform { LocalPosition = new(0, 0, -1), LocalScale = new(Scale, Scale, 1) });
        picture.AddAnimation($"hazards/{Picture}");
        picture.Add(new Turning { Spin = Spin });
    }

    /// <summary>Spins a missile's picture, or points it the way the missile goes.</summary>
    sealed class Turning : Component, ILateUpdate
    {
        MissileController? missile;
        Body? body;

        public float Spin { get; init; }

        public void LateUpdate()
        {
            var course = body is { Velocity: var velocity } && velocity != Vector2.Zero
                ? velocity : missile?.direction ?? default;
            Transform.LocalRotation = Spin != 0
                ? (Transform.LocalRotation - Spin * Time.Delta) % 360
                : float.RadiansToDegrees(MathF.Atan2(course.Y, course.X));
        }

        protected override void OnCreate() =>
            (missile, body) = (Object.GetInParents<MissileController>(), Object.GetInParents<Body>());
    }
}
