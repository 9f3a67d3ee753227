namespace Morvane.Content;

public static class Themes
{
    public static readonly Theme Garden = new("garden", Music: "garden")
    {
        Air = Air.Drifting("effects/dot", "#ffd9e8c0", size: 6, direction: 300, speed: 30),
    };
}
