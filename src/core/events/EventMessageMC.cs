namespace Zindora.Core.Events;

/// <summary>The decoration editor's messages.</summary>
public enum EventType_MC
{
    EditMode_Start,
    EditMode_End,

    /// <summary>From the music and prop lists, 0: the item's model. From the clubber list, 0: its index, 1: its position (int).</summary>
    SlotSelect_Change,

    /// <summary>0: the picked floor position (int).</summary>
    CluberPosition_Select,

    /// <summary>0: the decoration's model.</summary>
    FieldDeco_Change,
    FieldDeco_Change_End,

    /// <summary>0: the model of the DJ, booth or track.</summary>
    DJ_Change,
    DJ_Change_Mode_Start,
    DJ_Change_Mode_End,

    /// <summary>0: the edited line (string).</summary>
    DJ_Talk_Change,
    PropDeco_Change_End,

    /// <summary>0: the board's colour indices (int[]).</summary>
    DotDraw_Update,

    /// <summary>0: the package type (int).</summary>
    PackagePreview_Start,
    PackagePreview_End,
}

/// <summary>The decoration editor's channel.</summary>
public sealed class EventMessageMC : EventMessageCenter<EventType_MC>
{
    public static EventMessageMC Instance => World.Current.Service<EventMessageMC>();
}
