/*
 * Builds the options page and, beside it, the manual and the guide that its buttons open.
 * AddOptions makes the controller first, since the page and its buttons take their handlers from
 * it, then stores each control in it and adds it to the scene when they are all set. Line makes a
 * captioned row for a control, and Volume builds on it to make a slider. The caller gets the
 * controller back.
 */
namespace Morvane.Content;

public static partial class Menus
{
    // Each in its own words, in the order of the panel's languages.
    static readonly string[] LanguageNames =
    [
        "English", "日本語", "简体中文", "繁體中文", "Français",
        "Polski", "Português", "Русский", "Español", "Deutsch", "Tiếng Việt",
    ];

    /// <summary>The options, with the quick guide and the stats manual that they lead to.</summary>
    public static UIOptionPanelController AddOptions(SceneObject parent)
    {
        var options = new UIOptionPanelController { audioMixer = AudioMixer.Main };
        var (group, body) = parent.Page("OptionPanel", "options.title", options.doClose);
        var list = body.ScrollList("List", spacing: 6).Inset(14, 0, -14, 0).Content.Object;

        // The dropdown yields a place in LanguageNames, so adding or moving a name there must be
        // matched in the controller's languages.
        options.languageDropDown = Line(list, "options.language").Dropdown("Language", LanguageNames).Wide(520);
        list.Rule().Tall(44);
        // The switches get no handler here, unlike the sliders below; the controller is simply
        // given each one.
        options.autoHealToggle = list.Switch("AutoHeal", "options.auto_heal");
        options.autoAttackToggle = list.Switch("AutoTarget", "options.auto_target");
        options.deleteChestToggle = list.Switch("DeleteChest", "options.delete_chest");
        options.topMarginToggle = list.Switch("TopMargin", "options.top_margin");
        options.swapHealSpecialToggle = list.Switch("SwapButtons", "options.swap_buttons");
        options.enableMouseToggle = list.Switch("Mouse", "options.mouse");
        list.Rule().Tall(44);
        options.masterVolumeSlider = Volume(list, "MasterVolume", "options.master", options.onChangeMasterVolume);
        options.bgmVolumeSlider = Volume(list, "MusicVolume", "options.music", options.onChangeBGMVolume);
        options.seVolumeSlider = Volume(list, "EffectVolume", "options.effects", options.onChangeSEVolume);
        list.Button("ResetVolumes", "options.reset", options.onResetVolumes, ButtonLook.Plum).Sized(460, 108);
        list.Rule().Tall(44);

        var help = list.Row("Help").Tall(Kit.ButtonHeight);
        help.Button("QuickGuide", "options.guide", options.doOpenQuickGuide, ButtonLook.Plum, icon: "help").Wide(0).Grow();
        help.Button("Manual", "options.manual", options.doOpenManualStats, ButtonLook.Plum, icon: "stats").Wide(0).Grow();
        // Checked once, while the page is built, so a later change of the address neither adds nor
        // removes the button.
        if (GatekeeperDefineDataSet.discordURL != "")
        {
            list.Button("Community", "title.community", options.doOpenDiscord, ButtonLook.Plum).Sized(460, 108);
        }

        group.Object.Add(options);
        // Both go under the same parent as the options page, not inside it, so they do not depend
        // on its group being shown.
        AddManual(parent);
        AddGuide(parent);
        return options;
    }

    /// <summary>
    /// Returns the row and not the caption, so that the caller can add its control. The caption
    /// grows, which pushes that control to the right end.
    /// </summary>
    static SceneObject Line(SceneObject list, string key)
    {
        var line = list.Row("Line").Tall(Kit.LineHeight);
        line.Text("Caption", key).Left().Grow();
        return line;
    }

    /// <summary>
    /// Runs from AudioMixer.Silence up to 0, so full volume is 0 and lower settings are negative.
    /// The starting value is not set here.
    /// </summary>
    static Slider Volume(SceneObject list, string name, string key, Action<Slider> onChange)
    {
        var slider = Line(list, key).Slider(name, AudioMixer.Silence, 0).Wide(600);
        // The handler is passed the slider itself, not the new value, and has to read the value
        // from it.
        slider.Changed += _ => onChange(slider);
        return slider;
    }
}
