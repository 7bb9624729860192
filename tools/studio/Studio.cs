using System.Diagnostics;
using SkiaSharp;
using Zindora.Desktop.Window;
using Zindora.Tools.Playtesting;

namespace Zindora.Tools.Studio;

/// <summary>Marks a public static method that takes a <see cref="Studio"/> as a sheet that the command can render.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SheetAttribute(string name, string description) : Attribute
{
    public string Name { get; } = name;
    public string Description { get; } = description;
}

/// <summary>An empty world before the real renderer, and ways to save what it shows.</summary>
/// <param name="details">What followed the folder on the command line.</param>
public sealed class Studio(GameWindow window, World world, string folder, string[] details)
{
    private const int CaptionHeight = 22;

    public IReadOnlyList<string> Details => details;

    /// <summary>The live root to put things below.</summary>
    public SceneObject Stage => world.Scenes.Root;

    /// <summary>Lets time pass without drawing.</summary>
    public void Wait(double seconds)
    {
        window.Renderer.SkipsFrames = true;
        for (var left = Math.Max(1, Math.Round(seconds * World.StepsPerSecond)); left > 0; left--)
            world.Step();
        window.Renderer.SkipsFrames = false;
    }

    /// <summary>The view as it is now, as a picture that many pixels high.</summary>
    public Picture Shoot(int height = 960, bool supersampled = false)
    {
        window.Renderer.Supersamples = supersampled;
        return new TexturePicture("view", window.Renderer.Capture(height));
    }

    /// <summary>The real game in the window, from a save, as a playtest plays it.</summary>
    public Playtest Play(Save save) => Playtest.Start(new PlaytestOptions { Save = save, Window = window });

    /// <summary>What a played game shows now.</summary>
    public Picture Shoot(Playtest game)
    {
        game.World.Enter();
        return new TexturePicture("view", game.World.Display!.Capture());
    }

    /// <summary>The median time of a step with its drawing, in milliseconds, at 540 by 960.</summary>
    public double MeasureFrames(int count = 90)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step();
            window.Present();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Order().ElementAt(count / 2);
    }

    public void Save(string name, Picture picture, float scale = 1) => SaveGrid(name, [("", picture)], 1, scale);

    /// <summary>Saves pictures side by side as <c>NAME.png</c>, each over its caption, at a multiple of their natural size.</summary>
    public void SaveGrid(string name, IEnumerable<(string Caption, Picture Picture)> pictures, int columns, float scale = 1)
    {
        var cells = pictures.ToList();
        var cell = new Vector2(cells.Max(each => each.Picture.Size.X), cells.Max(each => each.Picture.Size.Y)) * scale;
        var pitch = cells.Any(each => each.Caption.Length > 0) ? cell + new Vector2(6, CaptionHeight) : cell;
        using var sheet = new SKBitmap((int)(pitch.X * Math.Min(columns, cells.Count)), (int)(pitch.Y * ((cells.Count - 1) / columns + 1)));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 13);
        using var ink = new SKPaint { Color = new SKColor(0xFFB3A8DD) };
        canvas.Clear(new SKColor(0xFF241C4A));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var corner = new Vector2(index % columns, index / columns) * pitch;
            Draw(canvas, picture, corner + (cell - picture.Size * scale) / 2, scale);
            canvas.DrawText(caption, corner.X + cell.X / 2, corner.Y + cell.Y + 15, SKTextAlign.Center, font, ink);
        }
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    private void Draw(SKCanvas canvas, Picture picture, Vector2 corner, float scale)
    {
        var region = picture.Resolve(scale);
        var pixels = window.Renderer.Read(region.Texture);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888), pixels.Pixels);
        var size = new Vector2(pixels.Width, pixels.Height);
        var (from, to, end) = (region.TopLeft * size, region.BottomRight * size, corner + picture.Size * scale);
        canvas.DrawImage(
            image, new SKRect(from.X, from.Y, to.X, to.Y), new SKRect(corner.X, corner.Y, end.X, end.Y),
            new SKSamplingOptions(SKFilterMode.Linear));
    }
}
