namespace Morvane.Game;

/// <summary>A sound among several to pick from, with the ranges that vary it from one playing to the next.</summary>
public class AudioClipDataSet : WithWeightBase
{
    public AudioClip? clip;
    public MinMaxFloat randomVolume = CommonHelper.defaultSERandomVolume;
    public MinMaxFloat randomPitch = CommonHelper.defaultSERandomPitch;
}
