namespace Zindora.Core.StartUp;

/// <summary>What a dialog of the start-up scene says. The text tables are not loaded yet, so the words are fixed.</summary>
public sealed record StartUpMessage(string Title, string Description)
{
    public static StartUpMessage NoInternet { get; } = new(
        "Internet connection", "Please activate your internet connection when you first run the game.\nQuit the game and try again.");

    public static StartUpMessage Suspended { get; } = new("Account block", "This account has been suspended.\nQuit the game.");

    public static StartUpMessage ServerError { get; } =
        new("Server error", "The game server ran into a problem.\nQuit the game and try again later.");

    /// <summary>The server had no room on its disk to take this device in: the player's own disk if the server is the game's.</summary>
    public static StartUpMessage DiskFull => Launch.Current is { ServerIsBundled: true } launch
        ? new("Disk full", FullDisk(launch.Data.Root))
        : new("Server error", "The game server's disk is full.\nQuit the game and try again later.");

    public static StartUpMessage DamagedSave { get; } =
        new("Saved game", "Your saved game could not be read.\nQuit the game and try again.");

    public static StartUpMessage NewVersion =>
        new("New Version", Launch.Current.SystemLanguage == SystemLanguage.Korean ? "업데이트를 받아주세요." : "Please update the game.");

    public static StartUpMessage BundleFailed => Launch.Current.SystemLanguage switch
    {
        SystemLanguage.ChineseSimplified => new("文件下载失败", "请确认网络连接"),
        SystemLanguage.ChineseTraditional => new("文件下載失敗", "請確認網絡連接"),
        _ => new("Failed to load files", "Please check your internet connection."),
    };

    public static StartUpMessage DamagedFiles(string reason) => new("Failed to load files", reason);

    /// <summary>Why the game cannot start on a disk that is full.</summary>
    public static string FullDisk(string dataFolder) =>
        $"The disk that holds the data folder {dataFolder} is full, so the game cannot start. Make some room on it and start again.";

    /// <summary>The block dialog's button, in the system's language wherever the dialogs speak it.</summary>
    public static string Exit => Launch.Current.SystemLanguage switch
    {
        SystemLanguage.Korean => "나가기",
        SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => "退出",
        _ => "Exit",
    };

    /// <summary>Likewise the sound dialog's button.</summary>
    public static string Reload => Launch.Current.SystemLanguage switch
    {
        SystemLanguage.Korean => "다시 받기",
        SystemLanguage.ChineseSimplified => "重新下载",
        SystemLanguage.ChineseTraditional => "重新下載",
        _ => "Reload",
    };
}
