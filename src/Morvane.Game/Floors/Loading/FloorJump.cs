namespace Morvane.Game;

/// <summary>A trigger area that leads to another floor.</summary>
public class FloorJump : Component, ITriggerEnter
{
    public string[] targetTags = [PlayerController.playerTag];
    public string floorName = "";
    public int entryIndex;
    public FlagActionEvent m_OnJump = [];

    public void OnTriggerEnter(Collider other)
    {
        if (targetTags.Contains(other.Object.Tag))
        {
            m_OnJump.Invoke(FlagControllerActionType.match);
            doFloorJumpAction();
        }
    }

    // On the global host, since this floor goes before the change is over.
    public void doFloorJumpAction() => Universe.GlobalStartCoroutine(
        FloorController.instance.loadFloor(Universe.currentPlayerClass, floorName, entryIndex, isVitCare: true));
}
