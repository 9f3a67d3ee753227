using System.Globalization;

namespace Morvane.Platform;

/// <summary>
/// The tags in a text: color (a name, #rrggbb or #rrggbbaa), size, b and i, each ended by its closing tag.
/// Anything else in angle brackets is plain text.
/// </summary>
public sealed class Markup
{
    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Platform.Color.White,
            ["black"] = Platform.Color.Black,
            ["grey"] = new(0.5f, 0.5f, 0.5f),
            ["gray"] = new(0.5f, 0.5f, 0.5f),
            ["red"] = new(1, 0.3f, 0.3f),
            ["orange"] = new(1, 0.65f, 0),
            ["yellow"] = new(1, 0.92f, 0.2f),
            ["lime"] = new(0.3f, 1, 0.3f),
            ["green"] = new(0.35f, 0.8f, 0.35f),
            ["cyan"] = new(0, 1, 1),
            ["blue"] = new(0.4f, 0.6f, 1),
            ["magenta"] = new(1, 0.3f, 1),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];

    internal Markup()
    {
    }

    internal Color? Color => colors.TryPeek(out var color) ? color : null;

    internal float? Size => sizes.TryPeek(out var size) ? size : null;

    internal FontStyle Style { get; private set; }

    /// <summary>Makes a player's own words show as typed, by an invisible joiner after each opening bracket.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u2060");

    internal void Reset()
    {
        colors.Clear();
        sizes.Clear();
        Style = FontStyle.Normal;
    }

    /// <summary>Applies the tag at the start of the text and returns its length; 0 when there is none.</summary>
    internal int Read(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]) ? end + 1 : 0;

    bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "i":
                Style |= tag[0] == 'b' ? FontStyle.Bold : FontStyle.Italic;
                return true;
            case "/b" or "/i":
                Style &= ~(tag[1] == 'b' ? FontStyle.Bold : FontStyle.Italic);
                return true;
            case "/color":
                return colors.TryPop(out _);
            case "/size":
                return sizes.TryPop(out _);
        }

        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=")
            && (Platform.Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color)))
        {
            colors.Push(color);
            return true;
        }

        if (tag.StartsWith("size=") && byte.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            sizes.Push(size);
            return true;
        }

        return false;
    }
}
