namespace Morvane.Game;

/// <summary>The disk puzzle: stepping on a space lays the first carried disk on it.</summary>
public sealed class MagicSquareController : Component
{
    public const string diskItemNameStart = "Disk";

    /// <summary>Each is named like the item that it shows.</summary>
    public Template[] attachedDiskPrefabs = [];

    public Transform[] numberSpaces = [];
    public string[] _answer = ["Disk9", "Disk7", "Disk1", "Disk3"];
    public AudioClip? diskSE;
    public readonly FlagActionEvent onClear = [];
    public string[] attachedDisks = [];

    public void onEnter(int spaceNumber)
    {
        var itemName = UIInventoryController.checkItemByNameStartsWith(diskItemNameStart);
        var number = numberOf(itemName);
        if (number <= 0
            || attachedDisks.ElementAtOrDefault(spaceNumber) != ""
            || Array.Find(attachedDiskPrefabs, disk => numberOf(disk.Name) == number) is not { } prefab)
        {
            return;
        }

        // The sound hangs on the space, since a solved puzzle takes the disk away at once.
        prefab.Instantiate(numberSpaces[spaceNumber]);
        Universe.GlobalStartCoroutine(CommonHelper.audioSEPlayOneShot(diskSE, numberSpaces[spaceNumber]));
        UIInventoryController.removeItem(itemName, true);
        attachedDisks[spaceNumber] = itemName;
        if (attachedDisks.SequenceEqual(_answer.Take(attachedDisks.Length)))
        {
            doReset(FlagControllerActionType.match);
            onClear.Invoke(FlagControllerActionType.match);
        }
    }

    public void doReset(FlagControllerActionType actionType)
    {
        attachedDisks = Array.ConvertAll(numberSpaces, _ => "");
        Array.ForEach(numberSpaces, static space => CommonHelper.AllDestroyChilds(space));
    }

    protected override void OnCreate() => doReset(FlagControllerActionType.match);

    static int numberOf(string diskName) =>
        diskName.Length > diskItemNameStart.Length && int.TryParse(diskName.AsSpan(diskItemNameStart.Length), out var number)
            ? number : 0;
}
