namespace Morvane.Content;

/// <summary>All the floors. Each region's file lists its own, with their depths on the balance curve.</summary>
public static class Tower
{
    /// <summary>The floors that the portals of a rest floor lead to.</summary>
    public static readonly int[] RestFloors = [0, 5, 10, 15, 20, 25, 30, 35, 38, 40, 45, 50];

    public static void Install()
    {
        Foothold.Install();
        Nursery.Install();
        Hollows.Install();
        Antiquity.Install();
        Moonlands.Install();
        Keep.Install();
        Badlands.Install();
        Wildwood.Install();
        Revels.Install();
        Threshold.Install();
        Summit.Install();
        Boundary.Install();
        Grasslands.Install();
        Underworld.Install();
    }
}
