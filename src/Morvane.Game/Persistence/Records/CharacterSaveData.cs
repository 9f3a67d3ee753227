/*
 * Holds the stored state of one character and carries it between the live game and the JSON. A new
 * character is built with the starting equipment of its class; after that, update takes in the
 * live values and loadToStats hands the basic ones back. A record that was read may have short
 * inventory arrays, which fillInventory extends. Floor, flags, last event and record sheet are not
 * touched by update, so other code has to set those fields directly.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>All that is kept of one character. The order of the fields is the order in the stored JSON.</summary>
public sealed class CharacterSaveData()
{
    public const string defaultLastFloorName = "floor00";
    public const int defaultEnterIndex = 0;

    /// <summary>A new record has two more than the inventory uses.</summary>
    const int storedSlots = 14;

    /// <summary>
    /// The initial values matter for reading too: a member absent from the JSON, or null there,
    /// keeps the one given here.
    /// </summary>
    public string createDataVersion = "";
    public string lastUpdateDataVersion = "";
    public string id = "";
    public string name = "";
    public Universe.PlayerClass playerClass;
    public string dressName = "";
    public string lastFloorName = defaultLastFloorName;
    public int enterIndex = defaultEnterIndex;
    public long experience;
    public long gold;
    public long kill;
    public int MFLPhase;
    public float playTime;
    public bool isRIP;
    public string[] items = [.. Enumerable.Repeat("", storedSlots)];
    public bool[] equips = new bool[storedSlots];
    public bool[] locks = new bool[storedSlots];
    public string[] flagData = emptyFlagData();
    public string creatDateTime = "";
    public string updateDataTime = "";
    public bool lastEventComplete;
    public int lastEventYear;
    public int lastEventMonth;
    public int lastEventDay;
    public int lastEventClearDayOfYear;
    public CharacterRecordData records = new();

    /// <summary>
    /// Chaining to the empty constructor runs the field initialisers first, so the arrays already
    /// have their full length when the starting items are copied in.
    /// </summary>
    public CharacterSaveData(string appVersion, string id, string name, Universe.PlayerClass playerClass, string dressName)
        : this()
    {
        (this.id, this.name, this.playerClass, this.dressName) = (id, name, playerClass, dressName);
        createDataVersion = records.version = appVersion;
        creatDateTime = updateDataTime = timeStamp();
        // Any other class starts with empty slots.
        var (startItems, startEquips) = playerClass switch
        {
            Universe.PlayerClass.Sword => (SwordMasterInitial.items, SwordMasterInitial.equiped),
            Universe.PlayerClass.Axe => (AxeMasterInitial.items, AxeMasterInitial.equiped),
            Universe.PlayerClass.Dagger => (DaggerMasterInitial.items, DaggerMasterInitial.equiped),
            _ => ([], []),
        };
        // Copying into the record's own arrays leaves the shared starting tables unchanged during
        // play. A table longer than the 14 slots would throw here.
        startItems.CopyTo(items, 0);
        startEquips.CopyTo(equips, 0);
    }

    /// <summary>The arrays are kept, not copied.</summary>
    public void update(
        long experience,
        long gold,
        long kill,
        long MFLPhase,
        float playTime,
        bool isRIP,
        string[] items,
        bool[] equips,
        bool[] locks)
    {
        (this.experience, this.gold, this.kill, this.MFLPhase) = (experience, gold, kill, (int)MFLPhase);
        (this.playTime, this.isRIP) = (playTime, isRIP);
        (this.items, this.equips, this.locks) = (items, equips, locks);
        // Only the last-update version and time move; createDataVersion and creatDateTime keep
        // their values from creation.
        lastUpdateDataVersion = Device.AppVersion;
        updateDataTime = timeStamp();
    }

    /// <summary>
    /// Restores name, counters and play time only; isRIP, inventory and flags are left to the
    /// caller.
    /// </summary>
    public void loadToStats(CommonStats stats)
    {
        stats.dispName = name;
        stats.experience.write(experience);
        stats.gold.write(gold);
        stats.kill.write(kill);
        stats.MFLPhase.write(MFLPhase);
        stats.playTime = playTime;
    }

    /// <summary>
    /// UTC, with the invariant culture because "/" and ":" in a format stand for the culture's own
    /// separators. Year first and fixed width make the texts sort by time.
    /// </summary>
    internal static string timeStamp() => Device.UtcNow.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    internal static string[] emptyFlagData() => [.. Enumerable.Repeat("", 8)];

    /// <summary>Gives a record that was read an entry for every inventory slot.</summary>
    internal void fillInventory()
    {
        // Added string slots are null, and a stored array may itself contain null, so both become
        // "" here. Added bool slots are already false.
        items = [.. lengthened(items).Select(item => item ?? "")];
        equips = lengthened(equips);
        locks = lengthened(locks);
    }

    static T[] lengthened<T>(T[] slots)
    {
        // Never shortens: 10 entries grow to 12, while the 14 of a new record stay 14. Resize may
        // put a new array in the local variable, so callers must use the returned one.
        Array.Resize(ref slots, Math.Max(slots.Length, UserCommonStatus.inventrySize));
        return slots;
    }
}
