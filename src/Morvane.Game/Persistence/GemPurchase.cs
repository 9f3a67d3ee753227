namespace Morvane.Game;

public enum GemPurchaseResult
{
    Purchased,
    NotEnoughGems,
    NotDelivered,
}

/// <summary>The one way to spend gems. The charge and the goods reach the disk in one flush, or neither does.</summary>
public static class GemPurchase
{
    /// <summary>The one purchase that has no choice in the ledger, and other words for the analytics hook.</summary>
    public const string resurrectPlace = "resurrect";

    public static long balance => Gatekeeper.loadUserCommonStatus().mathGem(out _);

    /// <param name="place">With <paramref name="chosen"/>, the words for the ledger.</param>
    /// <param name="deliver">
    /// Stores the goods and says whether it could. It runs after the charge, so it must load the account record itself.
    /// </param>
    public static GemPurchaseResult buy(string place, string chosen, int price, Func<bool> deliver)
    {
        var account = Gatekeeper.loadUserCommonStatus();
        var before = account.mathGem(out _);
        if (account.subGem(price) < 0)
        {
            return GemPurchaseResult.NotEnoughGems;
        }

        account.addUseGemHistory(place, chosen, before, price);
        if (!chargeAndDeliver(account, deliver))
        {
            Gatekeeper.reloadCachedRecords();
            return GemPurchaseResult.NotDelivered;
        }

        Gatekeeper.startBackupProc();
        var (topic, goods) = place == resurrectPlace ? ("resurrection", place) : (place, chosen);
        AnalyticsEventManager.onBuyByGem(topic, goods, price);
        return GemPurchaseResult.Purchased;
    }

    static bool chargeAndDeliver(UserCommonStatus charged, Func<bool> deliver)
    {
        try
        {
            return Preferences.Attempt(() =>
            {
                Gatekeeper.saveUserCommonStatus(charged);
                return deliver();
            });
        }
        catch (Exception failure)
        {
            // The screen that waits for the outcome must get one.
            Log.Exception(failure);
            return false;
        }
    }
}
