namespace Morvane.Game;

/// <summary>
/// One item as one class knows it. Shared by all who refer to it, and never changed once the library has started.
/// </summary>
public sealed partial class ItemStatsDataSet
{
    /// <summary>The item that this one is compared with in the item panel.</summary>
    public string baseItemID = "";

    public string id = "";
    public int sellPrice, priceMultiplier;
    public float salePriceMultiplier = 1;
    public string iconName = "";
    public string dispName = "", dispName_jp = "", dispName_cn = "", dispName_tw = "";
    public ItemType itemType = ItemType.Other;

    /// <summary>What floor scripts call it; several ids may share one name.</summary>
    public string name = "";

    public bool defaultEnabled;
    public bool isConsumable;

    /// <summary>Seconds that a consumed item stays in use.</summary>
    public float duration;

    public string picture = "";
    public bool isReturnToBase;
    public bool isNonDeathPenalty;
    public string? effectPrefabName;

    /// <summary>Of the items that share this key, only one at a time shows its effect.</summary>
    public string? effectID;

    public ItemQuality colorOverride;

    // While equipped.
    public int strength, damageLow, damageHigh, defense, defenseLow, defenseHigh, dexterity, vitality, missile;
    public float range, speed, attackTime, special, specialDamageAmp, reflect, leech, luck, experience_incomeAmp;

    // Growth while equipped: the amount when fully grown, and the kills or the experience that each unit of it takes.
    public int strength_killOn, strength_killOn_killMax, strength_expOn, strength_expOn_expMax;
    public int defense_killOn, defense_killOn_killMax, defense_expOn, defense_expOn_expMax;
    public int dexterity_killOn, dexterity_killOn_killMax, dexterity_expOn, dexterity_expOn_expMax;
    public int vitality_killOn, vitality_killOn_killMax, vitality_expOn, vitality_expOn_expMax;
    public int missile_killOn, missile_killOn_killMax, missile_expOn, missile_expOn_expMax;
    public float range_killOn, range_expOn;
    public int range_killOn_killMax, range_expOn_expMax;
    public float speed_killOn, speed_expOn;
    public int speed_killOn_killMax, speed_expOn_expMax;
    public float attackTime_killOn, attackTime_expOn;
    public int attackTime_killOn_killMax, attackTime_expOn_expMax;
    public float special_killOn, special_expOn;
    public int special_killOn_killMax, special_expOn_expMax;
    public float specialDamageAmp_killOn, specialDamageAmp_expOn;
    public int specialDamageAmp_killOn_killMax, specialDamageAmp_expOn_expMax;

    // Given once, on use.
    public float sa_vitality_charge;
    public int sa_gold, sa_experience;

    // Kept for good, by the items of the lasting-buff table.
    public int sa_strength, sa_dexterity, sa_defense, sa_vitality;

    public string description_en = "", description_jp = "", description_cn_sm = "", description_cn_td = "";
    public string description_sp = "", description_ru = "", description_fr = "", description_de = "";
    public string description_pl = "", description_pt = "", description_vn = "";
    public string nonParamText_en = "", nonParamText_jp = "", nonParamText_cn_sm = "", nonParamText_cn_td = "";
    public string nonParamText_sp = "", nonParamText_ru = "", nonParamText_fr = "", nonParamText_de = "";
    public string nonParamText_pl = "", nonParamText_pt = "", nonParamText_vn = "";

    public string addonName_equip = "", addonName_active = "";
}
