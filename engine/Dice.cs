namespace Zindora.Engine;

/// <summary>The world's randomness: one seed gives one run.</summary>
public static class Dice
{
    public static Random Source => World.Current.Random;

    /// <summary>An integer from <paramref name="from"/> up to but never <paramref name="below"/>; an empty range gives its start.</summary>
    public static int Range(int from, int below) => below <= from ? from : Source.Next(from, below);

    public static float Range(float from, float to) => float.Lerp(from, to, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];
}
