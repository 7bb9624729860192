namespace Zindora.Engagement.Tutorial;

/// <summary>What a step shows besides its words.</summary>
internal sealed record Lesson
{
    /// <summary>Whether it is only read, and left by the Next button.</summary>
    public bool HasNext { get; init; }

    /// <summary>The control that the hand points at.</summary>
    public Func<Widget?> Target { get; init; } = static () => null;

    public Func<(int Done, int Goal)>? Progress { get; init; }

    /// <summary>Whether the hand shows where to tap for beats.</summary>
    public Func<bool> AsksForTaps { get; init; } = static () => false;
}
