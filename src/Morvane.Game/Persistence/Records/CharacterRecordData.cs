namespace Morvane.Game;

/// <summary>A character's record sheet. The order of the fields is the order in the stored JSON.</summary>
public sealed partial class CharacterRecordData
{
    public string version = "";
    public long specialAttacks;
    public long pickUpItems, pickUpRareItems, pickUpArtifactItems;
    public long totalGold, sellItems, buyItems, totalSellGold, totalBuyGold;
    public long banana, rottenBanana, bananaEat, bananaTrade;
    public long craftRing, craftHelm;
    public long mimicKills, lunaticKills, kaiseiKills, fatmanUltraKill, fatmanUltimaKill, syenKill, vampirKill;
    public long scarabKill, scarabQueenKill, lastBossKill, ereticaKill, skewheelKill, seireiKill, utalKill;
    public long gamble, arenaClear, mirrorClear;

    // The play time in seconds and the kills on reaching the top of the tower.
    public float onTopOfMorvaneTime;
    public long onTopOfMorvaneKills;
    public bool nomissClear, morvaneClear;

    /// <summary>1 when the top was reached without the storage, -1 when with it, 0 before.</summary>
    public int oTOTNoStorageAccess;

    public long storageIn, storageOut;
    public long kekkaichiClearedPhaseMax, kekkaichiClearedCount;
    public long useSpiritFlame, useStarSymbol;

    // Deaths include those that a puppet took.
    public long death, reviveByPuppet;
    public long usePuppet, usePotion, usePoison, useNostrum, useElixir, useGiogan, useNectar, useHydrabrew;

    // Pick-ups of the unique items.
    public long item_GrandVimblers, item_MartialVimblers, item_ProudVimblers;
    public long item_BraveVimblers, item_CunningVimblers, item_GraceVimblers;
    public long item_ButterKnife, item_BusStop, item_WokWithAnEgg, item_UsedHighSocks;
    public long item_KitchenPotHolder, item_DivingGear, item_ChickenHead, item_SilkDrawers;
    public long item_SplendidSword, item_SplendidAxe, item_SplendidDagger, item_SplendidArmor, item_SplendidRing;
    public long item_SplendidHelm, item_SplendidGloves, item_SplendidBoots, item_SplendidShield, item_SplendidMantle;

    /// <summary>The counters that a floor script can compare.</summary>
    public enum RecordParamNames
    {
        none,
        mimicKills,
        lunaticKills,
        kaiseiKills,
        fatmanUltraKill,
        syenKill,
        vampirKill,
        scarabQueenKill,
        lastBossKill,
        ereticaKill,
        skewheelKill,
        seireiKill,
        utalKill,
        kekkaichiClearedPhaseMax,
    }

    public CharacterRecordData doClone() => (CharacterRecordData)MemberwiseClone();
}
