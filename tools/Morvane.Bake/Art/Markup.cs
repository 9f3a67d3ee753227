/*
 * Loads drawings as XML and reads typed values from their attributes. Load stores the file name on
 * the document and keeps line numbers, which Fault later uses to point at the faulty element. An
 * absent attribute gives null so that callers can supply a default, while a malformed number
 * raises a fault.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Morvane.Bake;

/// <summary>Reads the elements of a drawing, and blames the right line when one is wrong.</summary>
public static class Markup
{
    public static XElement Load(string file)
    {
        try
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            document.AddAnnotation(file);
            return document.Root!;
        }
        catch (XmlException fault)
        {
            throw new SourceException(file, fault.LineNumber, fault.Message);
        }
    }

    /// <summary>
    /// Works only for elements still inside a document that came from Load; a detached copy has no
    /// document to ask, so faults must be raised on the source element.
    /// </summary>
    public static string File(this XElement element) => element.Document!.Annotation<string>()!;

    public static int Line(this XElement element) => ((IXmlLineInfo)element).LineNumber;

    public static SourceException Fault(this XElement element, string problem) => new(element.File(), element.Line(), problem);

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static string[] Words(string? text) =>
        text?.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Matches whole words, so "o" is not found in a class such as "outer".
    /// </summary>
    public static bool Is(this XElement element, string cssClass) => Words(element.Text("class")).Contains(cssClass);

    public static float? Number(this XElement element, string attribute) => element.Numbers(attribute, 1)?[0];

    /// <summary>A single number stands for all of them.</summary>
    public static float[]? Numbers(this XElement element, string attribute, int count) =>
        element.Text(attribute) is not { } text ? null : ParseNumbers(Words(text)) switch
        {
            [var all] => [.. Enumerable.Repeat(all, count)],
            { } numbers when numbers.Length == count => numbers,
            _ => throw element.Fault($"{attribute} needs {count} number(s), not \"{text}\""),
        };

    /// <summary>None when a word is no number.</summary>
    public static float[]? ParseNumbers(string[] words)
    {
        var numbers = Array.ConvertAll(
            words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN);
        // Words that failed to parse became NaN above and fail this test, as do infinities. No
        // words at all give an empty array, not null.
        return numbers.All(float.IsFinite) ? numbers : null;
    }
}
