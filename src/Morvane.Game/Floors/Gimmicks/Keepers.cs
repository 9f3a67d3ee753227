/*
 * Lets keepers open the shop and storage panels, and does not open anything while the panel is
 * missing. A shop passes itself along with its parameters, so that onClose can be given the number
 * of purchases.
 */
namespace Morvane.Game;

public sealed class ShopperController : Component
{
    public ShopRequestDataSet shopParams = new();

    /// <summary>What is bought stays in stock.</summary>
    public bool isInfinitySupply;

    public readonly FlagActionEvent m_onWillOpenActions = [];

    /// <summary>Raised only when the player bought something.</summary>
    public readonly FlagActionEvent m_onCloseActions = [];

    public void doOpenShop()
    {
        // Raised before the panel is looked up, so listeners run even without one.
        m_onWillOpenActions.Invoke(FlagControllerActionType.exit);
        UIShopPanelController.instance.OrNull()?.doOpen(shopParams, this);
    }

    public void onClose(int playerBuyCount)
    {
        if (playerBuyCount > 0)
        {
            m_onCloseActions.Invoke(FlagControllerActionType.exit);
        }
    }
}

public sealed class StorageController : Component
{
    public void doOpenStorage() => UIStoragePanelController.instance.OrNull()?.doOpen(this);
}
