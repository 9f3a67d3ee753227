namespace Morvane.Content;

/// <summary>Turns the frames of scenery that moves: flames, ripples, banners.</summary>
sealed class Flicker : Component, IUpdate
{
    readonly List<(FrameSequence Picture, int Lead, Action<Sprite> Show)> loops = [];

    /// <param name="lead">Frames that it runs ahead, so that neighbours are out of step.</param>
    public void Add(FrameSequence picture, int lead, Action<Sprite> show) => loops.Add((picture, lead, show));

    public void Update()
    {
        foreach (var (picture, lead, show) in loops)
        {
            show(picture.Frames[((int)(Time.Now / picture.FrameTime) + lead) % picture.Frames.Length]);
        }
    }
}
