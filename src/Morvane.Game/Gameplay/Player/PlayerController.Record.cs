namespace Morvane.Game;

// The link between the living hero and the stored character.
public partial class PlayerController
{
    public CharacterSaveData saveData = null!;

    /// <summary>The live copy of the record sheet; it reaches the stored character with the next save.</summary>
    public CharacterRecordData records = new();

    float lastUpdateSaveDataTime;

    public static CharacterRecordData? getRecord() => instance.OrNull()?.records;

    public CharacterSaveData getSaveData() => saveData;

    /// <summary>The record with the live values written back. A final death stays in it; only resurrection clears that.</summary>
    public CharacterSaveData getUpdatedSaveData()
    {
        updateSaveData(saveData.isRIP);
        return saveData;
    }

    public float playTimeNow() => stats.playTime + (Time.Now - lastUpdateSaveDataTime);

    /// <summary>Marks today's event card as done, in the record but not yet in the store.</summary>
    public void doCompCurrentEvent()
    {
        UIEventCardController.instance.OrNull()?.eventCardButton.OrNull()?.Object.SetActive(false);
        var now = Gatekeeper.getMorvaneTime();
        saveData.lastEventComplete = true;
        (saveData.lastEventYear, saveData.lastEventMonth, saveData.lastEventDay) = now;
        saveData.lastEventClearDayOfYear = now.DayOfYear;
    }

    void initSaveData()
    {
        saveData = Universe.currentCharacterSaveData ?? throw new InvalidOperationException("No character was handed over.");
        saveData.loadToStats(stats);
        playerClass = saveData.playerClass;
        records = saveData.records.doClone();
        setInventory(saveData.items, saveData.equips, saveData.locks);
        FlagController.convertFromStr(saveData.flagData);
        ItemLiblary.instance.lastingBuffItems.doAddBuffByFlag(this);
        if (!string.IsNullOrEmpty(saveData.dressName))
        {
            _anim.dressName = saveData.dressName;
        }

        if (attackSE is [_, ..])
        {
            (_anim.attackSE, attackSE) = (attackSE, null);
        }

        _anim.specialEffect = specialEffectPrefab ?? _anim.specialEffect;
        Universe.currentCharacterSaveData = null;
    }

    void setInventory(string[] itemNames, bool[] equiped, bool[] locks)
    {
        foreach (var (i, slot) in UIInventoryController.instance.slotItems.Index())
        {
            if (!ItemLiblary.checkNosave(itemNames[i], playerClass) && !slot.load(itemNames[i], equiped[i], locks[i]))
            {
                (itemNames[i], equiped[i], locks[i]) = ("", false, false);
            }
        }
    }

    void updateSaveData(bool isRIP)
    {
        FlagController.convertToStr(ref saveData.flagData);
        UIInventoryController.getInventoryItems(isExcludeUsing: true, saveData.items, saveData.equips, saveData.locks);
        (stats.playTime, lastUpdateSaveDataTime) = (playTimeNow(), Time.Now);
        saveData.update(
            stats.experience.read(),
            stats.gold.read(),
            stats.kill.read(),
            stats.MFLPhase.read(),
            stats.playTime,
            isRIP,
            saveData.items,
            saveData.equips,
            saveData.locks);
        saveData.records = records.doClone();
    }
}
