namespace Morvane.Content;

public static class Themes
{
    public static readonly Theme Garden = new("garden", Music: "garden")
    {
        Air = Air.Drifting("effects/dot", "#ffd9e8c0", size: 6, direction: 300, speed: 30),
    };

    public static readonly Theme Grassland = new("garden", Music: "grassland");

    public static readonly Theme Cave = new("garden", Music: "cave");

    public static readonly Theme Junction = new("garden", Music: "junction");

    public static readonly Theme Toys = new("garden", Music: "toys");

    public static readonly Theme Crypt = new("garden", Music: "crypt");

    public static readonly Theme Marsh = new("garden", Music: "night");

    public static readonly Theme Port = new("garden", Music: "port");

    public static readonly Theme Library = new("garden", Music: "library");

    public static readonly Theme Ruins = new("garden", Music: "desert");

    public static readonly Theme Ice = new("garden", Music: "ice");

    public static readonly Theme Night = new("garden", Music: "night");

    public static readonly Theme Forest = new("garden", Music: "forest");

    public static readonly Theme Forge = new("garden", Music: "forge");

    public static readonly Theme Castle = new("garden", Music: "crypt");

    public static readonly Theme Town = new("garden", Music: "town");

    public static readonly Theme Mirror = new("garden", Music: "mirror");

    public static readonly Theme Starfield = new("garden", Music: "starfield");

    public static readonly Theme Underworld = new("garden", Music: "underworld");
}
