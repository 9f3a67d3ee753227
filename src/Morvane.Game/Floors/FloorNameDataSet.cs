/*
 * Holds a floor's number and texts; 7 is shown as 07, -2 as B2.
 */
namespace Morvane.Game;

/// <param name="number">Negative below ground.</param>
public readonly record struct FloorNameDataSet(int number, string en, string jp, string cn, string tw)
{
    public string getFloorNumberString() => number >= 0 ? $"{number:00}" : $"B{-number}";
}
