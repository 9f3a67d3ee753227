namespace Morvane.Content;

/// <summary>A piece of an enemy's design, applied to each new one before it wakes.</summary>
public delegate void Trait(EnemyController enemy, int depth);

/// <summary>How an enemy sounds when it strikes and when it dies.</summary>
public sealed record Voice(string Attack, string Death)
{
    public static readonly Voice Club = new("attack_club", "death_humanoid");
    public static readonly Voice Blade = new("attack_blade", "death_humanoid");
    public static readonly Voice Claw = new("attack_claw", "death_small");
    public static readonly Voice Bite = new("attack_bite", "death_small");
    public static readonly Voice Bones = new("attack_bones", "death_bones");
    public static readonly Voice Slime = new("attack_slime", "death_slime");
    public static readonly Voice Spirit = new("attack_spirit", "death_spirit");
    public static readonly Voice Insect = new("attack_insect", "death_insect");
    public static readonly Voice Machine = new("attack_machine", "death_machine");
    public static readonly Voice Beast = new("attack_beast", "death_beast");
    public static readonly Voice Stone = new("attack_club", "break");
}

/// <summary>
/// A kind of enemy: a figure, a build and its <see cref="Tactics"/>. It has no strength of its own; <see cref="At"/> takes
/// that from the balance curve, so any kind can be met at any depth.
/// </summary>
public sealed record EnemyKind(string Figure, Translations Name)
{
    /// <summary>Reach is measured between middles, so the daggers could not get at anything wider.</summary>
    public const float MaxRadius = 25;

    /// <summary>The name of its objects, by which healers find it.</summary>
    public string Id { get; init; } = Figure;

    /// <summary>As a multiple of an ordinary enemy's.</summary>
    public float Life { get; init; } = 1;

    /// <summary>Of each blow, as a multiple of an ordinary enemy's.</summary>
    public float Harm { get; init; } = 1;

    /// <summary>The share of the hero's ordinary blow that it shrugs off.</summary>
    public float Armour { get; init; }

    /// <summary>Heroes walk at 5.4 to 6. At 0 it is rooted, and cannot be pushed either.</summary>
    public float Speed { get; init; } = 3;

    /// <summary>Seconds from one attack to the next.</summary>
    public float Pace { get; init; } = 1.2f;

    /// <summary>How far it sees. The screen shows 236 units to either side of the hero.</summary>
    public float View { get; init; } = 200;

    /// <summary>Of its feet. Above 15 it does not fit through a passage of one cell.</summary>
    public float Radius { get; init => field = MathF.Min(value, MaxRadius); } = 12;

    /// <summary>Enlarges the picture only.</summary>
    public float Scale { get; init; } = 1;

    public Color? Tint { get; init; }

    public Voice Voice { get; init; } = Voice.Club;

    public bool IsBoss { get; init; }

    public Trait[] Traits { get; init; } = [];

    /// <summary>A start for a named boss: a long fight, heavy blows, and eyes for the whole hall.</summary>
    public static EnemyKind Boss(string figure, Translations name) => new(figure, name)
    {
        IsBoss = true,
        Life = Balance.BossBlows / Balance.EnemyBlows,
        Harm = 1.1f,
        Pace = 2.1f,
        View = 520,
        Radius = 24,
        Voice = new Voice("attack_beast", "death_boss"),
    };

    /// <summary>The leader of a pack, or the keeper of a key: the same kind, gilded and much tougher.</summary>
    public EnemyKind Champion() =>
        (this with { Life = 2.5f * Life, Harm = 1.3f * Harm, Scale = 1.15f * Scale }).With(Tactics.Glows(Aura.Gold));

    /// <summary>Even the shortest-armed of a kind must come within striking distance before it bumps into the hero.</summary>
    public static float MeleeReach(float radius) => 2 * (radius + 15);

    public EnemyKind With(params Trait[] more) => this with { Traits = [.. Traits, .. more] };

    public EnemyKind With(Action<EnemyController> change) => With((enemy, _) => change(enemy));

    public Template At(int depth) => new(Id, root =>
    {
        (root.Tag, root.Layer) = (EnemyController.enemyTag, Layers.Character);
        root.Transform.LocalScale = new Vector3(Scale, Scale, 1);

        // The hero weighs 10, and so shoulders small fry aside but not a boss.
        root.Add(new Body { IsKinematic = Speed == 0, Mass = IsBoss ? 100 : MathF.Pow(Radius / 14, 4) });
        root.Add(new CircleCollider { Radius = Radius / Scale });
        root.Add(new BoxCollider { IsTrigger = true });
        var enemy = root.Add(new EnemyController
        {
            stats = StatsAt(depth),
            isBoss = IsBoss,
            isHealParent = IsBoss,
            isAttackPriorityOverMove = IsBoss,
            attackSEName = Voice.Attack,
            deadEffectPrefab = Effects.Once("enemy_death", Radius / 12, Voice.Death, lift: 1.6f * Radius),
        });
        if (Speed > 0)
        {
            root.Add<PathFollower>();
        }

        var figure = root.AddFigure(Figure, Tint);
        figure.overrideCircleColliderRadius = Radius / Scale;
        if (IsBoss)
        {
            root.Add(
                new SeeThrough(() => figure.currentInstance.OrNull()?.Get<SpriteRenderer>()) { IsFigure = true, Margin = -12 });
        }

        foreach (var trait in Traits)
        {
            trait(enemy, depth);
        }
    });

    CommonStats StatsAt(int depth)
    {
        // Strength is rolled, and gives three quarters of itself on average; the fixed rest also makes up for the hero's defense.
        var harm = Harm * Balance.EnemyHarm(depth);
        var strength = Math.Max(Whole(0.8f * harm), 1);
        var damage = Whole(harm - 0.75f * strength + Balance.GearDefense(depth));
        return new CommonStats
        {
            dispName = Name.en ?? "",
            dispName_jp = Name.jp ?? "",
            dispName_cn_sm = Name.cn_sm ?? "",
            dispName_cn_tr = Name.cn_td ?? "",
            vitality_init = Math.Max(Whole(Life * Balance.EnemyLife(depth)), 1),
            strength_init = strength,
            damage_low_init = damage,
            damage_high_init = damage,
            dexterity_init = 0,
            defense_init = Whole(Balance.EnemyDefense(depth) + Armour * Balance.HeroBlow(depth)),
            speed_init = Speed,
            viewRadius_init = View,
            attackTime_init = Pace * 30,
            attackDistance_init = MeleeReach(Radius),
            experience_init = Whole(Balance.Experience(depth) * (Life + Harm) / 2 * (IsBoss ? 3 : 1)),
            vitality_boostupRate_init = Balance.LoopBoostRate,
            strength_boostupRate_init = Balance.LoopBoostRate,
            damage_boostupRate_init = Balance.LoopBoostRate,
            experience_boostupRate_init = Balance.LoopBoostRate,
        };

        static int Whole(float value) => (int)MathF.Round(value);
    }
}
