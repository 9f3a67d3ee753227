namespace Morvane.Game;

/// <summary>While its floor is loaded, nothing can be thrown away.</summary>
public sealed class ItemInfoInventoryRemoveButtonDiableInteractible : Component
{
    // It must still be listening when its floor is gone, so only the notice itself ends the subscription.
    protected override void OnCreate() => Scenes.Unloaded += onSceneUnloaded;

    protected override void OnStart() => StartRoutine(disableButton());

    static IEnumerator disableButton()
    {
        while (!UIItemInfoPanelController.instance.Exists())
        {
            yield return Wait.FixedStep;
        }

        UIItemInfoPanelController.instance.setRemoveButtonActive(false);
    }

    void onSceneUnloaded(Scene scene)
    {
        if (!scene.Name.Equals(Universe.SystemSceneName, StringComparison.OrdinalIgnoreCase))
        {
            UIItemInfoPanelController.instance.OrNull()?.setRemoveButtonActive(true);
            Scenes.Unloaded -= onSceneUnloaded;
        }
    }
}
