/*
 * Draws weighted indices, shuffles decks and makes ids. The Shuffle overloads pass a span over the
 * caller's own storage to the private shuffle, so the reordering happens in place.
 */
using System.Runtime.InteropServices;

namespace Morvane.Game;

/// <summary>Small operations that many parts of the game share, a file to each subject.</summary>
public static partial class CommonHelper
{
    /// <summary>Picks an entry by weight; -1 when no entry has any.</summary>
    public static int GetRandomIndex(IReadOnlyList<WithWeightBase> weightTable)
    {
        var total = 0;
        for (var i = 0; i < weightTable.Count; i++)
        {
            total += weightTable[i].weight;
        }

        // With weights 2, 0 and 3 the draw is 1 to 5. A draw of 3 falls to 1, stays 1, then drops
        // to -2, giving index 2; a weight of 0 can never be the one that reaches zero.
        var draw = Rng.Range(1, total + 1);
        for (var i = 0; i < weightTable.Count; i++)
        {
            draw -= weightTable[i].weight;
            if (draw <= 0)
            {
                return i;
            }
        }

        return -1;
    }

    public static void Shuffle<T>(ref T[] deck) => shuffle(deck.AsSpan());

    public static void Shuffle<T>(ref T[] deck, int length) => shuffle(deck.AsSpan(0, length));

    /// <summary>
    /// Entries from length onwards keep their places; a length above the list's count throws.
    /// </summary>
    public static void Shuffle<T>(ref List<T> deck, int length) => shuffle(CollectionsMarshal.AsSpan(deck)[..length]);

    public static string uniqueID() => Guid.NewGuid().ToString();

    static void shuffle<T>(Span<T> deck)
    {
        for (var i = 0; i < deck.Length; i++)
        {
            var j = Rng.Range(0, deck.Length);
            (deck[i], deck[j]) = (deck[j], deck[i]);
        }
    }
}
