/*
 * Fills the stats panel's labels from the current block of values at each fixed step while the
 * panel can be seen. bindValues pairs each label with a function that reads its number, and must
 * run before the first update that gets past the visibility check. The binders then skip labels
 * whose value has not changed, while the class icon and the special's recharge time are written
 * each time.
 */
using System.Globalization;

namespace Morvane.Game;

public partial class UIStatsPanelController : IFixedUpdate
{
    public const string specialZeroText = "No Delay";

    /// <summary>The block that is shown; the hero sets it.</summary>
    public static CommonStats? stats;

    public Sprite? SwordMasterIcon, AxeMasterIcon, daggerMasterIcon;
    public Image classIcon = null!;
    public Label characterName = null!, attackSpeed = null!, attackRange = null!;
    public Label strengthValue = null!, defenceValue = null!, dexterityValue = null!;
    public Label vitalityNowValue = null!, vitalityValue = null!, damageLowValue = null!, damageHighValue = null!;
    public Label speedValue = null!, specialValue = null!, specialUnitText = null!, specialDamageAmpValue = null!;
    public Label vitalityOnHitValue = null!, reflectionValue = null!;
    public Label experienceValue = null!, goldValue = null!, killValue = null!;
    public Label? missileValue;

    UIStringTextDataSet nameBinder = null!;
    (UIIntTextDataSet binder, Func<CommonStats, float> read)[] valueBinders = [];
    (UILongTextDataSet binder, Func<CommonStats, EncedLong> read)[] counterBinders = [];

    public void FixedUpdate() => doUpdateStatsValues(stats);

    public void doUpdateStatsValues(CommonStats? shown)
    {
        // A closed panel keeps its old texts; opening or dragging it is enough to start the
        // updates.
        if (shown is null || !(isOpen || isOpening || isSlideing))
        {
            return;
        }

        updateClassIcon();
        updateSpecialParam(shown);
        nameBinder.doUpdate(shown.dispName);
        foreach (var (binder, read) in valueBinders)
        {
            // Rounded before the comparison, so changes below a whole number do not rewrite the
            // label. A half goes to the even neighbour: 2.5 shows 2 and 3.5 shows 4.
            binder.doUpdate((int)MathF.Round(read(shown)));
        }

        foreach (var (binder, read) in counterBinders)
        {
            binder.doUpdate(read(shown).read());
        }
    }

    /// <summary>
    /// The sword icon also stands in when there is no player or the class is neither axe nor
    /// dagger.
    /// </summary>
    public void updateClassIcon() => classIcon.Sprite = PlayerController.instance.OrNull()?.playerClass switch
    {
        Universe.PlayerClass.Axe => AxeMasterIcon,
        Universe.PlayerClass.Dagger => daggerMasterIcon,
        _ => SwordMasterIcon,
    };

    public void updateSpecialParam(CommonStats shown)
    {
        // A total of zero or less counts as no recharge time: the text replaces the number and the
        // unit beside it is hidden.
        var hasDelay = shown.special.mathTotal() > 0;
        specialValue.Text =
            hasDelay ? PlayerController.mathSpecialTime(shown).ToString("0", CultureInfo.InvariantCulture) : specialZeroText;
        specialUnitText.Object.SetActive(hasDelay);
    }

    /// <summary>
    /// The order of the rows does not matter, since each carries its own label. Low damage takes
    /// half the strength and high damage all of it: strength 10 with damage 3 to 5 gives 8 and 15.
    /// Shares are multiplied by 100 to show as percentages.
    /// </summary>
    void bindValues()
    {
        (Label? text, Func<CommonStats, float> read)[] values =
        [
            (attackSpeed, static s => s.attackTime.mathTotal()),
            (attackRange, static s => s.attackDistance.mathTotal()),
            (strengthValue, static s => s.strength.mathTotal()),
            (defenceValue, static s => s.defense.mathTotal()),
            (dexterityValue, static s => s.dexterity.mathTotal()),
            (vitalityNowValue, static s => s.vitality.getCharged()),
            (vitalityValue, static s => s.vitality.mathTotal()),
            (damageLowValue, static s => s.strength.mathTotal() * 0.5f + s.damage.mathTotalLow()),
            (damageHighValue, static s => s.strength.mathTotal() + s.damage.mathTotalHigh()),
            (speedValue, static s => s.speed.mathTotal() / CommonStats.dMorvaneSpeed * 10),
            (specialDamageAmpValue, static s => s.specialDamageAmp.mathTotal() * 100),
            (vitalityOnHitValue, static s => s.leech.getCharged() * 100),
            (reflectionValue, static s => s.reflect.mathTotal() * 100),
            (missileValue, static s => s.missile.mathTotal()),
        ];
        nameBinder = new UIStringTextDataSet(characterName);
        // A row whose label is absent is dropped here, so the optional missile label needs no
        // check during updates.
        valueBinders =
            [.. from value in values where value.text is not null select (new UIIntTextDataSet(value.text), value.read)];
        // Kept apart from the rows above because a float holds whole numbers exactly only up to
        // 16,777,216, and these counters are long.
        counterBinders =
        [
            (new(experienceValue), static s => s.experience),
            (new(goldValue), static s => s.gold),
            (new(killValue), static s => s.kill),
        ];
    }
}
