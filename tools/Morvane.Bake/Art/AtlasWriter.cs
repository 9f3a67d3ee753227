/*
 * Turns the strips of one atlas into PNG pages and a text manifest. Write removes duplicate
 * pictures, Pack gives each remaining one a place, Encode draws every page from those places, and
 * the manifest then records for each frame its page, pixel rectangle and position around the
 * pivot. Pixels arrive premultiplied with y down; they leave with straight alpha, and the
 * manifest's positions have y up.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>Packs strips into pages and writes the manifest by which the game finds them.</summary>
public static class AtlasWriter
{
    /// <summary>A page is decoded in the frame that first shows it, and one of this size takes a few milliseconds.</summary>
    const int PageSide = 512;

    /// <summary>Each picture's edge pixels are repeated this far outwards, so that filtering never reaches a neighbour.</summary>
    const int Gutter = 1;

    sealed record Place(int Page, int X, int Y);

    public static void Write(string atlas, IReadOnlyList<Strip> strips, BakeOutput output)
    {
        // Equal width and equal pixels imply equal height. Area is not compared, so frames that
        // look alike share one place while each manifest line keeps its own area. The dictionary
        // needs this comparer too, or places[cel] would miss the frames that Distinct dropped.
        var sameLook = EqualityComparer<Cel>.Create(
            (a, b) => a!.Width == b!.Width && a.Pixels.AsSpan().SequenceEqual(b.Pixels), Hash);
        var places = new Dictionary<Cel, Place>(sameLook);
        var pages = Pack([.. strips.SelectMany(strip => strip.Frames).Distinct(sameLook)], places);
        var manifest = new StringBuilder();
        foreach (var (page, size) in pages.Index())
        {
            output.Write($"art/{atlas}.{page}.png", Encode(size, places.Where(place => place.Value.Page == page)));
            manifest.Append($"page {Path.GetFileName(atlas)}.{page}.png {size.Width} {size.Height}\n");
        }

        foreach (var strip in strips)
        {
            var box = Mirror(strip.Box, strip.Mirrored);
            manifest.Append($"strip {strip.Name} {strip.Frames.Count} {strip.Rate} {strip.KeyFrame} {box.Width} {box.Height} ");
            // The pivot's distance from the left and bottom edges: a box from -10 to 10 across
            // with its bottom at 4 gives 10 and 4. Subtracting from 0 avoids writing a zero as -0.
            manifest.Append($"{0 - box.Left} {box.Bottom} {string.Join(' ', strip.Border)}\n");
            foreach (var cel in strip.Frames)
            {
                var (place, area) = (places[cel], Mirror(cel.Area, strip.Mirrored));
                // A mirrored strip stores no pixels of its own: it starts at the right edge with a
                // negative width, so 20 pixels at x 1 become 21 and -20.
                var (x, width) = strip.Mirrored ? (place.X + cel.Width, -cel.Width) : (place.X, cel.Width);
                manifest.Append($" {place.Page} {x} {place.Y} {width} {cel.Height} ");
                manifest.Append($"{area.Left} {0 - area.Bottom} {area.Width} {area.Height}\n");
            }
        }

        output.Write($"art/{atlas}.atlas", manifest.ToString());
    }

    static SKRect Mirror(SKRect area, bool mirror) => mirror ? new(-area.Right, area.Top, -area.Left, area.Bottom) : area;

    static int Hash(Cel cel)
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(cel.Pixels.AsSpan()));
        return hash.ToHashCode();
    }

    /// <summary>Fills shelves, tallest pictures first, and returns the size that each page came to.</summary>
    static List<SKSizeI> Pack(Cel[] cels, Dictionary<Cel, Place> places)
    {
        var pages = new List<SKSizeI> { SKSizeI.Empty };
        var (x, shelf) = (0, 0);
        foreach (var cel in cels.OrderByDescending(cel => cel.Height))
        {
            var (width, height) = (cel.Width + 2 * Gutter, cel.Height + 2 * Gutter);
            // With 98 pixels of width a picture takes 100, so five fit and the sixth would end at
            // 600. The new shelf begins at the page's present height, below everything placed so
            // far.
            if (x + width > PageSide)
            {
                (x, shelf) = (0, pages[^1].Height);
            }

            // A picture too tall for any page is still placed at the top of one, which then grows
            // beyond PageSide.
            if (shelf > 0 && shelf + height > PageSide)
            {
                pages.Add(SKSizeI.Empty);
                (x, shelf) = (0, 0);
            }

            places[cel] = new Place(pages.Count - 1, x + Gutter, shelf + Gutter);
            x += width;
            pages[^1] = new SKSizeI(Math.Max(pages[^1].Width, x), Math.Max(pages[^1].Height, shelf + height));
        }

        // Without pictures the initial empty page is dropped, as there is nothing to encode.
        return places.Count == 0 ? [] : pages;
    }

    static byte[] Encode(SKSizeI size, IEnumerable<KeyValuePair<Cel, Place>> cels)
    {
        using var page = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        // Shelves leave gaps that no picture covers.
        pixels.Clear();
        foreach (var (cel, place) in cels)
        {
            for (var y = -Gutter; y < cel.Height + Gutter; y++)
            {
                for (var x = -Gutter; x < cel.Width + Gutter; x++)
                {
                    pixels[(place.Y + y) * size.Width + place.X + x] = Straight(cel, x, y);
                }
            }
        }

        using var pixmap = page.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    /// <summary>A clear pixel takes its strongest neighbour's colour; left black, it would filter into a dark fringe.</summary>
    static uint Straight(Cel cel, int x, int y)
    {
        var own = At(x, y);
        var colour = own;
        for (var i = 0; own == 0 && i < 9; i++)
        {
            // Alpha is the highest byte, so the greatest number is the most opaque neighbour.
            colour = Math.Max(colour, At(x + i % 3 - 1, y + i / 3 - 1));
        }

        // Keeps the pixel's own alpha, even when the colour is borrowed. With no opacity nearby it
        // returns 0, which also avoids dividing by zero.
        return colour >> 24 == 0 ? 0 : own & 0xff000000 | Channel(16) | Channel(8) | Channel(0);

        // Clamping repeats the edge pixels, which is what fills the gutter.
        uint At(int column, int row) =>
            cel.Pixels[Math.Clamp(row, 0, cel.Height - 1) * cel.Width + Math.Clamp(column, 0, cel.Width - 1)];

        // Undoes the premultiplication: 64 at alpha 128 becomes 64 * 255 / 128 = 127.
        uint Channel(int shift) => Math.Min((colour >> shift & 0xff) * 255 / (colour >> 24), 255) << shift;
    }
}
