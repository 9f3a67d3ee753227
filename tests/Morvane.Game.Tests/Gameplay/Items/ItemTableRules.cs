/*
 * Checks the item data by comparing sets: queries and reflection gather the definitions, drop
 * entries, shop rows and ids named by floors, and the tests look for what is missing on either
 * side. The properties at the top are queries that run again at each use, so they read the table
 * as it stands at that moment. Several checks build a list of offenders and assert that it is
 * empty, so a failure names the ids at fault. The boost and missile tests put items to use in a
 * running game instead, and read flags and stats afterwards.
 */
using System.Reflection;
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

/// <summary>What must hold for all of the real item table, its shops and its drop lists.</summary>
public sealed class ItemTableRules : ItemBench
{
    static OrderedDictionary<string, ItemStatsDataSetClassSet> Table => ItemLiblary.instance.items;

    /// <summary>
    /// An item has up to four forms, and OfType drops those that are null, so an item with a single
    /// form gives a single definition.
    /// </summary>
    static IEnumerable<ItemStatsDataSet> Definitions =>
        Table.Values.SelectMany(forms => new[] { forms.common, forms.sword, forms.axe, forms.dagger }).OfType<ItemStatsDataSet>();

    /// <summary>
    /// Only the part before the first comma is an id: an entry such as gold,3,8 gives gold, which
    /// must then be a key of the table like the rest.
    /// </summary>
    static IEnumerable<string> Dropped => DataFiles.Names.Where(name => name.StartsWith("drops/", StringComparison.Ordinal))
        .SelectMany(name => Drops.List(name["drops/".Length..]).getList()).Select(entry => entry.Split(',')[0]);

    static IEnumerable<ShopPriceDataSet> Sold =>
        ItemLiblary.instance.shopNecessaryItems.Concat(ItemLiblary.instance.shopRandomItems).SelectMany(rank => rank.Value);

    /// <summary>
    /// Constants are static fields too, so they are found here; a field that is neither a string
    /// nor a string array gives nothing.
    /// </summary>
    static IEnumerable<string> NamedByFloors => typeof(Items).GetFields(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(member => member.GetValue(null) switch { string id => [id], string[] ids => ids, _ => [] });

    [Fact]
    public void EveryItemIsCompleteAndNamesOnlyWhatExists()
    {
        // An unset name passes, so a rule built on this finds fault only with a name that is given
        // and leads nowhere.
        static bool IsUnsetOr(string? name, Func<string, bool> exists) => string.IsNullOrEmpty(name) || exists(name);
        (string Rule, Func<ItemStatsDataSet, bool> Holds)[] rules =
        [
            ("has an icon", item => Art.Has($"icons/{item.iconName}")),
            ("has four names", item =>
                !new[] { item.dispName, item.dispName_jp, item.dispName_cn, item.dispName_tw }.Contains("")),
            ("has a description", item => item.description_en != "" || item.id == TreasuryBoxController.goldID),
            ("has a lookup name of its own", item => Definitions.All(other => other.id == item.id || other.name != item.name)),
            ("suits every class", item =>
                Enum.GetValues<PlayerClass>().All(hero => Table[item.id].getItemStats(hero) is not null)),
            ("has a price if it is gear", item => (item.itemType & ItemTypes.Gear) == 0 || item.sellPrice > 0),
            ("is used up if it is a potion", item => item.isConsumable || !item.itemType.HasFlag(ItemType.Potion)),
            ("lasts only while something of it works", item => item.duration == 0 || WorksWhileInUse(item)),
            ("can be sorted if it can be stored", item => (item.itemType & ItemTypes.NotSaved) != 0
                || ItemLiblary.itemTypeSortDic.ContainsKey(item.itemType & ~ItemType.NoStorage)),
            ("grows only where there is a counter", item =>
                (item.missile_killOn, item.missile_expOn, item.specialDamageAmp_killOn, item.specialDamageAmp_expOn) == default),
            ("names addons", item => IsUnsetOr(item.addonName_equip, ItemLiblary.addonDic!.ContainsKey)
                && IsUnsetOr(item.addonName_active, ItemLiblary.addonDic.ContainsKey)),
            ("names a picture", item => IsUnsetOr(item.picture, ItemLiblary.pictures.ContainsKey)),
            ("names an effect", item => IsUnsetOr(item.effectPrefabName,
                name => Resources.Load<Template>(ItemController.effectResourcesPath + name) is not null)),
        ];

        // Each definition meets each rule and each failure becomes a line of its own, so one run
        // reports the whole table instead of stopping at the first fault.
        Assert.Empty(from item in Definitions from rule in rules where !rule.Holds(item) select $"{item.id} {rule.Rule}");
    }

    /// <summary>A stat, a growth, an addon or an effect, as against what is given once at the tap.</summary>
    static bool WorksWhileInUse(ItemStatsDataSet item) =>
        item.addonName_equip != "" || item.addonName_active != "" || item.effectPrefabName is not null
        || typeof(ItemStatsDataSet).GetFields().Any(field => !field.Name.StartsWith("sa_", StringComparison.Ordinal)
            && field.Name is not (nameof(item.duration) or nameof(item.sellPrice) or nameof(item.priceMultiplier)
                or nameof(item.salePriceMultiplier))
            && field.GetValue(item) is int and not 0 or float and not 0);

    [Fact]
    public void WhateverIsDroppedSoldOrNamedIsAnItemAndNoItemIsLeftOver()
    {
        // IsLiteral keeps constants only, and the cast needs each one whose name contains ID to be
        // a string.
        var counted = typeof(UIItemInfoPanelController).GetFields().Where(field => field.IsLiteral && field.Name.Contains("ID"))
            .Select(field => (string)field.GetValue(null)!).ToList();
        string[] offered = [.. Dropped, .. Sold.Select(row => row.itemID), .. NamedByFloors];

        // If no constant matched, the next check would pass without having looked at the panel.
        Assert.NotEmpty(counted);
        Assert.Empty(offered.Concat(counted).Except(Table.Keys));
        // The ids in counted do not help here: an item that only the panel names still counts as
        // left over.
        Assert.Empty(Table.Keys.Except(offered));
    }

    [Fact]
    public void EveryShopHasGoodsAtEveryRestFloorAndNoneCanBeResoldAtAProfit()
    {
        foreach (var kind in (ShopKind[])[ShopKind.Armoury, ShopKind.Supplies, ShopKind.Rarities, ShopKind.Sale])
        {
            for (var depth = 5; depth <= Balance.MaxDepth; depth += 5)
            {
                var stock = ItemLiblary.instance.getShopItems(kind.Request(depth));
                Assert.NotEmpty(stock);
                Assert.DoesNotContain(stock, row => row.itemType is ItemType.Axe or ItemType.Dagger or ItemType.Mantle);
                // Reads as an implication: the supplies must include the puppet, and the other
                // kinds pass whatever they stock.
                Assert.True(kind != ShopKind.Supplies || stock.Exists(row => row.itemID == Items.Puppet));
            }
        }

        // The product is the lowest price as a multiple of sellPrice: 4 times 0.25 gives 1 and
        // passes, while 4 times 0.2 gives 0.8, which would let a buyer resell at a gain.
        Assert.DoesNotContain(Sold, row => row.priceMultiplier * row.salePriceMultiplier < 1);
    }

    [Fact]
    public void TheBoostsAddUpToEighteenUsesOnFlagsOfTheirOwn()
    {
        foreach (var (id, flags) in Boosts.Uses)
        {
            foreach (var flag in flags)
            {
                // The flag must be clear just before its use and set just after, so the uses take
                // their flags in the listed order and no two uses share one.
                Assert.False(FlagController.CheckFlag(flag));
                Give(id).isEquip = true;
                host.Run(1.2);
                Assert.True(FlagController.CheckFlag(flag));
            }
        }

        Assert.Equal(18, Boosts.Uses.Sum(boost => boost.flagIndexis.Length));
        // The boosts add 84 and 50 to a vitality of 100, which makes 234 after the last use.
        Assert.Equal(100 + 14 * 6 + 50, Stats.vitality.mathTotal());
    }

    [Fact]
    public void TheAddonsOfTheItemsUseEveryTriggerAndEverySubEffect()
    {
        var worn = Definitions.SelectMany(item => new[] { item.addonName_equip, item.addonName_active })
            .Where(name => name != "");
        var used = worn.SelectMany(name => ItemLiblary.addonDic![name].Dormant.GetAll<Component>())
            .Select(part => part.GetType());
        // IsSubclassOf leaves out the two base types themselves, so only their concrete subclasses
        // have to occur in an addon that an item names.
        var known = typeof(ItemAddonBase).Assembly.GetTypes().Where(type => !type.IsAbstract
            && (type.IsSubclassOf(typeof(ItemAddonBase)) || type.IsSubclassOf(typeof(ItemAddonBase.ItemAddonSubProcBase))));

        Assert.Empty(known.Except(used));
        Assert.Empty(ItemLiblary.addonDic!.Keys.Except(worn));
    }

    [Theory]
    [InlineData("Embers")]
    [InlineData("Starfall")]
    [InlineData("Tempest")]
    public void MissilesAndLightningReachABystanderAndSpareTheHero(string addon)
    {
        Give(new ItemStatsDataSet { itemType = ItemType.Ring, addonName_equip = addon }).isEquip = true;
        var bystander = Arena.Dummy(-110, 60, life: 9999);

        // The tap sends the hero at a second dummy on the other side, so the bystander's loss has
        // to come from the addon. Both have life enough to last through the run, and getCharge is
        // a share, with 1 for full life.
        host.TapStage(Arena.Dummy(30, life: 9999).Object);
        host.Run(25);

        Assert.True(bystander.stats.vitality.getCharge() < 1);
        Assert.Equal(1, Hero.stats.vitality.getCharge());
    }
}
