namespace Morvane.Game;

/// <summary>A purchase for the character of the detail panel, which opens it with a button of its own.</summary>
public abstract class CharacterGemPanel<TSelf> : GemPanel<TSelf>
    where TSelf : CharacterGemPanel<TSelf>
{
    public CharacterSummary? currentCharacterSummary;

    Button? boundButton;

    public abstract void doOpen();

    public virtual void doCancel() => hide();

    public void doClose()
    {
        updateOwnerDisp();
        hide();
        boundButton.OrNull()?.Object.SetActive(false);
        currentCharacterSummary = null;
    }

    public void updateOwnerDisp() => UICharacterDeleteResurrectController.instance.OrNull()?.updatedGem();

    /// <summary>Only a living character is offered the button.</summary>
    protected void bind(CharacterSummary summary, Button button)
    {
        boundButton?.Clicked -= doOpen;
        boundButton = button;
        button.Clicked += doOpen;
        doClose();
        currentCharacterSummary = summary;
        button.Object.SetActive(!summary.isRIP);
        button.Interactable = !summary.isRIP;
    }

    protected void playButtonSound() => doButtonTapSE(UIAudioLibrary.buttonSEName);

    void hide()
    {
        setOpen(false);
        closeResponse();
    }
}
