namespace Morvane.Game;

/// <summary>The root of a floor, on a rectangle that spans it.</summary>
public class StageRoot : Component
{
    public static StageRoot instance = null!;

    static RectTransform? _markerTray;

    /// <summary>Arriving here makes this floor the character's resume point.</summary>
    public bool canStartFloor;
    public PlayerEntry[] entrys = [];

    /// <summary>Where the hero is revived; negative means the entry that was used to come in.</summary>
    public int forceReviveEntryPointIndex = -1;

    /// <summary>A background that stays fixed to the camera.</summary>
    public Template? fixedBackgroundPrefab;
    public ItemDropController itemDropper = new();

    static StageRoot() => ProcessState.OnReset(() => (instance, _markerTray) = (null!, null));

    public static RectTransform? MarkerTray => _markerTray.OrNull();

    /// <summary>None on a floor without entries; entry 0 for an index that the floor does not have.</summary>
    public static PlayerEntry? getPlayerEntry(int index) =>
        instance.OrNull()?.entrys is [var first, ..] entries ? entries.ElementAtOrDefault(index) ?? first : null;

    public static Vector3 screenPointToStagePosition(Vector2 screenPoint) =>
        (Camera.Main?.ScreenToWorld(screenPoint) ?? screenPoint).WithZ(instance.OrNull()?.Transform.Depth ?? 0);

    protected override void OnCreate()
    {
        instance = this;
        if (!SystemRoot.instance.Exists())
        {
            FloorController.currentFloorName = Scenes.Active.Name;
            Scenes.Load(Universe.SystemSceneName);
            return;
        }

        itemDropper.init();
        var corner = Vector2.UnitY;
        _markerTray =
            new RectTransform { AnchorMin = corner, AnchorMax = corner, Pivot = corner, SizeDelta = RectTransform.Size };
        Object.AddChild("Markers", _markerTray).Transform.LocalPosition = Vector3.Zero;
    }
}

/// <summary>A place at which the hero enters a floor.</summary>
public class PlayerEntry : Component
{
    public CharacterAnimationController.DirectionState direction = CharacterAnimationController.DirectionState.Down;
}
