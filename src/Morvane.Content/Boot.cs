namespace Morvane.Content;

/// <summary>The scene that the game starts in, and the object that every scene shares the game's state through.</summary>
public static class Boot
{
    public static Template UniverseTemplate { get; } = new(Universe.ObjectName, BuildUniverse);

    /// <summary>The game lives in a window, so the boot scene asks for no full screen.</summary>
    public static void Build(Scene scene) => scene.Add("BootUp").Add(new BootUp { fullScreen = false });

    /// <summary>Add it first, so that the frame's touches are taken before anyone reads them.</summary>
    public static void AddUniverse(Scene scene) => BuildUniverse(scene.Add(Universe.ObjectName));

    static void BuildUniverse(SceneObject root)
    {
        root.Add<Universe>();
        root.Add<FlagController>();
        root.Add<InputController>();
    }
}
