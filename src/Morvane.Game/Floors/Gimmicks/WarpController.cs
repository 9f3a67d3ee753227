namespace Morvane.Game;

/// <summary>A pad that moves a visitor to its target. Whoever arrives on a pad must step off before it works again.</summary>
public sealed class WarpController : Component, ITriggerEnter, ITriggerExit
{
    public string[] targetTags = [PlayerController.playerTag];
    public Transform target = null!;
    public AudioClip? warpSE;

    bool _isWarpIn;

    public bool isWarpIn { get => _isWarpIn; set => _isWarpIn = value; }

    public void OnTriggerEnter(Collider other)
    {
        if (isWarpIn || !FlagController.CompareTags(other, targetTags))
        {
            return;
        }

        target.Object.Get<WarpController>()?.isWarpIn = true;
        if (other.Get<PlayerController>() is { } player)
        {
            player.forceSetMoveTo(target.Position);
            Universe.GlobalStartCoroutine(CommonHelper.audioUIPlayOneShot(warpSE, target));
        }

        other.Transform.PositionXY = target.PositionXY;
    }

    public void OnTriggerExit(Collider other) => isWarpIn = false;
}
