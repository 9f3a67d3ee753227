namespace Morvane.Bake;

/// <summary>A sound made of layers and of notes on instruments. An instrument is a recipe whose layers follow a note.</summary>
public sealed class Recipe
{
    /// <summary>The stretch over which the ear judges how loud a short sound is, in seconds.</summary>
    const float LoudnessWindow = 0.12f;

    readonly List<(float At, float Gain, Func<float, float, Random, float[]> Render)> strokes = [];

    Recipe(SoundLine header)
    {
        header.AllowOptions("level", "room", "pan");
        Name = header[0][..^1];
        Level = header.Option("level", 0);
        Room = header.Option("room", 0);
        Pan = header.Option("pan", 0);
    }

    public string Name { get; }

    /// <summary>Decibels above or below the usual loudness.</summary>
    public float Level { get; }

    /// <summary>How much of it goes to the reverb.</summary>
    public float Room { get; }

    /// <summary>Where an instrument sits, from -1 (left) to 1.</summary>
    public float Pan { get; }

    public static Dictionary<string, Recipe> Read(string file, IReadOnlyDictionary<string, Recipe>? instruments = null)
    {
        var recipes = new Dictionary<string, Recipe>();
        Recipe? recipe = null;
        foreach (var line in SoundLine.Read(file))
        {
            if (!line[0].EndsWith(':'))
            {
                (recipe ?? throw line.Fault("a layer needs a 'name:' line above it")).Add(line, instruments);
                continue;
            }

            recipe = new Recipe(line);
            if (!recipes.TryAdd(recipe.Name, recipe))
            {
                throw line.Fault($"there is already a recipe named '{recipe.Name}'");
            }
        }

        return recipes;
    }

    /// <summary>The dry sound, brought to a loudness of 1 at level 0, so that no recipe needs balancing by hand.</summary>
    /// <param name="note">What an instrument plays.</param>
    /// <param name="held">Seconds until it lets go. Layers that neither decay nor have a hold last that long.</param>
    public float[] Render(int note = 60, float held = 4)
    {
        var random = new Random(note);
        var parts = strokes.ConvertAll(stroke =>
            (Start: Signal.Frames(stroke.At), stroke.Gain, Samples: stroke.Render(Note.Frequency(note), held, random)));
        var samples = new float[parts.Select(part => part.Start + part.Samples.Length).Append(1).Max()];
        parts.ForEach(part => Signal.Add(samples, part.Start, part.Samples, part.Gain));
        Signal.Scale(samples, Signal.Gain(Level) / Signal.Loudness(samples, Signal.Frames(LoudnessWindow)));
        return samples;
    }

    void Add(SoundLine line, IReadOnlyDictionary<string, Recipe>? instruments)
    {
        var at = line.Option("at", 0);
        if (instruments?.GetValueOrDefault(line[0]) is not { } instrument)
        {
            var layer = new Layer(line);
            var (count, every) = line.Pair("repeat", (1, 0));
            for (var i = 0; i < count; i++)
            {
                strokes.Add((at + i * every, MathF.Pow(0.8f, i), layer.Render));
            }

            return;
        }

        line.AllowOptions("at", "every", "hold", "gain");
        var gap = line.Option("every", 0);
        var held = line.Option("hold", gap > 0 ? gap : 0.3f);
        foreach (var (index, word) in line.Words.Skip(1).Where(word => !word.Contains('=')).Index())
        {
            var note = Note.Parse(word, line);
            strokes.Add((at + index * gap, line.Option("gain", 1) * 0.4f, (_, _, _) => instrument.Render(note, held)));
        }
    }
}
