namespace Zindora.Core.Events;

/// <summary>The stretches of play that begin with one message and end with another.</summary>
public static class Interlude
{
    public static readonly Interlude<EventType_UI> Capture = new(EventType_UI.CaptureMode_Start, EventType_UI.CaptureMode_End);
    public static readonly Interlude<EventType_MC> Edit = new(EventType_MC.EditMode_Start, EventType_MC.EditMode_End);
    public static readonly Interlude<EventType_Game> ChapterChange =
        new(EventType_Game.ChapterChangeStart, EventType_Game.ChapterChangeEnd);
    public static readonly Interlude<EventType_Game> TimeTravel = new(EventType_Game.TimeTravelStart, EventType_Game.TimeTravelEnd);

    /// <summary>Hears of all four, during which the buttons over the club make way.</summary>
    public static void AnyWhileEnabled(Component owner, Action<bool> changed)
    {
        Capture.WhileEnabled(owner, changed);
        Edit.WhileEnabled(owner, changed);
        ChapterChange.WhileEnabled(owner, changed);
        TimeTravel.WhileEnabled(owner, changed);
    }
}

/// <summary>A pair of messages, heard as one: true at the start and false at the end.</summary>
public sealed class Interlude<T>(T start, T end) where T : struct, Enum
{
    public void WhileEnabled(Component owner, Action<bool> changed)
    {
        start.WhileEnabled(owner, () => changed(true));
        end.WhileEnabled(owner, () => changed(false));
    }

    public void WhileAlive(Component owner, Action<bool> changed)
    {
        start.WhileAlive(owner, () => changed(true));
        end.WhileAlive(owner, () => changed(false));
    }
}
