namespace Morvane.Game;

public partial class EnemyController
{
    public Template? missilePrefab;

    /// <summary>Flings its missiles off in any direction, from where they curve towards the target.</summary>
    public bool isBoomerang;
    public float boomerangInitialPower = 512;

    /// <summary>Shots after which it fights hand to hand for a while; 0 for never.</summary>
    public int missileOverheat;
    public float missileCooldownTime;
    public float missileOverheatedMeleeAttackDistance;

    /// <summary>Shots after which it jumps to another side of its target; 0 for never.</summary>
    public int teleportingMissileCount;
    public float teleportDistance;

    /// <summary>Shown where it vanishes and where it appears.</summary>
    public Template? teleportEffect;

    int missileShootedCount;
    int teleportMissileCount;
    float missileNextShootTime;
    FloatParameterSet defaultAttackDistance = null!;
    FloatParameterSet missileMeleeAttackDistance = null!;

    public bool isMissileOverheated { get; private set; }

    public bool checkMissileCooldown() => Time.Now > missileNextShootTime;

    void initMissile() => missileMeleeAttackDistance = new FloatParameterSet(missileOverheatedMeleeAttackDistance);

    void shootMissile(Template template)
    {
        if (createAt(template, Transform.Position)?.Get<MissileController>() is { } missile)
        {
            missile.setOwner(stats);
            if (isBoomerang && target.Exists())
            {
                missile.target = target.Transform;
                missile.setVelocity(Rng.InsideUnitCircle * Rng.Range(boomerangInitialPower / 2, boomerangInitialPower));
            }
        }

        if (target.Exists() && teleportingMissileCount > 0 && teleportDistance > 0
            && ++teleportMissileCount >= teleportingMissileCount)
        {
            teleportMissileCount = 0;
            teleportAround(target.Transform.PositionXY);
        }

        if (missileOverheat > 0 && ++missileShootedCount >= missileOverheat)
        {
            missileShootedCount = 0;
            isMissileOverheated = true;
            missileNextShootTime = Time.Now + missileCooldownTime;
            (defaultAttackDistance, stats.attackDistance) = (stats.attackDistance, missileMeleeAttackDistance);
        }
    }

    void teleportAround(Vector2 center)
    {
        var direction = Mathfx.RandomOnUnitCircle2D(1);
        var distance = teleportDistance / 2;

        // It stops short of a wall, behind which it could never be reached.
        distance = Physics.CircleCast(center, solidRadius, direction, distance, Layers.ObstacleMask)?.Distance ?? distance;
        createAt(teleportEffect, Transform.Position);

        // A walk would cut the attack short and start the next at once.
        placeWithoutWalking(center + direction * distance);
        createAt(teleportEffect, Transform.Position);
    }

    void missileCooldownProc()
    {
        if (isMissileOverheated && checkMissileCooldown())
        {
            endMissileOverheat();
        }
    }

    void resetMissile()
    {
        missileShootedCount = teleportMissileCount = 0;
        endMissileOverheat();
    }

    void endMissileOverheat()
    {
        if (isMissileOverheated)
        {
            isMissileOverheated = false;
            stats.attackDistance = defaultAttackDistance;
        }
    }
}
