namespace Morvane.Game;

/// <summary>Stands open while its flag pattern holds, and opens to the touch of someone who has its key.</summary>
public sealed class DoorController : FlagChecker, ITriggerEnter
{
    /// <summary>Empty when no key is needed.</summary>
    public string itemName = "";

    /// <summary>Takes every copy of the key.</summary>
    public bool isMultiple = true;

    public required SceneObject door;
    public string[] targetTags = [];
    public FlagController_FlagDataSet[] setFlags = [];
    public FlagController_FlagDataSet[] setWorkFlags = [];
    public AudioClip? clip;
    public readonly FlagActionEvent m_openActions = [];

    public void useKey() => UIInventoryController.removeItem(itemName, isMultiple);

    public void OnTriggerEnter(Collider other)
    {
        // An open door takes no second key from someone who walks through it.
        if (door.ActiveSelf && FlagController.CompareTags(other, targetTags)
            && (itemName == "" || UIInventoryController.checkItem(itemName)))
        {
            Universe.GlobalStartCoroutine(CommonHelper.audioSEPlayOneShot(clip, Transform));
            useKey();
            sendFlagMatchingMessage();
        }
    }

    protected override void sendFlagMatchingMessage()
    {
        FlagController.SetFlags(setFlags, setWorkFlags);
        door.SetActive(false);
        m_openActions.Invoke(FlagControllerActionType.enter);
    }

    protected override void sendFlagUnmatchingMessage() => door.SetActive(true);
}
