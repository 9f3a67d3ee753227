namespace Morvane.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1b1424");
    public static readonly Color Plum = Color.Hex("#241b33");
    public static readonly Color Brass = Color.Hex("#c9a15a");
    public static readonly Color Gold = Color.Hex("#ffd66e");
    public static readonly Color Parchment = Color.Hex("#f4ead5");
    public static readonly Color Muted = Color.Hex("#b9a9cc");
    public static readonly Color Rare = Color.Hex("#7db8ff");
    public static readonly Color Good = Color.Hex("#8fdc7a");
    public static readonly Color Bad = Color.Hex("#ff7d73");

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex("#0d0914c4");
}

/// <summary>
/// The size and manner of a text. Every text shrinks to fit, but no further than can be read in a small window.
/// </summary>
public sealed record TextStyle(
    float Size, Color Color, Font Font = Font.Body, FontStyle Style = FontStyle.Normal, float Outline = 0)
{
    public const float SmallestSize = 24;

    public static readonly TextStyle Title = new(64, Palette.Gold, Font.Display, FontStyle.Bold, Outline: 4);
    public static readonly TextStyle Heading = new(46, Palette.Gold, Font.Display, FontStyle.Bold);
    public static readonly TextStyle Body = new(40, Palette.Parchment);
    public static readonly TextStyle Small = new(32, Palette.Muted);

    /// <summary>Bold and outlined: for numbers, and for whatever lies over a picture.</summary>
    public static readonly TextStyle Figure = new(42, Palette.Parchment, Style: FontStyle.Bold, Outline: 3);
}

/// <summary>The plate of a button and the colour of its caption.</summary>
public sealed record ButtonLook(string Sprite, Color Caption)
{
    /// <summary>What the player most likely came to do.</summary>
    public static readonly ButtonLook Brass = new("ui/button_brass", Color.Hex("#33200f"));
    public static readonly ButtonLook Plum = new("ui/button_plum", Palette.Parchment);
    public static readonly ButtonLook Danger = new("ui/button_danger", Palette.Parchment);
}
