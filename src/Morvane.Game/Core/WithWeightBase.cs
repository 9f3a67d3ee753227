namespace Morvane.Game;

/// <summary>An entry of a table that <see cref="CommonHelper.GetRandomIndex"/> picks from.</summary>
public class WithWeightBase
{
    public int weight = 1;
}

public sealed class PrefabWithWeight : WithWeightBase
{
    public Template? prefab;
}
