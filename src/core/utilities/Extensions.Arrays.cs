/*
 * Copies, resizes and shrinks arrays, and draws random numbers from integer lists. The methods
 * with a ref parameter put a new array, or null, in the caller's variable, so other references
 * keep the old array unchanged. The deep-copy variants also pass the elements through DeepClone,
 * while the plain ones carry them over as they are.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zindora.Core.Utilities;

// Arrays, and random picks from lists.
public static partial class Extensions
{
    [return: NotNullIfNotNull(nameof(array))]
    public static string? ToString<T>(this T[]? array, string delimiter) => array is null ? null : string.Join(delimiter, array);

    public static T[] CopyArray<T>(this T[] targetArr) => [.. targetArr];

    public static void ResizeArr<T>(int size, [NotNull] ref T[]? targetArr)
    {
        // Array.Resize does nothing when the size already matches, so copying first gives a
        // separate array in that case too. A null array becomes a new one of the given size.
        targetArr = targetArr?.CopyArray();
        Array.Resize(ref targetArr, size);
    }

    public static void ResizeArrWithDeepCopy<T>(int size, [NotNull] ref T[]? targetArr)
    {
        targetArr = targetArr?.DeepClone();
        Array.Resize(ref targetArr, size);
    }

    /// <summary>Removing the only element leaves null, not an empty array.</summary>
    public static void RemoveAtArr<T>(int idx, ref T[]? targetArr)
    {
        if (targetArr is null || idx < 0 || idx >= targetArr.Length)
            throw new IndexOutOfRangeException("can't remove. index is over value.");
        targetArr = targetArr.Length == 1 ? null : [.. targetArr[..idx], .. targetArr[(idx + 1)..]];
    }

    public static void RemoveAtArr<T>(int idx, ref T[][]? targetArr) => RemoveAtArrWitDeepCopy(idx, ref targetArr);

    public static void RemoveAtArrWitDeepCopy<T>(int idx, ref T[]? targetArr)
    {
        // Here the argument is a plain T[], so this binds to the general overload and not to the
        // jagged one, which would call back into this method.
        RemoveAtArr(idx, ref targetArr);
        targetArr = targetArr?.DeepClone();
    }

    /// <summary>Draws without repetition and leaves the pool as it is.</summary>
    public static List<int> RandomPick(this List<int> pool, int pickLength) => pool.ToList().RandomPickWithAdjustPool(pickLength);

    /// <summary>Draws without repetition; the pool loses what was drawn.</summary>
    public static List<int> RandomPickWithAdjustPool(this List<int> pool, int pickLength)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(pickLength, pool.Count);
        var picked = new List<int>(pickLength);
        while (picked.Count < pickLength)
        {
            var index = Dice.Range(0, pool.Count);
            picked.Add(pool[index]);
            // The last number fills the gap before the end is popped, so nothing shifts but the
            // order changes: drawing index 0 from 4, 7, 9 leaves 9, 7.
            pool[index] = pool[^1];
            pool.Pop();
        }
        return picked;
    }
}
