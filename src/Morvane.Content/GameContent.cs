namespace Morvane.Content;

/// <summary>Puts the game into the engine's catalogues. A host calls it once and then loads the first scene.</summary>
public static class GameContent
{
    public static void Install()
    {
        Sound.Install();
        LayerPairs.Install();
    }
}
