/*
 * Adds an item taken from a treasury box to the character's record. countPickUp raises one of
 * three totals chosen by quality, then looks the id up in uniqueItemCounters and raises that
 * item's own counter if it has one. It works from itemID and itemData, so it has to run before the
 * panel is closed, which clears the id.
 */
namespace Morvane.Game;

// The items that the record sheet keeps count of.
public sealed partial class UIItemInfoPanelController
{
    /// <summary>
    /// Ids without an entry in uniqueItemCounters, such as these five, are counted only in the
    /// total of their quality.
    /// </summary>
    public const string ITEM_ID_Nostrum = "x01_150", ITEM_ID_Elixir = "x01_153", ITEM_ID_GioGan = "x01_155";
    public const string ITEM_ID_Nectar = "x01_156", ITEM_ID_Hydrabrew = "x01_158";
    public const string BNNID = "x01_122", RBNNID = "x01_123", PISNID1 = "x01_145", PISNID2 = "x01_146";
    /// <summary>
    /// Matched by its beginning in countPickUp, while the other ids have to be equal. A new id that
    /// starts with these characters would be counted as a grand one too.
    /// </summary>
    public const string ITEM_ID_GrandVimblers = "vorl01_106", ITEM_ID_MartialVimblers = "vorl01_101";
    public const string ITEM_ID_ProudVimblers = "vorl01_102", ITEM_ID_BraveVimblers = "vorl01_103";
    public const string ITEM_ID_CunningVimblers = "vorl01_104", ITEM_ID_GraceVimblers = "vorl01_105";
    public const string ITEM_ID_ButterKnife = "x01_111", ITEM_ID_BusStop = "x01_112", ITEM_ID_WokWithAnEgg = "x01_113";
    public const string ITEM_ID_UsedHighSocks = "x01_114", ITEM_ID_KitchenPotHolder = "x01_115", ITEM_ID_DivingGear = "x01_116";
    public const string ITEM_ID_ChickenHead = "x12_425", ITEM_ID_SilkDrawers = "x02_404", ITEM_ID_SplendidSword = "x01_131";
    public const string ITEM_ID_SplendidAxe = "x01_132", ITEM_ID_SplendidDagger = "x01_133", ITEM_ID_SplendidArmor = "x01_134";
    public const string ITEM_ID_SplendidRing = "x01_135", ITEM_ID_SplendidHelm = "x01_136", ITEM_ID_SplendidGloves = "x01_137";
    public const string ITEM_ID_SplendidBoots = "x01_138", ITEM_ID_SplendidShield = "x01_139";
    public const string ITEM_ID_SplendidMantle = "x01_140";

    /// <summary>
    /// Maps an id to the step that raises its counter. Keys match exactly, case included. Two
    /// constants with the same id would raise no error here: the later entry would replace the
    /// earlier, whose counter would then stand still.
    /// </summary>
    static readonly Dictionary<string, Action<CharacterRecordData>> uniqueItemCounters = new()
    {
        [ITEM_ID_GrandVimblers] = record => record.item_GrandVimblers++,
        [ITEM_ID_MartialVimblers] = record => record.item_MartialVimblers++,
        [ITEM_ID_ProudVimblers] = record => record.item_ProudVimblers++,
        [ITEM_ID_BraveVimblers] = record => record.item_BraveVimblers++,
        [ITEM_ID_CunningVimblers] = record => record.item_CunningVimblers++,
        [ITEM_ID_GraceVimblers] = record => record.item_GraceVimblers++,
        [ITEM_ID_ButterKnife] = record => record.item_ButterKnife++,
        [ITEM_ID_BusStop] = record => record.item_BusStop++,
        [ITEM_ID_WokWithAnEgg] = record => record.item_WokWithAnEgg++,
        [ITEM_ID_UsedHighSocks] = record => record.item_UsedHighSocks++,
        [ITEM_ID_KitchenPotHolder] = record => record.item_KitchenPotHolder++,
        [ITEM_ID_DivingGear] = record => record.item_DivingGear++,
        [ITEM_ID_ChickenHead] = record => record.item_ChickenHead++,
        [ITEM_ID_SilkDrawers] = record => record.item_SilkDrawers++,
        [ITEM_ID_SplendidSword] = record => record.item_SplendidSword++,
        [ITEM_ID_SplendidAxe] = record => record.item_SplendidAxe++,
        [ITEM_ID_SplendidDagger] = record => record.item_SplendidDagger++,
        [ITEM_ID_SplendidArmor] = record => record.item_SplendidArmor++,
        [ITEM_ID_SplendidRing] = record => record.item_SplendidRing++,
        [ITEM_ID_SplendidHelm] = record => record.item_SplendidHelm++,
        [ITEM_ID_SplendidGloves] = record => record.item_SplendidGloves++,
        [ITEM_ID_SplendidBoots] = record => record.item_SplendidBoots++,
        [ITEM_ID_SplendidShield] = record => record.item_SplendidShield++,
        [ITEM_ID_SplendidMantle] = record => record.item_SplendidMantle++,
        [BNNID] = record => record.banana++,
        [RBNNID] = record => record.rottenBanana++,
    };

    /// <summary>
    /// One item can raise two counters: "x01_111" without a colour override adds to pickUpRareItems
    /// and to item_ButterKnife.
    /// </summary>
    void countPickUp()
    {
        // Without a record there is nothing to add to, and the pick-up goes uncounted.
        if (PlayerController.getRecord() is not { } record)
        {
            return;
        }

        // Only the chosen arm runs, so pickUpItems holds the items of normal quality and not the
        // sum of the three. The discard is there because a switch expression has to give its value
        // to something. Without itemData the id's first letter decides.
        _ = getItemQuality(itemID, itemData?.colorOverride ?? ItemQuality.None) switch
        {
            ItemQuality.Artifact => record.pickUpArtifactItems++,
            ItemQuality.Rare => record.pickUpRareItems++,
            _ => record.pickUpItems++,
        };

        // The grand ones come in several versions, whose ids share a beginning.
        var uniqueID = itemID.StartsWith(ITEM_ID_GrandVimblers, StringComparison.Ordinal) ? ITEM_ID_GrandVimblers : itemID;
        // An id like "vorl01_106b" has become "vorl01_106" by now and finds the grand counter. An
        // id that is not in the table gives null, and nothing is called.
        uniqueItemCounters.GetValueOrDefault(uniqueID)?.Invoke(record);
    }
}
