using System.Globalization;
using Zindora.Core.Device;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Rectangle = System.Drawing.Rectangle;

namespace Zindora.Engagement.Photo;

/// <summary>Takes screenshots into the pictures folder, and hands them on.</summary>
public sealed class Sharing
{
    private const string AlertTitle = "Alert";
    private const string Done = "suc";
    private const int PixelBytes = 4;

    /// <summary>The package names of the apps that take a photo directly.</summary>
    public static readonly IReadOnlyList<string> Apps = ["com.facebook.katana", "com.instagram.android", "com.twitter.android"];

    private PixelTexture? TempTexture;

    public static Sharing Instance => World.Current.Service<Sharing>();

    public static string Folder => Path.Combine(Launch.Current.PicturesFolder, "Screenshots");

    /// <summary>The present moment, for the name of a file.</summary>
    public static string TimeStamp => WallClock.Now.ToString("yyyy-MM-dd_HH_mm_ss", CultureInfo.InvariantCulture);

    /// <summary>A desktop has none of <see cref="Apps"/>.</summary>
    public static bool IsInstalled(string app) => false;

    /// <summary>Copies the text, and shows the folder from which the file can be dragged into a post.</summary>
    public static void Share(string path, string text)
    {
        World.Current.Find<IDesktop>()?.Copy(text);
        Links.Open(new Uri(Path.GetDirectoryName(Path.GetFullPath(path))!));
    }

    public static string Send_Aplication(string AplicationTarget, string Path)
    {
        Log.Warning($"{Path} was not sent to {AplicationTarget}.");
        UIController.Current.Tell(AlertTitle, $"{AplicationTarget} is not installed.", DialogPicture.Error);
        return Done;
    }

    /// <summary>Deletes a photo that was not wanted; one that cannot be deleted just stays.</summary>
    public static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Log.Warning($"{path} was not deleted: {error.Message}");
        }
    }

    /// <summary>A path in <see cref="Folder"/> that no file has yet.</summary>
    public static string FreePath(string name, string extension)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + extension);
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(Folder, $"{name}_{copy}{extension}");
        return path;
    }

    /// <summary>The view as it is now; blank where there is no display.</summary>
    public static PixelTexture CaptureScreenshot() =>
        World.Current.Display?.Capture() ?? new PixelTexture((int)View.Width, (int)View.Height);

    /// <summary>A part of the view, in pixels from its top left; what lies outside the view is cut off.</summary>
    public static PixelTexture CaptureScreenshot(Rectangle area)
    {
        var view = CaptureScreenshot();
        area.Intersect(new Rectangle(0, 0, view.Width, view.Height));
        var part = new PixelTexture(area.Width, area.Height);
        var rowBytes = area.Width * PixelBytes;
        for (var row = 0; row < area.Height; row++)
            Array.Copy(view.Pixels, ((area.Y + row) * view.Width + area.X) * PixelBytes, part.Pixels, row * rowBytes, rowBytes);
        return part;
    }

    /// <summary>Stores the view as a PNG, keeps its picture and gives its path. Trouble with the disk is the caller's to catch.</summary>
    public string SaveScreenshot(string name, Rectangle? area = null)
    {
        var path = FreePath(name, ".png");
        TempTexture = area is { } part ? CaptureScreenshot(part) : CaptureScreenshot();
        SafeFile.Write(path, Png.Encode(TempTexture), ownerOnly: false);
        return path;
    }

    public PixelTexture? GetTexture() => TempTexture;

    public void DestroyTexture() => TempTexture = null;
}
