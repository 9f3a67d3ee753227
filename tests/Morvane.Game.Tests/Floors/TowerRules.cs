/*
 * Surveys the whole tower and compares what the game defines with what a player can meet: floors,
 * items, event cards, flags, enemies and components. Floors starts a game and returns the things
 * found on each floor, keyed by floor name, and the tests pick the types they need from those
 * mixed lists. What is defined but not found is handed to AssertNone, which fails with the names
 * of the gaps.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Morvane.Game.Tests;

/// <summary>What must hold of the tower as a whole: nothing that the game has is out of a player's reach.</summary>
public sealed class TowerRules : IDisposable
{
    /// <summary>
    /// The last test checks this list both ways: an unused component must be here, and one that has
    /// come into use must be taken out. The reasons are only for the reader.
    /// </summary>
    static readonly Dictionary<Type, string> UnusedComponents = new()
    {
        [typeof(FlagAction_MFL_BoostLevelInc)] = "does nothing: the loop raises its own level",
        [typeof(FlagCheckerBase)] = "a base that only waits",
        [typeof(CharacterControllerBase)] = "empty",
        [typeof(ForceLanguageChanger)] = "empty",
        [typeof(UIButtonAction)] = "empty",
        [typeof(FlagWorkMonitor)] = "for looking into a floor while debugging",
        [typeof(RuntimeDisabler)] = "hides a scene's scaffolding, and scenes built in code have none",
    };

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The search runs once along the ways and once against them. If A leads to B but nothing leads
    /// back, B passes the first check and fails the second. A way to a floor that the survey lacks
    /// fails at the lookup.
    /// </summary>
    [Fact]
    public void Every_named_floor_is_reached_from_the_door_and_leads_back_to_it()
    {
        var ways = Floors().ToDictionary(floor => floor.Key, floor => floor.Value.SelectMany(WaysOn).ToHashSet());

        AssertNone(FloorNameDefine.names.Keys.Except(Spread(from => ways[from])));
        AssertNone(FloorNameDefine.names.Keys.Except(Spread(to => ways.Keys.Where(from => ways[from].Contains(to)))));

        static IEnumerable<string> WaysOn(object thing) => thing switch
        {
            FloorJump jump => [jump.floorName],
            MultiFloorLoopController loop => [.. loop.zakoSceneNames, .. loop.bossSceneName, .. loop.restSceneName],
            _ => [],
        };

        static List<string> Spread(Func<string, IEnumerable<string>> neighbours)
        {
            List<string> reached = [CharacterSaveData.defaultLastFloorName];
            // The list grows while it is walked, which a foreach would not allow. Names already
            // reached are left out, so loops between floors come to an end.
            for (var next = 0; next < reached.Count; next++)
            {
                reached.AddRange([.. neighbours(reached[next]).Except(reached)]);
            }

            return reached;
        }
    }

    /// <summary>
    /// An item is missing only if no class can get it: with {a, b} missing for one class and {b, c}
    /// for the next, b remains. ToList settles each class's answer before the host restarts for the
    /// next.
    /// </summary>
    [Fact]
    public void Every_item_is_found_bought_or_won_by_some_class()
    {
        var missing = Enum.GetValues<Universe.PlayerClass>()
            .Select(heroClass =>
            {
                host.Restart();
                var things = Floors(heroClass).Values.SelectMany(floor => floor).Concat(EventCalendar.SeasonalDrops());
                return ItemLiblary.instance.items.Keys.Except(things.SelectMany(Offered)).ToList();
            })
            .Aggregate((all, next) => [.. all.Intersect(next)]);

        AssertNone(missing);

        // A shop offers the rows whose rank lies within its two bounds, both included, and whose
        // type it deals in, so ranks 2 to 4 take in 2, 3 and 4.
        static IEnumerable<string> Offered(object thing) => thing switch
        {
            ItemDropListSet list => list.getList(),
            ShopperController shop =>
                from rank in ItemLiblary.instance.shopNecessaryItems.Concat(ItemLiblary.instance.shopRandomItems)
                where rank.Key >= shop.shopParams.rankL && rank.Key <= shop.shopParams.rankH
                from row in rank.Value
                where CommonHelper.checkItemType(row.itemType, shop.shopParams.itemTypes)
                select row.itemID,
            Component source => FloorSurvey.ItemsFrom(source),
            _ => [],
        };
    }

    /// <summary>
    /// A floor counts for the cards it checks only if it also holds an action that completes the
    /// card and one that makes a treasury box. Without the box its cards are reported as gaps.
    /// </summary>
    [Fact]
    public void Every_day_has_a_card_and_every_card_a_floor_that_completes_it_for_a_reward()
    {
        var tasks = Floors().Values.Where(floor => floor.OfType<FlagAction_EventCardCompleteCurrentEvent>().Any())
            .Where(floor => floor.OfType<FlagAction_InstantiateTreasuryBox>().Any())
            .SelectMany(floor => floor.OfType<FlagAction_EventCardCheckToAction>().Select(check => check.eventID));

        AssertNone(Enumerable.Range(1, 31).Where(day => EventCalendar.Days()[day] == "").Select(day => $"day {day}"));
        AssertNone(EventCalendar.Cards().Select(card => card.eventID).Except(tasks));
    }

    [Fact]
    public void A_remembered_flag_is_set_in_one_place_and_none_is_waited_for_in_vain()
    {
        var floors = Floors();
        // Only flags that are remembered and set to true count as writes. Their floors are then
        // cut to the main name, so floor47 and floor47b are one place, but floor45 and floor47 are
        // two.
        var writes = floors.SelectMany(floor => floor.Value.OfType<Component>().SelectMany(FloorSurvey.Writes)
            .Where(write => write.Flag is { IsWork: false, Value: true })
            .Select(write => (write.Flag.Index, Floor: floor.Key))).ToList();
        var waits = floors.SelectMany(floor => floor.Value.OfType<FlagChecker>()
            .SelectMany(checker => FloorSurvey.Bits(checker.AND_FlagsPattern, []))
            .Select(flag => (flag.Index, Floor: floor.Key)));

        // A side floor has the name of its own floor and a suffix, and may share that one's flags.
        AssertNone(writes.GroupBy(write => write.Index, write => Regex.Match(write.Floor, @"^[a-z]+\d*").Value)
            .Where(places => places.Distinct().Count() > 1)
            .Select(places => $"{places.Key}: {string.Join(' ', places.Distinct())}"));
        // Flags are compared by index alone; the floor is carried along for the message, which
        // names the first one that waits.
        AssertNone(waits.ExceptBy(writes.Select(write => write.Index), wait => wait.Index).Select(wait => $"{wait}"));
    }

    /// <summary>
    /// Kinds are read from the public static fields of both lists, so a new one is covered without
    /// a change here. They are matched by English name, so kinds that share a name are met
    /// together.
    /// </summary>
    [Fact]
    public void Every_kind_of_enemy_is_met()
    {
        var met = Floors().Values.SelectMany(floor => floor.OfType<EnemyController>()).Select(enemy => enemy.stats.dispName);
        var kinds = new[] { typeof(Bestiary), typeof(Bosses) }
            .SelectMany(list => list.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null)).OfType<EnemyKind>();

        AssertNone(kinds.Select(kind => kind.Name.en!).Except(met));
    }

    // Each counter of the record sheet that a script can write has a component of its own, so this covers them too.
    [Fact]
    public void Every_component_of_the_game_is_in_use_or_excused()
    {
        var used = new List<object>();
        // This must come before the first load, because it collects the components of each scene
        // as that scene is loaded.
        Scenes.Loaded += (_, _) => used.AddRange(Scenes.FindAll<Component>(includeInactive: true));
        foreach (var screen in Scenes.Names.Where(name => !FloorController.isFloor(name) && name != Universe.SystemSceneName))
        {
            Scenes.Load(screen);
            host.Run(0.1);
        }

        used.AddRange(Floors().Values.SelectMany(floor => floor.OfType<Component>()));
        used.AddRange(Resources.Names.Select(Resources.Load<object>).OfType<Template>());
        var types = Census.Of(used).Select(thing => thing.GetType()).Distinct().ToList();
        // A type is also in use when something derived from it was found, so a base class needs no
        // instance of its own.
        var unused = typeof(Spawner).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !types.Exists(type.IsAssignableFrom))
            .ToList();

        AssertNone(unused.Except(UnusedComponents.Keys).Select(type => type.Name));
        AssertNone(UnusedComponents.Keys.Except(unused).Select(type => $"{type.Name} needs no excuse"));
    }

    /// <summary>
    /// The sequence is read twice, for the test and for the message, so it must give the same names
    /// both times.
    /// </summary>
    static void AssertNone(IEnumerable<string> gaps) => Assert.True(!gaps.Any(), string.Join(", ", gaps));

    Dictionary<string, List<object>> Floors(Universe.PlayerClass heroClass = Universe.PlayerClass.Sword)
    {
        host.StartInArena(heroClass);
        return Census.OfFloors(host);
    }
}
