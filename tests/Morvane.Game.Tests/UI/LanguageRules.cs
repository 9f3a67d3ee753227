/*
 * Checks translations in two ways: as data, where placeholders and markup must match the English,
 * and on screen, where clipped text is collected while the tests walk through the game. Speak
 * restarts play in a language, Look lets a screen run and adds its clipped texts to one shared
 * set, and the test asserts at the end that the set is empty. One failure therefore lists what was
 * found on all the screens visited.
 */
using System.Text.RegularExpressions;

namespace Morvane.Game.Tests;

/// <summary>What holds in each language of the options panel.</summary>
public sealed partial class LanguageRules : ItemBench
{
    /// <summary>
    /// A set, because the same text may be clipped on several screens; it is then reported once, in
    /// sorted order.
    /// </summary>
    readonly SortedSet<string> clipped = [];

    public static TheoryData<SystemLanguage> Languages => [.. UIOptionPanelController.languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_is_missing_and_each_keeps_its_placeholders_and_markup(SystemLanguage language) =>
        Assert.All(Texts.Keys, key =>
        {
            // Without its English to fall back on, a missing translation comes out empty.
            var text = Texts.Get(key);
            var own = language == SystemLanguage.English ? text.en! : (text with { en = null }).select(language);
            Assert.NotEqual("", own);
            // Slots come back sorted, so a translation may move {0} behind {1} but may not drop,
            // add or double either of them.
            Assert.Equal(Slots(text.en!), Slots(own));
        });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_play_screen_fits(SystemLanguage language)
    {
        Speak(language);
        host.Tap("StatsTab");
        Look("stats");
        // Restarting between parts clears the panels left open, so each walk begins from the plain
        // play screen.
        Speak(language);
        host.TapAll("Pause");
        Look("pause");
        host.TapAll("PauseMenu/Options");
        Look("options");
        host.TapAll("OptionPanel/QuickGuide");
        foreach (var page in UIQuickGuidePanelController.instance!.pages)
        {
            Look($"guide {page.Name}");
            host.Tap("Next");
        }

        host.TapAll("OptionPanel/Manual");
        Look("manual");
        Speak(language);
        host.TapAll("Pause", "PauseMenu/Record");
        Look("records");
        Speak(language);
        Visit(Shopkeeper());
        Look("shop");
        Speak(language);
        Visit(Keeper(new StorageController()));
        Look("storage");
        Speak(language);
        // Opens the card of each item directly, without owning it. The short run time keeps the
        // loop over the whole item table quick.
        foreach (var id in ItemLiblary.instance.items.Keys)
        {
            Card.open(id, ItemInfoRequestOwer.Trade, 0, isCanMove: false, isLock: false);
            Look($"item {id}", seconds: 0.02);
        }

        var cards = UIEventCardController.instance!;
        foreach (var card in cards.eventData)
        {
            // Puts each card's description straight into the panel's text, so no event has to be
            // triggered.
            cards.description_cnText.Text = UIEventCardController.descriptionSelect(card);
            LookBehindEveryPanel($"card {card.eventID}");
        }

        Assert.True(clipped.Count == 0, string.Join('\n', clipped));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_before_play_fits(SystemLanguage language)
    {
        Speak(language);
        foreach (var scene in new[] { "Title", "Load", "NewGame" })
        {
            host.Complete(SceneCover.load(scene));
            Look(scene, seconds: 2);
            if (scene == "Load")
            {
                host.Tap("Hero0");
                Look("hero");
            }

            LookBehindEveryPanel(scene);
        }

        Assert.True(clipped.Count == 0, string.Join('\n', clipped));
    }

    [Fact]
    public void Every_speech_fits_its_bubble()
    {
        host.UseRealFonts();
        foreach (var floor in Scenes.Names.Where(FloorController.isFloor))
        {
            host.GoTo(floor);
            // The query has a side effect: the let writes the text into the layout, and the where
            // then measures that same text. It works because elements pass through one at a time;
            // a sort between the two would measure only the last language. Layouts that do not
            // wrap are skipped.
            clipped.UnionWith(
                from words in Scenes.FindAll<TextMeshChangeByLanguage>(includeInactive: true)
                let layout = words.Require<WorldText>().Layout
                from language in UIOptionPanelController.languages
                let text = layout.Text = words.textSelect(language)
                where layout.Wrap && layout.Overflows
                select $"{floor}: {text}");
        }

        Assert.True(clipped.Count == 0, string.Join('\n', clipped));
    }

    static IEnumerable<string> Slots(string text) => Slot().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Matches a brace pair or a tag up to its first closing sign: "&lt;b&gt;{0}&lt;/b&gt;" gives
    /// "&lt;b&gt;", "{0}" and "&lt;/b&gt;".
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Slot();

    /// <summary>Starts play afresh in that language.</summary>
    void Speak(SystemLanguage language)
    {
        // The language is saved and flushed before the restart, so that the new run can read it.
        // The real fonts are set before the arena starts, because whether a text fits depends on
        // the width of its letters.
        Gatekeeper.saveLanguage(language);
        Preferences.Flush();
        host.Restart();
        Universe.Language = language;
        host.UseRealFonts();
        host.StartInArena();
    }

    /// <summary>
    /// Makes the canvas groups it finds opaque, so that faded-out panels are measured without being
    /// opened one by one. It spoils the screen for normal use, so callers look at the screen itself
    /// first or move on afterwards.
    /// </summary>
    void LookBehindEveryPanel(string screen)
    {
        Scenes.FindAll<CanvasGroup>().ToList().ForEach(group => group.Alpha = 1);
        Look($"{screen} panels", seconds: 0.04);
    }

    void Look(string screen, double seconds = 1.5)
    {
        host.Run(seconds);
        clipped.UnionWith(Widgets.ClippedTexts());
    }
}
