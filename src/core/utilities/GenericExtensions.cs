/*
 * Pops, shuffles and inserts in sorted order, changing the given list itself. AddSorted finds its
 * place by binary search, so the list must already be ordered by the same comparer or key.
 */
namespace Zindora.Core.Utilities;

/// <summary>Operations on lists.</summary>
public static class GenericExtensions
{
    /// <summary>Removes and returns the last element.</summary>
    public static T Pop<T>(this IList<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Shuffles in place, with the game's one source of randomness.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var index = list.Count - 1; index > 0; index--)
        {
            var other = Dice.Range(0, index + 1);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    public static void AddSorted<T>(this List<T> list, T item, IComparer<T> comparer)
    {
        var found = list.BinarySearch(item, comparer);
        // Without a match BinarySearch returns the complement of the insertion index: looking for
        // 4 in 1, 3, 5 gives -3, and ~-3 is 2.
        list.Insert(found >= 0 ? found : ~found, item);
    }

    public static void AddSorted<T, TKey>(this List<T> list, T item, Func<T, TKey> selector) where TKey : IComparable<TKey> =>
        list.AddSorted(item, new SelectComparer<T, TKey>(selector));
}
