using System.Collections.Concurrent;
using Zindora.Art.Figures;
using Zindora.Art.Rooms;
using Zindora.Engine.Pictures;

namespace Zindora.Art;

/// <summary>Every picture of the game by its path: an SVG file under <c>data/pictures</c>, or one that a provider makes.</summary>
public static class Pictures
{
    private const string Extension = ".svg";

    private static readonly string Folder = Path.Combine(Launch.ContentFolder, "pictures");
    private static readonly ConcurrentDictionary<string, Picture?> Known = [];

    // Paths are looked up in the list of files, so one that came from a server or a save cannot lead out of the folder.
    private static readonly HashSet<string> Files =
    [
        .. Directory.EnumerateFiles(Folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file)[..^Extension.Length].Replace('\\', '/')),
    ];

    /// <summary>Addresses in the tables and dialogs that show one of the everyday icons.</summary>
    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["club/main_club_djskill01_thum"] = "icons/dj",
        ["main/main_exit_thum"] = "icons/exit",
        ["main/main_lmusicnote_icon"] = "icons/beat",
        ["pop up/popup_error"] = "icons/warning",
        ["pop up/popup_tap"] = "icons/tap",
    };

    /// <summary>The makers of pictures that are not files. Each answers null for a path that is not its own.</summary>
    private static readonly Func<string, Picture?>[] Providers =
    [
        RoomPictures.Find,
        Portraits.Find,
    ];

    /// <summary>The paths of the SVG pictures.</summary>
    public static IEnumerable<string> Drawn => Files.Order(StringComparer.Ordinal);

    /// <summary>The picture at a path. A missing one is logged as an error and shows nothing.</summary>
    public static Picture Get(string path)
    {
        if (Find(path) is { } picture)
            return picture;
        Log.Error($"There is no picture \"{path}\".");
        return new MissingPicture(path);
    }

    /// <summary>The picture at a path, or null.</summary>
    public static Picture? Find(string path) => Known.GetOrAdd(Aliases.GetValueOrDefault(path, path), Load);

    private static Picture? Load(string path) => Files.Contains(path)
        ? SvgPicture.Parse(path, File.ReadAllText(Path.Combine(Folder, path + Extension)))
        : Providers.Select(provide => provide(path)).FirstOrDefault(picture => picture is not null);

    private sealed class MissingPicture(string path) : Picture(path)
    {
        private static readonly PixelTexture Nothing = new(1, 1);

        public override Vector2 Size => Vector2.One;

        public override TextureRegion Resolve(float pixelsPerUnit) => Nothing.Whole;
    }
}
