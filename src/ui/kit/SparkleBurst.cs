/*
 * Play restarts a burst that OnUpdate carries from 0 to 1 and Draw paints from that progress
 * alone; at 1 nothing is drawn.
 */
using Zindora.Art;

namespace Zindora.Ui.Kit;

/// <summary>A ring of sparkles that flies out from its edge each time it is played.</summary>
public sealed class SparkleBurst(int count = 10, float reach = 34, float seconds = 0.5f) : Widget
{
    private const float SparkleSide = 34;
    private const float GoldenAngle = 2.4f;

    private static readonly Color[] Colors = [Theme.Gold, Color.White, Theme.Pink, Theme.Gold, Theme.Cyan];

    private float progress = 1;
    private float turn;

    /// <summary>
    /// The turn carries over, so each burst starts 2.4 radians further round than the last.
    /// </summary>
    public void Play() => (progress, turn) = (0, (turn + GoldenAngle) % MathF.Tau);

    protected override void OnDisable() => progress = 1;

    protected override void OnUpdate() => progress = Math.Min(1, progress + (float)World.StepSeconds / seconds);

    protected override void Draw(Painter painter)
    {
        if (progress >= 1)
            return;
        var sparkle = Pictures.Get("effects/sparkle");
        // Fast at first, then slowing: halfway through the time, 0.875 of the way is flown.
        var flown = 1 - MathF.Pow(1 - progress, 3);
        for (var i = 0; i < count; i++)
        {
            var (y, x) = MathF.SinCos(turn + i * MathF.Tau / count);
            var weight = 0.6f + 0.2f * (i % 3);
            var at = Area.Centre + new Vector2(x, y) * (Size * 0.36f + new Vector2(reach * weight * flown));
            var side = SparkleSide * weight * (1 - progress * progress);
            // Sides are rounded up to multiples of 4: at weight 1 and half progress, 25.5 becomes
            // 28.
            painter.Picture(sparkle, Area.Around(at, new Vector2(MathF.Ceiling(side / 4) * 4)), Colors[i % Colors.Length]);
        }
    }
}
