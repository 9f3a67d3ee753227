namespace Morvane.Autoplay;

/// <summary>What the autoplayer did, a line for each change of mind.</summary>
sealed class Diary(TextWriter? echo = null)
{
    readonly List<string> lines = [];
    string last = "";

    public void Note(string deed)
    {
        if (deed != last)
        {
            last = deed;
            lines.Add($"{Time.Now,7:0.0} s  life {Life,4:0%}  {deed}");
            echo?.WriteLine(lines[^1]);
        }
    }

    public string LastLines(int count) => string.Join('\n', lines.TakeLast(count));
}
