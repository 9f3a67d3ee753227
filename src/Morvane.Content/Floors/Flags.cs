namespace Morvane.Content;

/// <summary>
/// Everything that a character remembers. Saved games hold these numbers, so a flag is never renumbered.
/// Word N belongs to floor N and its side floors, words 60 to 69 to the grasslands, 70 to 79 to the underworld,
/// and those from 600 to the lasting boosts.
/// </summary>
public static class Flags
{
    // The lower tower.
    public static readonly Flag GardenPuppetTaken = Of(1, 2);
    public static readonly Flag ParadiseGateOpened = Of(2, 2);

    /// <summary>The hero has reached the way up.</summary>
    public static Flag Cleared(int floor) => Of(floor, 0);

    /// <summary>The hero has stood on this rest floor, so the others offer a way to it.</summary>
    public static Flag Reached(int floor) => Of(floor, 1);

    static Flag Of(int word, int bit) => new(word * FlagController_FlagDataSet.WordBits + bit);
}
