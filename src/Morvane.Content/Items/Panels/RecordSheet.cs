/*
 * Builds the page of the player's records and hands each value's label to a
 * UIRecordPanelController, which is left to fill them in. The page is written from top to bottom:
 * Section starts a heading and a grid, and each Line after it adds a captioned value to that grid.
 * Both work through the shared variables heading and section, so the order of the calls is the
 * layout. Tally puts a figure in the current heading instead of the grid.
 */
namespace Morvane.Content;

public static class RecordSheet
{
    /// <summary>
    /// The width to be shared by a section's columns, and the space between cells and between the
    /// parts of the list.
    /// </summary>
    const float Width = 900, Gap = 8;

    public static void Add(SceneObject canvas)
    {
        // The page gets no title of its own, because the name label takes that place. The title
        // text goes to the controller instead.
        var (group, body) = canvas.Page("RecordSheet", null, () => UIRecordPanelController.instance!.doClose());
        var sheet = group.Object.Add(new UIRecordPanelController { title = Texts.Get("record.title") });
        // Hung on the body's parent, outside the scrolling list, so that it stays in place while
        // the records move.
        sheet.nameText = body.Parent!.Value("Name", TextStyle.Title with { Size = 56 }).Top(44, 112, sides: 170);
        // Shows the name letter for letter, so that tags typed into it are not read as formatting.
        sheet.nameText.Markup = false;
        var list = body.ScrollList("Lines", Gap).Content.Object;
        SceneObject heading = null!, section = null!;

        // Must come before the first Line, since section is null until then. The key is both the
        // row's name and the end of its text key: the_tower reads record.the_tower.
        Section("the_tower", "star");
        sheet.floor10Param = Line("floor_10_cleared");
        sheet.floor20Param = Line("floor_20_cleared");
        sheet.floor30Param = Line("floor_30_cleared");
        sheet.floor40Param = Line("floor_40_cleared");
        sheet.floor50Param = Line("floor_50_cleared");
        sheet.floor50TimeParam = Line("time_to_the_top");
        sheet.floor50KillParam = Line("kills_on_the_way_up");
        sheet.nomissParam = Line("without_a_fall");
        sheet.floor50NoStorage = Line("without_the_storage");
        // This and the next label are a pair that is easily swapped: the first is the deepest
        // phase reached, the second the number of phases cleared.
        sheet.kekkaichiClearedPhaseMaxParam = Line("deepest_phase_of_the_loop");
        sheet.kekkaichiClearedPhaseCountParam = Line("phases_cleared");

        Section("fortune", "gold");
        sheet.goldTotanParam = Line("gold_earned");
        sheet.itemBuyParam = Line("items_bought");
        sheet.itemSellParam = Line("items_sold");
        sheet.normalItemParam = Line("common_finds");
        sheet.rareItemParam = Line("rare_finds");
        sheet.artifactItemParam = Line("artifacts_found");
        sheet.splendidItemTradeParam = Line("splendid_trades");
        sheet.craftRingParam = Line("rings_crafted");
        sheet.craftHelmParam = Line("helms_crafted");

        Section("supplies", "heal");
        sheet.usePuppetParam = Line("puppets_used");
        sheet.usePotionParam = Line("potions_drunk");
        sheet.usePoisonParam = Line("poisons_drunk");
        sheet.useSpiritFlameParam = Line("spirit_flames_used");
        sheet.useStarSymbolParam = Line("star_symbols_used");
        sheet.bananaParam = Line("bananas_found");
        sheet.rottenBananaParam = Line("rotten_bananas_found");
        sheet.eatBananaParam = Line("bananas_eaten");
        sheet.tradeBananaParam = Line("bananas_traded");

        // The two tallies that follow belong to this heading, so they must be made before the next
        // Section. The count is made first and stands to the left of its maximum.
        Section("lasting_boosts", "strength", columns: 2);
        (sheet.boostUpCountParam, sheet.boostUpCountMaxParam) = (Tally(), Tally());
        sheet.nostrumParam = Line("nostrum");
        sheet.elixirParam = Line("elixir");
        sheet.gioganParam = Line("giogan");
        sheet.nectarParam = Line("nectar");
        sheet.hydrabrewParam = Line("hydrabrew");

        Section("feats", "attack");
        sheet.specialAttackParam = Line("special_attacks");
        sheet.mimicKillParam = Line("mimics_slain");
        sheet.arenaClearParam = Line("arenas_won");
        sheet.mirrorClearParam = Line("mirror_halls_cleared");
        sheet.lastBossKillParam = Line("last_boss_defeated");

        // Eleven lines in two columns leave one place empty. The first and last lines have nearly
        // the same name, ultra and ultima, but separate fields and texts.
        Section("bosses_defeated", "skull", columns: 2);
        sheet.fatmanUltraKillParam = Line("fatman_ultra");
        sheet.kaiseiKillParam = Line("kaisei");
        sheet.scarabQueenKillParam = Line("scarab_queen");
        sheet.syenKillParam = Line("syen");
        sheet.vampirKillParam = Line("vampir");
        sheet.lunaticKillParam = Line("lunatic");
        sheet.seireiKillParam = Line("seirei");
        sheet.ereticaKillParam = Line("eretica");
        sheet.skewheelKillParam = Line("skewheel");
        sheet.utalKillParam = Line("utal");
        sheet.fatmanUltimaKillParam = Line("fatman_ultima");

        // From here on, several keys are bare item names such as sword. They share the record.
        // prefix with the headings and the other lines, so a new key must differ from those in use
        // or it will show their text.
        Section("the_splendid_set", "class_sword", columns: 2);
        sheet.itemSplendidSwordParam = Line("sword");
        sheet.itemSplendidShieldParam = Line("shield");
        sheet.itemSplendidAxeParam = Line("axe");
        sheet.itemSplendidMantleParam = Line("mantle");
        sheet.itemSplendidDaggerParam = Line("dagger");
        sheet.itemSplendidArmorParam = Line("armor");
        sheet.itemSplendidHelmParam = Line("helm");
        sheet.itemSplendidGlovesParam = Line("gloves");
        sheet.itemSplendidBootsParam = Line("boots");
        sheet.itemSplendidRingParam = Line("ring");

        Section("vimblers", "gem", columns: 2);
        sheet.itemMartialVimblersParam = Line("martial");
        sheet.itemProudVimblersParam = Line("proud");
        sheet.itemBraveVimblersParam = Line("brave");
        sheet.itemCunningVimblersParam = Line("cunning");
        sheet.itemGraceVimblersParam = Line("grace");
        sheet.itemGrandVimblersParam = Line("grand");

        Section("curiosities", "help", columns: 2);
        sheet.itemButterKnifeParam = Line("butter_knife");
        sheet.itemBusStopParam = Line("bus_stop");
        sheet.itemWokWithAnEggParam = Line("wok_with_an_egg");
        sheet.itemUsedHighSocksParam = Line("used_high_socks");
        sheet.itemKitchenPotHolderParam = Line("kitchen_pot_holder");
        sheet.itemDivingGearParam = Line("diving_gear");
        sheet.itemChickenHeadParam = Line("chicken_head");
        sheet.itemSilkDrawersParam = Line("silk_drawers");

        // Replaces heading and section, after which Line and Tally can no longer reach the earlier
        // ones.
        void Section(string key, string icon, int columns = 1)
        {
            heading = list.Row(key, spacing: 14).Tall(104);
            heading.Require<RowLayout>().Padding = new Border(8, 0, 24, 28);
            heading.Picture("Icon", "ui/" + icon).Sized(56, 56);
            // Takes the free width of the row, so that any tallies added later end up at its right
            // end.
            heading.Text("Heading", "record." + key, TextStyle.Heading).Left().Wide(0).Grow();
            // With n columns and n - 1 gaps, a cell could be (Width + Gap) / n - Gap wide; one
            // unit is taken off so that a row stays just under Width. One column gives 908 - 8 - 1
            // = 899. Two give 454 - 8 - 1 = 445, and 445 + 8 + 445 = 898 fits in 900.
            section = list.Grid("Section", new Vector2((Width + Gap) / columns - Gap - 1, 72), Gap);
            section.Require<GridLayout>().Align = Vector2.Zero;
        }

        // Goes into whichever heading was made last.
        Label Tally() => heading.Value("Tally", TextStyle.Figure).Verbatim();

        Label Line(string key)
        {
            // The cell's size comes from the grid, so the line sets none itself.
            var line = section.Picture(key, "ui/inset").Object;
            line.Add(new RowLayout { Spacing = 12, Padding = new Border(24, 0, 24, 0), Align = new Vector2(0.5f) });
            line.Text("Caption", "record." + key, TextStyle.Body with { Size = 36 }).Left().Wide(0).Grow();
            var value = line.Value("Value", TextStyle.Figure with { Size = 40 });
            // Keeps a long figure on one line; the caption, which has no width of its own, gives
            // up the room.
            value.Wrap = false;
            return value;
        }
    }
}
