using Zindora.Core.Events;

namespace Zindora.Engagement.Photo;

/// <summary>The looks a photo can be given. Member names form analytics events and picture paths.</summary>
public enum CameraFilterType
{
    None = 0,
    TV50 = 1,
    MangaFlash = 2,
    DrawPencil = 3,
    WhiteShine = 4,
    BlueLagoon = 5,
}

/// <summary>Lays the chosen filter over the field camera until photo mode ends.</summary>
public sealed class CameraFilterManager(Camera camera) : Component
{
    private const float PencilSize = 0.0015f;
    private const float PencilCorrection = 1;

    public void OffFilter() => camera.Effect = null;

    protected override void OnEnable()
    {
        OffFilter();
        EventType_UI.CaptureMode_Filter_Change.WhileEnabled(this, OnFilterChanged);
        EventType_UI.CaptureMode_End.WhileEnabled(this, OffFilter);
    }

    protected override void OnDisable() => OffFilter();

    private void OnFilterChanged(object[] args) => camera.Effect = (CameraFilterType)args[0] switch
    {
        CameraFilterType.TV50 => new("old-tv"),
        CameraFilterType.MangaFlash => new("manga-flash"),
        CameraFilterType.DrawPencil => new("pencil", new Vector4(PencilSize, PencilCorrection, 0, 0)),
        CameraFilterType.WhiteShine => new("white-shine"),
        CameraFilterType.BlueLagoon => new("blue-lagoon"),
        _ => null,
    };
}
