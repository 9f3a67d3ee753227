namespace Morvane.Content;

/// <summary>
/// The one curve by floor. A depth is a floor's number; side floors borrow the depth of the floors they are meant to rival.
/// The first half says what a well-equipped swordsman has there, and the rest follows from that.
/// </summary>
public static class Balance
{
    public const int MaxDepth = 55;

    /// <summary>An axe swings slower than a sword, so its blow must be this many times as heavy.</summary>
    public const float AxeBlowShare = 1.35f;

    /// <summary>The same for both daggers together.</summary>
    public const float DaggerBlowShare = 0.65f;

    /// <summary>Sword blows that an ordinary enemy takes.</summary>
    public const float EnemyBlows = 2.8f;

    /// <summary>Sword blows that a boss takes: half a minute of hitting, plus the time spent dodging.</summary>
    public const float BossBlows = 45;

    /// <summary>Percent that the endless loop adds to an enemy's life, blows and experience at each boost level.</summary>
    public const float LoopBoostRate = 12;

    /// <summary>The mean blow. Bare hands at depth 1.</summary>
    public static float HeroBlow(int depth) => Grow(depth, 4.5f, 1.5f, 0.06f, 0.0008f);

    public static float HeroLife(int depth) => SwordMasterInitial.vitality + GearVitality(depth);

    // What all the gear worn at a depth adds up to. A point of strength adds three quarters of a point to a mean blow.
    public static float GearStrength(int depth) => (HeroBlow(depth) - HeroBlow(1)) * 0.3f;

    /// <summary>The middle of a sword's damage range.</summary>
    public static float GearDamage(int depth) => HeroBlow(depth) - 0.75f * (SwordMasterInitial.strength + GearStrength(depth));

    public static float GearDexterity(int depth) => (HeroBlow(depth) - HeroBlow(1)) * 0.12f;

    public static float GearDefense(int depth) => Grow(depth, 0, 0.4f, 0.01f);

    public static float GearVitality(int depth) => Grow(depth, 0, 8, 0.2f);

    public static float EnemyLife(int depth) => EnemyBlows * HeroBlow(depth);

    /// <summary>What an ordinary blow takes after the hero's defense: 3% of the life at first, 4% at 10, 6% at 50.</summary>
    public static float EnemyHarm(int depth) =>
        HeroLife(depth) * (0.03f + 0.01f * Between(depth, 3, 10) + 0.02f * Between(depth, 10, 50));

    /// <summary>As much as the clumsiest class gets past with the gear of the floor.</summary>
    public static float EnemyDefense(int depth) => AxeMasterInitial.dexterity + GearDexterity(depth);

    /// <summary>For an ordinary kill.</summary>
    public static float Experience(int depth) => Grow(depth, 3, 1.5f, 0.1f);

    /// <summary>
    /// The mean of one box of gold. The floors below the first rank pay as much as its depth does, so that a hero who opens
    /// their boxes comes to the first shop able to buy a puppet or a piece of gear.
    /// </summary>
    public static float Gold(int depth) => Grow(Math.Max(depth, FirstRankDepth), 10, 4, 0.25f);

    /// <summary>What a shop asks for an ordinary piece of gear: the gold of about three floors.</summary>
    public static float Price(int depth) => 10 * Gold(depth);

    /// <summary>Where the first shop stands, and the gear of the first rank is made for.</summary>
    const int FirstRankDepth = 5;

    static float Between(int depth, int from, int to) => Math.Clamp((float)(depth - from) / (to - from), 0, 1);

    static float Grow(int depth, float start, float linear, float square, float cube = 0)
    {
        float climbed = Math.Max(depth - 1, 0);
        return start + climbed * (linear + climbed * (square + climbed * cube));
    }
}
