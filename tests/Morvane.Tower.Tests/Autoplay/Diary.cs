namespace Morvane.Autoplay;

/// <summary>What the autoplayer did, a line for each change of mind.</summary>
sealed class Diary(TextWriter? echo = null)
{
    readonly List<string> lines = [];
    string last = "";

    public string LastLines => string.Join('\n', lines.TakeLast(14));

    public void Note(string deed)
    {
        if (deed != last)
        {
            last = deed;
            lines.Add(Stamped(deed));
            echo?.WriteLine(lines[^1]);
        }
    }

    /// <summary>For the trace alone.</summary>
    public void Remark(string happening) => echo?.WriteLine(Stamped($"    {happening}"));

    /// <summary>How many of its deeds begin with that word.</summary>
    public int Count(string verb) => lines.Count(line => line.Contains($"  {verb} "));

    static string Stamped(string text) => $"{Time.Now,7:0.0} s  life {Life,4:0%}  {text}";
}
