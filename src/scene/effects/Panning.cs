namespace Zindora.Scene.Effects;

/// <summary>Scrolls the picture of a sprite.</summary>
public sealed class Panning(Sprite rend) : Component
{
    /// <summary>Widths and heights of the picture a second.</summary>
    public Vector2 uvAnimationRate { get; init; } = Vector2.UnitX;

    protected override void OnUpdate()
    {
        // Whole turns are dropped, or the offset would grow coarse after some days of play.
        var uvOffset = rend.Offset + uvAnimationRate * GameTime.Delta;
        rend.Offset = uvOffset - Vector2.Truncate(uvOffset);
    }
}
