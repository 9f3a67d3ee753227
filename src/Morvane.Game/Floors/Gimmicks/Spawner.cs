/*
 * Runs a coroutine through the phases in order, spawning at the chosen points and waiting after
 * each turn until the phase is cleared. Every enemy reports its death to the phase that made it,
 * which counts it and raises its callback when the goal is reached. The spawner listens to that
 * callback only during the phase's turn, and ends the loop through a shared field. A script can
 * end a phase early by calling nextPhase.
 */
namespace Morvane.Game;

/// <summary>Releases enemies phase by phase. Unless told otherwise they drop nothing and give no experience.</summary>
public sealed class Spawner : Component
{
    public sealed record SpawnerPointsDataSet(string id, Transform[] spawnPoints);

    public sealed class SpawnerPhaseDataSet
    {
        public PrefabWithWeight[] prefabs = [];

        /// <summary>Made just before each enemy, to announce it.</summary>
        public Template? subPrefab;

        public bool isSpawnOneByOne;
        public bool isPositionRandomSelect;
        public float spawnTime;

        /// <summary>0 or less for no limit.</summary>
        public int spawnMax;

        /// <summary>
        /// The deaths that clear the phase. Below 0 it clears once all are spawned; at 0 only a script clears it.
        /// </summary>
        public int clearCount;

        public string spawnPointGroupID = "";
        public FlagController_FlagDataSet[] clearFlagsPattern = [];
        public FlagController_FlagDataSet[] clearWorkFlagsPattern = [];
        public readonly FlagActionEvent clearCallBack = [];
        public int spawnCount;
        public int deadCount;
        public bool isNextPhased;

        /// <summary>
        /// The latch lets the callback go out once at most. Called directly, this ends the phase
        /// without writing its clear flags.
        /// </summary>
        public void nextPhase()
        {
            if (!isNextPhased)
            {
                isNextPhased = true;
                clearCallBack.Invoke(FlagControllerActionType.match);
            }
        }

        public void onDead(FlagControllerActionType actionType)
        {
            // With a clearCount of 3 the third death clears the phase; at 0 or below deaths are
            // not counted.
            if (clearCount > 0 && ++deadCount >= clearCount)
            {
                clear();
            }
        }

        internal void clear()
        {
            // The callback comes before the flags are written, so a listener that reads them still
            // sees the old values.
            nextPhase();
            FlagController.SetFlags(clearFlagsPattern, clearWorkFlagsPattern);
        }
    }

    public SpawnerPhaseDataSet[] phases = [];
    public Transform[] spawnPoints = [];
    public SpawnerPointsDataSet[] spawnPointGroups = [];
    public Transform? spawnOwner;
    public Transform? spawnParent;
    /// <summary>
    /// The defaults of -1 keep the enemy's own values. A level must be above 0 to take effect,
    /// while a radius of 0 already does.
    /// </summary>
    public int overrideStatsBoostLevel = -1;
    public float overrideViewRadius = -1;
    public float overrideTerritoryRadius = -1;
    public float experienceAmp;
    public bool isForceDisableDrop = true;

    readonly Dictionary<string, Transform[]> spawnPointGroupsDic = [];
    bool isPhaseChear;

    public void onPhaseClear() => isPhaseChear = true;

    protected override void OnCreate()
    {
        spawnParent = spawnParent.OrNull() ?? (spawnOwner.OrNull() ?? Transform).Parent;
        foreach (var group in spawnPointGroups.Where(group => group.id != ""))
        {
            // The first group with a given id wins, and later duplicates are ignored.
            spawnPointGroupsDic.TryAdd(group.id, group.spawnPoints);
        }
    }

    protected override void OnStart() => StartRoutine(spawnLoop());

    IEnumerator spawnLoop()
    {
        foreach (var phase in phases)
        {
            // A script may have ended the phase before its turn; its one notice would never come again.
            isPhaseChear = phase.isNextPhased;
            phase.clearCallBack.Add(onPhaseClear);
            // An id that matches no group falls back to the general spawn points.
            var points = spawnPointGroupsDic.GetValueOrDefault(phase.spawnPointGroupID, spawnPoints);
            for (var turn = 0; !isPhaseChear; turn++)
            {
                if (!phase.isSpawnOneByOne)
                {
                    Array.ForEach(points, point => spawn(phase, point));
                }
                else if (points.Length > 0)
                {
                    // In order, three points give 0, 1, 2 and then 3 % 3 = 0 again.
                    turn = phase.isPositionRandomSelect ? Rng.Range(0, points.Length) : turn % points.Length;
                    spawn(phase, points[turn]);
                }

                // The phase's end is noticed only after this wait, so the next phase can start up
                // to spawnTime late.
                yield return Wait.Seconds(phase.spawnTime);
            }

            phase.clearCallBack.Remove(onPhaseClear);
        }
    }

    void spawn(SpawnerPhaseDataSet phase, Transform point)
    {
        if (phase.spawnMax > 0 && phase.spawnCount >= phase.spawnMax)
        {
            // This is reached on the attempt after the last allowed spawn: with a spawnMax of 5,
            // the sixth attempt clears the phase.
            if (phase.clearCount < 0)
            {
                phase.clear();
            }

            return;
        }

        // A pick without a template spawns nothing and does not count towards the limit.
        if (phase.prefabs.ElementAtOrDefault(CommonHelper.GetRandomIndex(phase.prefabs))?.prefab is not { } prefab)
        {
            return;
        }

        var position = point.PositionXY.WithZ(0);
        phase.subPrefab?.Instantiate(position, spawnParent);
        if (prefab.Instantiate(position, spawnParent).Get<EnemyController>() is { } enemy)
        {
            enemy.m_onDeadActions.Add(phase.onDead);
            // This can only switch drops off; an enemy that already has them disabled stays that
            // way.
            enemy.isForceDisableDrop |= isForceDisableDrop;
            overrideStats(enemy.stats);
        }

        phase.spawnCount += phase.spawnMax > 0 ? 1 : 0;
    }

    // The enemy has not started yet, so its stats are still to be built from these values.
    void overrideStats(CommonStats stats)
    {
        stats.forceBoostLevel = overrideStatsBoostLevel > 0 ? overrideStatsBoostLevel : stats.forceBoostLevel;
        stats.viewRadius_init = overrideViewRadius >= 0 ? overrideViewRadius : stats.viewRadius_init;
        stats.territoryRadius_init = overrideTerritoryRadius >= 0 ? overrideTerritoryRadius : stats.territoryRadius_init;
        // The default factor of 0 removes all experience, a negative one keeps it, and fractions
        // are cut off: 25 at 0.5 gives 12.
        stats.experience_init = experienceAmp >= 0 ? (long)(stats.experience_init * experienceAmp) : stats.experience_init;
    }
}
