namespace Morvane.Content;

/// <summary>A look for floors: the pictures under assets/art/themes, a piece of music, and what drifts in the air.</summary>
public sealed record Theme(string Name, string Music)
{
    /// <summary>Hangs on the camera for as long as the hero is on the floor.</summary>
    public Template? Air { get; init; }

    /// <summary>Whether a path between two waters runs over them, as a pier does, and does not part them.</summary>
    public bool HasPiers { get; init; }

    public Surroundings Surroundings { get; init; }

    /// <summary>Whether its water is clear, so that the floor's fixed background shows through it.</summary>
    public bool IsOpenToSky { get; init; }

    /// <summary>How many of the places beyond the walls have a roof, a treetop or the like, from 0 to 1.</summary>
    public float SkylineShare { get; init; } = 0.4f;

    string Atlas => $"themes/{Name}";

    public Sprite Picture(string name) => Pictures(name)[0];

    public Sprite[] Pictures(string name) => Art.Frames($"{Atlas}/{name}");

    /// <summary>All that is named "family_something". Large props are a family apart from the props.</summary>
    public FrameSequence[] Variants(string family) =>
    [
        .. from name in Art.Names(Atlas)
           where name.StartsWith($"{Atlas}/{family}_", StringComparison.Ordinal)
           where !name.StartsWith($"{Atlas}/{family}_large_", StringComparison.Ordinal)
           orderby name
           select Art.Sequence(name),
    ];

    /// <summary>The theme's own prop of that name, else the one that all share, else the picture of that full name.</summary>
    public FrameSequence Prop(string name) =>
        Art.Sequence(Array.Find([$"{Atlas}/prop_{name}", $"{Atlas}/{name}", $"props/{name}"], Art.Has) ?? name);
}
