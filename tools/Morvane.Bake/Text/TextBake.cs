/*
 * Yields one job per language file, and Flatten parses the file when the job runs. A single pass
 * carries the current section, the full keys seen and the growing table; any malformed or repeated
 * entry throws, so nothing is written for that file.
 */
using System.Text;

namespace Morvane.Bake;

/// <summary>
/// Turns each language's file of sections and "key = text" lines into lines of "section.key", a tab and the text.
/// </summary>
public static class TextBake
{
    public static IEnumerable<BakeJob> Jobs(string assetsFolder) =>
        from file in Directory.GetFiles(Path.Combine(assetsFolder, "text"), "*.txt")
        let name = "text/" + Path.GetFileNameWithoutExtension(file)
        select new BakeJob(name, [file], output => output.Write(name + ".tsv", Flatten(file)));

    static string Flatten(string file)
    {
        var (section, keys, table) = ("", new HashSet<string>(), new StringBuilder());
        // Blank lines and comments are counted too, so index + 1 is the line number in the source.
        foreach (var (index, line) in File.ReadLines(file).Select(line => line.Trim()).Index())
        {
            if (line is ['[', .. var heading, ']'])
            {
                section = heading;
            }
            else if (line is not ("" or ['#', ..]))
            {
                // Only the first '=' splits: "hint = a = b" gives "hint" and "a = b". Text may be
                // empty, a key may not.
                if (section == "" || line.Split('=', 2, StringSplitOptions.TrimEntries) is not [not "" and var key, var text])
                {
                    throw new SourceException(file, index + 1, "expected 'key = text' under a [section]");
                }

                if (!keys.Add($"{section}.{key}"))
                {
                    throw new SourceException(file, index + 1, $"'{key}' is in [{section}] twice");
                }

                table.Append($"{section}.{key}\t{text}\n");
            }
        }

        return table.ToString();
    }
}
