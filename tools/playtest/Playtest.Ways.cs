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
        ["RandomItem/Box", "SkipTutorial/Yes", "OK", "Close", "Tutorial/Skip", "Arcade/ExitButton", "DuckHunt/StartButton"];

    internal bool IsOnTheFloor =>
        World.Scenes.ActiveIndex == SceneIndex.Club && CanClick("MenuButton") && CanClick("SettingButton") && !IsVisible("Tutorial/Skip");

    /// <summary>Presses the usual button of whatever lies on top, or else the back key.</summary>
    public Playtest Dismiss() => Array.Find(WaysOut, CanClick) is { } button ? Click(button) : Key(Engine.Controls.Key.Escape);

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
