/*
 * Tests sound without a device: Tone builds a 200 Hz clip of known amplitude, Source puts it on a
 * scene object, and Listen advances the game and reads the mix in equal steps. Peak then turns the
 * frames heard into one number to compare with the expected level. The first test opens no mix and
 * checks that sources still keep their time.
 */
namespace Morvane.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    const float Amplitude = 0.5f;

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The one-second tone lasts delay + 1 / pitch, so pitch 2 gives 0.5 s and a delay of 0.5 gives
    /// 1.5 s. It is checked 0.05 s before and after that moment, with the time scale at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5, 1.5)]
    public void A_source_plays_for_its_time_with_no_device_and_the_game_paused(float pitch, float delay, double seconds)
    {
        Time.Scale = 0;
        var source = Source(Tone());
        source.Pitch = pitch;
        source.Play(delay);

        host.Run(seconds - 0.05);
        Assert.True(source.IsPlaying);
        host.Run(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_waits_out_its_delay_then_repeats_and_stops_without_a_click()
    {
        using var mix = SoundMix.Open();
        var source = Source(Tone(seconds: 0.25f));
        source.Loop = true;
        source.Play(delay: 0.5f);
        Assert.Equal(0, Peak(Listen(mix, 0.4)));
        // Brings the time to 0.6 s, past the delay, so that the frames compared below hold only
        // the running loop and its end.
        Listen(mix, 0.2);

        var looping = Listen(mix, 1);
        source.Object.SetActive(false);
        var ending = Listen(mix, 0.2);

        Assert.Equal(Amplitude, Peak(looping[^1000..]), 0.01);
        Assert.Equal(0, Peak(ending[^1000..]));
        Vector2[] all = [.. looping, .. ending];
        // The largest step between neighbouring samples of a pure tone. At a rate of 48,000 it
        // would be about 0.013, while a cut at the crest would jump by 0.5. The extra quarter
        // leaves room for the fade-out.
        var steepestOfTheTone = Amplitude * MathF.Tau * 200 / SoundMix.SampleRate;
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max(), 0, steepestOfTheTone * 1.25f);
    }

    /// <summary>
    /// Levels are in decibels and add up: -6 and -14 make -20, a gain of 10^(-20/20) = 0.1. The
    /// other group has a different level in the first two rows, so using the wrong one would change
    /// the result.
    /// </summary>
    [Theory]
    [InlineData(AudioMixerGroup.Music, -6, -14, 0, 0.1)]
    [InlineData(AudioMixerGroup.Effects, 0, -14, -20, 0.1)]
    [InlineData(AudioMixerGroup.Effects, AudioMixer.Silence, 0, 0, 0)]
    public void Group_and_master_levels_add_up(AudioMixerGroup group, float master, float music, float effects, double gain)
    {
        using var mix = SoundMix.Open();
        AudioMixer.Main.SetLevel("MasterVolume", master);
        AudioMixer.Main.SetLevel("BGMVolume", music);
        AudioMixer.Main.SetLevel("SEVolume", effects);
        var source = Source(Tone());
        source.Group = group;
        source.Play();

        Assert.Equal(Amplitude * gain, Peak(Listen(mix, 0.2)), 0.002);
    }

    [Fact]
    public void A_world_sound_fades_with_distance_and_leans_to_its_side()
    {
        using var mix = SoundMix.Open();
        new SceneObject("Ears").Add<AudioListener>();
        var source = Source(Tone());
        source.Positional = source.Loop = true;
        source.Play();

        Vector2 HeardFrom(float x, float y)
        {
            source.Transform.PositionXY = new Vector2(x, y);
            // This first stretch is thrown away, so that the change of volume after the move does
            // not count in the measured one.
            Listen(mix, 0.1);
            return Listen(mix, 0.1).Aggregate(Vector2.Max) / Amplitude;
        }

        Assert.Equal(1, HeardFrom(0, 200).X, 0.02);
        Assert.InRange(HeardFrom(0, 450).X, 0.3, 0.7);
        Assert.Equal(Vector2.Zero, HeardFrom(0, 1500));
        // With the source on the right, the first channel gets quieter while the second stays near
        // full.
        Assert.True(HeardFrom(200, 0) is { X: > 0.5f and < 0.8f, Y: > 0.95f });
    }

    [Fact]
    public void A_din_neither_clips_nor_pushes_out_the_music()
    {
        using var mix = SoundMix.Open();
        var music = Source(Tone(seconds: 4));
        music.Priority = 7;
        music.Play();
        for (var i = 0; i < SoundMix.MaxVoices * 2; i++)
        {
            // Each call makes its own clip, so the limit per clip does not apply and the din
            // really asks for twice the available voices.
            Source(Tone(seconds: 0.3f)).Play();
        }

        Assert.InRange(Peak(Listen(mix, 1.5)), 0.9, 1);
        // The short tones have ended by now. The music is still there at its full amplitude, so
        // its higher priority kept its voice.
        Assert.Equal(Amplitude, Peak(Listen(mix, 0.2)), 0.01);
    }

    [Fact]
    public void A_crowd_making_one_sound_is_only_as_loud_as_a_few()
    {
        using var mix = SoundMix.Open();
        var clip = Tone();
        for (var i = 0; i < 10; i++)
        {
            var source = Source(clip);
            // At 0.1 each source peaks at 0.05, so even ten add up to only 0.5. The result is then
            // set by the limit per clip and not by the mix's upper bound.
            source.Volume = 0.1f;
            source.Play();
        }

        Assert.Equal(Amplitude * 0.1 * SoundMix.MaxVoicesPerClip, Peak(Listen(mix, 0.2)), 0.005);
    }

    /// <summary>
    /// A cosine starts at its crest, so the first sample already has the full amplitude. The
    /// lengths used hold whole periods, such as 50 in 0.25 s, so a loop joins without a step.
    /// </summary>
    static AudioClip Tone(float seconds = 1) => new("tone", [.. Enumerable.Range(0, (int)(seconds * SoundMix.SampleRate))
        .Select(i => Amplitude * (float)Math.Cos(Math.Tau * 200 * i / SoundMix.SampleRate))]);

    static AudioSource Source(AudioClip clip) => new SceneObject("Source").Add(new AudioSource { Clip = clip });

    /// <summary>
    /// Looks at the first channel only, which is enough for sources that are not positional.
    /// </summary>
    static float Peak(Vector2[] frames) => frames.Max(frame => Math.Abs(frame.X));

    /// <summary>
    /// Reads one fiftieth of a second of sound per game frame, so game time and sound time stay
    /// level. Times are rounded to steps of 0.02 s, so 0.1 s is 5 frames. The buffer is reused, and
    /// its values are copied into vectors before the next read.
    /// </summary>
    Vector2[] Listen(SoundMix mix, double seconds)
    {
        const int framesPerSecond = 50;
        var buffer = new float[SoundMix.SampleRate / framesPerSecond * SoundMix.Channels];
        var heard = new List<Vector2>();
        for (var i = 0; i < Math.Round(seconds * framesPerSecond); i++)
        {
            host.Frames(1, 1.0 / framesPerSecond);
            mix.Read(buffer);
            heard.AddRange(buffer.Chunk(SoundMix.Channels).Select(pair => new Vector2(pair)));
        }

        return [.. heard];
    }
}
