/*
 * Converts values to fractions of a range and back, and moves numbers and vectors from a start to
 * an end over time. ConvertRange chains the two conversions, so a value outside the first range
 * lands outside the second in the same proportion. The range conversions all go through Span,
 * which decides what counts as a valid range.
 */
namespace Zindora.Core.Utilities;

// Conversions between ranges, and changes over time.
public static partial class Extensions
{
    private const string EqualEnds = "start value and end value must not equal";

    /// <summary>Where a value lies in a range, 0 at its start and 1 at its end; not clamped.</summary>
    public static float ConvertRangePercent(float start, float end, float curValue) => (curValue - start) / Span(start, end);

    public static float ConvertRangePercentClamp(float start, float end, float curValue) =>
        Math.Clamp(ConvertRangePercent(start, end, curValue), 0, 1);

    public static float ConvertRangeValue(float start, float end, float curPercent) => start + Span(start, end) * curPercent;

    /// <summary>
    /// With 0 to 10 mapped onto 100 to 200, the value 5 becomes 0.5 and then 150.
    /// </summary>
    public static float ConvertRange(float curStart, float curEnd, float targetStart, float targetEnd, float curValue) =>
        ConvertRangeValue(targetStart, targetEnd, ConvertRangePercent(curStart, curEnd, curValue));

    /// <summary>Stops at <paramref name="end"/>.</summary>
    public static float GradualChange(float start, float end, float time, float currentTime)
    {
        if (start == end)
            throw new ArgumentException(EqualEnds);
        // Unlike the range conversions this may run downwards: from 10 to 0 over 4 seconds, 1
        // second gives 7.5.
        return currentTime < time ? start + (end - start) * currentTime / time : end;
    }

    /// <summary>Runs on past <paramref name="end"/>.</summary>
    public static Vector3 Gradualchange(Vector3 start, Vector3 end, float time, float currentTime)
    {
        if (start == end)
            throw new ArgumentException(EqualEnds);
        // The time goes through Span as a range from 0, so a duration of zero or less throws.
        return start - (start - end) * ConvertRangePercent(0, time, currentTime);
    }

    private static float Span(float start, float end)
    {
        // Refusing equal ends also keeps ConvertRangePercent from dividing by zero.
        if (start >= end)
            throw new ArgumentException($"start value({start}) must small than end value({end})");
        if (start < 0)
            throw new ArgumentException("start value can't be less than zero");
        return end - start;
    }
}
