namespace Zindora.Core.Events;

/// <summary>The replies of a native platform layer.</summary>
public enum EventType_iOS
{
    /// <summary>0: whether the photo was saved (bool).</summary>
    AfterPhotoSave,
}

/// <summary>The native layer's channel.</summary>
public sealed class EventMessageiOS : EventMessageCenter<EventType_iOS>
{
    public static EventMessageiOS Instance => World.Current.Service<EventMessageiOS>();
}
