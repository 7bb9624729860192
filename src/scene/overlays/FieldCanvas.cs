using Zindora.Core.Events;

namespace Zindora.Scene.Overlays;

/// <summary>The canvas in the world that carries the texts and buttons floating over the club.</summary>
public sealed class FieldCanvas(Canvas canvas) : SceneSingleton<FieldCanvas>
{
    /// <summary>The local z at which buttons lie, in front of the whole club.</summary>
    public const float ButtonDepth = -4000;

    public Canvas Canvas => canvas;

    /// <summary>Puts something that lies on a canvas in the world so many canvas units above a point of the club.</summary>
    public static void PlaceOver(SceneObject overlay, Vector3 point, float rise)
    {
        overlay.Position = point;
        overlay.LocalPosition = new Vector3(overlay.LocalPosition.X, overlay.LocalPosition.Y + rise, ButtonDepth);
    }

    protected override void OnStart()
    {
        EventType_Game.ChapterChangeStart.WhileAlive(this, () => canvas.Enabled = false);
        EventType_Game.ChapterChangeStep1End.WhileAlive(this, () => canvas.Enabled = true);
    }
}
