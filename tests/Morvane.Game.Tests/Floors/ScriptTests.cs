/*
 * Exercises the script components that floors are built from, each in the arena and with plain
 * callbacks in place of real effects. Script hangs a component under the current stage, and Zone
 * puts a trigger where the hero can walk into it. Hear makes callbacks that write words into one
 * list, heard, whose content and order tell what fired and how often. StartInArena has to come
 * first, because both helpers need a stage.
 */
using static Morvane.Game.FlagController_FlagDataSet;
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class ScriptTests : IDisposable
{
    const FlagControllerActionType Match = FlagControllerActionType.match;

    readonly GameHost host = new();
    /// <summary>
    /// Filled by the callbacks of one test case; xUnit makes a new instance for the next, so it
    /// starts empty.
    /// </summary>
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_hears_the_hero_come_and_go_only_while_its_gate_is_open()
    {
        host.StartInArena();
        var start = HeroPosition;
        var trigger = Zone(100,
            new TriggerToAction { targetTags = ["Player"], m_enterActions = { Hear("in") }, m_exitActions = { Hear("out") } });

        // The walk of 180 crosses the zone at 100 and leaves it, giving both words. The way back
        // crosses it again with the gate shut and must add none.
        host.WalkTo(start + new Vector2(180, 0));
        trigger.flagUnmatching();
        host.WalkTo(start);

        Assert.Equal(["in", "out"], heard);
    }

    /// <summary>
    /// The bargain asks for two potions. With one it fails and keeps it, with three it leaves one,
    /// and with isNotRemove it is struck but both stay.
    /// </summary>
    [Theory]
    [InlineData(1, false, "else", 1)]
    [InlineData(3, false, "deal", 1)]
    [InlineData(2, true, "deal", 2)]
    public void A_bargain_takes_all_that_it_asks_for_or_nothing_and_saves_its_flag(
        int potions, bool isNotRemove, string outcome, int left)
    {
        var record = host.StartInArena(items: [.. Enumerable.Repeat(Items.Potion, potions)]);
        // The same entry is listed twice below, which is how two of one item are asked for.
        var potion = new ItemRemoveDataSet { itemName = Items.NameOf(Items.Potion) };
        Zone(100, new TriggerToItemAndFlagAndAction
        {
            itemNameAry = [potion, potion],
            isNotRemove = isNotRemove,
            flagsPattern = [of(900)],
            isForceSave = true,
            m_Actions = { Hear("deal") },
            m_ElseActions = { Hear("else") },
        });

        host.WalkTo(HeroPosition + new Vector2(100, 0));
        // No floor change has saved the hero since the bargain, so potions and flag found after
        // the restart come from the forced save.
        host.Restart();
        Arena.Install();
        host.Continue(Gatekeeper.loadCharacterData(record.id)!);

        Assert.Equal([outcome], heard);
        Assert.Equal((left, outcome == "deal"), (Carried.Count(id => id == Items.Potion), FlagController.CheckFlag(900)));
    }

    [Fact]
    public void An_item_watcher_fires_on_arrival_once_on_equipping_and_on_leaving()
    {
        host.StartInArena();
        Script(new CheckPlayerItemUsingToAction
        {
            itemName = Items.NameOf(Items.FirstSword),
            m_LoadActions = { Hear("arrived") },
            m_Actions = { Hear("equipped") },
            m_UnloadActions = { Hear("left") },
        });

        UIInventoryController.addItem(Items.FirstSword);
        // Three taps equip, unequip and equip again. The word is heard once, so the second
        // equipping is passed over.
        for (var taps = 0; taps < 3; taps++)
        {
            // The watcher needs some frames to notice a change before the next one is made.
            host.Frames(5);
            host.TapSlot(0);
        }

        host.Frames(5);
        UIInventoryController.removeItem(0);
        host.Frames(5);

        Assert.Equal(["arrived", "equipped", "left"], heard);
    }

    [Fact]
    public void A_forced_inventory_takes_back_what_the_old_gear_gave()
    {
        host.StartInArena(items: [Items.FirstSword, Items.Potion]);
        // The damage without gear is noted first. The check after the tap makes sure that the
        // sword changes it, or the last comparison would prove nothing.
        var bare = Hero.stats.damage.mathTotalHigh();
        host.TapSlot(0);
        Assert.NotEqual(bare, Hero.stats.damage.mathTotalHigh());

        Script(new FlagAction_ForceItemToInventory { swordInventoryItems = [new(Items.Puppet, isLock: true)] }).doAction();

        // The puppet replaces all that was carried, and the bonus of the equipped sword goes with
        // it.
        Assert.Equal([Items.Puppet], Carried.Where(id => id != ""));
        Assert.Equal(bare, Hero.stats.damage.mathTotalHigh());
    }

    [Fact]
    public void A_delay_drops_a_second_call_and_a_life_mark_fires_once()
    {
        host.StartInArena();
        var delay = Script(new FlagAction_WaitToAction { wait = 2, m_Actions = { Hear("later") } });
        var enemy = Arena.Dummy(200, life: 100);
        enemy.Object.Add(new EnemyVitalityDecreaseToAction { m_Actions = { Hear("half"), delay.doDelayAction } });
        host.Frames(3);

        // The life falls past one half and then twice further. The mark fires at the first and
        // also starts the delay.
        foreach (var life in (float[])[0.5f, 0.4f, 0.3f])
        {
            enemy.stats.vitality.setCharge(life);
        }

        host.Run(1);
        // Comes one second into the wait of two. At 2.1 seconds the word is there, so the call did
        // not restart the wait; three seconds later there is no second word, so it was not queued
        // either.
        delay.doDelayAction(Match);
        host.Run(1.1);
        Assert.Equal(["half", "later"], heard);
        host.Run(3);
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// The kills are 0 before and 1 after. Below 0 accepts 0 and above 1 accepts 1, so both bounds
    /// are included, while equal 2 accepts neither.
    /// </summary>
    [Theory]
    [InlineData(FlagAction_RecordCheckToAction.EAB.below, 0, true, false)]
    [InlineData(FlagAction_RecordCheckToAction.EAB.above, 1, false, true)]
    [InlineData(FlagAction_RecordCheckToAction.EAB.equal, 2, false, false)]
    public void A_record_test_includes_its_bound(FlagAction_RecordCheckToAction.EAB pattern, int count, bool before, bool after)
    {
        host.StartInArena();
        var test = Script(new FlagAction_RecordCheckToAction
        {
            paramName = CharacterRecordData.RecordParamNames.mimicKills,
            checkPattern = pattern,
            count = count,
            m_Actions = { () => heard.Add($"{Hero.records.mimicKills}") },
        });

        test.doAction();
        Script(new FlagAction_RecordMimicKilling()).doRecord();
        test.doAction();

        Assert.Equal((before, after), (heard.Contains("0"), heard.Contains("1")));
    }

    [Fact]
    public void Zone_music_ignores_a_brush_with_its_edge_and_is_not_restarted_while_it_plays()
    {
        host.StartInArena();
        var piece = Sound.Piece("cave");
        var zone = Script(new FlagAction_PlayBGM { audioClipData = [piece] });

        // One frame inside is too short for the music to begin, so the piece still has no source
        // after ten more.
        Cross(FlagControllerActionType.enter, frames: 1);
        Cross(FlagControllerActionType.exit, frames: 10);
        Assert.Null(piece.source);

        Cross(FlagControllerActionType.enter, frames: 10);
        var playing = piece.source;
        Cross(FlagControllerActionType.exit, frames: 10);
        Cross(FlagControllerActionType.enter, frames: 10);
        // The same source must still be there after leaving and coming back, so the piece went on
        // and was not started anew.
        Assert.True(playing.Exists() && playing == piece.source);

        // Sends the zone an enter or exit and then lets frames pass, which sets how long the hero
        // counts as being inside or outside.
        void Cross(FlagControllerActionType type, int frames)
        {
            zone.doPlayBGMAction(type);
            host.Frames(frames);
        }
    }

    [Fact]
    public void A_nest_of_random_placers_completes_once_from_the_inside_out()
    {
        host.StartInArena();
        var leaf = new Template("Leaf", _ => { });
        var inner = new Template("Inner", root => AddPlacer(root, places: 3, leaf, "inner"));
        var outer = Arena.Place(new Template("Outer", root => AddPlacer(root, places: 2, inner, "outer")), 0);

        host.Frames(2);

        // Both inner nests report before the outer one, so a placer is complete when all that it
        // placed has completed. Two inner nests with three leaves each give the six below.
        Assert.Equal(["inner", "inner", "outer"], heard);
        Assert.Equal(6, outer.Tree().Count(made => made.Name == "Leaf"));

        void AddPlacer(SceneObject root, int places, Template made, string name)
        {
            // The listener sits on the root because the placer is told to report its completion
            // there.
            root.Add(new Listener(Hear(name)));
            var placer = root.Add(new FlagAction_InstantiateRandom
            {
                positions = [.. Enumerable.Range(0, places).Select(
                    _ => new FlagController_InstantiationPositionSet { transform = root.AddChild("Place").Transform })],
                defaultPrefabs =
                    [new() { prefab = made, weight = 1 }, new() { prefab = new Template("Never", _ => { }), weight = 0 }],
                onCompleteActions = root.Transform,
            });
            // The placer starts with its own object, so an inner nest begins placing once the
            // outer one has made it.
            root.Add(new StartToAction { m_actions = { placer.doInstantiateRandomAction } });
        }
    }

    /// <summary>
    /// The component is set up in full by the caller before it is added to a new child of the
    /// stage, so it never runs half configured.
    /// </summary>
    static T Script<T>(T component)
        where T : Component => StageRoot.instance.Object.AddChild("Script").Add(component);

    static T Zone<T>(float x, T trigger)
        where T : Component => Arena.Zone(x, 0).Add(trigger);

    /// <summary>
    /// Returns a callback, so the word is written when the script fires and not when the test is
    /// set up.
    /// </summary>
    Action Hear(string word) => () => heard.Add(word);

    /// <summary>
    /// Turns a completion call into a plain callback, whatever action type it is given.
    /// </summary>
    sealed class Listener(Action heard) : Component, FlagController.IFlagAction
    {
        public void doAction(FlagControllerActionType type) => heard();
    }
}
