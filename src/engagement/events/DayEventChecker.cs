using Zindora.Core;
using Zindora.Core.Saving;

namespace Zindora.Engagement.Events;

/// <summary>Knows whether a seasonal event is on.</summary>
public static class DayEventChecker
{
    public const int christmas2018_event_max = 10;

    private static readonly DateTime ChristmasStart = new(2018, 12, 21);
    private static readonly DateTime ChristmasEnd = new(2018, 12, 29);

    public enum EventType
    {
        None,
        Christmas2018,
    }

    public static EventType GetEventType()
    {
        var now = WallClock.Now;
        if (now < ChristmasStart || now > ChristmasEnd)
            return EventType.None;
        Log.Info("Christmas2018 Day");
        return EventType.Christmas2018;
    }

    /// <summary>Whether this player gets the event. A test build, which counts no fevers, always does.</summary>
    public static bool GetDayEvent()
    {
        if (!GameController.UseSave)
            return true;
        if (GetEventType() != EventType.Christmas2018)
            return false;
        if (!Saved.Has(SaveKey.ChristmasCount))
            Saved.Set(SaveKey.ChristmasCount, 0);
        return Saved.GetInt(SaveKey.ChristmasCount) <= christmas2018_event_max;
    }
}
