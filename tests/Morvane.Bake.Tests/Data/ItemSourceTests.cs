/*
 * Feeds short texts in the item and drop list notations to their readers and compares what comes
 * out. Lines numbers the text as a source file would be, ItemTable or DropLists reads it, and the
 * tests check the JSON, the price list, the expanded drops or the place named in a complaint.
 */
using System.Text.Json.Nodes;
using Morvane.Content;

namespace Morvane.Bake.Tests;

public sealed class ItemSourceTests
{
    [Fact]
    public void BlocksBecomeDefinitionsPricesAndTranslations()
    {
        var table = new ItemTable(Lines("""
            [x1/axe] Axe,NoStorage: Thorn: the Axe
            depth=20 damage=50%..7 strength_killOn=10/25 speed=-0.5 isConsumable price=10 rank=3 stock=random sale=0.7
            text: One: two.
            [x1/sword] Sword: Thorn
            damage=1..2
            """)).Translate([.. Lines("x1 | 棘 | 説明", "jp.txt"), .. Lines("x1/sword | Dorn | Notiz", "de.txt")]);

        // The sword states only its damage, yet is expected to carry the strength, speed,
        // consumable flag and English text set under the axe before it. Three dollar signs make
        // three braces in a row an interpolation, so the closing braces need the space between
        // them.
        var expected = $$$"""
            {"x1":{"axe":{"iconName":"x1_axe","itemType":"Axe,NoStorage","dispName":"Thorn: the Axe","name":"Thorn: the Axe",
              "damageLow":{{{MathF.Round(Balance.GearDamage(20) / 2)}}},"damageHigh":7,"strength_killOn":10,
               "strength_killOn_killMax":25,
              "speed":-0.5,"isConsumable":true,"description_en":"One: two.","dispName_jp":"棘","description_jp":"説明"},
             "sword":{"iconName":"x1_sword","itemType":"Sword","dispName":"Thorn","name":"Thorn","dispName_jp":"棘",
              "damageLow":1,"damageHigh":2,"strength_killOn":10,"strength_killOn_killMax":25,
              "speed":-0.5,"isConsumable":true,"description_en":"One: two.","description_jp":"説明",
              "description_de":"Dorn","nonParamText_de":"Notiz"} }}
            """;
        // DeepEquals ignores the order of an object's properties; the JSON is passed again as the
        // message to show on failure.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(table.ToJson())), table.ToJson());
        Assert.Equal("1\t1\t0\tx1\t\"Thorn: the Axe\"\tAxe,NoStorage\t3\t4\t3\t0.7", table.ToPriceList().Split("\r\n")[1]);
    }

    [Theory]
    [InlineData("strenght=1", "no 'strenght'")]
    [InlineData("strength=1.5", "not a whole number")]
    [InlineData("strength=30%", "needs a stat with one, and a depth")]
    [InlineData("[b] Spoon: B", "is no ItemType")]
    [InlineData("[a/axe] Axe: A", "defined twice")]
    public void AMistakeNamesItsLine(string line, string complaint)
    {
        // The Ring gives the stat lines an item to belong to and takes the name "a" for the
        // duplicate case. It also pushes the tested line to number 2.
        var fault = Assert.Throws<SourceException>(() => new ItemTable(Lines("[a] Ring: A\n" + line)));
        Assert.Contains("table(2)", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void DropListsRepeatAndIncludeEntries() =>
        Assert.Equal(
            ["c", "a", "a", "gold,15,20"], DropLists.Read(Lines("[low] depth=1\na*2 gold,50%,20\n[high] c @low"))["high"]);

    static IEnumerable<SourceLine> Lines(string text, string file = "table") =>
        text.Split('\n').Select((line, index) => new SourceLine(file, index + 1, line));
}
