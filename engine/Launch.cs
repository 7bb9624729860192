namespace Zindora.Engine;

/// <summary>What the host tells the game at launch. The world provides it for the whole run.</summary>
/// <param name="Server">The game server's base address, ending in a slash.</param>
/// <param name="PicturesFolder">Where the user's pictures are kept.</param>
public sealed record Launch(DataFolder Data, Uri Server, SystemLanguage SystemLanguage, string PicturesFolder, bool Developer)
{
    public static Launch Current => World.Current.Require<Launch>();

    /// <summary>Whether the server is the one that comes with the game, which keeps its data in the data folder.</summary>
    public bool ServerIsBundled { get; init; }

    /// <summary>The folder of the files that ship with the game.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "data");
}
