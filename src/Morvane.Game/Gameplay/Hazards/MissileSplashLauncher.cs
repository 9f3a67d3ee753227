namespace Morvane.Game;

/// <summary>Bursts, when it is created, into a star of missiles whose first ray points at the player.</summary>
public class MissileSplashLauncher : Component
{
    /// <summary>Inactive children. An unset entry leaves a gap in the star.</summary>
    public List<MissileController?> missiles = [];
    public float launchForceMin = 4, launchForceMax = 4;
    public float massMin = 0.008f, massMax = 0.008f;
    public float speedMin = 9, speedMax = 12;
    public bool isAccelerateMode = true;

    protected override void OnCreate()
    {
        var player = PlayerController.instance.OrNull();
        var direction = player is null ? -Vector2.UnitY : (player.Transform.PositionXY - Transform.PositionXY).Normalized;
        foreach (var missile in missiles)
        {
            if (missile.Exists())
            {
                missile.Transform.SetParent(Transform.Parent);
                missile.isAccelerateMode = isAccelerateMode;
                missile.speed = Rng.Range(speedMin, speedMax);
                missile.Object.SetActive(true);
                var body = missile.Require<Body>();
                body.Mass = Rng.Range(massMin, massMax);
                body.AddImpulse(direction * Rng.Range(launchForceMin, launchForceMax));
            }

            direction = direction.Rotated(360f / missiles.Count);
        }

        Object.Destroy();
    }
}
