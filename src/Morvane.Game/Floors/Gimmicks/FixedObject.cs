namespace Morvane.Game;

/// <summary>Gives something that never moves its place in the drawing order.</summary>
public sealed class FixedObject : Component
{
    public float initZ;

    protected override void OnEnable() =>
        Transform.LocalPosition =
            Transform.LocalPosition with { Z = initZ + Transform.Position.Y / Universe.instance.stageSize.Y };
}
