namespace Morvane.Content;

/// <summary>One wave of an ambush: so many enemies, each of one of these kinds.</summary>
public sealed record Wave(int Count, params EnemyKind[] Kinds)
{
    /// <summary>The mark that it comes out of, in place of the ambush's own.</summary>
    public char? From { get; init; }

    /// <summary>It is over so many seconds after it began, however many of it still live.</summary>
    public float? Lasts { get; init; }

    /// <summary>Called when it is over.</summary>
    public Cue[] Then { get; init; } = [];
}

/// <summary>A figure that only stands there, and the enemy that takes its place at the cue.</summary>
public sealed record DormantEnemy(SceneObject Figure, EnemyController Enemy, Cue Wake);

public sealed partial class FloorPlan
{
    /// <summary>
    /// One of a kind at each cell of a mark, as strong as the floor's depth and any <paramref name="edge"/> ask.
    /// </summary>
    public EnemyController[] Enemies(char mark, EnemyKind kind, int edge = 0) =>
        [.. Place(mark, kind.At(Depth + edge)).Select(enemy => enemy.Require<EnemyController>())];

    public EnemyController Enemy(char mark, EnemyKind kind, int edge = 0) =>
        Place(Point(mark), kind.At(Depth + edge)).Require<EnemyController>();

    /// <summary>Different on every visit: between so many enemies of these kinds, at some of the cells of a mark.</summary>
    public void Roaming(char mark, int least, int most, params EnemyKind[] kinds) => Script(new PrefabRandomSetter
    {
        instantiateCount = new MinMaxInt(least, most),
        prefabs = Weighted(kinds),
        parent = Root.Transform,
        positions = Spots(mark),
    });

    /// <summary>Boxes at all cells of a mark but for so many mimics, which sit in other places on every visit.</summary>
    public EnemyController[] Mimics(char mark, int count = 1)
    {
        // Ahead of them in the hierarchy, since each takes its depth from where it stands when it wakes.
        var shuffler = Add("Shuffler").Add<ShufflePosition>();
        var points = Points(mark);
        var mimics = points[..count].ConvertAll(point => Place(point, Bestiary.Mimic.At(Depth)).Require<EnemyController>());
        mimics.ForEach(mimic => mimic.OnDeath(Record<FlagAction_RecordMimicKilling>()));

        // The first keeps its hoard of gold; any others leave what a real box would.
        foreach (var mimic in mimics.Skip(1))
        {
            mimic.Object.Add(new CustomItemDropperForMob { itemDropper = { lists = Drops.InBoxes(Depth) } });
        }

        shuffler.targets = [.. mimics.Concat<Component>(points[count..].Select(RandomBox)).Select(thing => thing.Transform)];
        return [.. mimics];
    }

    /// <summary>At each cell of a mark, one who can be neither fought nor hurt until woken.</summary>
    /// <param name="disguise">The figure that stands there, if not its own.</param>
    public DormantEnemy[] Dormant(char mark, EnemyKind kind, string? disguise = null) => [.. Points(mark).Select(point =>
    {
        var (figure, enemy, woken) = (Person(point, disguise ?? kind.Figure), Place(point, kind.At(Depth)), WorkFlag());

        // Off the walls' layer, or the path grid would remember it where the enemy has to start.
        figure.Layer = Layers.Character;
        var puff = Script(new FlagAction_Instantiate
        {
            prefabs = [new() { prefab = Air.Arrival, parent = Root.Transform, position = figure.Transform }],
        });
        When(woken, puff.doInstantiateAction, Hide(figure), Reveal(enemy));
        return new DormantEnemy(figure, enemy.Require<EnemyController>(), Set(woken));
    })];

    /// <summary>The cue that teaches an enemy a trait in the middle of its fight.</summary>
    public Cue Lesson(EnemyController enemy, Trait trait) => _ =>
    {
        if (enemy.Exists())
        {
            trait(enemy, Depth);
        }
    };

    /// <summary>A moving trap that starts at the first of these marks and passes the others in turn.</summary>
    public SceneObject Patrol(string marks, Func<Vector2[], Template> trap) =>
        Place(Point(marks[0]), trap([.. marks.Skip(1).Select(mark => Point(mark) - Point(marks[0]))]));

    /// <summary>A flag that is set once all these enemies are dead.</summary>
    public Flag Slain(params EnemyController[] enemies)
    {
        var each = Array.ConvertAll(enemies, _ => WorkFlag());
        foreach (var (enemy, dead) in enemies.Zip(each))
        {
            enemy.OnDeath(Set(dead));
        }

        var all = WorkFlag();
        When(each, Set(all));
        return all;
    }

    /// <summary>
    /// The cue that lets waves out of the cells of a mark, each when the one before is dead. The last sets the flag.
    /// </summary>
    public Cue Ambush(char mark, Flag beaten, params Wave[] waves) => Ambush(mark, beaten, boost: 0, waves);

    /// <param name="boost">Makes them as much stronger as so many boost levels of the endless loop.</param>
    public Cue Ambush(char mark, Flag beaten, int boost, params Wave[] waves)
    {
        var others = waves.Select(wave => wave.From).OfType<char>().Distinct().ToList();
        var spawner = Script(new Spawner
        {
            phases = [.. waves.Select(Phase)],
            spawnPoints = Spots(mark),
            spawnPointGroups = [.. others.Select(other => new Spawner.SpawnerPointsDataSet($"{other}", Spots(other)))],
            spawnParent = Root.Transform,
            overrideStatsBoostLevel = boost,
            overrideViewRadius = map.Area.Size.Length(),
            overrideTerritoryRadius = 0,
            experienceAmp = 1,
        });
        spawner.phases[^1].clearFlagsPattern = Flag.Saved(beaten);
        spawner.phases[^1].clearWorkFlagsPattern = Flag.Work(beaten);
        others.Append(mark).SelectMany(Points).ToList().ForEach(point => Flat("Sigil", point, Art.Get("world/sigil")));
        return Reveal(spawner.Object);

        Spawner.SpawnerPhaseDataSet Phase(Wave wave) => new()
        {
            prefabs = Weighted(wave.Kinds),
            subPrefab = Air.Arrival,
            isSpawnOneByOne = true,
            spawnPointGroupID = $"{wave.From}",
            spawnTime = wave.Lasts / (wave.Count + 1) ?? 1.1f,
            spawnMax = wave.Count,
            clearCount = wave.Lasts is null ? wave.Count : -1,
            clearCallBack = { wave.Then },
        };
    }

    PrefabWithWeight[] Weighted(EnemyKind[] kinds) =>
        Array.ConvertAll(kinds, kind => new PrefabWithWeight { prefab = kind.At(Depth), weight = 1 });
}

/// <summary>What a floor adds to an enemy that it has placed.</summary>
public static class PlacedEnemy
{
    extension(EnemyController enemy)
    {
        /// <summary>The same item at every death.</summary>
        public EnemyController Drops(string item)
        {
            (enemy.isFixedDrop, enemy.fixedDropItemID) = (true, item);
            return enemy;
        }

        /// <summary>The item until the flag holds, and the floor's own drops from then on.</summary>
        public EnemyController Drops(string item, Flag until)
        {
            enemy.Object.Add(new CustomItemDropperForBoss
            {
                fixedItemID = item,
                isUseCommonDrop = true,
                AND_FlagsPattern = Flag.Saved(until),
                AND_WorkFlagsPattern = Flag.Work(until),
            });
            return enemy;
        }

        public EnemyController OnDeath(params Cue[] cues)
        {
            enemy.m_onDeadActions.Add(cues);
            return enemy;
        }

        public EnemyController WhenLifeBelow(float percent, params Cue[] cues)
        {
            enemy.Object.Add(new EnemyVitalityDecreaseToAction { vitalityPercent = percent }).m_Actions.Add(cues);
            return enemy;
        }
    }
}
