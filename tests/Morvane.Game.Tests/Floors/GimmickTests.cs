/*
 * Tries out the tower's devices: spawner, locked door, warp pads, disk puzzle and random placer.
 * Most tests build the device in an empty arena with small numbers, so that the outcome can be
 * counted exactly; the door is tested on its real floor because it must survive saving and
 * loading. Devices are driven by running time, by walking the hero or by calling their methods,
 * and then judged by what they made, took or reported.
 */
using static Morvane.Game.FlagController_FlagDataSet;
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class GimmickTests : IDisposable
{
    readonly GameHost host = new();

    /// <summary>
    /// Searched anew on each read, so the list can be walked while its enemies are destroyed.
    /// </summary>
    static List<EnemyController> Living => [.. Scenes.FindAll<EnemyController>()];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_spawner_moves_on_when_all_are_out_then_when_enough_are_dead_and_its_enemies_are_worthless()
    {
        host.StartInArena();
        var clears = 0;
        PrefabWithWeight[] sleepers = [new() { prefab = Bestiary.Goblin.With(Tactics.Inert).At(1), weight = 1 }];
        Arena.Zone(200, 0).Add(new Spawner
        {
            spawnPoints = [Arena.Zone(200, 100).Transform, Arena.Zone(200, -100).Transform],
            phases =
            [
                new() { prefabs = sleepers, spawnTime = 1, spawnMax = 3, clearCount = -1 },
                new() { prefabs = sleepers, spawnTime = 1, isSpawnOneByOne = true, clearCount = 2,
                    clearWorkFlagsPattern = [of(7)], clearCallBack = { () => clears++ } },
            ],
        });

        var counts = new List<int>();
        for (var second = 0; second < 5; second++)
        {
            // Samples fall at 0.5, 1.5 and so on, halfway between spawns. The first phase puts out
            // one at each of two points, then one more up to its limit of 3; the second adds one a
            // second.
            host.Run(second == 0 ? 0.5 : 1);
            counts.Add(Living.Count);
        }

        Assert.Equal([2, 3, 4, 5, 6], counts);
        Assert.All(Living, enemy => Assert.Equal(
            ("goblin", 0, true), (enemy.Object.Name, enemy.stats.experience.read(), enemy.isForceDisableDrop)));

        Living.ForEach(enemy => enemy.doDead());
        // Three seconds would be time for more spawns, so a count of 0 shows that the spawner has
        // finished after its last phase.
        host.Run(3);
        Assert.Equal((1, true, 0), (clears, FlagController.CheckWorkFlag(7), Living.Count));
    }

    [Fact]
    public void The_nest_door_takes_one_key_lets_paths_through_and_is_still_open_after_a_restart()
    {
        var record = host.Continue(NewCharacter(Universe.PlayerClass.Sword, "floor03"));
        // Enemies could get in the way of the walks to the door.
        Living.ForEach(enemy => enemy.Object.Destroy());
        var door = Scenes.FindAll<DoorController>().Single();
        var (before, behind) = (door.Transform.PositionXY - new Vector2(0, 60), door.Transform.PositionXY + new Vector2(0, 50));

        WalkAtDoor();
        Assert.True(door.door.ActiveSelf);
        Assert.False(PathGrid.Active!.FindPath(before, behind, 10, []));

        UIInventoryController.addItem(Items.CopperKey);
        UIInventoryController.addItem(Items.CopperKey);
        // The first walk spends a key and opens the door; the second must spend none, so one of
        // the two is left.
        WalkAtDoor();
        WalkAtDoor();
        Assert.Single(Carried, Items.CopperKey);
        Assert.True(PathGrid.Active.FindPath(before, behind, 10, []));

        host.TapStage(Scenes.FindAll<FloorJump>().Single(jump => jump.floorName == "floor04").Transform.PositionXY);
        host.RunUntil(() => FloorController.currentFloorName == "floor04" && !FloorController.isLoading);
        host.Restart();
        // The record is loaded again by its id instead of reusing the one in hand, so the open
        // door must have come from storage.
        host.Continue(Gatekeeper.loadCharacterData(record.id)!);

        // Flag 48 is the first bit of floor 3's word.
        Assert.True(FlagController.CheckFlag(3 * 16));
        Assert.False(Scenes.FindAll<DoorController>().Single().door.ActiveSelf);

        void WalkAtDoor()
        {
            Hero.Transform.PositionXY = before;
            host.Frames(2);
            host.WalkTo(behind);
        }
    }

    [Fact]
    public void A_hero_who_arrives_on_a_pad_must_step_off_before_it_sends_him_back()
    {
        host.StartInArena();
        var (near, far) = (Arena.Zone(80, 0).Add<WarpController>(), Arena.Zone(80, 300).Add<WarpController>());
        (near.target, far.target) = (far.Transform, near.Transform);

        host.WalkTo(near.Transform.PositionXY);
        // A second spent on the far pad must not send him back.
        host.Run(1);
        Assert.InRange(Vector2.Distance(HeroPosition, far.Transform.PositionXY), 0, 8);

        host.WalkTo(HeroPosition - new Vector2(80, 0));
        host.WalkTo(far.Transform.PositionXY);
        Assert.InRange(Vector2.Distance(HeroPosition, near.Transform.PositionXY), 0, 8);
    }

    [Fact]
    public void The_disk_puzzle_takes_one_disk_a_space_and_clears_when_all_are_right()
    {
        host.StartInArena();
        Array.ForEach([Items.Disk3, Items.Disk9, Items.Disk1, Items.Disk7], disk => UIInventoryController.addItem(disk));
        var solved = 0;
        var puzzle = Arena.Zone(300, 0).Add(new MagicSquareController
        {
            attachedDiskPrefabs = [.. "1379".Select(number => new Template($"Disk{number}", _ => { }))],
            numberSpaces = [.. Enumerable.Range(0, 4).Select(space => Arena.Zone(300, 40 * space).Transform)],
            onClear = { () => solved++ },
        });

        // Disks go in the order carried: 3, 9, 1, 7. Space 3 takes Disk3, its second visit does
        // nothing, -1 and 4 are out of range, then 0 takes Disk9 and 2 takes Disk1.
        Array.ForEach([3, 3, -1, 4, 0, 2], puzzle.onEnter);
        Assert.Equal(["Disk9", "", "Disk1", "Disk3"], puzzle.attachedDisks);
        Assert.Equal(0, solved);

        puzzle.onEnter(1);
        Assert.Equal(1, solved);
        // Solving also empties the spaces, and no disk returns to the inventory.
        Assert.All([.. puzzle.attachedDisks, .. Carried], Assert.Empty);
    }

    [Fact]
    public void A_random_placer_gives_its_fixed_templates_a_place_first_and_never_shares_one()
    {
        host.StartInArena();
        var room = Arena.Zone(300, 0);

        room.AddChild("Placer").Add(new PrefabRandomSetter
        {
            instantiateCount = new MinMaxInt(5, 5),
            fixedPrefabs = [null, new Template("Key", _ => { })],
            prefabs = [new() { prefab = new Template("Rock", _ => { }), weight = 1 }],
            positions = [.. Enumerable.Range(0, 3).Select(place => Arena.Zone(300, 40 * place).Transform)],
        });

        // The things are made beside the placer, so the first child, the placer itself, is
        // skipped. Five are asked for, but three places allow only the key and two rocks; the null
        // template takes no place.
        var made = room.Transform.Children.Skip(1).ToList();
        Assert.Equal(["Key", "Rock", "Rock"], made.Select(thing => thing.Object.Name));
        Assert.Distinct(made.Select(thing => thing.PositionXY));
    }
}
