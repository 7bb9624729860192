/*
 * One static picture of white rays serves all instances; each turns its owner on update, and Draw
 * lays a fainter glow beneath the rays.
 */
using SkiaSharp;
using Zindora.Engine.Pictures;

namespace Zindora.Ui.Kit;

/// <summary>Slowly turning rays, to put behind a reward.</summary>
public sealed class Sunburst() : Image(Rays)
{
    private const int RayCount = 12;
    private const float Radius = 128;

    private static readonly Picture Rays = new DrawnPicture("rays", new Vector2(Radius * 2), canvas =>
    {
        SKColor[] fading = [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // Rays start 30 degrees apart (360 / 12) and sweep 15 (180 / 12), so rays and gaps are
        // equally wide.
        for (var ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(SKRect.Create(Radius * 2, Radius * 2), ray * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
    });

    private float angle;

    /// <summary>Clockwise.</summary>
    public float DegreesPerSecond { get; set; } = 14;

    protected override void OnUpdate()
    {
        // Subtracting makes a positive speed turn clockwise; the remainder keeps the angle within
        // one turn, so float precision doesn't fade over time.
        angle = (angle - DegreesPerSecond * (float)World.StepSeconds) % 360;
        Owner.LocalAngles = new Vector3(0, 0, angle);
    }

    protected override void Draw(Painter painter)
    {
        painter.Picture(Shapes.Glow, Area, Color.WithAlpha(Color.A * 0.6f));
        base.Draw(painter);
    }
}
