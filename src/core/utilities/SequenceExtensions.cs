/*
 * Yields a source's elements once each in random order, or over and over up to a count. The public
 * methods check their arguments and then return a local iterator, because checks inside an
 * iterator would wait for the first element to be requested. The source is read only on
 * enumeration.
 */
namespace Zindora.Core.Utilities;

/// <summary>Lazily produced random and repeating sequences. Their arguments are checked at once.</summary>
public static class SequenceExtensions
{
    public static IEnumerable<T> Random<T>(this IEnumerable<T> source) => source.Random(new Random(Dice.Range(0, int.MaxValue)));

    public static IEnumerable<T> Random<T>(this IEnumerable<T> source, Random random)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(random);
        return Draw();

        IEnumerable<T> Draw()
        {
            var buffer = source.ToList();
            for (var i = 0; i < buffer.Count; i++)
            {
                var drawn = random.Next(i, buffer.Count);
                yield return buffer[drawn];
                // The element at i has not been drawn yet, so it moves into the freed slot before
                // i passes it: if A, B, C gives C first, B and A remain.
                buffer[drawn] = buffer[i];
            }
        }
    }

    /// <summary>Runs through the source again and again until <paramref name="count"/> elements are out.</summary>
    public static IEnumerable<T> TakeRepeat<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return Repeat().Take(count);

        IEnumerable<T> Repeat()
        {
            bool any;
            do
            {
                // A pass that yields nothing ends the loop; otherwise an empty source would spin
                // forever.
                any = false;
                foreach (var item in source)
                {
                    any = true;
                    yield return item;
                }
            }
            while (any);
        }
    }
}
