namespace Morvane.Game;

/// <summary>Sells one more character slot.</summary>
public class UICharacterSlotAddController : GemPanel<UICharacterSlotAddController>
{
    public int priceGem = 50;
    public Label gemValue = null!;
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
        var balance = GemPurchase.balance;
        (gemValue.Text, priceText.Text) = (grouped(balance), grouped(priceGem));
        okButton.Interactable = balance >= priceGem && checkCanAddCharacterSlot();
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
