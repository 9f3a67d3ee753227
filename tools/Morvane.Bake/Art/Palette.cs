using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>Named colours: "@cloth" is one, "@cloth+" its highlight and "@cloth--" the shade of its shade.</summary>
public sealed partial class Palette(ImmutableDictionary<string, string> colours)
{
    const int DeepestAlias = 8;

    public static readonly Palette Empty = new(ImmutableDictionary<string, string>.Empty);

    /// <summary>With "name=colour" pairs laid over these. One that names another is looked up when it is used.</summary>
    public Palette With(string? pairs) => pairs is null
        ? this
        : new(colours.SetItems(Pair().Matches(pairs)
            .Select(pair => KeyValuePair.Create(pair.Groups[1].Value, pair.Groups[2].Value))));

    /// <summary>Plain SVG paint for a value that <paramref name="user"/> gives.</summary>
    public string Resolve(string paint, XElement user, int depth = 0)
    {
        var name = paint.TrimEnd('+', '-');
        var plain = name;
        if (name.StartsWith('@'))
        {
            plain = depth < DeepestAlias && colours.TryGetValue(name[1..], out var found)
                ? Resolve(found, user, depth + 1)
                : throw user.Fault($"there is no colour named {name}");
        }

        if (!plain.StartsWith('#'))
        {
            return plain;
        }

        if (plain.Length is not (4 or 7) || !SKColor.TryParse(plain, out var colour))
        {
            throw user.Fault($"{plain} is not a colour: write #rgb or #rrggbb");
        }

        return Hex(paint[name.Length..].Aggregate(colour, (tone, sign) => sign == '+' ? Highlight(tone) : Shade(tone)));
    }

    /// <summary>Shades lean towards violet and highlights towards warm light, which keeps them from looking grey.</summary>
    public static SKColor Shade(SKColor c) => new(Sink(c.Red, 0.65f, 0), Sink(c.Green, 0.6f, 1), Sink(c.Blue, 0.63f, 11));

    public static SKColor Highlight(SKColor c) => new(Lift(c.Red, 255), Lift(c.Green, 252), Lift(c.Blue, 232));

    public static string Hex(SKColor colour) => $"#{(uint)colour & 0xffffff:x6}";

    static byte Sink(byte channel, float share, int floor) => (byte)(channel * (share + channel * 0.00085f) + floor);

    static byte Lift(byte channel, int light) => (byte)Math.Min(channel * 1.06f + Math.Max(light - channel, 0) * 0.2f, 255);

    [GeneratedRegex(@"(\w+)=(\S+)")]
    private static partial Regex Pair();
}
