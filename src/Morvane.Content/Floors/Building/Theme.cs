namespace Morvane.Content;

/// <summary>A look for floors: the pictures under assets/art/themes, a piece of music, and what drifts in the air.</summary>
public sealed record Theme(string Name, string Music)
{
    /// <summary>Hangs on the camera for as long as the hero is on the floor.</summary>
    public Template? Air { get; init; }

    public Sprite Picture(string name) => Pictures(name)[0];

    public Sprite[] Pictures(string name) => Art.Frames($"themes/{Name}/{name}");
}
