/*
 * Follows background music through BGMController as pieces replace one another, stop and start
 * again. The constructor adds the music player once the host exists and keeps its BGMRoot, whose
 * children are the sources that have not yet gone. Every piece made by Piece fades out over two
 * seconds and, by default, starts at full volume at once. The tests let time pass with host.Run
 * and then compare volumes and children.
 */
using MusicSet = Morvane.Game.BGMController.BGMController_DataSet;

namespace Morvane.Game.Tests;

public sealed class MusicTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Transform root;

    public MusicTests() => root = Sound.AddMusicPlayer(new SceneObject("System")).BGMRoot;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_piece_fades_in_while_the_old_one_fades_out_and_goes()
    {
        var old = BGMController.Play(Piece("garden"))!;
        var next = BGMController.Play(Piece("cave", volume: 0.5f, fadeIn: 2))!;
        Assert.Equal((1, 0), (old.Volume, next.Volume));

        host.Run(1);
        // Halfway through both fades of two seconds, the old piece is at half of 1 and the new one
        // at half of its own 0.5.
        Assert.Equal(0.5, old.Volume, 0.02);
        Assert.Equal(0.25, next.Volume, 0.02);

        host.Run(1.1);
        Assert.Equal([next.Transform], root.Children);
        Assert.Equal((0.5f, AudioMixerGroup.Music, true), (next.Volume, next.Group, next.IsPlaying));
        Assert.False(AudioFader.checkFading(next));
    }

    [Fact]
    public void A_third_piece_cuts_off_the_first_and_turns_the_second_round()
    {
        var first = BGMController.Play(Piece("garden"))!;
        var second = BGMController.Play(Piece("cave", fadeIn: 2))!;
        host.Run(1);

        BGMController.Play(Piece("boss"));
        host.Frames();
        // The first piece still had a second of its fade-out left, so it can only be gone because
        // it was cut off.
        Assert.False(first.Exists());

        host.Run(1);
        // The second piece had risen to 0.5 when it was turned round. It takes the full two
        // seconds down from there, so one second later it is at 0.25.
        Assert.Equal(0.25, second.Volume, 0.02);
    }

    [Fact]
    public void A_stopped_piece_fades_to_its_end_even_when_stopped_twice()
    {
        var piece = Piece("garden");
        BGMController.Play(piece);
        BGMController.Stop(piece, isAutoDestroy: true);
        Assert.Null(Universe.currentBGM);

        host.Run(0.5);
        BGMController.Stop(piece, isAutoDestroy: true);
        host.Run(0.5);
        Assert.True(piece.source!.IsPlaying);

        // This is 2.1 seconds after the first stop but only 1.6 after the second, so a second stop
        // that began the fade anew would leave the piece here.
        host.Run(1.1);
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_set_without_a_clip_switches_to_silence()
    {
        BGMController.Play(Piece("garden"));
        var silence = new MusicSet();

        Assert.Null(BGMController.Play(silence));
        host.Run(2.1);
        // Play returns null for want of a source, yet the empty set still becomes the current
        // music.
        Assert.Same(silence, Universe.currentBGM);
        Assert.Empty(root.Children);
    }

    // A floor plays its piece again each time it loads, after the floor before stopped all music at once.
    [Fact]
    public void A_piece_played_again_and_again_is_kept_track_of_once()
    {
        var piece = Piece("garden");
        for (var i = 0; i < 20; i++)
        {
            BGMController.Play(piece);
            host.Run(0.5);
            BGMController.ForceAllStop();
            host.Frames();
        }

        BGMController.Play(piece);
        // The field is private and found by its name, so renaming BGMList breaks this test at run
        // time and not at compile time.
        var listed = (System.Collections.IDictionary)typeof(BGMController)
            .GetField("BGMList", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .GetValue(null)!;
        Assert.Single(listed.Values);
        Assert.Equal([piece.source!.Transform], root.Children);
    }

    static MusicSet Piece(string name, float volume = 1, float fadeIn = 0) =>
        new() { audioClip = Sounds.Music(name), loop = true, volume = volume, fadeinTime = fadeIn, fadeoutTime = 2 };
}
