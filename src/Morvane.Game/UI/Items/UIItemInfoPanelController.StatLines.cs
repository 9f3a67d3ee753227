/*
 * Fills the panel's lines of numbers, coloured by how each value compares with the base item's.
 * drawStatLines goes through the stats in turn: damage has its own method, a growing stat gets a
 * flat line plus one for kills and one for experience, and the others get a single line. Values
 * come in unscaled, so zero tests and comparisons use the raw number, and the factor is applied
 * only to the text. paramColors has to be filled by initDrawing before any of this runs.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Morvane.Game;

/// <summary>How a value compares with the base item's.</summary>
public enum ItemParameterQuality
{
    /// <summary>
    /// Also the result when there is no base item to compare with.
    /// </summary>
    Normal,
    /// <summary>
    /// Worse, which is not the same as smaller: for an inverted stat the higher value is the lesser
    /// one.
    /// </summary>
    Lesser,
    Greater,
}

// One layout object a line, shown only when the item has that value. Its texts are found by the names below.
public sealed partial class UIItemInfoPanelController
{
    /// <summary>
    /// findNamed looks these up in the layout ignoring case, so renaming one here means renaming
    /// the objects there too.
    /// </summary>
    public const string paramTextName = "param", unitTextName = "unit";
    public const string paramLowTextName = "paramlow", hyphenTextName = "hyphen", paramHighTextName = "paramhigh";
    public const string basedOnLabelTextName = "label", basedOnValueTextName = "value";
    public const float inspectorSpace = 10;
    /// <summary>
    /// Compared with the raw value, and inclusive: -3600 itself already reads as no delay.
    /// </summary>
    public const float specialNoDelayLimit = -3600;
    public const string specialNoDelayText = "No Delay";

    /// <summary>
    /// Puts a sign before either kind of number: 15 gives "+15" and -3 gives "-3".
    /// </summary>
    const string signed = "+#;-#;";

    /// <summary>
    /// initDrawing copies these into paramColors, so a colour changed later affects only setPrice,
    /// which reads the fields.
    /// </summary>
    public Color normalParamColor, lesserParamColor, greaterParamColor;
    /// <summary>
    /// Each growing stat has three roots: the flat value, the part earned by kills and the part
    /// earned by experience. Any of them may be left unassigned.
    /// </summary>
    public SceneObject? attackSpeed_paramRoot, attackSpeed_killOn_paramRoot, attackSpeed_ExpOn_paramRoot;
    public SceneObject? attackRange_paramRoot, attackRange_killOn_paramRoot, attackRange_ExpOn_paramRoot;
    public SceneObject? strength_paramRoot, strength_killOn_paramRoot, strength_ExpOn_paramRoot;
    public SceneObject? defense_paramRoot, defense_killOn_paramRoot, defense_ExpOn_paramRoot;
    public SceneObject? dexterity_paramRoot, dexterity_killOn_paramRoot, dexterity_ExpOn_paramRoot;
    public SceneObject? vitality_paramRoot, vitality_killOn_paramRoot, vitality_ExpOn_paramRoot;
    public SceneObject? speed_paramRoot, speed_killOn_paramRoot, speed_ExpOn_paramRoot;
    public SceneObject? special_paramRoot, special_killOn_paramRoot, special_ExpOn_paramRoot;
    public SceneObject? specialDamageAmp_paramRoot, specialDamageAmp_killOn_paramRoot, specialDamageAmp_ExpOn_paramRoot;
    public SceneObject? missile_paramRoot, missile_killOn_paramRoot, missile_ExpOn_paramRoot;
    public SceneObject? duration_ParamRoot, damage_paramRoot, reflect_paramRoot, leech_paramRoot;
    public SceneObject? experience_incomeAmp_paramRoot, vitality_Charge_paramRoot, experience_paramRoot, gold_paramRoot;
    public SceneObject? strength_LastingBuff_paramRoot, defense_LastingBuff_paramRoot, dexterity_LastingBuff_paramRoot;
    public SceneObject? vitality_LastingBuff_paramRoot;

    /// <summary>
    /// Indexed without a check, so a quality that initDrawing does not put in would throw.
    /// </summary>
    Dictionary<ItemParameterQuality, Color> paramColors = [];

    /// <summary>
    /// The comparison is flipped when lower is better. An attackTime of 1.2 against 1.5 is
    /// inverted: 1.2 &gt; 1.5 is false, which differs from true, so the result is Greater.
    /// </summary>
    static ItemParameterQuality compare(float value, float? baseValue, bool isInverted = false) =>
        baseValue is null || value == baseValue ? ItemParameterQuality.Normal
        : value > baseValue != isInverted ? ItemParameterQuality.Greater
        : ItemParameterQuality.Lesser;

    /// <summary>
    /// The invariant culture keeps the decimal point a point, whatever the system's language.
    /// </summary>
    static string formatNumber(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Switches the object on or off and tells the caller whether to fill it. True means that root
    /// is not null, which the attribute passes on to the compiler.
    /// </summary>
    static bool show([NotNullWhen(true)] SceneObject? root, bool isShown)
    {
        root?.SetActive(isShown);
        return root is not null && isShown;
    }

    /// <summary>Without a text, the label keeps the one that it has.</summary>
    static Label? paint(SceneObject root, string name, Color color, string? text = null)
    {
        // The search takes in inactive objects, so a unit label that was switched off for one item
        // is found again for the next. A missing label gives null, and the assignments, right-hand
        // sides included, are then skipped.
        var label = root.findNamed<Label>(name);
        label?.Color = color;
        label?.Text = text ?? label.Text;
        return label;
    }

    void drawStatLines(ItemStatsDataSet item, ItemStatsDataSet? baseItem)
    {
        setupRangeParam(item, baseItem);
        // Inverted, because a shorter time between attacks is the better one.
        growing(ItemStatValue.attackTime, 1, "#0.#",
            attackSpeed_paramRoot, attackSpeed_killOn_paramRoot, attackSpeed_ExpOn_paramRoot, isInverted: true);
        growing(ItemStatValue.range, 1, "#0.#",
            attackRange_paramRoot, attackRange_killOn_paramRoot, attackRange_ExpOn_paramRoot);
        growing(ItemStatValue.strength, 1, "F0",
            strength_paramRoot, strength_killOn_paramRoot, strength_ExpOn_paramRoot);
        growing(ItemStatValue.defense, 1, "F0",
            defense_paramRoot, defense_killOn_paramRoot, defense_ExpOn_paramRoot);
        growing(ItemStatValue.dexterity, 1, "F0",
            dexterity_paramRoot, dexterity_killOn_paramRoot, dexterity_ExpOn_paramRoot);
        growing(ItemStatValue.vitality, 1, "F0",
            vitality_paramRoot, vitality_killOn_paramRoot, vitality_ExpOn_paramRoot);
        // Shown at ten times the stored number: 1.5 reads as 15.
        growing(ItemStatValue.speed, 10, "F0",
            speed_paramRoot, speed_killOn_paramRoot, speed_ExpOn_paramRoot);
        growing(ItemStatValue.special, 1, "F0",
            special_paramRoot, special_killOn_paramRoot, special_ExpOn_paramRoot, isInverted: true);
        // A stored fraction shown as a signed percentage: 0.15 reads as "+15".
        growing(ItemStatValue.specialDamageAmp, 100, signed,
            specialDamageAmp_paramRoot, specialDamageAmp_killOn_paramRoot, specialDamageAmp_ExpOn_paramRoot);
        growing(ItemStatValue.missile, 1, "F0",
            missile_paramRoot, missile_killOn_paramRoot, missile_ExpOn_paramRoot);
        plain(static item => item.duration, 1, "F0", duration_ParamRoot);
        plain(static item => item.reflect, 100, "F0", reflect_paramRoot);
        plain(static item => item.leech, 100, "F0", leech_paramRoot);
        plain(static item => item.experience_incomeAmp, 100, "F0", experience_incomeAmp_paramRoot);
        plain(static item => item.sa_vitality_charge, 1, signed, vitality_Charge_paramRoot);
        plain(static item => item.sa_experience, 1, signed, experience_paramRoot);
        plain(static item => item.sa_gold, 1, signed, gold_paramRoot);
        plain(static item => item.sa_strength, 1, signed, strength_LastingBuff_paramRoot);
        plain(static item => item.sa_defense, 1, signed, defense_LastingBuff_paramRoot);
        plain(static item => item.sa_dexterity, 1, signed, dexterity_LastingBuff_paramRoot);
        plain(static item => item.sa_vitality, 1, signed, vitality_LastingBuff_paramRoot);

        // The same reader is applied to the item and to its base, so the two numbers compared are
        // of the same stat.
        void plain(Func<ItemStatsDataSet, float> read, float factor, string format, SceneObject? root, bool isInverted = false) =>
            setupParam(read(item), baseItem is null ? null : read(baseItem), factor, format, root, isInverted);

        void growing(ItemStatValue value, float factor, string format,
            SceneObject? root, SceneObject? killRoot, SceneObject? expRoot, bool isInverted = false)
        {
            // The flat part is dropped here because the next line reads it again through plain,
            // which needs it from the base item as well.
            var (_, byKills, byExperience) = value.read(item);
            plain(definition => value.read(definition).flat, factor, format, root, isInverted);
            // The growth lines measure the player's present counters, so the same item can show
            // different progress at each opening.
            setupBasedOnParam(player.stats.kill.read(), byKills, killRoot, factor, isInverted);
            setupBasedOnParam(player.stats.experience.read(), byExperience, expRoot, factor, isInverted);
        }
    }

    /// <summary>
    /// A value of zero hides the line, even where the base item has one.
    /// </summary>
    void setupParam(float value, float? baseValue, float factor, string format, SceneObject? root, bool isInverted)
    {
        if (show(root, value != 0))
        {
            var color = paramColors[compare(value, baseValue, isInverted)];
            // Only the special line has this text. Its unit is switched off below, since "No
            // Delay" needs none, and on again for an ordinary number.
            var isNoDelay = root == special_paramRoot && value <= specialNoDelayLimit;
            paint(root, paramTextName, color, isNoDelay ? specialNoDelayText : formatNumber(value * factor, format));
            paint(root, unitTextName, color)?.Object.SetActive(!isNoDelay);
        }
    }

    void setupRangeParam(ItemStatsDataSet item, ItemStatsDataSet? baseItem)
    {
        var (low, high) = (item.damageLow, item.damageHigh);
        if (show(damage_paramRoot, low != 0 || high != 0))
        {
            // One better end is enough: against a base of 10 to 20, damage of 8 to 22 is Greater,
            // and 10 to 18 is Lesser. The line stays hidden only if both ends are zero.
            var color = paramColors[
                baseItem is null || (low, high) == (baseItem.damageLow, baseItem.damageHigh) ? ItemParameterQuality.Normal
                : low > baseItem.damageLow || high > baseItem.damageHigh ? ItemParameterQuality.Greater
                : ItemParameterQuality.Lesser];
            paint(damage_paramRoot, paramLowTextName, color, low.ToString("D", CultureInfo.InvariantCulture));
            paint(damage_paramRoot, hyphenTextName, color);
            paint(damage_paramRoot, paramHighTextName, color, high.ToString("D", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>A bar of the growth so far; the amount is only revealed once it is reached.</summary>
    void setupBasedOnParam(long counter, ItemGrowth growth, SceneObject? root, float factor, bool isInverted)
    {
        if (!show(root, growth.amount != 0))
        {
            return;
        }

        // Growth is compared with zero and not with the base item, so a positive amount is
        // Greater, or Lesser for an inverted stat.
        var color = paramColors[compare(growth.amount, 0, isInverted)];
        var progress = BasedOnFloatParamSet.mathProgress(counter, growth.amount, growth.max);
        // Rounded after the factor: 0.15 with a factor of 100 goes out as 15, in brackets. Until
        // progress reaches 1 the text is "", which paint writes, unlike null, and which hides the
        // label below.
        var amount = progress < 1 ? "" : $"({Counts.grouped((long)MathF.Round(growth.amount * factor))})";
        paint(root, basedOnLabelTextName, color);
        paint(root, basedOnValueTextName, color, amount)?.Object.SetActive(amount != "");
        // The gauge is optional; a layout without one still gets its label and amount.
        if (root.GetInChildren<UIBarGaugeController>(includeInactive: true) is { } gauge)
        {
            gauge.quantity = progress;
            gauge.bar.Color = color;
        }
    }
}
