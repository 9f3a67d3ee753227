namespace Morvane.Bake;

/// <summary>A piece of work that is done again only when one of its inputs, or the tool itself, has changed.</summary>
/// <param name="Name">Unique over all steps, such as "art/icons".</param>
/// <param name="Inputs">Every file that <paramref name="Run"/> reads.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Inputs, Action<BakeOutput> Run);

/// <summary>Where a job writes. Whatever it wrote last time and does not write again is removed.</summary>
public sealed class BakeOutput(string folder)
{
    readonly List<string> written = [];

    public IReadOnlyList<string> Written => written;

    /// <param name="path">Relative to the baked assets folder, with forward slashes.</param>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        written.Add(path);
    }

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));
}

/// <summary>A fault in a source file. The message has the form that build tools and editors link to the line.</summary>
public sealed class SourceException(string file, int line, string problem) : Exception($"{file}({line}): error BAKE: {problem}");
