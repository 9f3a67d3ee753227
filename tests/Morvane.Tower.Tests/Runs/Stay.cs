/*
 * Measures one stay in three phases: the initializers take a snapshot on arrival, listeners add to
 * running totals during play, and End turns the snapshots into differences. The constructor
 * subscribes to game-wide events, so End has to be called when the stay is over, or the listeners
 * would go on counting. Until then Seconds, Kills, Potions, Purse, NewGear and Build hold their
 * defaults, while Harm, LowestLife and the fight figures are already current.
 */
namespace Morvane.Autoplay;

/// <summary>The measurements of one stay on a floor, from the arrival to the way out or a death.</summary>
sealed class Stay
{
    /// <summary>
    /// The callback is removed by this id, so End must pass the same one that the constructor
    /// added.
    /// </summary>
    const int ListenerId = -1;

    readonly Diary diary;
    readonly float arrival = Time.Now;
    readonly long killsAtArrival = Hero.stats.kill.read();
    readonly int drinksAtArrival;
    readonly string[] wornAtArrival = Worn;
    readonly Dictionary<CommonStats, (int Blows, float First)> struck = [];
    readonly List<int> blowsToKill = [];
    readonly Dictionary<string, float> harmByEnemy = [];
    float lastLife = Life;

    public Stay(Diary diary)
    {
        (this.diary, drinksAtArrival) = (diary, diary.Count("drinks"));
        Judgement.OnJudgeEvent += OnBlow;
        Judgement.OnJudgeForceEvent += OnHurt;
        Hero.stats.vitality.chargeOnChangeDispatcher.addCallbackWithSenddata(ListenerId, _ => OnLifeChanged());
    }

    public string Floor { get; } = FloorController.currentFloorName;

    public HeroClass Class { get; } = Hero.playerClass;

    public float Seconds { get; private set; }

    public bool EndedInDeath { get; private set; }

    /// <summary>All the life that was lost, in full lives.</summary>
    public float Harm { get; private set; }

    /// <summary>The same by kind of enemy, and the rest as "hazards".</summary>
    public IEnumerable<KeyValuePair<string, float>> HarmByCause =>
        harmByEnemy.Append(KeyValuePair.Create("hazards", Harm - harmByEnemy.Values.Sum()));

    public float LowestLife { get; private set; } = Life;

    public long Kills { get; private set; }

    /// <summary>The median over the enemies that were not bosses.</summary>
    public int BlowsToKill => blowsToKill.Order().ElementAtOrDefault(blowsToKill.Count / 2);

    /// <summary>From the first blow to the last, of the longest such fight.</summary>
    public float BossSeconds { get; private set; }

    public int Potions { get; private set; }

    /// <summary>
    /// The gold held on leaving, not the gain of the stay.
    /// </summary>
    public long Purse { get; private set; }

    public string[] LeftBehind { get; private set; } = [];

    /// <summary>
    /// Compared by display name, so a replacement with the same name does not count as new.
    /// </summary>
    public string[] NewGear { get; private set; } = [];

    /// <summary>The mean blow, the life and the defense with which the hero left.</summary>
    public (float Blow, float Life, float Defense) Build { get; private set; }

    static string[] Worn => [.. Pack.Filled.Where(slot => slot.isEquip).Select(slot => slot.itemStats!.dispName)];

    public void End(string[] leftBehind)
    {
        LeftBehind = Hero.stats.isDead ? [] : leftBehind;
        Judgement.OnJudgeEvent -= OnBlow;
        Judgement.OnJudgeForceEvent -= OnHurt;
        Hero.stats.vitality.chargeOnChangeDispatcher.removeCallbackWithSenddata(ListenerId);
        (Seconds, EndedInDeath) = (Time.Now - arrival, Hero.stats.isDead);
        (Kills, Potions) = (Hero.stats.kill.read() - killsAtArrival, diary.Count("drinks") - drinksAtArrival);
        (Purse, NewGear) = (Gold, [.. Worn.Except(wornAtArrival)]);
        Build = (MeanBlow, Hero.stats.vitality.Mean, Hero.stats.defense.Mean);
    }

    void OnLifeChanged()
    {
        // Only drops add up, so healing never lowers Harm: life going 0.9, 0.6, 0.8, 0.5 adds 0.3,
        // 0 and 0.3. This has to read lastLife before the next statement replaces it.
        Harm += MathF.Max(lastLife - Life, 0);
        (lastLife, LowestLife) = (Life, MathF.Min(LowestLife, MathF.Max(Life, 0)));
    }

    void OnHurt(CommonStats? attacker, CommonStats defender, float damage, bool isSpecial)
    {
        if (defender == Hero.stats && attacker?.owner is { Name: var kind } enemy && enemy.Get<EnemyController>() is not null)
        {
            // Dividing by the mean vitality gives the unit of Harm, from which HarmByCause
            // subtracts these sums: 30 damage against 120 adds 0.25.
            harmByEnemy[kind] = harmByEnemy.GetValueOrDefault(kind) + damage / defender.vitality.Mean;
            diary.Remark($"is hit by {kind}");
        }
    }

    void OnBlow(CommonStats? attacker, CommonStats defender, float damage, bool isSpecial)
    {
        if (attacker != Hero.stats)
        {
            return;
        }

        // An enemy not struck before starts at zero blows and the present time. Blows at 10, 12
        // and 15 seconds leave 3 and 10, so a boss that falls to the third gives 5 seconds.
        var (blows, first) = struck.GetValueOrDefault(defender, (0, Time.Now));
        struck[defender] = (++blows, first);
        // An enemy that survives the stay enters neither BlowsToKill nor BossSeconds.
        if (CommonStats.checkLive(defender))
        {
            return;
        }

        if (defender.owner.Require<EnemyController>().isBoss)
        {
            BossSeconds = MathF.Max(BossSeconds, Time.Now - first);
        }
        else
        {
            blowsToKill.Add(blows);
        }
    }
}
