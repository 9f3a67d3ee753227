/*
 * Paints a fixed map of characters with a theme's strips, one cell of Theme.Cell for each
 * character. The private Paint goes over the map twice, first for floor, joined tiles, walls and
 * decals, then for the things that stand on them. At and Mask read a cell's surroundings, and Put
 * picks a frame by number or by the seeded dice, so the same strips give the same picture.
 */
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>A room that shows all of a theme together on a contact sheet.</summary>
public static class SampleRoom
{
    const char Wall = '#';

    /// <summary>
    /// The first row's length sets the width of the picture, so the rows must be equally long.
    /// Trimming also drops a carriage return that would widen them.
    /// </summary>
    static readonly string[] Map = """
        ###############
        ###############
        ##.T..###..>.##
        #.....p##..,.p#
        #.~~~...#..,..#
        #.~~~~..|,,,.T#
        #..~~~..#.,...#
        #p......##D####
        #...,,,,,,,..p#
        #.#.,,...,,...#
        #...,..T....#.#
        ##.<,.p....##.#
        ###....pp.....#
        ####d##########
        """.Split('\n', StringSplitOptions.TrimEntries);

    static readonly Dictionary<char, string> Things = new()
    {
        ['p'] = "prop",
        ['T'] = "prop_large",
        ['>'] = "stairs_up",
        ['<'] = "stairs_down",
        ['D'] = "door_closed",
        ['d'] = "door_open",
        ['|'] = "door_side_closed",
    };

    public static Cel Paint(IEnumerable<Strip> theme) =>
        Cel.Paint(SKRect.Create(Map[0].Length * Theme.Cell, Map.Length * Theme.Cell), canvas => Paint(canvas, theme));

    static void Paint(SKCanvas canvas, IEnumerable<Strip> theme)
    {
        // Variants share their family's name as key, and other strips keep their own. A name that
        // is absent gives an empty group, for which Put draws nothing.
        var strips = theme.ToLookup(strip => Theme.Family(strip.Name) ?? strip.Name);
        var dice = new Random(1);
        var cells = Map.SelectMany((row, y) => row.Select((kind, x) => (Kind: kind, X: x, Y: y))).ToArray();
        foreach (var (kind, x, y) in cells)
        {
            var walls = Mask(x, y, Wall);
            Put("ground", x, y);
            Put(kind switch { ',' => "path", '~' => "water", _ => null }, x, y, Mask(x, y, kind));
            Put(kind == '.' && dice.Next(6) == 0 ? "decal" : null, x, y);
            // 255 means that bits 0 to 7 are all set, so this decal stays away from the water's
            // edge.
            Put(kind == '~' && Mask(x, y, kind) == 255 ? "water_decal" : null, x, y);
            Put(kind == Wall ? "wall" : "shadow", x, y, walls);
            var face = At(x, y + 1) != Wall && At(x - 1, y) == Wall && At(x + 1, y) == Wall;
            Put(kind != Wall || dice.Next(3) > 0 ? null : walls == 255 ? "wall_decal" : face ? "face_decal" : null, x, y);
        }

        // Things wait for a second pass because they may reach beyond their cell, where ground
        // painted later would cover them.
        foreach (var (kind, x, y) in cells.Where(cell => Things.ContainsKey(cell.Kind)))
        {
            // Counts the cells of this kind that come earlier in reading order: the first two 'p'
            // get 0 and 1, so the variants take turns.
            Put(Things[kind], x, y, cells.Count(cell => cell.Kind == kind && (cell.Y, cell.X).CompareTo((y, x)) < 0));
        }

        void Put(string? name, int x, int y, int? frame = null)
        {
            if (name is not null && strips[name].ToArray() is [var first, ..] variants)
            {
                // With a single strip the number chooses among its frames, as a mask does for
                // joined tiles; with several it chooses a variant, shown by its first frame.
                var frames = variants.Length == 1 ? first.Frames : [.. variants.Select(variant => variant.Frames[0])];
                var cel = frames[(frame ?? dice.Next()) % frames.Count];
                ContactSheet.Draw(canvas, cel, (x + 0.5f) * Theme.Cell, (y + 0.5f) * Theme.Cell);
            }
        }
    }

    /// <summary>
    /// Outside the map counts as wall, so the border walls join up with what lies beyond the edge.
    /// </summary>
    static char At(int x, int y) => Map.ElementAtOrDefault(y)?.ElementAtOrDefault(x) is { } kind and not '\0' ? kind : Wall;

    /// <summary>
    /// Each neighbour of the same kind sets the bit of its place in Neighbours: matches at places 0
    /// and 2 give 1 + 4 = 5.
    /// </summary>
    static int Mask(int x, int y, char kind) =>
        JoinedTiles.Neighbours.Select((step, bit) => At(x + step.X, y + step.Y) == kind ? 1 << bit : 0).Sum();
}
