using SkiaSharp;

namespace Zindora.Engine.Pictures;

/// <summary>A picture made of drawing commands, painted once for each pixel size it is shown at.</summary>
/// <param name="paint">Draws it in its own units, from the top left.</param>
/// <param name="prepare">Readies what <paramref name="paint"/> needs, on any thread.</param>
/// <param name="finest">The most pixels its longest side is painted with. A soft picture looks the same stretched from fewer.</param>
public sealed class DrawnPicture(
    string name, Vector2 size, Action<SKCanvas> paint, Vector4 border = default, Action? prepare = null, int finest = DrawnPicture.MaxSide)
    : Picture(name)
{
    private const int LargestExactSide = 160;
    private const float SizeStep = 1.12f;
    private const int MaxSide = 2048;

    private readonly Dictionary<int, TextureRegion> regionsBySide = [];
    private int generation;
    private int largeSide;
    private TextureRegion large;

    public override Vector2 Size => size;
    public override Vector4 Border => border;

    public override Task Prepare() => prepare is null ? Task.CompletedTask : Task.Run(prepare);

    /// <summary>Its pixels in a texture of their own, for use outside the renderer.</summary>
    public PixelTexture ToPixels(int width, int height) => Atlas.Apart(width, height, Scaled(new Vector2(width, height)));

    public override TextureRegion Resolve(float pixelsPerUnit)
    {
        lock (Atlas.Gate)
            return RegionAt(LongestSide(pixelsPerUnit));
    }

    private TextureRegion RegionAt(int side)
    {
        if (side > Atlas.MaxSide)
        {
            // It gets a texture of its own, so only the largest is kept.
            if (side > largeSide)
                (large, largeSide) = (Rasterise(side), side);
            return large;
        }
        if (generation == Atlas.Generation && regionsBySide.TryGetValue(side, out var region))
            return region;
        region = Rasterise(side);
        if (generation != Atlas.Generation)
            regionsBySide.Clear();
        generation = Atlas.Generation;
        return regionsBySide[side] = region;
    }

    private int LongestSide(float pixelsPerUnit)
    {
        var side = Math.Max(size.X, size.Y) * pixelsPerUnit;
        if (side > LargestExactSide)
            side = LargestExactSide * MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(side / LargestExactSide, SizeStep)));
        return Math.Clamp((int)MathF.Round(side), 1, finest);
    }

    private TextureRegion Rasterise(int side)
    {
        var pixels = Vector2.Max(Vector2.Round(size * side / Math.Max(size.X, size.Y)), Vector2.One);
        return Atlas.Add((int)pixels.X, (int)pixels.Y, Scaled(pixels));
    }

    private Action<SKCanvas> Scaled(Vector2 pixels) => canvas =>
    {
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        paint(canvas);
    };
}
