using Zindora.Core.Scenes;

namespace Zindora.Tools.Playtesting;

// How a player finds the way back from anywhere.
public sealed partial class Playtest
{
    private const double QuietSeconds = 0.6;
    private const int PatientRounds = 40;
    private const int MostRounds = 200;

    /// <summary>The buttons that lead towards the club, in the order in which they are tried.</summary>
    private static readonly Target[] WaysOut =
    [
        "RandomItem/Box", "SkipTutorial/Yes", "OK", "PaintBoard/Save", "Close", "Tutorial/Skip", "Tutorial/Host/Next",
        "Arcade/ExitButton", "DuckHunt/StartButton",
    ];

    private static readonly Target StartSaving = "ModeSelect/StartSaveVersion", StartBlocked = "BlockDialog/Exit";

    // Photo mode can be left open over the club's own buttons.
    internal bool IsOnTheFloor => World.Scenes.ActiveIndex == SceneIndex.Club && CanClick("MenuButton") && CanClick("SettingButton")
        && !IsVisible("Tutorial/Skip") && !IsVisible("PhotoMode/Close");

    /// <summary>
    /// Presses the usual button of whatever lies on top, or else the back key. At the start, the developer's mode select leads
    /// into the real game, and a start that wants the internet is given it and begun again.
    /// </summary>
    public Playtest Dismiss()
    {
        if (CanClick(StartSaving))
            return Click(StartSaving);
        if (CanClick(StartBlocked))
        {
            Network.GoOnline();
            return Click(StartBlocked);
        }
        return Array.Find(WaysOut, CanClick) is { } button ? Click(button) : Key(Engine.Controls.Key.Escape);
    }

    /// <summary>Sits through shows and dismisses all that follows them, until the club is the player's again.</summary>
    public Playtest BackToTheFloor()
    {
        for (var (round, quietRounds) = (0, 0); quietRounds < 2; round++)
        {
            if (round == MostRounds)
                throw Failure("The player is stuck.");
            if (Wait(QuietSeconds).HasQuit)
                Restart();
            quietRounds = IsOnTheFloor ? quietRounds + 1 : 0;
            // An "OK" may start an ad, whose end leads back to it; then only backing out twice helps.
            if (quietRounds == 0)
                _ = round > PatientRounds && round % 5 < 2 ? Key(Engine.Controls.Key.Escape) : Dismiss();
        }
        return See("UpperMenu");
    }
}
