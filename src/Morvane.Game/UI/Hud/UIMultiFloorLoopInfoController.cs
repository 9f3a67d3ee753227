/*
 * Keeps two sets of labels, one for boss floors and one for the others, and shows one of them per
 * call. The static entry does nothing without an instance.
 */
namespace Morvane.Game;

/// <summary>The banner that announces each floor of the endless loop.</summary>
public class UIMultiFloorLoopInfoController : SceneSingleton<UIMultiFloorLoopInfoController>
{
    public required SceneObject zakoSet, bossSet;
    public required Label zako_floorNameText, zako_numberText;
    public required Label boss_floorNameText, boss_numberText, boss_bossNameText;

    TextAnimator? zako_anim, boss_anim;

    public static void doDisp(bool isBoss, string bossName, long phaseNumber) =>
        instance.OrNull()?.show(isBoss, bossName, phaseNumber);

    protected override void OnCreate()
    {
        base.OnCreate();
        (zako_anim, boss_anim) = (zako_floorNameText.Get<TextAnimator>(), boss_floorNameText.Get<TextAnimator>());
    }

    void show(bool isBoss, string bossName, long phaseNumber)
    {
        // Both go off first, so the other kind's banner disappears and the chosen set is activated
        // afresh.
        zakoSet.SetActive(false);
        bossSet.SetActive(false);
        var (set, number, animator) = isBoss ? (bossSet, boss_numberText, boss_anim) : (zakoSet, zako_numberText, zako_anim);
        // At least two digits: 7 gives #07 and 123 gives #123.
        number.Text = $"#{phaseNumber:00}";
        if (isBoss)
        {
            boss_bossNameText.Text = bossName;
        }

        // Without an animator on the floor name, both sets stay hidden.
        if (animator.Exists())
        {
            set.SetActive(true);
            animator.Enabled = true;
        }
    }
}
