namespace Morvane.Content;

public static partial class Drops
{
    /// <summary>What the enemies of a floor leave.</summary>
    public static ItemDropListSet[] AtDepth(int depth) => [List("garden", chance: 40)];

    /// <summary>What the boxes of a floor hold.</summary>
    public static ItemDropListSet[] InBoxes(int depth) => [List("garden")];
}
