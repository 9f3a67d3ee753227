namespace Morvane.Platform;

/// <summary>Destroys its object a while after it woke.</summary>
public sealed class Lifetime : Component
{
    /// <summary>Game seconds.</summary>
    public required float Seconds { get; init; }

    protected override void OnCreate() => Object.Destroy(Seconds);
}
