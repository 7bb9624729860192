using System.Collections.Concurrent;
using SkiaSharp;

namespace Zindora.Engine.Pictures;

/// <summary>White shapes to tint and stretch. Measures are in interface units.</summary>
public static class Shapes
{
    private const int Middle = 4;

    private static readonly ConcurrentDictionary<(int Radius, int Line, int Blur), Picture> Boxes = [];

    /// <summary>A plain rectangle.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    public static Picture Circle { get; } = new DrawnPicture("circle", new Vector2(64), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    /// <summary>A round light that fades to nothing at its edge.</summary>
    /// <remarks>It has no edge to keep sharp, so even a glow that fills the screen is painted no finer than a small one.</remarks>
    public static Picture Glow { get; } = new DrawnPicture("glow", new Vector2(64), canvas =>
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }, finest: 256);

    /// <summary>A box whose corners keep their radius at any size; too large a radius makes a pill.</summary>
    public static Picture Rounded(int radius) => Box(radius, 0, 0);

    /// <summary>The inside edge of a rounded box.</summary>
    public static Picture Frame(int radius, int line) => Box(radius, line, 0);

    /// <summary>A blurred rounded box, to be drawn <paramref name="blur"/> larger on every side than what casts it.</summary>
    public static Picture Shadow(int radius, int blur) => Box(radius, 0, blur);

    private static Picture Box(int radius, int line, int blur) =>
        Boxes.GetOrAdd((Math.Max(1, radius), line, blur), static box => MakeBox(box.Radius, box.Line, box.Blur));

    private static DrawnPicture MakeBox(int radius, int line, int blur)
    {
        var border = Math.Max(radius, Math.Max(line, blur)) + blur;
        var side = border * 2 + Middle;
        return new DrawnPicture($"box {radius}", new Vector2(side), Paint, new Vector4(border));

        void Paint(SKCanvas canvas)
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = softness };
            (paint.IsStroke, paint.StrokeWidth) = (line > 0, line);
            var (inset, corner) = (blur + line / 2f, radius - line / 2f);
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), corner, corner, paint);
        }
    }

    private sealed class SolidPicture() : Picture("solid")
    {
        private readonly DrawnPicture patch = new("solid", new Vector2(Middle), canvas => canvas.Clear(SKColors.White));

        public override Vector2 Size => Vector2.One;

        public override TextureRegion Resolve(float pixelsPerUnit)
        {
            // Only the middle, so that the edges do not fade into the gap round it.
            var region = patch.Resolve(1);
            var middle = (region.TopLeft + region.BottomRight) / 2;
            return new TextureRegion(region.Texture, middle, middle);
        }
    }
}
