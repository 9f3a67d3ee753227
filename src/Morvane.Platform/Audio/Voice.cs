namespace Morvane.Platform;

/// <summary>One playing of a clip in the mix.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float speed, double startsAt) : IDisposable
{
    /// <summary>The share of a change of volume made up in each frame: about 4 ms, too slow to click.</summary>
    const float Glide = 1f / 128;

    const float Inaudible = 1e-4f;

    readonly bool loop = source.Loop;
    ClipReader? reader;
    Vector2 gains;
    Vector2 wantedGains;
    Vector2 previous;
    Vector2 next;
    float between = 1;

    public AudioClip Clip => clip;

    public int Priority { get; } = source.Priority;

    public bool IsReleased { get; private set; }

    /// <summary>Fades out quickly and ends.</summary>
    public void Release() => IsReleased = true;

    /// <summary>Adds the next frames to the mix; false when there will be no more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        wantedGains = IsReleased ? Vector2.Zero : source.Exists() ? source.Gains() : wantedGains;
        if (reader is null)
        {
            if (IsReleased || Time.PreciseUnscaledNow < startsAt)
            {
                return !IsReleased;
            }

            reader = clip.Open();
            gains = wantedGains;
        }

        foreach (ref var frame in mix)
        {
            for (; between >= 1; between--)
            {
                if (loop && reader.AtEnd)
                {
                    reader.Rewind();
                }

                (previous, next) = (next, reader.Read());
            }

            gains += (wantedGains - gains) * Glide;
            frame += Vector2.Lerp(previous, next, between) * gains;
            between += speed;
        }

        // Gliding on towards zero would end in denormal numbers, which are slow.
        gains = gains.Length() < Inaudible ? Vector2.Zero : gains;
        return !(IsReleased && gains == Vector2.Zero) && (loop || !reader.AtEnd);
    }

    public void Dispose() => reader?.Dispose();
}
