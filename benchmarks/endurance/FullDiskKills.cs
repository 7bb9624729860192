using System.Diagnostics;
using Zindora.Engine.Storage;
using Zindora.Engine.Widgets;
using Zindora.Tools.Playtesting;
using Zindora.Ui;

namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// Takes a check-in or a gift on a disk that has just stopped taking writes, and kills the game a moment later. Nothing the server
/// struck off may be lost: either the claim reached the disk before it was asked for, or it was never asked for.
/// </summary>
/// <remarks>
/// The disk refuses the settings as a full one does, without root and on any system: a folder stands where each flush writes its
/// new file, so that every write of them fails until it is taken away.
/// </remarks>
internal static class FullDiskKills
{
    public const string Mode = "full";

    /// <summary>Waits so long after the press, in which a claim that went out would have been answered and paid.</summary>
    private const double AfterPressSeconds = 3;

    private const int PatienceSteps = 120;

    private static readonly string[] Claims = ["Attendance/CheckIn", "Attendance7Day/CheckIn", "DialogBox/OK"];

    /// <summary>The obstacle that makes the settings unwritable; the caller takes it away once the game is gone.</summary>
    public static string Obstacle(string folder) => SafeFile.NewFileOf(Path.Combine(folder, SettingsFile.Name));

    /// <summary>In the child: closes what comes before the claim of the run's kind, fills the disk, presses it and dies.</summary>
    /// <param name="kind">0 the daily check-in, 1 the seven-day one, 2 the gift.</param>
    public static void PressAndDie(Playtest game, string folder, int kind)
    {
        var claim = Claims[kind];
        for (var wait = 0; !IsOpen(game, claim); wait++)
        {
            if (wait == PatienceSteps)
                throw new InvalidOperationException($"{claim} never came.");
            if (UIBlock.Current.IsBlocking)
                game.Wait(0.5);
            else if (IsOpen(game, "Attendance/Close") && kind != 0)
                game.Click("Attendance/Close");
            else if (IsOpen(game, "Attendance7Day/Close") && kind == 2)
                game.Click("Attendance7Day/Close");
            else if (!game.IsVisible("Attendance") && !game.IsVisible("Attendance7Day")
                && (UIController.Current.popup.IsOpen || UIController.Current.popup_dialogBase.IsOpen))
                game.Dismiss();
            game.Wait(0.5);
        }
        Directory.CreateDirectory(Obstacle(folder));
        game.Click(claim).Wait(AfterPressSeconds);
        Process.GetCurrentProcess().Kill();
    }

    private static bool IsOpen(Playtest game, string target) =>
        !UIBlock.Current.IsBlocking && game.CanClick(target) && game.Find(target).Widget is Control { Interactable: true };
}
