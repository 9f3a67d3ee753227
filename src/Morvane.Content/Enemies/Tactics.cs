namespace Morvane.Content;

/// <summary>
/// The ways in which enemies differ in a fight. Distances are stage units, times seconds, speeds as in the stats.
/// </summary>
public static class Tactics
{
    /// <summary>Strolls about until it sees the hero.</summary>
    public static Trait Wanders(float stroll = 70) => (enemy, _) =>
    {
        enemy.isWander = true;
        enemy.wanderTheGScoreToStopAt = enemy.wanderSpread = (int)(stroll * EnemyController.wanderCostPerUnit);
    };

    /// <summary>Gives up the chase at the edge of its ground, and recovers once it is back.</summary>
    public static Trait Guards(float territory = 260) => (enemy, _) =>
    {
        enemy.stats.territoryRadius_init = territory;
        enemy.stats.healSpeed_init = 6;
        enemy.isDisableRegenerateInCombat = true;
    };

    /// <summary>Runs home when badly hurt, if a comrade stays to fight.</summary>
    public static Trait Cowardly => (enemy, _) => (enemy.isChicken, enemy.chickenDistAmp) = (true, 0.3f);

    public static Trait HitsAndRuns(float distance = 150) =>
        (enemy, _) => (enemy.isRunawayOnHit, enemy.runawayDistance) = (true, distance);

    /// <summary>Heals even in a fight.</summary>
    public static Trait Regenerates(float secondsToFull) => (enemy, _) => enemy.stats.healSpeed_init = secondsToFull;

    /// <summary>Dies by itself, leaving nothing.</summary>
    public static Trait BurnsOut(float seconds) => Regenerates(-seconds) + Penniless;

    public static Trait Leeches(float share) => (enemy, _) => enemy.stats.leech_init = share;

    /// <summary>A blow that takes all of an ordinary enemy's life costs the hero about so many ordinary blows.</summary>
    public static Trait Reflects(float blows) => (enemy, depth) =>
    {
        // The hero's defense is taken off each reflection, unless dexterity gets past it.
        enemy.stats.reflect_init = blows * Balance.EnemyHarm(depth) / Balance.EnemyLife(depth);
        enemy.stats.dexterity_init = (int)Balance.GearDefense(depth);
        enemy.stats.damage_low_init -= enemy.stats.dexterity_init;
        enemy.stats.damage_high_init -= enemy.stats.dexterity_init;
    };

    /// <summary>A long weapon: it begins to strike from this far.</summary>
    public static Trait Reaches(float distance) => (enemy, _) =>
    {
        enemy.stats.attackDistance_init = distance / EnemyController.seekDistAmp;
        enemy.stats.viewRadius_init = MathF.Max(enemy.stats.viewRadius_init, distance * 1.4f);
    };

    /// <summary>Strikes as fast as its picture moves, and once more by the clock. Give it little harm.</summary>
    public static Trait Frenzied => (enemy, _) => enemy.isAttackAsyncAnimation = true;

    /// <summary>Its blows shake the ground, and no shove interrupts them.</summary>
    public static Trait Heavy => (enemy, _) =>
    {
        enemy.isAttackVibrato = enemy.isAttackPriorityOverMove = true;
        enemy.attackVibratoSet = new(power: 4, vibrato: 30, duration: 0.25f);
    };

    /// <summary>Flies straight at the hero, over water and through walls.</summary>
    public static Trait PassesWalls => (enemy, _) =>
    {
        enemy.isWallThrough = true;
        enemy.Require<CircleCollider>().IgnoredLayers = Layers.ObstacleMask;

        // A straight approach ends 32 units from its goal.
        enemy.stats.attackDistance_init = MathF.Max(enemy.stats.attackDistance_init, 62);
    };

    /// <summary>Never stirs, whatever is done to it.</summary>
    public static Trait Inert => (enemy, _) => enemy.isFixedMode = true;

    /// <summary>Can be neither chosen nor hurt.</summary>
    public static Trait Untouchable => (enemy, _) =>
    {
        (enemy.Object.Tag, enemy.Object.Layer) = ("NoTarget", Layers.TreasuryBox);
        enemy.isForceTargetingForNPC = true;
    };

    /// <summary>A shimmering outline, which marks one that is more than it seems.</summary>
    public static Trait Glows(Aura aura) => (enemy, _) =>
    {
        var figure = enemy.Require<CharacterAnimationController>();
        Outline(ref figure.idleUp, ref figure.idleRight, ref figure.idleDown, ref figure.idleLeft);
        Outline(ref figure.moveUp, ref figure.moveRight, ref figure.moveDown, ref figure.moveLeft);
        Outline(ref figure.attackUp, ref figure.attackRight, ref figure.attackDown, ref figure.attackLeft);
        Outline(ref figure.specialMoveUp, ref figure.specialMoveRight, ref figure.specialMoveDown, ref figure.specialMoveLeft);

        void Outline(ref Template? up, ref Template? right, ref Template? down, ref Template? left) =>
            (up, right, down, left) = (Outlined(up), Outlined(right), Outlined(down), Outlined(left));

        Template? Outlined(Template? pose) => pose?.Variant(pose.Name, picture => picture.AddAura(aura));
    };

    public static Trait Penniless => (enemy, _) => enemy.isForceDisableDrop = true;

    /// <summary>Always leaves so many boxes' worth of gold.</summary>
    public static Trait Hoards(float boxes) => (enemy, depth) =>
    {
        var gold = (int)(boxes * Balance.Gold(depth));
        (enemy.isFixedDrop, enemy.fixedDropItemID) = (true, $"gold,{gold * 3 / 4},{gold * 5 / 4}");
    };

    /// <summary>Others take its place when it dies.</summary>
    public static Trait Releases(EnemyKind kind, int count = 1) => (enemy, depth) =>
        enemy.spawnOnDead.AddRange(Enumerable.Repeat(kind.At(depth), count));

    /// <summary>Leaves a mine where it dies.</summary>
    public static Trait Leaves(Template mine) => (enemy, _) =>
    {
        var puff = enemy.deadEffectPrefab;
        enemy.deadEffectPrefab = mine.Variant(mine.Name, root => root.Add(new Repeater { Template = puff, Times = 1 }));
    };

    /// <summary>Ends itself with its first attack. That is no kill, so no floor should wait for such a one to be slain.</summary>
    public static Trait Explodes(Template mine) => Leaves(mine) + ((enemy, _) => enemy.isSuicideAttack = true);

    /// <summary>Jumps at the hero and hurts within <paramref name="radius"/> of where it lands, which a mark announces.</summary>
    public static Trait Leaps(float from = 190, float every = 4, float radius = 42, float speed = 6.5f) => (enemy, _) =>
    {
        // Even the shortest leap leaves the time to see the mark and to walk out of it.
        var (shortest, warning) = (MathF.Min(130, 0.7f * from), 0.5f + radius / 160);
        enemy.isUseLeapAttack = true;
        enemy.leapAttackStartWait = 0.6f;
        enemy.leapAttackCooldownTime = every;
        enemy.leapAttackDistance = new MinMaxFloat(shortest, from);
        enemy.leapAttackSeppd = MathF.Min(speed, (shortest - 18) / warning / CommonStats.dMorvaneSpeed);
        enemy.leapAttackHighMax = from / 3;

        // A leap ends 32 units before its landing point, so aiming past the hero brings it down on the hero's spot.
        enemy.leapAttackEndPointOffsetDistance = -14;
        enemy.leapAttackImpactRadius = radius;
        enemy.leapAttackWarningPrefab = Warnings.Ring(radius).Variant("Leap", root => Sound.AddSource(root, "leap"));
        enemy.leapAttackImpactPrefab =
            Effects.Once("shockwave", radius / Warnings.DrawnRadius, "leap_land", depth: Effects.Below);
    };

    /// <summary>Marks a line through the hero, runs down it and off walls, and stands winded. It deals no other blows.</summary>
    public static Trait Charges(float length = 260, float speed = 8, float rest = 1.6f, float rumble = 0) => (enemy, depth) =>
    {
        Reaches(160)(enemy, depth);
        enemy.isDashAttack = true;
        enemy.dashAttackDistance = length;
        enemy.dashAttackRestTime = rest;
        enemy.dashAttackTickTime = 1;
        enemy.attackSEName = "dash";
        var runUp = enemy.Get<RunUp>() ?? enemy.Object.Add<RunUp>();
        (runUp.Speed, runUp.Range) = (speed, RadiusOf(enemy) + 18);
        if (rumble > 0)
        {
            enemy.Object.Add(new VibrationForceForEnemy { powerMax = rumble, vibrato = 40, radius = 360 });
        }
    };

    /// <summary>For one that charged: from now on it stands and fights.</summary>
    public static Trait StopsCharging => (enemy, _) => enemy.isDashAttack = false;

    /// <summary>Drops a mine wherever it happens to be, whatever else it is doing.</summary>
    public static Trait Sheds(Template mine, float every) =>
        (enemy, _) => enemy.Object.Add(new Repeater { Template = mine, Interval = every });

    public static Trait Shoots(Shot shot, float from = 150) => Shoots(shot.Template, from) + ((enemy, _) =>
        (enemy.isBoomerang, enemy.boomerangInitialPower) = (shot.Flight == Flight.Boomerang, 420));

    public static Trait Shoots(Template missile, float from = 150) =>
        Reaches(from) + ((enemy, _) => enemy.missilePrefab = missile);

    /// <summary>A shooter that runs out of shots, and fights hand to hand until it has reloaded.</summary>
    public static Trait Overheats(int shots, float seconds) => (enemy, _) =>
    {
        (enemy.missileOverheat, enemy.missileCooldownTime) = (shots, seconds);
        enemy.missileOverheatedMeleeAttackDistance = EnemyKind.MeleeReach(RadiusOf(enemy));
    };

    /// <summary>A shooter that appears on another side of the hero after so many shots.</summary>
    public static Trait Teleports(int shots, float toDistance = 130) => (enemy, _) =>
    {
        (enemy.teleportingMissileCount, enemy.teleportDistance) = (shots, 2 * toDistance);
        enemy.teleportEffect = Effects.Once("blink", sound: "teleport");
    };

    /// <summary>Lays a mine at its own feet, in place of a blow, when the hero is within reach of it.</summary>
    public static Trait Lays(Template mine, float every, float from = 60) => (enemy, _) =>
    {
        enemy.minePrefab = enemy.isBoss ? Mines.OfABoss(mine) : mine;
        (enemy.mineSetPosition, enemy.isMineBeforeAttack) = (EnemyController.MineSetPosition.Me, false);
        enemy.mineCooldownTime = every;
        enemy.mineStartDelay = 0.4f;
        enemy.isMineResetEachOnBattle = true;
        enemy.mineShootDistance = from / EnemyController.seekDistAmp;
    };

    /// <summary>Calls a mine up under the hero's feet as it raises its arms.</summary>
    public static Trait Conjures(Template mine, float every, float from = 170) => Lays(mine, every, from) + ((enemy, _) =>
        (enemy.mineSetPosition, enemy.isMineBeforeAttack) = (EnemyController.MineSetPosition.Target, true));

    /// <summary>
    /// Looks after the nearest other enemy, unless the floor names one, and fights on alone when that one dies.
    /// </summary>
    /// <param name="leash">Above 0 it is dragged along at this distance instead, and dies with its master.</param>
    public static Trait Heals(float secondsToFull, float leash = 0) => (enemy, _) =>
    {
        enemy.isHealer = enemy.isUseHealerAttack = true;
        enemy.healPower = secondsToFull;
        enemy.healStartDelay = 0.3f;
        enemy.healRange = leash > 0 ? leash + 8 : 110;
        enemy.healerFixedMaxTargetDistance = leash;
        enemy.isDieByParentDead = leash > 0;
        enemy.healEffect = Effects.Loop("heal", lift: 24);
        enemy.Object.Add<NearestWard>();
    };

    static float RadiusOf(EnemyController enemy) => enemy.Require<CircleCollider>().Bounds.Width / 2;

    /// <summary>Gives a healer that has none the nearest of its neighbours to look after.</summary>
    sealed class NearestWard : Component
    {
        const float Range = 240;

        protected override void OnStart()
        {
            var healer = Require<EnemyController>();
            healer.healTarget ??= Transform.Parent?.Children
                .Where(other => other.Object.ActiveSelf && DistanceTo(other) < Range)
                .OrderBy(DistanceTo)
                .Select(other => other.Object.Get<EnemyController>())
                .FirstOrDefault(other => other is { isHealer: false, isFixedMode: false });
        }

        float DistanceTo(Transform other) => Vector2.Distance(other.PositionXY, Transform.PositionXY);
    }
}
