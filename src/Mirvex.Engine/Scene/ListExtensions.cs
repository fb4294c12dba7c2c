using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>For long lists that change in every frame.</summary>
public static class ListExtensions
{
    /// <summary>
    /// Removes this very object, looking from the end. <see cref="List{T}.Remove"/> calls <c>Equals</c> on every item on
    /// its way, which fetches each of them from memory.
    /// </summary>
    public static bool RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] != item)
                continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The number at this place, or 0 past either end. Unlike the generic <c>ElementAtOrDefault</c>, this needs no code
    /// compiled at first use.
    /// </summary>
    public static int ValueAt(this int[] values, int index) => (uint)index < (uint)values.Length ? values[index] : 0;
}
