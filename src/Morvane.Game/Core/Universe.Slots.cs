/*
 * Reads and raises the character and storage slot counts through two cached counters. slotCounts
 * fills both from the account on first use, and clearUserData empties them so that the next read
 * loads again. An update writes the cache first and then saves, because saveCommonUserData copies
 * both counts from the cache into the account.
 */
namespace Morvane.Game;

// The account's slot counts, cached because the screens ask for them often.
public sealed partial class Universe
{
    static EncedLong? characterSlotCount;
    static EncedLong? storageSlotCount;

    public static int getCharacterSlotCount() => (int)slotCounts().characters.read();

    public static int getStorageSlotCount() => (int)slotCounts().storage.read();

    public static void updateCharacterSlotCount(int characterSlotCount)
    {
        slotCounts().characters.write(characterSlotCount);
        saveCommonUserData();
    }

    public static void updateStorageSlotCount(int storageSlotCount)
    {
        slotCounts().storage.write(storageSlotCount);
        saveCommonUserData();
    }

    public static bool doAddCharacterSlot()
    {
        var total = getCharacterSlotCount() + 1;
        // A total equal to the maximum is still allowed; beyond it nothing is written or saved.
        if (total > UserCommonStatus.CharacterSlotMax)
        {
            return false;
        }

        updateCharacterSlotCount(total);
        return true;
    }

    public static bool doStorageAddSlot(int addSlotCount)
    {
        var total = getStorageSlotCount() + addSlotCount;
        // All or nothing: a request that would pass the maximum adds no slots, not even those that
        // would fit.
        if (total > UserCommonStatus.StorageSlotMax)
        {
            return false;
        }

        updateStorageSlotCount(total);
        return true;
    }

    /// <summary>Call after the account record was replaced.</summary>
    public static void clearUserData() => characterSlotCount = storageSlotCount = null;

    public static UserCommonStatus loadCommonUserData()
    {
        var account = Gatekeeper.loadUserCommonStatus();
        characterSlotCount = new EncedLong(account.characterSlotCount);
        storageSlotCount = new EncedLong(account.storageSlotCount);
        return account;
    }

    public static void saveCommonUserData() => Gatekeeper.changeUserCommonStatus(account =>
    {
        account.characterSlotCount = getCharacterSlotCount();
        account.storageSlotCount = getStorageSlotCount();
    });

    static (EncedLong characters, EncedLong storage) slotCounts()
    {
        // Checking one field is enough, since both are set together and cleared together.
        if (characterSlotCount is null)
        {
            loadCommonUserData();
        }

        return (characterSlotCount!, storageSlotCount!);
    }
}
