namespace Morvane.Content;

/// <summary>Puts the baked sounds into scenes and templates.</summary>
public static class Sound
{
    const float EffectVolume = 0.8f;
    const int InterfacePriority = 64;
    const float CrossFade = 1.2f;

    /// <summary>Registers the two templates that one-shots are made from.</summary>
    public static void Install()
    {
        Resources.Register(
            SelfRemoving(CommonHelper.audioSETemplateName, root => root.Add(new AudioSource { Positional = true })));
        Resources.Register(
            SelfRemoving(CommonHelper.audioUITemplateName, root => root.Add(new AudioSource { Priority = InterfacePriority })));
    }

    public static SEAudioLibrary AddEffectLibrary(SceneObject host) =>
        host.Add(new SEAudioLibrary { audioClips = [.. Sounds.Effects.Select(clip => Entry(clip.Name))] });

    public static UIAudioLibrary AddInterfaceLibrary(SceneObject host) =>
        host.Add(new UIAudioLibrary { audioClips = [.. Sounds.Effects] });

    /// <summary>The player for the floors' music. It owns every child of its root, so it gets an object of its own.</summary>
    public static BGMController AddMusicPlayer(SceneObject host) => host.AddChild("BGM").Add<BGMController>();

    /// <summary>A piece that loops for as long as its object is active.</summary>
    public static AudioSource AddSceneMusic(SceneObject host, string piece) => host.Add(new AudioSource
    {
        Clip = Sounds.Music(piece),
        Group = AudioMixerGroup.Music,
        Priority = Universe.BGMPriority,
        Loop = true,
        PlayOnEnable = true,
    });

    /// <summary>A world sound that plays when its object wakes, or else when a script says so.</summary>
    public static AudioSource AddSource(SceneObject host, string effect, bool playOnEnable = true) => host.Add(new AudioSource
    {
        Clip = Sounds.Get(effect),
        Volume = EffectVolume,
        Positional = true,
        PlayOnEnable = playOnEnable,
    });

    /// <summary>An object that plays a world sound and removes itself.</summary>
    public static Template OneShot(string effect) => SelfRemoving($"Sound_{effect}", root => AddSource(root, effect));

    /// <summary>An effect that varies a little each time, as a sound heard again and again must.</summary>
    public static AudioClipDataSet Entry(string effect) => new()
    {
        clip = Sounds.Get(effect),
        randomVolume = new MinMaxFloat(EffectVolume - 0.12f, EffectVolume),
        randomPitch = new MinMaxFloat(0.93f, 1.07f),
    };

    /// <summary>A looping piece for the music player.</summary>
    public static BGMController.BGMController_DataSet Piece(string piece) =>
        new() { audioClip = Sounds.Music(piece), loop = true, fadeinTime = CrossFade / 2, fadeoutTime = CrossFade };

    static Template SelfRemoving(string name, Action<SceneObject> addSource) =>
        new(name, addSource + (root => root.Add<AutoDestroyByNotPlayingAudio>()));
}
