namespace Morvane.Game;

/// <summary>The account: what belongs to the player and to no single character. Changing it saves nothing.</summary>
public sealed class UserCommonStatus(string version)
{
    public const int InitCharacterSlotCount = 1;
    public const int CharacterSlotMax = 9;
    public const int InitStorageSlotCount = 15;
    public const int StorageSlotMax = 1000;
    public const int startGem = 50;
    public const int inventrySize = 12;
    public const int defaultAutoBackupSpanDays = 3;

    public string version = version;
    public bool isGemSysStarted;
    public int characterSlotCount = InitCharacterSlotCount;
    public int storageSlotCount = InitStorageSlotCount;

    /// <summary>The free gems, which are spent after the batches.</summary>
    public int gemCount;

    public List<GemPurchaseDataSet> gemHistory = [];
    public List<GemUseDataSet> gemUseHistory = [];
    public bool isReviewed;

    /// <summary>The play time of all characters, in seconds, when a review was last asked for.</summary>
    public float lastReviewRequestTime;

    public string email = "";
    public string backupID = "";

    /// <summary>The server said that it has no backup of this device.</summary>
    public bool isNoBackup;

    /// <summary>The server refused the backup id and did not find another; the player has not been told yet.</summary>
    public bool isLostBackup;

    public DateTime lastCreateAutoBuckupTime;
    public DateTime lastAutoBuckupTime;
    public int autoBackupSpanDays;
    public string uuid = "";
    public HashSet<string> camps = [];
    public string[]? enabledDressNames;
    public List<string>? completeNaviNewSkins;
    public DateTime lastServerMorvaneTime;

    public UserCommonStatus()
        : this(Device.AppVersion)
    {
    }

    /// <summary>The balance, of which <paramref name="pGem"/> lies in batches.</summary>
    public long mathGem(out long pGem)
    {
        pGem = GemPurchaseDataSet.GemHistoryTotal(gemHistory);
        return pGem + gemCount;
    }

    /// <returns>The new balance, or -1 when there are too few gems, of which none is taken then.</returns>
    public long subGem(int gem)
    {
        var total = mathGem(out var inBatches);
        if (total < gem)
        {
            return -1;
        }

        var fromBatches = (int)Math.Min(inBatches, gem);
        GemPurchaseDataSet.SubGemHistory(gemHistory, fromBatches);
        gemCount -= gem - fromBatches;
        return total - gem;
    }

    public void addGem(int gem) => gemCount += gem;

    public void addUseGemHistory(string place, string chosen, long gemTotal, int gem) =>
        gemUseHistory.Add(new GemUseDataSet(place, chosen, gemTotal, gem));

    public bool containsUseGemInHistory(string place, string chosen) =>
        gemUseHistory.Exists(use => use.p == place && use.c == chosen);
}

/// <summary>A batch of gems: when it was made, and how many are left of it.</summary>
public sealed class GemPurchaseDataSet
{
    public DateTime pDT = Device.Now;
    public int gem;

    public static long GemHistoryTotal(List<GemPurchaseDataSet> pList) => pList.Sum(batch => (long)batch.gem);

    /// <summary>Spends from the oldest batches first and drops those that are used up.</summary>
    /// <returns>What is left in the batches, or -1 when they hold too few, of which none is taken then.</returns>
    public static long SubGemHistory(List<GemPurchaseDataSet> pList, int subGem)
    {
        var left = GemHistoryTotal(pList) - subGem;
        if (left < 0)
        {
            return -1;
        }

        while (pList is [var oldest, ..] && oldest.gem <= subGem)
        {
            subGem -= oldest.gem;
            pList.RemoveAt(0);
        }

        pList.FirstOrDefault()?.gem -= subGem;
        return left;
    }
}

/// <summary>A line of the ledger: place and choice, the time, the balance before, and the gems spent.</summary>
public sealed class GemUseDataSet()
{
    public string p = "";
    public string c = "";
    public DateTime pDT;
    public long gem;
    public int uGem;

    public GemUseDataSet(string place, string chosen, long gemTotal, int gem)
        : this() => (p, c, pDT, this.gem, uGem) = (place, chosen, Device.UtcNow, gemTotal, gem);
}
