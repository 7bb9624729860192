/*
 * Builds randomly ordered copies of a dictionary or of its keys, leaving the source as it is.
 */
namespace Zindora.Core.Utilities;

/// <summary>Random orders of a map.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// Passing the comparer on keeps key lookups in the copy matching as they did in the source.
    /// </summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(this Dictionary<TKey, TValue> source) where TKey : notnull =>
        new(source.Random(), source.Comparer);

    public static TKey[] ShuffleKey<TKey, TValue>(this Dictionary<TKey, TValue> source) where TKey : notnull => [.. source.Keys.Random()];
}
