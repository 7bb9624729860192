/*
 * Adapts a key selector or a comparison function to IComparer, so that a binary search or sorted
 * insertion can order items without a comparer class of their own.
 */
namespace Zindora.Core.Utilities;

/// <summary>Orders items by a key.</summary>
public sealed class SelectComparer<T, TKey>(Func<T, TKey> selector) : IComparer<T> where TKey : IComparable<TKey>
{
    public int Compare(T? x, T? y) => selector(x!).CompareTo(selector(y!));
}

/// <summary>Orders items by a function.</summary>
public sealed class ComparisonComparer<T>(Comparison<T> compare) : IComparer<T>
{
    private readonly Comparison<T> comparison = compare ?? throw new ArgumentNullException(nameof(compare));

    public int Compare(T? x, T? y) => comparison(x!, y!);
}
