/*
 * Checks that a sound played once gets a source of its own, which goes when the clip ends and does
 * not depend on the object that asked for it. The template behind a sound loads after doPlay
 * returns, so the tests run two frames before they look. Sources counts inactive ones too, so that
 * a hidden leftover is not missed.
 */
namespace Morvane.Game.Tests;

public sealed class OneShotTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SceneObject floor = new("Floor");

    public OneShotTests() => GameContent.Install();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_interface_sound_plays_at_the_usual_volume_and_removes_itself()
    {
        var library = Sound.AddInterfaceLibrary(floor.AddChild("Library"));
        // An unknown name must neither throw nor leave a source, or the single one expected below
        // would not be single.
        library.doPlay("no such sound");
        library.doPlay(UIAudioLibrary.buttonSEName);
        host.Frames(2);

        var source = Assert.Single(Sources());
        Assert.Equal(("button", 0.8f, 1f, true), (source.Clip!.Name, source.Volume, source.Pitch, source.IsPlaying));
        host.Run(source.Clip.Length + 0.1);
        Assert.Empty(Sources());
    }

    [Fact]
    public void A_hidden_enemy_is_still_heard_where_it_fell_with_the_first_entry_of_the_name()
    {
        AudioClipDataSet Hit(float pitch) => new() { clip = Sounds.Get("hit"), randomPitch = new MinMaxFloat(pitch, pitch) };
        // The entry without a clip must be passed over. The other two differ only in pitch, so a
        // pitch of 0.5 below proves that the first match was taken.
        floor.Add(new SEAudioLibrary { audioClips = [new AudioClipDataSet(), Hit(0.5f), Hit(2)] });
        var enemy = floor.AddChild("Enemy", new Vector3(30, 40, 0));

        SEAudioLibrary.doPlay("hit", enemy.Transform);
        enemy.SetActive(false);
        host.Frames(2);
        enemy.DestroyNow();

        var source = Assert.Single(Sources());
        Assert.Equal((0.5f, new Vector2(30, 40), true), (source.Pitch, source.Transform.PositionXY, source.IsPlaying));
    }

    [Fact]
    public void Nothing_plays_when_the_owner_goes_while_the_template_loads()
    {
        Sound.AddEffectLibrary(floor);
        var enemy = floor.AddChild("Enemy");

        SEAudioLibrary.doPlay("hit", enemy.Transform);
        enemy.DestroyNow();
        host.Frames(2);

        Assert.Empty(Sources());
    }

    static IEnumerable<AudioSource> Sources() => Scenes.FindAll<AudioSource>(includeInactive: true);
}
