namespace Zindora.Core.Events;

/// <summary>The interface messages: camera focus, photo mode and the social history.</summary>
public enum EventType_UI
{
    FocusUI_Field,
    FocusUI_DJ,
    FocusUI_Cocktail,
    FocusUI_Cluber,

    /// <summary>0: the statue's <c>Skill</c>.</summary>
    FocusUI_Statue,
    CaptureMode_Start,
    CaptureMode_End,

    /// <summary>0: the chosen <c>CameraFilterType</c>.</summary>
    CaptureMode_Filter_Change,
    HistoryRefresh,
}

/// <summary>The interface channel.</summary>
public sealed class EventMessageUI : EventMessageCenter<EventType_UI>
{
    public static EventMessageUI Instance => World.Current.Service<EventMessageUI>();
}
