namespace Morvane.Platform;

/// <summary>The ears: positional sources are heard from here. With no listener they are heard as if close by.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Stage units within which a sound keeps its whole volume: about half the view.</summary>
    const float Near = 240;

    /// <summary>Stage units at which a sound has faded to nothing.</summary>
    const float Far = 1000;

    /// <summary>The share of the far ear's volume that a sound wholly to one side loses.</summary>
    const float Width = 0.4f;

    static readonly List<AudioListener> Listening = [];

    static AudioListener() => ProcessState.OnReset(Listening.Clear);

    /// <summary>The enabled listener that was enabled last.</summary>
    public static AudioListener? Current => Listening is [.., var last] ? last : null;

    /// <summary>How loud a sound made at a place is in the left (X) and the right (Y) ear.</summary>
    internal Vector2 Hear(Vector3 place)
    {
        var offset = place - Transform.Position;
        var nearness = Math.Clamp((Far - float.Hypot(offset.X, offset.Y)) / (Far - Near), 0, 1);
        var side = Math.Clamp(offset.X / Near, -1, 1) * Width;
        return nearness * nearness * new Vector2(1 - Math.Max(side, 0), 1 + Math.Min(side, 0));
    }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
