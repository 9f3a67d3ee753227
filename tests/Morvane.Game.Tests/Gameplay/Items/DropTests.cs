/*
 * Checks how drop lists are rolled and how treasure boxes appear, are filled, pay out and are
 * drawn. List builds an encrypted drop list, which a dropper rolls into an item id, empty when
 * nothing drops. A box dropped in play appears only after a short delay, so those tests run the
 * host for half a second before they look at Boxes. What happens during that delay, such as the
 * loss of the floor or the enemy, is tested too.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class DropTests : ItemBench
{
    /// <summary>
    /// Searches the scene anew at each access, so boxes destroyed meanwhile are not in it.
    /// </summary>
    static List<TreasuryBoxController> Boxes => [.. Scenes.FindAll<TreasuryBoxController>()];

    /// <summary>
    /// The rare list is picked 30 times in 100 and yields half the time, giving 15% rare and 15%
    /// empty. The other 70% is split evenly between the two lines of its text.
    /// </summary>
    [Fact]
    public void AListIsPickedByWeightAndThenYieldsByItsChance()
    {
        var drops = new ItemDropController { lists = [List("rare", weight: 30, chance: 50), List("a\r\nb", weight: 70)] };
        drops.init();
        // The second call must leave the shares unchanged, so init can be repeated.
        drops.init();

        var shares = Enumerable.Range(0, 10_000).CountBy(_ => drops.dropRoll()).ToDictionary();

        foreach (var (entry, percent) in new[] { ("a", 35), ("b", 35), ("rare", 15), ("", 15) })
        {
            Assert.Equal(percent, shares[entry] / 100.0, 2.0);
        }

        (drops.seasonalLists, drops.seasonalWeightOverall) = ([List("pumpkin")], 1);
        // The seasonal item takes exactly the 15% that came out empty before.
        Assert.Equal(15, Enumerable.Range(0, 10_000).Count(_ => drops.dropRoll() == "pumpkin") / 100.0, 2.0);
        Assert.Equal("", new ItemDropController().doItemRoll());
    }

    [Fact]
    public void AGoldBoxPaysOnceWithinItsRange()
    {
        var box = Box("gold,10,12");
        var emptied = 0;
        box.m_willDestroyActions.Add(() => emptied++);
        // The upper bound is exclusive, so 10,12 gives 10 or 11. These rolls pay nothing, or the
        // gold checked below would be out of range.
        Assert.Equal([10, 11], Enumerable.Range(0, 40).Select(_ => box.goldRoll()).Distinct().Order());

        LookInto(box);
        UITreasuryBoxViewController.instance!.onTouch();

        Assert.InRange(Stats.gold.read(), 10, 11);
        Assert.Equal((Stats.gold.read(), 1, false), (Hero.records.totalGold, emptied, box.Exists()));
    }

    /// <summary>
    /// A spot 20 beside the lying box is moved to 56, while 60 is far enough and stays. The very
    /// spot of the box comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(20, 56)]
    [InlineData(0, 0)]
    [InlineData(60, 60)]
    public void ANewBoxStepsAwayFromOneInTheWay(float asked, float lands)
    {
        var lying = Box("gold", x: 100).Transform.PositionXY;
        Assert.Equal(lying + new Vector2(lands, 0), TreasuryBoxController.getInstantiatePosition(lying + new Vector2(asked, 0)));
    }

    /// <summary>
    /// The first drop is the fixed sword. With the flag set, the boss rolls its own list, whose
    /// unknown id yields no box; without lists and with the common drop allowed, the floor's ring
    /// appears.
    /// </summary>
    [Fact]
    public void ABossGivesItsRewardUntilItsFlagIsSetAndTheFloorFillsInForEmptyRolls()
    {
        StageRoot.instance.itemDropper.setExternalItemDropList([List("ring01_100")]);
        var boss = Arena.Dummy(90).Object.Add(new CustomItemDropperForBoss
        {
            fixedItemID = "sword01_100",
            AND_FlagsPattern = [FlagController_FlagDataSet.of(9000)],
            itemDropper = { lists = [List("no such item")] },
        });

        Drop();
        FlagController.setByIndex(9000, true);
        Drop();
        (boss.itemDropper.lists, boss.isUseCommonDrop) = (null, true);
        Drop();

        Assert.Equal(["sword01_100", "ring01_100"], Boxes.Select(box => box.itemID));

        void Drop()
        {
            boss.doCustonDrop();
            host.Run(0.5);
        }
    }

    [Fact]
    public void ADropStillUnderWayDoesNotFollowTheHeroToTheNextFloor()
    {
        var tray = StageRoot.instance.Object.AddChild("Tray");
        TreasuryBoxController.doInstantiate("gold", tray.AddChild("Enemy").Transform);
        // Destroying the tray, which plays the floor, before the delay is over has to cancel the
        // drop.
        tray.DestroyNow();
        host.Run(0.5);
        Assert.Empty(Boxes);
    }

    /// <summary>
    /// A roll replaces the preset id and an empty roll keeps it. If both are empty the box removes
    /// itself, so none is found.
    /// </summary>
    [Theory]
    [InlineData("gold,1,2", "ring01_100", "gold")]
    [InlineData("", "ring01_100", "ring01_100")]
    [InlineData("", "", null)]
    public void APlacedBoxRollsItsOwnContent(string roll, string preset, string? content)
    {
        Arena.Place(Items.Box.Variant("Box", box =>
        {
            box.Require<TreasuryBoxController>().itemID = preset;
            box.Add(new TreasuryBoxSelfDropper { itemDropper = { lists = [List(roll)] } });
        }), 80);
        host.Frames();

        Assert.Equal(content, Boxes.SingleOrDefault()?.itemID);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(-30, false)]
    public void ABoxThatAnEnemyDropsNorthOfTheHeroIsDrawnBehindHimAndOneSouthOfHimInFront(float north, bool behind)
    {
        var enemy = Arena.Dummy(0, north);
        TreasuryBoxController.doInstantiate("gold", enemy.Transform);
        // Unlike the loss of the floor, the death of the enemy must not cancel its drop.
        enemy.Object.DestroyNow();
        host.Run(0.5);

        var box = Assert.Single(Boxes).Object.GetInChildren<SpriteRenderer>()!.Transform.Depth;
        var hero = Hero.Require<CharacterAnimationController>().currentInstance!.Get<SpriteRenderer>()!.Transform.Depth;
        // Comparison binds tighter than equality, so this reads behind == (box > hero), where a
        // greater depth is drawn further back.
        Assert.True(behind == box > hero, $"the box at {box}, the hero at {hero}");
    }

    /// <summary>
    /// The weight is the list's share against other lists; the chance is the percentage of its
    /// picks that yield an item.
    /// </summary>
    static ItemDropListSet List(string text, int weight = 1, float chance = 100) =>
        new() { listText = Gatekeeper.encryptAES(text, GatekeeperDefineDataSet.IDKey), weight = weight, notEmptyWeight = chance };
}
