/*
 * Loads the tower's floors and checks their layout, their jumps and the numbering of flags. The
 * walking test hooks Inspect to the scene load, and Inspect builds one FloorSurvey for each entry
 * and yields a line of text for each fault. The jump test visits the named floors one after
 * another and compares destinations only when it has them all. The flag test needs no floor, only
 * the fields and methods of Flags.
 */
using System.Reflection;

namespace Morvane.Game.Tests;

/// <summary>What must hold on every floor of the tower.</summary>
public sealed class FloorRules : IDisposable
{
    readonly GameHost host = new();

    public static TheoryData<string> Floors
    {
        get
        {
            // Theory data is gathered without a test instance, so the host field cannot serve. The
            // list is filled before this host is disposed.
            using var host = new GameHost();
            return [.. Scenes.Names.Where(FloorController.isFloor)];
        }
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_floor_has_a_name_and_can_be_walked_from_its_entries_to_its_exits(string floor)
    {
        var faults = new List<string>();
        host.StartInArena();
        // Hooked after the arena has loaded, so that only the floor is inspected. AddRange runs
        // the lazy Inspect at once, while the floor is still as it loaded.
        Scenes.Loaded += (_, _) => faults.AddRange(Inspect(StageRoot.instance));

        host.GoTo(floor);
        host.Run(2);

        Assert.Contains(floor, FloorNameDefine.names.Keys);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(floor, FloorController.currentFloorName);
    }

    [Fact]
    public void Every_jump_lands_on_an_entry()
    {
        var entries = new Dictionary<string, int>();
        var jumps = new List<(string From, string To, int Entry)>();
        host.StartInArena();
        foreach (var floor in FloorNameDefine.names.Keys)
        {
            host.GoTo(floor);
            entries[floor] = StageRoot.instance.entrys.Length;
            jumps.AddRange(
                Scenes.FindAll<FloorJump>(includeInactive: true).Select(jump => (floor, jump.floorName, jump.entryIndex)));
        }

        // A floor with three entries accepts indexes 0 to 2. An unknown destination counts as
        // having none, so index 0 already fails.
        Assert.DoesNotContain(jumps, jump => jump.Entry >= entries.GetValueOrDefault(jump.To));
    }

    [Fact]
    public void No_two_names_share_a_flag()
    {
        var named = typeof(Flags).GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => (field.GetValue(null) is Flag flag
                ? [flag] : (Flag[])field.GetValue(null)!).Select(flag => (field.Name, flag)))
            .Concat(Enumerable.Range(
                0, 52).SelectMany(floor => new[] { ("Cleared", Flags.Cleared(floor)), ("Reached", Flags.Reached(floor)) }));

        // Grouping goes by index alone, so an index listed twice within one array fails as well.
        Assert.Empty(named.GroupBy(entry => entry.Item2.Index, entry => entry.Item1).Where(
            names => names.Count() > 1).Select(names => string.Join('/', names)));
    }

    static IEnumerable<string> Inspect(StageRoot floor)
    {
        var things = floor.Object.GetAllInChildren<Component>(includeInactive: true);
        var jumps = things.OfType<FloorJump>().ToList();
        // Kept in the order of the entries, because the first survey is the one that stands for
        // arriving from below.
        var surveys = Array.ConvertAll(floor.entrys, entry => new FloorSurvey(floor, entry.Transform.PositionXY));

        foreach (var (entry, survey) in floor.entrys.Zip(surveys))
        {
            var point = entry.Transform.PositionXY;
            if (!survey.IsFree(point) || jumps.Exists(jump => FloorSurvey.AreaOf(jump.Object).Grown(16).Contains(point)))
            {
                yield return $"{entry.Object.Name} is in a wall or too near a jump";
            }

            if (!jumps.Exists(survey.Reaches))
            {
                yield return $"{entry.Object.Name} has no way out";
            }
        }

        // An entry may serve a part of the floor that is cut off from the rest, but the stairs up must be reached from below.
        foreach (var thing in things.Where(
            thing => thing is FloorJump or TreasuryBoxController or ShopperController or StorageController))
        {
            // On floor 3 the way up is the jump to "floor04". It must be reached by the first
            // survey; for other things any survey will do.
            var isWayUp = thing is FloorJump { floorName: var to }
                && to == $"floor{FloorNameDefine.names[floor.Object.Scene!.Name].number + 1:00}";
            if (!surveys.Take(isWayUp ? 1 : surveys.Length).Any(survey => survey.Reaches(thing)))
            {
                yield return $"{thing.Object.Name} at {thing.Transform.PositionXY / Cell.Size} cannot be walked to";
            }
        }
    }
}
