/*
 * Defines the looks a floor can have, each as one static Theme that other code reaches by field,
 * as in Themes.Port. The constructor call sets a key and the music, and the object initializer
 * then adds drifting particles, piers, surroundings or a share of skyline; whatever an entry
 * leaves out keeps the default of Theme. The fields are filled once, from top to bottom, and no
 * entry reads another, so their order is free. In "Air = Air.Drifting(...)" the left side is the
 * theme's member and the right side is the type; Surroundings is written the same way.
 */
namespace Morvane.Content;

public static class Themes
{
    public static readonly Theme Garden = new("garden", Music: "garden")
    {
        Air = Air.Drifting("effects/dot", "#ffd9e8c0", size: 6, direction: 300, speed: 30),
        SkylineShare = 0.55f,
    };

    public static readonly Theme Grassland = new("grassland", Music: "grassland")
    {
        Air = Air.Drifting("effects/dot", "#fffbe0b0", size: 5, direction: 10, speed: 55),
    };

    public static readonly Theme Cave = new("cave", Music: "cave")
    {
        Air = Air.Drifting("effects/dot", "#6fe0d870", size: 5, direction: 90, speed: 10, glows: true),
    };

    /// <summary>
    /// The share of 0 is stated outright, which is not the same as leaving the line out as Cave
    /// does: without it this theme would take the default of Theme. The music is shared with
    /// Forest, so the key and the track need not match.
    /// </summary>
    public static readonly Theme Heartwood = new("heartwood", Music: "forest")
    {
        Air = Air.Drifting("effects/dot", "#ffe2a880", size: 4, direction: 270, speed: 16, glows: true),
        SkylineShare = 0,
    };

    public static readonly Theme Junction = new("junction", Music: "junction")
    {
        Air = Air.Drifting("effects/star", "#ffe9b0a0", size: 8, direction: 280, speed: 10, glows: true),
        SkylineShare = 0.25f,
    };

    public static readonly Theme Toys = new("toys", Music: "toys")
    {
        Air = Air.Drifting("effects/star", "#ff9ac4c0", size: 10, direction: 270, speed: 26),
        SkylineShare = 0.3f,
    };

    /// <summary>
    /// A few very large dots instead of many small ones: size 150 where the next largest here is
    /// 11, at the lowest rate given in this list, 3. Raising the rate to that of its neighbours
    /// would pile these big shapes over each other.
    /// </summary>
    public static readonly Theme Crypt = new("crypt", Music: "crypt")
    {
        Air = Air.Drifting("effects/dot", "#9fe8c81c", size: 150, direction: 0, speed: 14, rate: 3),
    };

    public static readonly Theme Marsh = new("marsh", Music: "night")
    {
        Air = Air.Drifting("effects/dot", "#b8f0a0c0", size: 9, direction: 80, speed: 14, rate: 7, glows: true),
        HasPiers = true,
        SkylineShare = 0.7f,
    };

    public static readonly Theme Port = new("port", Music: "port")
    {
        Air = Air.Drifting("effects/dot", "#ffffff90", size: 4, direction: 165, speed: 60),
        HasPiers = true,
        Surroundings = Surroundings.Sea,
        SkylineShare = 0.75f,
    };

    public static readonly Theme Library = new("library", Music: "library")
    {
        Air = Air.Drifting("effects/dot", "#ffe2a880", size: 4, direction: 290, speed: 9, rate: 9, glows: true),
    };

    public static readonly Theme Ruins = new("ruins", Music: "desert")
    {
        Air = Air.Drifting("effects/dot", "#fff0c8b0", size: 4, direction: 190, speed: 110, rate: 14),
        SkylineShare = 0.3f,
    };

    /// <summary>
    /// The densest air of the list, with a rate of 26 where the next highest given is 14.
    /// </summary>
    public static readonly Theme Ice = new("ice", Music: "ice")
    {
        Air = Air.Drifting("effects/dot", "#ffffffe8", size: 8, direction: 255, speed: 50, rate: 26),
    };

    public static readonly Theme Night = new("night", Music: "night")
    {
        Air = Air.Drifting("effects/dot", "#f4f0a0d0", size: 6, direction: 70, speed: 12, rate: 7, glows: true),
        SkylineShare = 0.65f,
    };

    public static readonly Theme Forest = new("forest", Music: "forest")
    {
        Air = Air.Drifting("effects/dot", "#e8f090a0", size: 6, direction: 285, speed: 18, rate: 8, glows: true),
        SkylineShare = 0.95f,
    };

    public static readonly Theme Forge = new("forge", Music: "forge")
    {
        Air = Air.Drifting("effects/dot", "#ff9a40e0", size: 5, direction: 95, speed: 55, rate: 14, glows: true),
    };

    public static readonly Theme Castle = new("castle", Music: "crypt")
    {
        Air = Air.Drifting("effects/dot", "#ffe8c050", size: 4, direction: 280, speed: 9, glows: true),
        SkylineShare = 0.3f,
    };

    public static readonly Theme Town = new("town", Music: "town")
    {
        Air = Air.Drifting("effects/dot", "#ffbcd4f0", size: 7, direction: 235, speed: 42, rate: 14),
        SkylineShare = 0.8f,
    };

    public static readonly Theme Mirror = new("mirror", Music: "mirror")
    {
        Air = Air.Drifting("effects/star", "#e0f4ffd0", size: 11, direction: 90, speed: 6, rate: 8, glows: true),
    };

    /// <summary>
    /// Combines piers with the void around the floor; Port has the same pairing with the sea. The
    /// two settings are independent, as Marsh has piers and leaves its surroundings at the default.
    /// </summary>
    public static readonly Theme Starfield = new("starfield", Music: "starfield")
    {
        Air = Air.Drifting("effects/star", "#cfd8ffd0", size: 9, direction: 200, speed: 16, rate: 9, glows: true),
        HasPiers = true,
        Surroundings = Surroundings.Void,
        SkylineShare = 0.12f,
    };

    /// <summary>
    /// The one theme that sets no Air, and the one that sets IsOpenToSky. Tower calls a class that
    /// is also named Summit, so code outside this class has to write Themes.Summit to get the
    /// theme.
    /// </summary>
    public static readonly Theme Summit = new("summit", Music: "starfield")
    {
        Surroundings = Surroundings.Void,
        IsOpenToSky = true,
        SkylineShare = 0.2f,
    };

    public static readonly Theme Underworld = new("underworld", Music: "underworld")
    {
        Air = Air.Drifting("effects/dot", "#c88affb0", size: 7, direction: 90, speed: 32, rate: 10, glows: true),
    };
}
