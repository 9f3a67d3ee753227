/*
 * Two covers, one for a death that can be revived and one for the final one, are built hidden and
 * handed to UIRoot. Add also gives UIRoot the puppet's template, both sounds and the loss text in
 * each language. Both covers come from Cover, so they differ only in picture, texts and tap sound,
 * and in the line that Add puts at the same spot on each. UIRoot holds the groups, and raising
 * them is left to it.
 */
namespace Morvane.Content;

/// <summary>What a death looks like: the puppet that breaks in its slot, and the two covers.</summary>
public static class DeathCovers
{
    static readonly Template BreakingPuppet = new("BreakingPuppet", root =>
    {
        root.Scaled(5).Add<Image>();
        var puff = root.AddAnimation("effects/enemy_death", passes: 1);
        (puff.speed, puff.color, puff.isSelfDestroy) = (2, Palette.Gold, true);
        root.Add(new AudioSource { Clip = Sounds.Get("break"), PlayOnEnable = true });
    })
    { HasRect = true };

    public static void Add(SceneObject screen, UIRoot ui)
    {
        ui.puppetScapegoatEffectPrefab = BreakingPuppet;
        (ui.deadTempSE, ui.deadRipSE) = (Sounds.Get("death_puppet"), Sounds.Get("death_final"));
        ui.deadCoverTemp = Cover(screen, "ReviveCover", "play/broken_puppet", "hud.puppet_title", "hud.puppet_tap", "revive");
        // This label gets no text key, because its words come from the deadCoverLost strings set
        // below.
        ui.deadCoverLostValueText = ui.deadCoverTemp.Object.Value("Loss", TextStyle.Body).At(Anchor.Center, 0, -170, 940, 130);
        ui.deadCoverRip =
            Cover(screen, "RipCover", "world/grave_portrait", "hud.rip_title", "hud.rip_tap", UIAudioLibrary.buttonSEName);
        ui.deadCoverRip.Object.Text("Epitaph", "hud.rip_text").At(Anchor.Center, 0, -170, 900, 130);

        // A language without a text becomes an empty string, so none of these fields is null.
        var loss = Texts.Get("hud.loss");
        (ui.deadCoverLost_en, ui.deadCoverLost_jp) = (loss.en ?? "", loss.jp ?? "");
        (ui.deadCoverLost_sp, ui.deadCoverLost_ru, ui.deadCoverLost_fr) = (loss.sp ?? "", loss.ru ?? "", loss.fr ?? "");
        (ui.deadCoverLost_pl, ui.deadCoverLost_pt, ui.deadCoverLost_de) = (loss.pl ?? "", loss.pt ?? "", loss.de ?? "");
        (ui.deadCoverLost_vn, ui.deadCoverLost_cn_sm, ui.deadCoverLost_cn_td) =
            (loss.vn ?? "", loss.cn_sm ?? "", loss.cn_td ?? "");
    }

    // It ignores the interface's group, which a death switches off.
    static CanvasGroup Cover(SceneObject screen, string name, string picture, string titleKey, string tapKey, string sound)
    {
        var cover = screen.Box(name);
        cover.Add(new Image { Color = Palette.Dim.WithAlpha(0.96f), BlocksTouches = true });
        cover.Picture("Glow", "ui/glow").At(Anchor.Center, 0, 290, 1000, 1000).Colored(Palette.Muted.WithAlpha(0.35f));
        cover.Picture("Picture", picture).At(Anchor.Center, 0, 290, 480, 480);
        cover.Text("Title", titleKey, TextStyle.Title with { Size = 76 }).At(Anchor.Center, 0, -40, 980, 120);
        var prompt = cover.Text("Prompt", tapKey, TextStyle.Heading).At(Anchor.Center, 0, -330, 900, 80);
        prompt.Object.Add(new Sway { Offset = new Vector2(0, 6), Period = 1.8f });
        cover.Pressable(sound: sound).Give = 0;
        // The dim image blocks touches, but the group overrules it while BlocksTouches is false,
        // so the hidden cover does not stop play. Showing it takes all three: Alpha, Interactable
        // and BlocksTouches.
        return cover.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksTouches = false, IgnoresParents = true });
    }
}
