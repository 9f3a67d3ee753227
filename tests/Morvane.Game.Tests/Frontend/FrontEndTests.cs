/*
 * Walks through the title, the slot list and the making of a hero as a player does, by taps,
 * holds, drags and keys, and checks what is shown and what is stored. Tests prepare the account
 * through Accounts, Gatekeeper and OpenAccount before they open the slot list, so that it is built
 * from that state. After a change of screen they wait with AwaitScreen or AwaitControl before the
 * next input. Where a result must outlive the session, Restart comes before the check.
 */
using static Morvane.Game.Tests.Front;
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class FrontEndTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The names cover a trailing blank, two scripts beyond Latin, and markup that must be shown as
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("Sword", "Иван ")]
    [InlineData("Axe", "さくら姫")]
    [InlineData("Dagger", "<b>Pip</b>")]
    public void A_first_start_leads_into_play_out_and_after_a_restart_in_again(string heroClass, string name)
    {
        host.OpenSlotList();
        host.EnterNewHero(0, heroClass, name);
        host.AwaitControl();
        Assert.Equal((heroClass, name), (Hero.playerClass.ToString(), Hero.stats.dispName));
        // The title's music must not play on into the game.
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.Clip == Sounds.Music("title"));

        host.TapAll("Pause", "PauseMenu/Quit", "ExitDialog/Ok");
        host.AwaitScreen("Load");
        host.Restart();
        host.OpenSlotList();
        // The blank at the end of "Иван " is kept in the stored name, but the laid-out line leaves
        // it off.
        Assert.Equal([name.TrimEnd()], host.Widget("Hero0/Name").Require<Label>().Layout.Lines);

        host.TapAll("Hero0", "Detail/Start");
        host.AwaitControl();
        Assert.Equal(name, Hero.stats.dispName);
    }

    [Fact]
    public void Escape_steps_back_screen_by_screen_and_asks_only_in_play()
    {
        Accounts.AddCharacter("Ada");
        OpenAccount(gems: 0, slots: 2);
        host.OpenSlotList();
        // Holding a hero's line for a second starts play directly, without the detail panel.
        host.Hold("Hero0", 1);
        host.AwaitControl();

        host.PressKey(Key.Escape);
        Assert.Equal(0, Time.Scale);
        host.Tap("ExitDialog/Cancel");
        Assert.Equal(1, Time.Scale);

        // A second Escape during the fade must not stop time under the cover.
        host.PressKey(Key.Escape);
        host.Tap("ExitDialog/Ok");
        host.PressKey(Key.Escape);
        host.AwaitScreen("Load");

        host.Tap("NewHero1");
        host.AwaitScreen("NewGame");
        host.Tap("Back");
        host.AwaitScreen("Load");
        host.PressKey(Key.Escape);
        host.AwaitScreen("Title");
        // Checked before the next press, to show that the Escape that led here from the slot list
        // did not also ask to quit.
        Assert.False(Engine.QuitRequested);
        host.PressKey(Key.Escape);
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void A_name_that_is_taken_or_empty_is_refused_until_it_differs()
    {
        Accounts.AddCharacter("Ada");
        OpenAccount(gems: 0, slots: 2);
        host.OpenSlotList();

        host.EnterNewHero(1, "Axe", "Ada");
        Assert.True(host.Shows("Used"));
        host.Fill("NamePanel/Name", "");
        host.PressKey(Key.Enter);
        // The two hints exclude each other: the one for an empty name takes the place of the one
        // for a taken name.
        Assert.Equal((false, true), (host.Shows("Used"), host.Shows("Empty")));
        Assert.Single(Gatekeeper.loadCharactersSummury().characters);

        // Names are compared with regard to case, so "ada" is free beside "Ada".
        host.Fill("NamePanel/Name", "ada");
        host.PressKey(Key.Enter);
        host.AwaitControl();
        Assert.Equal(["Ada", "ada"], Gatekeeper.loadCharactersSummury().characters.Keys);
    }

    /// <summary>
    /// With 4 slots and 2 heroes, two lines hold heroes and two offer a new one. With 1 slot and 2
    /// heroes, the second hero is not listed. At nine slots neither the logo nor the offer of
    /// another slot is shown.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Logo NewHero0 AddSlot")]
    [InlineData(4, 2, "Logo Hero0 Hero1 NewHero2 NewHero3 AddSlot")]
    [InlineData(1, 2, "Logo Hero0 AddSlot")]
    [InlineData(9, 8, "Hero0 Hero1 Hero2 Hero3 Hero4 Hero5 Hero6 Hero7 NewHero8")]
    public void The_list_shows_a_line_for_each_slot(int slots, int heroes, string expected)
    {
        OpenAccount(gems: 0, slots);
        for (var i = 0; i < heroes; i++)
        {
            Accounts.AddCharacter($"No. {i}");
        }

        host.OpenSlotList();

        // Hidden children stay in the list's content, so only active ones count as lines.
        var lines = host.Widget("Slots/Content").Transform.Children.Select(line => line.Object).Where(line => line.ActiveSelf);
        Assert.Equal(expected, string.Join(' ', lines.Select(line => line.Name)));
    }

    [Fact]
    public void Only_a_whole_hold_on_the_button_deletes()
    {
        Accounts.AddCharacter("Ada");
        host.OpenSlotList();
        host.Tap("Hero0");

        host.Tap("Delete");
        // Too short: the hold that deletes lies between 1.1 and 1.4 seconds.
        host.Hold("Delete", 1.1);
        host.Press(host.Widget("Delete").RectTransform.WorldRect.Center);
        // The pointer slides off the button while still pressed, so the two seconds that follow
        // must not count as a hold.
        host.MoveTo(Screen.Size / 2);
        host.Run(2);
        host.Release();
        Assert.NotNull(Gatekeeper.loadCharacterSummary("Ada"));
        // The ring that shows the progress must be empty again after a hold that was broken off.
        Assert.Equal(0, LoadSceneController.instance!.holdPointer.FillAmount);

        host.Hold("Delete", 1.4);
        Assert.True(host.Shows("NewHero0") && !host.Shows("Detail"));
        host.Restart();
        Assert.Empty(Gatekeeper.loadCharactersSummury().characters);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an envelope")]
    public void A_slot_with_a_lost_record_shows_the_error_and_can_be_deleted(string stored)
    {
        // Overwrites the full record under the hero's id. The summary is stored apart from it, so
        // the slot still lists the hero.
        Preferences.SetString(Accounts.AddCharacter("Ada").id, stored);
        if (stored != "")
        {
            // Only the unreadable text is expected to log an error; an empty record is reported to
            // the player alone.
            host.ExpectError("cannot be read");
        }

        host.OpenSlotList();
        host.TapAll("Hero0", "Detail/Start", "SystemError/Close");
        host.Hold("Delete", 1.4);
        // Deleting the slot must also free the name, or this second "Ada" would be refused as
        // taken.
        host.EnterNewHero(0, "Sword", "Ada");
        host.AwaitControl();
    }

    [Fact]
    public void The_selector_stores_an_owned_dress_and_passes_over_a_locked_one()
    {
        Accounts.AddCharacter("Ada");
        Gatekeeper.changeUserCommonStatus(account => account.enabledDressNames = ["paladin"]);
        host.OpenSlotList();
        host.TapAll("Hero0", "NextDress");
        // One tap stores the dress at once, before the hero is started.
        Assert.Equal("paladin", StoredHero("Ada").dressName);

        var view = host.Widget("Selector").RectTransform.WorldRect;
        // Drags the selector to the next dress, the princess, which this account does not own. It
        // comes to rest in the middle, but the drag must not count as a tap on its lock.
        host.Drag(view.Center + new Vector2(140, 60), view.Center + new Vector2(-140, 60));
        host.Run(1);
        Assert.Equal(view.Center.X, host.Widget("princessPreview").Transform.Position.X, 0.5f);
        Assert.False(host.Shows("DressInfo"));

        host.Tap("Detail/Start");
        host.AwaitControl();
        // The hero enters play in the last owned dress, not in the locked one that was in view.
        Assert.Equal("paladin", Hero.Require<CharacterAnimationController>().dressName);
    }

    [Fact]
    public void The_title_tells_of_the_starting_gems_once_and_offers_only_links_that_are_set()
    {
        host.Boot();
        host.AwaitScreen("Title");
        host.Run(4);
        host.Tap("Notice/Close");
        Assert.False(host.Shows("Notice") || host.Shows("Privacy") || host.Shows("Community"));

        host.Restart();
        // Set after the restart and before the boot, so that the title finds the address when it
        // is built.
        DataFiles.ConfigOverrides = """{ "morvanePrivacyPolicyURL": "https://example.org/privacy" }""";
        host.Boot();
        host.AwaitScreen("Title");
        host.Tap("Privacy");
        Assert.Equal(["https://example.org/privacy"], host.OpenedLinks);
        Assert.False(host.Shows("Notice"));
    }

    [Fact]
    public void The_code_panel_takes_ten_quick_taps_in_a_row()
    {
        host.Boot();
        host.AwaitScreen("Title");
        // The pause of 0.6 seconds after the ninth tap breaks the row, while 0.2 seconds keeps it.
        // Nine more taps follow, so the panel is still closed after 18, and the next tap is the
        // tenth in a row.
        for (var i = 0; i < 18; i++)
        {
            host.Tap("Maker");
            host.Run(i == 8 ? 0.6 : 0.2);
        }

        Assert.False(host.Shows("DebugCode"));
        host.Tap("Maker");
        Assert.True(host.Shows("DebugCode"));
    }

    /// <summary>
    /// More than 21600 of play time must have passed since the last request: 21601 asks and 21600
    /// does not, nor does 43201 after a request at 21601. With a progress of 15 even a long play
    /// time is not enough.
    /// </summary>
    [Theory]
    [InlineData(20, 21601, 0, true)]
    [InlineData(20, 21600, 0, false)]
    [InlineData(15, 50000, 0, false)]
    [InlineData(20, 43201, 21601, false)]
    public void A_review_is_asked_of_a_seasoned_player_at_long_intervals(int cleared, float played, float lastAsked, bool asks)
    {
        var record = Accounts.AddCharacter("Ada");
        // Sets a single flag, the first bit of the word numbered by the progress, and leaves the
        // others clear.
        var flags = new BitArray(FlagController.FlagCount) { [cleared * FlagController_FlagDataSet.WordBits] = true };
        FlagController.convertBitArrayToStr(flags, ref record.flagData);
        record.playTime = played;
        Gatekeeper.saveCharacterData(record);
        Gatekeeper.changeUserCommonStatus(account => account.lastReviewRequestTime = lastAsked);

        host.OpenSlotList();

        Assert.Equal(asks, host.Shows("Review"));
    }

    [Fact]
    public void An_outdated_version_is_sent_to_the_store()
    {
        Gatekeeper.defStandard();
        // One above this build's own number, the smallest limit that makes it outdated.
        Gatekeeper.saveBuildLimit(Gatekeeper.getBuildNumberFromVersion() + 1);
        host.OpenSlotList();

        host.Tap("Update/Ok");

        Assert.StartsWith("market://details?id=", Assert.Single(host.OpenedLinks));
        Assert.True(Engine.QuitRequested);
    }

    [Theory]
    [InlineData("Title")]
    [InlineData("Load")]
    [InlineData("NewGame")]
    public void Every_text_fits_with_every_panel_open_and_the_widest_name(string scene)
    {
        // Twelve full-width characters and the largest amount of gold make the texts about as wide
        // as they can get.
        Accounts.AddCharacter(new string('龍', 12), gold: long.MaxValue);
        host.OpenSlotList();
        host.Tap("Hero0");
        // The slot list is already open, so only the other two scenes have to be loaded.
        if (scene != "Load")
        {
            host.Complete(SceneCover.load(scene));
            host.Run(2);
        }

        // Makes the hidden panels visible too, then lets two frames pass for the layout before the
        // texts are measured.
        Scenes.FindAll<CanvasGroup>().ToList().ForEach(group => group.Alpha = 1);
        host.Frames(2);

        Assert.Empty(Widgets.ClippedTexts());
    }
}
