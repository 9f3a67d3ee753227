namespace Morvane.Platform;

/// <summary>A sound. Its samples stay in its file and are read a little at a time while it is heard.</summary>
public sealed class AudioClip
{
    readonly Func<Stream> open;

    /// <summary>A clip of mono samples that is kept in memory.</summary>
    public AudioClip(string name, float[] samples)
        : this(name, Hold(samples))
    {
    }

    internal AudioClip(string name, Func<Stream> open)
    {
        this.open = open;
        using var stream = open();
        Name = name;
        Frames = ClipFormat.ReadHeader(stream).Frames;
    }

    public string Name { get; }

    public int Frames { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / ClipFormat.SampleRate;

    public ClipReader Open() => new(open());

    public override string ToString() => Name;

    static Func<Stream> Hold(float[] samples)
    {
        using var file = new MemoryStream();
        ClipFormat.Write(file, samples);
        var bytes = file.ToArray();
        return () => new MemoryStream(bytes);
    }
}
