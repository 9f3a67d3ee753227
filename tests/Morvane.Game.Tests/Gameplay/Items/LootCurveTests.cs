/*
 * Checks the balance of the drops against the curves in Balance, without playing the floors. The
 * first test rolls the drop lists for a group of imagined heroes, each no more than a list of worn
 * items, lets Wear keep the best finds and compares the group's averages with the curve at each
 * depth. The second works out the expected gold by arithmetic, with no rolls. Blow and Worth put a
 * number on an item, and Dropper turns drop lists into something that can be rolled.
 */
using System.Globalization;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class LootCurveTests
{
    /// <summary>
    /// Heroes in the simulation; their results are averaged, which evens out the luck of single
    /// rolls. Fewer heroes would make the bands below easier to miss by chance.
    /// </summary>
    const int Climbs = 25;
    const int Kills = 14;
    const int Boxes = 2;

    /// <summary>No shops, trophies or growth: the least that a thorough hero has.</summary>
    [Theory]
    [InlineData(PlayerClass.Sword, SwordMasterInitial.strength, SwordMasterInitial.vitality, 1)]
    [InlineData(PlayerClass.Axe, AxeMasterInitial.strength, AxeMasterInitial.vitality, Balance.AxeBlowShare)]
    [InlineData(PlayerClass.Dagger, DaggerMasterInitial.strength, DaggerMasterInitial.vitality, Balance.DaggerBlowShare)]
    public void AHeroWhoWearsTheBestThatDropsKeepsToTheCurveAndOftenFindsBetter(
        PlayerClass heroClass, int strength, int life, float blowShare)
    {
        using var host = new GameHost();
        host.StartInArena(heroClass);
        var limits = PlayerDefine.getEquipLimit(heroClass);
        var heroes = Enumerable.Range(0, Climbs).Select(_ => new List<ItemStatsDataSet>()).ToList();
        var upgrades = 0;

        for (var depth = 1; depth <= 50; depth++)
        {
            var (enemies, boxes) = (Dropper(Drops.AtDepth(depth)), Dropper(Drops.InBoxes(depth)));
            foreach (var worn in heroes)
            {
                // Nothing is rolled yet: the query runs when Count goes through it, and a second
                // pass would roll anew. Each hero gets 14 rolls from enemies and 2 from boxes, and
                // a roll that names no item of the table gives null.
                var finds = Enumerable.Repeat(enemies, Kills).Concat(Enumerable.Repeat(boxes, Boxes))
                    .Select(dropper => ItemLiblary.instance.items.GetValueOrDefault(dropper.dropRoll())?.getItemStats(heroClass));
                // Wear changes the list as it is counted, and the tests before it keep null and
                // non-gear away from it.
                upgrades += finds.Count(find => find is not null && (find.itemType & ItemTypes.Gear) != 0 && Wear(worn, find));
            }

            if (depth >= 5)
            {
                // Strength counts at three quarters, as in Blow: strength 6 with one item of
                // damage 3 to 7 and strength 2 gives 4.5 + 5 + 1.5 = 11.
                var blow = heroes.Average(worn => 0.75f * strength + worn.Sum(Blow)) / (Balance.HeroBlow(depth) * blowShare);
                var vitality = heroes.Average(worn => life + worn.Sum(item => item.vitality))
                    / (life + Balance.GearVitality(depth));
                var defense = heroes.Average(worn => worn.Sum(item => item.defense)) - Balance.GearDefense(depth);
                Assert.True(blow is > 0.8f and < 1.3f, $"blow {blow:P0} at depth {depth}");
                Assert.True(vitality is > 0.7 and < 1.25, $"life {vitality:P0} at depth {depth}");
                // Defense is judged by its distance from the curve, measured against the harm that
                // enemies do, and not as a ratio like the other two.
                Assert.True(Math.Abs(defense) < 0.35 * Balance.EnemyHarm(depth), $"defense off by {defense} at depth {depth}");
            }
        }

        // With 25 heroes this asks for more than 1000 upgrades together, or over 40 each on
        // average.
        Assert.True(upgrades > Climbs * 40, $"{upgrades / Climbs} upgrades in 50 floors");

        // Puts the find on first and then drops the worst of its kind if the limit is passed. With
        // two rings of worth 5 and 8, a find of 6 replaces the 5 and returns true; a find of 4 is
        // dropped itself and returns false. A tie also returns false. The kind must have an entry
        // in limits.
        bool Wear(List<ItemStatsDataSet> worn, ItemStatsDataSet find)
        {
            worn.Add(find);
            var rivals = worn.FindAll(item => item.itemType == find.itemType);
            if (rivals.Count <= limits[find.itemType])
            {
                return true;
            }

            var worst = rivals.MinBy(Worth)!;
            worn.Remove(worst);
            return Worth(worst) < Worth(find);
        }
    }

    /// <summary>The same hero, on the floors below the first shop, before it sells anything.</summary>
    [Fact]
    public void TheFloorsBeforeTheFirstShopPayForAPuppetAndAWeaponThere()
    {
        using var host = new GameHost();
        host.StartInArena(PlayerClass.Sword);
        // Purses gives an expected value, so no luck is involved. Its upper end is exclusive: an
        // entry gold,3,8 counts as 5.
        var gold = Enumerable.Range(0, 5).Select(floor => FloorPlan.DepthOf($"floor{floor:00}"))
            .Sum(depth => Kills * Purses(Drops.AtDepth(depth)) + Boxes * Purses(Drops.InBoxes(depth)));
        var wanted = new[] { Items.Puppet, "sword02_100" }.Select(ItemLiblary.getItemStats)
            .Sum(item => item!.sellPrice * item.priceMultiplier);

        Assert.True(gold > wanted, $"{gold:0} gold for {wanted}");
    }

    /// <summary>The gold that a roll gives on the average.</summary>
    static float Purses(ItemDropListSet[] lists) => lists.Sum(list =>
        list.weight / (float)lists.Sum(each => each.weight) * list.notEmptyWeight / 100
        * list.getList().Average(entry => entry.Split(',') is ["gold", var low, var high]
            ? (int.Parse(low, CultureInfo.InvariantCulture) + int.Parse(high, CultureInfo.InvariantCulture) - 1) / 2f
            : 0));

    static float Blow(ItemStatsDataSet item) => (item.damageLow + item.damageHigh) / 2f + 0.75f * item.strength;

    /// <summary>
    /// Damage 3 to 7, strength 4, dexterity 1, defense 2 and vitality 30 give 5 + 3 + 1 + 4 + 3 =
    /// 16.
    /// </summary>
    static float Worth(ItemStatsDataSet item) => Blow(item) + item.dexterity + 2 * item.defense + item.vitality / 10f;

    static ItemDropController Dropper(ItemDropListSet[] lists)
    {
        var dropper = new ItemDropController { lists = lists };
        // The lists must be in place before init, and init comes before the first roll.
        dropper.init();
        return dropper;
    }
}
