/*
 * Sells a character slot for gems. Opening the panel, init and updatedGem all go through
 * setupAddCharacterSlotPrice, which writes the price and decides whether the button can be
 * pressed. A purchase hands over onCharacterSlotAddPurchased as the step that adds the slot.
 */
namespace Morvane.Game;

/// <summary>Sells one more character slot.</summary>
public class UICharacterSlotAddController : GemPanel<UICharacterSlotAddController>
{
    public int priceGem = 50;
    public Label priceText = null!;
    public Button okButton = null!;

    public void doOpen()
    {
        setupAddCharacterSlotPrice();
        closeResponse();
        setOpen(true);
    }

    public void doClose()
    {
        closeResponse();
        setOpen(false);
    }

    public void init() => setupAddCharacterSlotPrice();

    public void updatedGem() => setupAddCharacterSlotPrice();

    public void setupAddCharacterSlotPrice()
    {
        priceText.Text = grouped(priceGem);
        // updateGemDisp stands on the left so that it is called even at the slot limit.
        okButton.Interactable = updateGemDisp() >= priceGem && checkCanAddCharacterSlot();
    }

    public bool checkCanAddCharacterSlot() => Universe.getCharacterSlotCount() < UserCommonStatus.CharacterSlotMax;

    public void onStartPurchaseButton()
    {
        purchase("character", "slot", priceGem, onCharacterSlotAddPurchased);
        LoadSceneController.instance.OrNull()?.loadCharactersSummary();
        updatedGem();
    }

    public bool onCharacterSlotAddPurchased() => Universe.doAddCharacterSlot();
}
