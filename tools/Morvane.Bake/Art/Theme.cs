/*
 * Turns a theme drawing into strips: path, water, wall and shadow cut by JoinedTiles, then one for
 * each picture that is not a surface. Render goes by the pictures' ids: the ending "_surface"
 * marks raw material for joined tiles, and Family decides whether a picture fills exactly one cell
 * or has its own footprint. A missing family or surface is a fault reported at the drawing's last
 * layer.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>A drawing of a floor's look: tiles, props, and the surfaces from which joined tiles are cut.</summary>
public static class Theme
{
    public const int Cell = 32;

    /// <summary>How far a standing thing may reach beyond its cell.</summary>
    const float Overhang = 96;

    /// <summary>
    /// Centred on the pivot, from -16 to 16 both ways. The halves are integer divisions, so Cell
    /// has to stay even.
    /// </summary>
    public static readonly SKRect CellBox = SKRect.Create(-Cell / 2, -Cell / 2, Cell, Cell);

    /// <summary>Pictures named "family_something" are the variants of a family. The first that fits counts.</summary>
    static readonly string[] Families =
        ["ground", "decal", "water_decal", "wall_decal", "face_decal", "skyline", "prop_large", "prop"];

    /// <summary>
    /// Takes the first five by position, so a family added or moved among them changes which
    /// pictures are treated as flat tiles.
    /// </summary>
    static readonly string[] TileFamilies = Families[..5];

    static readonly string[] RequiredFamilies = ["ground", "prop_large", "prop"];

    public static IEnumerable<Strip> Render(Drawing drawing)
    {
        var pictures = drawing.Pictures.ToDictionary(picture => picture.Text("id")!);
        // Tiles are drawn from 0 to 32, and the pivot (16, 16) shifts them into CellBox; other
        // pictures have their pivot at their own origin.
        var strips = pictures.Values
            .Where(picture => !picture.Text("id")!.EndsWith("_surface", StringComparison.Ordinal))
            .Select(picture => TileFamilies.Contains(Family(picture.Text("id")!))
                ? Sheet.Render(drawing, picture, CellBox, new SKPoint(Cell / 2, Cell / 2), 0)
                : Sheet.Render(drawing, picture, Footprint(picture), SKPoint.Empty, Overhang))
            .ToList();
        if (RequiredFamilies.Except(pictures.Keys.Select(Family)).FirstOrDefault() is { } missing)
        {
            throw drawing.Layers[^1].Fault($"a theme needs at least one picture named {missing}_something");
        }

        var wall = new JoinedTiles(drawing, Surface("wall"), Surface("face"));
        return
        [
            new Strip("path", CellBox, new JoinedTiles(drawing, Surface("path")).Patches()),
            new Strip("water", CellBox, new JoinedTiles(drawing, Surface("water"), Surface("bank")).Pools()),
            new Strip("wall", CellBox, wall.Walls()),
            new Strip("shadow", CellBox, wall.FootShadows()),
            .. strips,
        ];

        XElement Surface(string name) =>
            pictures.GetValueOrDefault(name + "_surface") ?? throw drawing.Layers[^1].Fault($"a theme needs a {name}_surface");
    }

    static SKRect Footprint(XElement picture) =>
        picture.Numbers("data-box", 4) is [var x, var y, var across, var down] ? SKRect.Create(x, y, across, down) : CellBox;

    /// <summary>
    /// "prop_large_oak" also begins with "prop_", so prop_large must stand before prop in Families.
    /// Null means that the name belongs to no family.
    /// </summary>
    public static string? Family(string name) =>
        Array.Find(Families, family => name.StartsWith(family + "_", StringComparison.Ordinal));
}
