/*
 * Plays a clip once on a sound object made from a template. The short overloads only choose
 * volume, pitch and template name, and audioPlayOneShot does the work: it loads the template,
 * clones it and starts its AudioSource. As these are iterators, nothing is loaded or heard until a
 * routine host runs them, which the two audio libraries do.
 */
namespace Morvane.Game;

public static partial class CommonHelper
{
    public const string audioSETemplateName = "AudioSE";
    public const string audioUITemplateName = "AudioUI";

    /// <summary>
    /// Both ends are equal, so a clip that brings no ranges of its own plays at a steady volume of
    /// 0.8 and pitch of 1.
    /// </summary>
    public static readonly MinMaxFloat defaultSERandomVolume = new(0.8f, 0.8f);
    public static readonly MinMaxFloat defaultSERandomPitch = new(1, 1);

    public static IEnumerator audioSEPlayOneShot(AudioClip? clip, Transform? owner) =>
        audioPlayOneShot(clip, defaultSERandomVolume, defaultSERandomPitch, owner, audioSETemplateName);

    public static IEnumerator audioSEPlayOneShot(AudioClipDataSet clipData, Transform? owner) =>
        audioPlayOneShot(clipData.clip, clipData.randomVolume, clipData.randomPitch, owner, audioSETemplateName);

    public static IEnumerator audioUIPlayOneShot(AudioClip? clip, Transform? owner) =>
        audioPlayOneShot(clip, defaultSERandomVolume, defaultSERandomPitch, owner, audioUITemplateName);

    /// <summary>The sound object is left beside its owner, so that it outlives it, and has to remove itself.</summary>
    public static IEnumerator audioPlayOneShot(
        AudioClip? clip, MinMaxFloat randomVolume, MinMaxFloat randomPitch, Transform? owner, string prefabPath)
    {
        if (clip is null || !owner.Exists())
        {
            yield break;
        }

        var load = Resources.LoadAsync<Template>(prefabPath);
        yield return load;
        // The owner may be destroyed while the load is awaited, so it is tested again before its
        // transform is used.
        if (!owner.Exists() || load.Asset is not { } template)
        {
            yield break;
        }

        var sound = template.Instantiate(owner);
        sound.Transform.SetParent(owner.Parent);
        var source = sound.Require<AudioSource>();
        source.Clip = clip;
        source.Volume = randomVolume.randomValue;
        source.Pitch = randomPitch.randomValue;
        source.Play();
    }
}
