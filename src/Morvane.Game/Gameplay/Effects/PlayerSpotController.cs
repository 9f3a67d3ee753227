namespace Morvane.Game;

/// <summary>The circle of light that follows the player on a dark floor, wider while a named item is carried.</summary>
public class PlayerSpotController : Component, IFixedUpdate
{
    public required SpriteRenderer spot;
    public string itemName = "";
    public int lowSize = 128;
    public int highSize = 512;
    public bool isHigh;

    bool isCurrentHigh;
    ItemController? watchedItem;

    public void FixedUpdate()
    {
        if (PlayerController.instance.OrNull() is { } player)
        {
            spot.Transform.PositionXY = player.Transform.PositionXY;
        }

        if (isHigh != isCurrentHigh)
        {
            applySize();
        }
    }

    /// <summary>Looks for the item again; a floor on which it can be found wires this to the finding.</summary>
    public void doCheckItem()
    {
        watchedItem?.m_onUnload -= doCheckItem;
        var slot = UIInventoryController.getItemByName(itemName);
        watchedItem = slot < 0 ? null : UIInventoryController.instance?.slotItems[slot];
        watchedItem?.m_onUnload += doCheckItem;
        isHigh = watchedItem is not null;
    }

    protected override void OnStart()
    {
        if (itemName != "")
        {
            doCheckItem();
        }

        applySize();
        FixedUpdate();
    }

    protected override void OnDestroy() => watchedItem?.m_onUnload -= doCheckItem;

    void applySize()
    {
        isCurrentHigh = isHigh;
        spot.Size = new Vector2(isHigh ? highSize : lowSize);
        (spot.Transform as RectTransform)?.Size = spot.Size;
    }
}
