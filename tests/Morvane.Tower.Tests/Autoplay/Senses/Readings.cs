namespace Morvane.Autoplay;

/// <summary>Ways to read the game that draw no random number, as a stat's ordinary total would.</summary>
static class Readings
{
    /// <summary>From 0 to 1.</summary>
    public static float Life => Hero.stats.vitality.getCharge();

    public static long Gold => Hero.stats.gold.read();

    /// <summary>How near the hero comes to a target before striking or opening it.</summary>
    public static float Reach => 0.95f * Hero.mathAttackDistance(isSpecialAmp: false, isSeek: true);

    public static float MeanBlow => 0.75f * Hero.stats.strength.Mean + Hero.stats.damage.Mean;

    extension(FloatParameterSet stat)
    {
        public float Mean => (stat.mathTotalLow() + stat.mathTotalHigh()) / 2;
    }

    extension(Component thing)
    {
        public Vector2 Place => thing.Transform.PositionXY;

        /// <summary>Where the floor put it.</summary>
        public Vector2 Home => thing.Get<EnemyController>()?.homePosition ?? thing.Place;

        public float Distance => Vector2.Distance(thing.Place, HeroPosition);
    }

    extension(EnemyController enemy)
    {
        public bool IsHunting => enemy.target == Hero.Object || enemy.isDashAttacking;

        public bool IsCharging => enemy is { isDashAttacking: true, isDashAttackResting: false };

        public bool CanBeFought => enemy.Object.Tag == EnemyController.enemyTag;
    }
}
