using Zindora.Economy;

namespace Zindora.Tools.Playtesting.Soaking;

/// <summary>Checks that the club can be reached from wherever the player is, and that nothing has been left switched off in it.</summary>
internal static class MainScreen
{
    /// <summary>Midnight, an offer or a duck may come between any two clicks.</summary>
    private const int Tries = 4;

    public static Playtest Check(Playtest game)
    {
        Require(game, "A tap earns nothing.", TapEarns);
        Require(game, "The menu does not open.", MenuOpens);
        Require(game, "Escape does not offer to quit.", EscapeAsks);
        return game;
    }

    private static void Require(Playtest game, string complaint, Func<Playtest, bool> works)
    {
        if (!Enumerable.Range(0, Tries).Any(_ => works(game.BackToTheFloor())))
            throw game.Failure(complaint);
    }

    private static bool TapEarns(Playtest game)
    {
        var spot = Enumerable.Range(4, 5).Select(row => new Vector2(View.Width / 2, row * 100))
            .FirstOrDefault(point => Pointer.HitAt(point)?.Owner.Name == "TapZone");
        var beats = GameData.Instance.BeatModel;
        var due = beats.Amount.Value + beats.TotalPerTap.CurrentValue;
        return spot != default && !game.Tap(spot.X, spot.Y).HasQuit && beats.Amount.Value >= due;
    }

    private static bool MenuOpens(Playtest game) => game.Click("MenuButton").Wait(0.4).CanClick("DJTab");

    private static bool EscapeAsks(Playtest game) =>
        game.Key(Key.Escape).Wait(0.4).CanClick("DialogBox/No") && !game.Click("DialogBox/No").HasQuit;
}
