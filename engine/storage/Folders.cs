namespace Zindora.Engine.Storage;

/// <summary>Where files are kept and where shipped ones are read. A tool provides its own; a game has those of its launch.</summary>
public sealed record Folders(string DataRoot, string ContentRoot)
{
    public static string Data => World.Current.Find<Folders>()?.DataRoot ?? Launch.Current.Data.Root;

    public static string Content => World.CurrentOrNull?.Find<Folders>()?.ContentRoot ?? Launch.ContentFolder;

    /// <summary>The full path of a name below a folder, or null when the name leads out of it.</summary>
    public static string? Inside(string folder, string name)
    {
        var root = Path.GetFullPath(folder.Length == 0 ? "." : folder);
        var path = Path.GetFullPath(name, root);
        var relative = Path.GetRelativePath(root, path);
        return Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar)[0] == ".." ? null : path;
    }
}
