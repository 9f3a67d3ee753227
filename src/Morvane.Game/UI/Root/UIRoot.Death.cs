/*
 * Carries a death from the blow to the tap. openDeadCover locks the interface and starts a wait;
 * fadeInDeadCover then shows the cover that isRevive chooses and unlocks it once it is fully in;
 * the tap, subscribed in init, revives or leaves. isDeadCoverfadeined is true from the opening to
 * the end of the fade, and both tap handlers refuse to act during that time.
 */
using System.Globalization;

namespace Morvane.Game;

// The two death covers: one revives when a puppet took the blow, the other leaves play.
public partial class UIRoot
{
    public const float deadWillCoverWait = 1.8f;
    public const float deadCoverFadeinTime = 1.2f;
    public const Ease deadCoverFadeinEase = Ease.InQuad;

    /// <summary>
    /// Kept in a field because fadeInDeadCover and its choice of cover come only after the wait.
    /// </summary>
    public static bool isRevive;

    /// <summary>A cover is waiting or fading in, and takes no taps yet.</summary>
    public static bool isDeadCoverfadeined;

    public CanvasGroup deadCoverTemp = null!;
    public CanvasGroup deadCoverRip = null!;
    public AudioClip? deadTempSE;
    public AudioClip? deadRipSE;
    public Label deadCoverLostValueText = null!;

    // Formats of the loss line: {0} is experience, {1} gold.
    public string deadCoverLost_en = "Death takes {0:#,0} XP and {1:#,0} Gold";
    public string deadCoverLost_jp = "{0:#,0} XPと{1:#,0} Goldを失った";
    public string deadCoverLost_sp = "", deadCoverLost_ru = "", deadCoverLost_fr = "", deadCoverLost_pl = "";
    public string deadCoverLost_pt = "", deadCoverLost_de = "", deadCoverLost_vn = "";
    public string deadCoverLost_cn_sm = "", deadCoverLost_cn_td = "";

    public static void openDeadCover(bool isRevive, long goldPenalty, long experiencePenalty)
    {
        UIRoot.isRevive = isRevive;
        // Stays off until onReviveTap turns it on again.
        CommonHelper.setEnableInteractableCanvasGroup(instance!.Require<CanvasGroup>(), false);
        if (isRevive)
        {
            instance.setDeadCoverPenaltyValues(goldPenalty, experiencePenalty);
        }

        isDeadCoverfadeined = true;
        setInteractionBlocker(true);
        // Unscaled, so the wait runs even while the time scale is 0. With 1.8 s of waiting and 1.2
        // s of fading, taps count about 3 s after the call.
        Tweens.After(instance, deadWillCoverWait, instance.fadeInDeadCover).Unscaled();
        resetForceClosePanels();
    }

    public void setDeadCoverPenaltyValues(long goldPenalty, long experiencePenalty)
    {
        var format = new Translations(
            deadCoverLost_en,
            deadCoverLost_jp,
            deadCoverLost_sp,
            deadCoverLost_ru,
            deadCoverLost_fr,
            deadCoverLost_pl,
            deadCoverLost_pt,
            deadCoverLost_de,
            deadCoverLost_cn_sm,
            deadCoverLost_cn_td,
            deadCoverLost_vn);
        // Experience goes first, against the order of the parameters: losing 1200 experience and
        // 350 gold reads "Death takes 1,200 XP and 350 Gold". The invariant culture keeps the
        // comma as separator in every language.
        deadCoverLostValueText.Text = string.Format(CultureInfo.InvariantCulture, format.current, experiencePenalty, goldPenalty);
    }

    static void onLeaveTap()
    {
        if (!isDeadCoverfadeined)
        {
            SystemRoot.deadToQuit();
        }
    }

    void fadeInDeadCover()
    {
        var (cover, sound) = isRevive ? (deadCoverTemp, deadTempSE) : (deadCoverRip, deadRipSE);
        StartRoutine(CommonHelper.audioUIPlayOneShot(sound, Transform));
        CommonHelper.canvasGroupFader(cover, true, false, true, deadCoverFadeinTime, deadCoverFadeinEase).Then(() =>
        {
            CommonHelper.setEnableInteractableCanvasGroup(cover, true);
            isDeadCoverfadeined = false;
            setInteractionBlocker(false);
        });
    }

    void onReviveTap()
    {
        if (isDeadCoverfadeined)
        {
            return;
        }

        SystemRoot.instance.doRevive();
        CommonHelper.setEnableInteractableCanvasGroup(Require<CanvasGroup>(), true);
        CommonHelper.setEnableCanvasGroup(deadCoverTemp, false);
        UIInventoryController.removeAllUsingItems();
    }
}
