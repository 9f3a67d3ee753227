/*
 * Keeps one text buffer and one integer list for reuse, held weakly so that the garbage collector
 * may take them when nobody uses them. Both getters go through reuse, which makes a new buffer if
 * the old one is gone, and then empty it.
 */
using System.Text;

namespace Morvane.Game;

// Shared buffers, handed out empty: finish with one before asking for it again.
public static partial class CommonHelper
{
    static readonly WeakReference<StringBuilder?> _stringBuilderTemp = new(null);
    static readonly WeakReference<List<int>?> _intsTemp = new(null);

    public static StringBuilder getStringBuilderTemp() => reuse(_stringBuilderTemp, static () => new StringBuilder(250)).Clear();

    public static List<int> getIntsTemp()
    {
        var ints = reuse(_intsTemp, static () => []);
        ints.Clear();
        return ints;
    }

    static T reuse<T>(WeakReference<T?> holder, Func<T> make)
        where T : class
    {
        if (!holder.TryGetTarget(out var buffer))
        {
            holder.SetTarget(buffer = make());
        }

        return buffer;
    }
}
