/*
 * Drives the pause and options menus by taps and keys and checks what they change: language, sound
 * levels, saved settings and the time scale. The constructor starts play and opens the options
 * over the pause menu, so each test begins with the game paused and both panels open. Time.Scale
 * serves as the sign of pausing, 0 while paused and 1 in play.
 */
namespace Morvane.Game.Tests;

public sealed class MenuTests : IDisposable
{
    readonly GameHost host = new();

    public MenuTests()
    {
        host.StartInArena();
        host.TapAll("Pause", "PauseMenu/Options");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Texts_follow_the_language_while_the_game_is_paused()
    {
        var caption = host.Widget("OptionPanel/Title").Require<UITextChangeByLanguage>();
        // Gives the caption only English and Japanese, so that switching to Polish below must fall
        // back to "Options".
        caption.translations = new Translations("Options", jp: "設定");

        host.TapAll("Language", "日本語");
        Assert.Equal(
            (0f, "設定", SystemLanguage.Japanese), (Time.Scale, host.TextOf("OptionPanel/Title"), Gatekeeper.loadLanguage()));

        host.TapAll("Language", "Polski");
        Assert.Equal("Options", host.TextOf("OptionPanel/Title"));
    }

    [Fact]
    public void Switches_and_volumes_apply_at_once_and_come_back_after_a_restart()
    {
        host.TapAll("MusicVolume", "TopMargin", "AutoHeal");
        // The level the tap produced is kept and compared after the restart, as the tap only lands
        // near -20.
        var music = AudioMixer.Main.GetLevel("BGMVolume");
        Assert.Equal(-20, music, 0.5f);
        Assert.False(PlayerController.isAutoHeal || PlayerController.isTopMargin);

        host.Restart();
        host.Boot();
        // The options are now opened from the title screen, so the settings must come back without
        // play having started.
        host.AwaitScreen("Title");
        host.Tap("OpenOptions");
        Assert.Equal((false, music), (host.Widget("AutoHeal").Require<Toggle>().IsOn, AudioMixer.Main.GetLevel("BGMVolume")));

        host.TapAll("ResetVolumes", "TopMargin");
        Assert.Equal((-10f, true), (Gatekeeper.loadBGMVolume(), Gatekeeper.loadTopMargin()));
    }

    /// <summary>
    /// Tapping Next on the last page closes the guide. Over the pause menu time must stay at 0;
    /// opened during play, closing it must bring time back to 1.
    /// </summary>
    [Fact]
    public void The_guide_leaves_the_game_paused_only_over_the_pause_menu()
    {
        var guide = UIQuickGuidePanelController.instance!;
        host.Tap("OptionPanel/QuickGuide");
        foreach (var page in guide.pages)
        {
            Assert.Same(page, Assert.Single(guide.pages, other => other.ActiveSelf));
            Assert.Empty(Widgets.ClippedTexts());
            host.Tap("Next");
        }

        Assert.Equal((false, 0f), (guide.isOpen, Time.Scale));
        host.TapAll("OptionPanel/Close", "Resume");
        guide.doOpen(false);
        host.Frames();
        host.Tap("QuickGuide/Close");
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// One press of Escape with the list, the options and the pause menu all open. It closes them
    /// and brings up the exit dialog, and cancelling that returns to running play.
    /// </summary>
    [Fact]
    public void Escape_closes_every_menu_and_an_open_list_before_it_asks()
    {
        host.Tap("Language");
        host.PressKey(Key.Escape);
        host.Frames();

        host.Tap("ExitDialog/Cancel");

        Assert.False(host.Shows("OptionPanel") || host.Shows("PauseMenu") || host.Shows("DropdownPopup"));
        Assert.Equal(1, Time.Scale);
    }
}
