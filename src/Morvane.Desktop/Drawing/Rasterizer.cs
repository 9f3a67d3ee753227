/*
 * Paints a draw list into a block of native memory, one textured quad after another. Paint sets
 * the fields for the current batch, and the methods below it read them, so they work only within a
 * call of Paint. PaintQuad sends upright quads to the faster PaintUpright and splits the others
 * into two triangles; both ways blend neighbouring texels into the scratch rows and let
 * Pixels.Compose lay the result over Frame. All of them share those scratch rows, so an instance
 * can paint only one frame at a time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>
/// Paints a frame with the processor, for machines with no graphics card and for pictures taken with no display.
/// It filters and places as a graphics card does, which SDL's own software renderer does not.
/// </summary>
sealed unsafe class Rasterizer : IDisposable
{
    const int LongestRow = 16384;
    /// <summary>
    /// The 64 spare entries take what whole-vector loads and stores touch beyond the end of a full
    /// row.
    /// </summary>
    const int RowStride = LongestRow + 64;

    readonly TextureCache<SKBitmap> textures = new(static bitmap => bitmap, static bitmap => bitmap.Dispose());
    readonly uint* scratch = (uint*)NativeMemory.AllocZeroed(6 * RowStride, sizeof(uint));

    // The batch being painted. Rows count down from the top, and the right and bottom ends are exclusive.
    uint* texels;
    int textureWidth;
    int textureHeight;
    SKRectI clip;
    Blend blend;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The last frame: opaque BGRA, top row first, with no gap between rows.</summary>
    public uint* Frame { get; private set; }

    uint* Row => scratch;

    uint* Lefts => scratch + RowStride;

    uint* Rights => scratch + 2 * RowStride;

    uint* Weights => scratch + 3 * RowStride;

    /// <summary>
    /// An int is as wide as a uint, so this offset is counted in the same units as those of the
    /// other rows.
    /// </summary>
    int* Columns => (int*)scratch + 4 * RowStride;

    uint* Mixed => scratch + 5 * RowStride;

    public void Paint(DrawList list, int width, int height)
    {
        if ((width, height) != (Width, Height))
        {
            // Checked before anything changes, so a refused size leaves Width, Height and Frame
            // matching each other. The scratch rows are no longer than this.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(width, LongestRow);
            (Width, Height) = (width, height);
            // Realloc allocates when Frame is still null, and may move the block, so a pointer
            // taken from Frame does not outlast a change of size. The padding is for Compose,
            // which loads and stores whole vectors past the last pixel.
            Frame = (uint*)NativeMemory.Realloc(Frame, ((nuint)width * (nuint)height + (nuint)Pixels.Padding) * sizeof(uint));
        }

        new Span<uint>(Frame, width * height).Fill(Pixels.Pack(list.Background.WithAlpha(1)));
        textures.BeginFrame(list);
        foreach (var batch in list.Batches)
        {
            var bitmap = textures[batch.Texture];
            // Rows of texels are addressed by textureWidth alone, so the bitmap must have no gap
            // between its rows.
            texels = (uint*)bitmap.GetPixels();
            (textureWidth, textureHeight, blend) = (batch.Texture.Width, batch.Texture.Height, batch.Blend);
            // Covered clamps to the current clip, so it has to be the whole frame again before
            // this batch's own area is worked out.
            clip = new SKRectI(0, 0, width, height);
            if (batch.Clip is { } area)
            {
                // The list's y runs upwards: in a frame 100 high, an area from y 10 to 30 becomes
                // rows 70 to 90.
                clip = Covered(area.X, height - area.Max.Y, area.Max.X, height - area.Y);
            }

            for (var i = 0; i < batch.VertexCount; i += 4)
            {
                var quad = list.Vertices.Slice(batch.FirstVertex + i, 4);
                PaintQuad(InPixels(quad[0]), InPixels(quad[1]), InPixels(quad[2]), InPixels(quad[3]));
            }
        }

        textures.EndFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        NativeMemory.Free(scratch);
        NativeMemory.Free(Frame);
    }

    /// <summary>The first pixel whose middle lies at or past an edge, so that two shapes never share one.</summary>
    static int FirstPixel(float edge, int min, int max) => Math.Clamp((int)MathF.Ceiling(edge - 0.5f), min, max);

    /// <summary>
    /// The two heights must differ. PaintTriangle asks only for a level at or below the upper end
    /// and above the lower one, which rules out a flat edge.
    /// </summary>
    static float EdgeAt(Vector2 upper, Vector2 lower, float y) =>
        upper.X + (lower.X - upper.X) * (y - upper.Y) / (lower.Y - upper.Y);

    static Vector4 Channels(Color color) => Unsafe.BitCast<Color, Vector4>(color);

    /// <summary>With y down, and the texture position in texels from the middle of the first.</summary>
    Vertex InPixels(in Vertex vertex) => new(
        new Vector2(vertex.Position.X, Height - vertex.Position.Y),
        vertex.Color,
        vertex.Uv * new Vector2(textureWidth, textureHeight) - new Vector2(0.5f));

    /// <summary>
    /// Corners may come in either order. From 2.3 to 5.7 gives 2 to 6, which is pixels 2 to 5, and
    /// a neighbour that starts at 5.7 begins at 6. From 2.6 to 3.4 gives 3 to 3, which is nothing.
    /// </summary>
    SKRectI Covered(float x0, float y0, float x1, float y1) => new(
        FirstPixel(MathF.Min(x0, x1), clip.Left, clip.Right),
        FirstPixel(MathF.Min(y0, y1), clip.Top, clip.Bottom),
        FirstPixel(MathF.Max(x0, x1), clip.Left, clip.Right),
        FirstPixel(MathF.Max(y0, y1), clip.Top, clip.Bottom));

    void PaintQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var upright = b.Position == new Vector2(c.Position.X, a.Position.Y)
            && d.Position == new Vector2(a.Position.X, c.Position.Y)
            && b.Uv == new Vector2(c.Uv.X, a.Uv.Y) && d.Uv == new Vector2(a.Uv.X, c.Uv.Y);
        // PaintUpright can change the colour only from row to row, so each of the two level edges
        // must have a single colour.
        if (upright && a.Color == b.Color && c.Color == d.Color)
        {
            PaintUpright(a, c);
        }
        else
        {
            // Both halves compute the shared edge from a to c with its upper end first and so get
            // the same x. No pixel along it is left out or laid on twice, which would show in a
            // translucent quad.
            PaintTriangle(a, b, c);
            PaintTriangle(a, c, d);
        }
    }

    // Nearly all of a frame. Each row mixes two rows of texels, and then neighbours within the mixed row.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintUpright(in Vertex from, in Vertex to)
    {
        var area = Covered(from.Position.X, from.Position.Y, to.Position.X, to.Position.Y);
        var count = area.Width;
        if (count <= 0 || area.Height <= 0)
        {
            return;
        }

        // Texels per pixel, negative along an axis where the quad is mirrored. An area that is not
        // empty has corners that differ on both axes, so nothing is divided by zero.
        var step = (to.Uv - from.Uv) / (to.Position - from.Position);
        var start = from.Uv + (new Vector2(area.Left + 0.5f, area.Top + 0.5f) - from.Position) * step;
        var columns = Columns;
        uint* row = Row, lefts = Lefts, rights = Rights, weights = Weights, mixed = Mixed;
        for (var i = 0; i < count; i++)
        {
            columns[i] = Locate(start.X + i * step.X, textureWidth, out weights[i]);
        }

        // A mirrored quad runs through its columns backwards, so either end may hold the lowest.
        var first = Math.Min(columns[0], columns[count - 1]);
        // The 2 makes the end exclusive and adds the right-hand neighbour: columns 3 to 7 need
        // texels 3 to 8, a span of 6. At the texture's edge that neighbour is missing, but its
        // weight is 0.
        var span = Math.Min(Math.Max(columns[0], columns[count - 1]) + 2, textureWidth) - first;
        var (tint, shaded) = (new Pixels.Tint(from.Color), from.Color != to.Color);
        var lastSampled = (Row: -1, Weight: 0u);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var upperRow = Locate(start.Y + (y - area.Top) * step.Y, textureHeight, out var down);
            // Rows that sample the same place reuse Row, as Compose writes only beyond its first
            // count pixels. A texture one texel high is mixed just once. Locate gives no negative
            // row, so the first is always mixed.
            if ((upperRow, down) != lastSampled)
            {
                lastSampled = (upperRow, down);
                MixRows(upperRow, down, first, span);
                for (var i = 0; i < count; i++)
                {
                    var pair = mixed + (columns[i] - first);
                    (lefts[i], rights[i]) = (pair[0], pair[1]);
                }

                for (var i = 0; i < count; i += Vector<uint>.Count)
                {
                    Pixels.Mix(Vector.Load(lefts + i), Vector.Load(rights + i), Vector.Load(weights + i)).Store(row + i);
                }
            }

            if (shaded)
            {
                // Taken at the row's middle: over a height of 10, the first row is at 0.05 and the
                // last at 0.95.
                tint = new(Color.Lerp(from.Color, to.Color, (y + 0.5f - from.Position.Y) / (to.Position.Y - from.Position.Y)));
            }

            Pixels.Compose(Frame + (long)y * Width + area.Left, row, count, tint, blend);
        }
    }

    /// <summary>The texel at or before a position, and the weight of the one after it, which is 0 at the texture's end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Locate(float position, int length, out uint weight)
    {
        // Counts in 256ths of a texel. Position 2.75 becomes 704, which is texel 2 with a weight
        // of 192 for the next. In a texture 4 long the limit is 768, which is texel 3 with weight
        // 0, so no texel past the end is called for.
        var fine = Math.Clamp(float.ConvertToIntegerNative<int>(position * 256 + 0.5f), 0, (length - 1) * 256);
        // Puts the weight in both 16-bit halves, because Pixels.Mix weighs two channels of a pixel
        // side by side.
        weight = (uint)(fine & 255) * 0x10001;
        return fine >> 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void MixRows(int upperRow, uint down, int first, int count)
    {
        var upper = texels + upperRow * textureWidth + first;
        // A weight of 0 includes the last row, which has none below it.
        var lower = down == 0 ? upper : upper + textureWidth;
        var mixed = Mixed;
        if (lower + count + Pixels.Padding > texels + textureWidth * textureHeight)
        {
            // A whole vector would be read from beyond the texture's memory.
            new Span<uint>(upper, count).CopyTo(new Span<uint>(Lefts, count));
            // Lefts and Rights are free to borrow here, since PaintUpright fills them only after
            // this call.
            new Span<uint>(lower, count).CopyTo(new Span<uint>(Rights, count));
            upper = Lefts;
            lower = Rights;
        }

        for (var i = 0; i < count; i += Vector<uint>.Count)
        {
            Pixels.Mix(Vector.Load(upper + i), Vector.Load(lower + i), new Vector<uint>(down)).Store(mixed + i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        // The matrix leads from the shares of b and c to a position, and its inverse leads back. A
        // triangle without area has no inverse and covers nothing.
        if (!Matrix3x2.Invert(new Matrix3x2(ab.X, ab.Y, ac.X, ac.Y, a.Position.X, a.Position.Y), out var toShares))
        {
            return;
        }

        var (ub, uc) = (b.Uv - a.Uv, c.Uv - a.Uv);
        // A position goes to shares first and from there to texels, in one transform.
        var toTexels = toShares * new Matrix3x2(ub.X, ub.Y, uc.X, uc.Y, a.Uv.X, a.Uv.Y);
        var (top, middle) = a.Position.Y <= b.Position.Y ? (a.Position, b.Position) : (b.Position, a.Position);
        (middle, var bottom) = middle.Y <= c.Position.Y ? (middle, c.Position) : (c.Position, middle);
        (top, middle) = top.Y <= middle.Y ? (top, middle) : (middle, top);
        var (tint, shaded) = (new Pixels.Tint(a.Color), a.Color != b.Color || a.Color != c.Color);
        for (int y = FirstPixel(top.Y, clip.Top, clip.Bottom), end = FirstPixel(bottom.Y, clip.Top, clip.Bottom); y < end; y++)
        {
            var level = y + 0.5f;
            var side = level < middle.Y ? EdgeAt(top, middle, level) : EdgeAt(middle, bottom, level);
            // The edge from top to bottom spans every row, while the other side changes at the
            // middle corner. Covered sorts out which is on the left.
            var run = Covered(EdgeAt(top, bottom, level), y, side, y + 1);

            // A colour that changes along the row is laid on pixel by pixel.
            for (int x = run.Left, count = shaded ? 1 : run.Width; x < run.Right; x += count)
            {
                var point = new Vector2(x + 0.5f, level);
                if (shaded)
                {
                    var shares = Vector2.Transform(point, toShares);
                    // The share of a is what b and c leave over.
                    var color = Channels(a.Color) * (1 - shares.X - shares.Y)
                        + Channels(b.Color) * shares.X + Channels(c.Color) * shares.Y;
                    tint = new(Unsafe.BitCast<Vector4, Color>(color));
                }

                SampleLine(Vector2.Transform(point, toTexels), new Vector2(toTexels.M11, toTexels.M12), count);
                Pixels.Compose(Frame + (long)y * Width + x, Row, count, tint, blend);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SampleLine(Vector2 start, Vector2 step, int count)
    {
        // The scratch rows serve other purposes here than in PaintUpright; Columns holds weights.
        // Row is both an input and the result, which works because each vector is loaded before it
        // is overwritten.
        uint* upperLefts = Lefts, upperRights = Rights, lowerLefts = Row, lowerRights = Mixed;
        uint* across = Weights, down = (uint*)Columns;
        for (var i = 0; i < count; i++)
        {
            var at = start + step * i;
            var upper =
                texels + Locate(at.Y, textureHeight, out down[i]) * textureWidth + Locate(at.X, textureWidth, out across[i]);
            var lower = upper + (down[i] == 0 ? 0 : textureWidth);
            // With weight 0 the texel stands in for its own neighbour, so nothing is read past the
            // texture's last column.
            var next = across[i] == 0 ? 0 : 1;
            (upperLefts[i], upperRights[i], lowerLefts[i], lowerRights[i]) = (upper[0], upper[next], lower[0], lower[next]);
        }

        for (var i = 0; i < count; i += Vector<uint>.Count)
        {
            var upper = Pixels.Mix(Vector.Load(upperLefts + i), Vector.Load(upperRights + i), Vector.Load(across + i));
            var lower = Pixels.Mix(Vector.Load(lowerLefts + i), Vector.Load(lowerRights + i), Vector.Load(across + i));
            Pixels.Mix(upper, lower, Vector.Load(down + i)).Store(Row + i);
        }
    }
}
