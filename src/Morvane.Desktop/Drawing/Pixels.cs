using System.Runtime.CompilerServices;

namespace Morvane.Desktop;

/// <summary>
/// Arithmetic on runs of premultiplied BGRA pixels, a vector at a time. Each pixel is split into two pairs of 16-bit lanes,
/// blue with red and green with alpha; weights go up to 256. A run is read, and may be written, up to a vector past its end.
/// </summary>
static unsafe class Pixels
{
    public static int Padding => Vector<uint>.Count;

    static Vector<ushort> Full => new(256);

    public static uint Pack(Color color)
    {
        var channels = Premultiplied(color) * 255 + new Vector4(0.5f);
        return (uint)channels.W << 24 | (uint)channels.X << 16 | (uint)channels.Y << 8 | (uint)channels.Z;
    }

    public static Vector4 Premultiplied(Color color)
    {
        var channels = Vector4.Clamp(Unsafe.BitCast<Color, Vector4>(color), Vector4.Zero, Vector4.One);
        return channels * new Vector4(channels.W, channels.W, channels.W, 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> Mix(Vector<uint> from, Vector<uint> to, Vector<uint> weights)
    {
        var (weight, rest) = (Vector.AsVectorUInt16(weights), Full - Vector.AsVectorUInt16(weights));
        return Join((Low(from) * rest + Low(to) * weight) >> 8, (High(from) * rest + High(to) * weight) >> 8);
    }

    /// <summary>Lays <paramref name="count"/> tinted pixels over the target, and leaves those beyond as they are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Compose(uint* target, uint* source, int count, in Tint tint, Blend blend)
    {
        Vector<uint>.Zero.Store(source + count);
        var lowTint = Vector.AsVectorUInt16(new Vector<uint>(tint.Low));
        var highTint = Vector.AsVectorUInt16(new Vector<uint>(tint.High));
        for (var i = 0; i < count; i += Vector<uint>.Count)
        {
            var over = Vector.Load(source + i);
            if (over == Vector<uint>.Zero)
            {
                continue;
            }

            if (blend == Blend.Silhouette)
            {
                over = (over >> 24) * 0x01010101;
            }

            var (low, high) = (Low(over) * lowTint >> 8, High(over) * highTint >> 8);
            var alpha = Vector.AsVectorUInt32(high) >> 16;
            var kept = blend == Blend.Additive ? Full : Full - Vector.AsVectorUInt16(alpha | alpha << 16);
            var (under, most) = (Vector.Load(target + i), new Vector<ushort>(255));
            low += Low(under) * kept >> 8;
            high += High(under) * kept >> 8;
            Join(Vector.Min(low, most), Vector.Min(high, most)).Store(target + i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> Low(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) & new Vector<ushort>(0xff);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> High(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Join(Vector<ushort> low, Vector<ushort> high) => Vector.AsVectorUInt32(low | high << 8);

    /// <summary>A colour as the weights of a pixel's two pairs of lanes.</summary>
    public readonly struct Tint
    {
        public readonly uint Low;
        public readonly uint High;

        public Tint(Color color)
        {
            var weights = Premultiplied(color) * 256 + new Vector4(0.5f);
            (Low, High) = ((uint)weights.X << 16 | (uint)weights.Z, (uint)weights.W << 16 | (uint)weights.Y);
        }
    }
}
