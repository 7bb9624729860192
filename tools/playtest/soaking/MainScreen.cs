/*
 * Puts seven probes to a running game, one after another, and throws at the first that keeps
 * failing. Check takes the player back to the floor, then hands each probe to Require, which tries
 * it up to Tries times and returns to the floor between tries. A probe either plays a little and
 * compares the result, or only reads the game's state. Check hands the same game back, so that
 * calls can be chained.
 */
using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Scene.Actors;

namespace Zindora.Tools.Playtesting.Soaking;

/// <summary>Checks that the club can be reached from wherever the player is, and that nothing has been left switched off in it.</summary>
internal static class MainScreen
{
    /// <summary>Midnight or an offer may come between any two clicks, and a show may still be fading.</summary>
    private const int Tries = 8;

    public static Playtest Check(Playtest game)
    {
        Require(game.BackToTheFloor(), "A tap earns nothing.", TapEarns);
        Require(game, "The menu does not open.", MenuOpens);
        Require(game, "Escape does not offer to quit.", EscapeAsks);
        Require(game, "The bar pays nothing.", BarPays);
        Require(game, "The club's music does not play.", _ => MusicController.Active is { IsPlaying: true, PlayingMinigameBGM: false });
        Require(game, "The camera is still held.", _ => GM.Current.CameraMoveController is { isCaptureMode: false, isStaticMove: false });
        Require(game, "The floor does not show the player's guests.", _ => GuestsDance(), GuestsAmiss);
        return game;
    }

    private static void Require(Playtest game, string complaint, Func<Playtest, bool> works, Func<string>? details = null)
    {
        // The first try takes the game as it stands if the player is on the floor; each later try
        // goes back there first. The eighth false answer throws.
        for (var tries = 1; !works(tries == 1 && game.IsOnTheFloor ? game : game.BackToTheFloor()); tries++)
        {
            if (tries == Tries)
                throw game.Failure(details is null ? complaint : $"{complaint} {details()}");
        }
    }

    private static bool TapEarns(Playtest game)
    {
        // Looks down the middle of the view at heights 400, 500, 600, 700 and 800 for a point
        // where nothing covers the tap zone. If there is none, spot stays at its default and the
        // try fails without a tap.
        var spot = Enumerable.Range(4, 5).Select(row => new Vector2(View.Width / 2, row * 100))
            .FirstOrDefault(point => Pointer.HitAt(point)?.Owner.Name == "TapZone");
        var beats = GameData.Instance.BeatModel;
        // Worked out before the tap. The club may earn by itself meanwhile, so the amount may end
        // above this but not below.
        var due = beats.Amount.Value + beats.TotalPerTap.CurrentValue;
        return spot != default && !game.Tap(spot.X, spot.Y).HasQuit && beats.Amount.Value >= due;
    }

    private static bool BarPays(Playtest game)
    {
        var beats = GameData.Instance.BeatModel;
        var due = beats.Amount.Value + beats.TotalPerSec.CurrentValue;
        // A little over a second, so that a full second's income must have come in.
        return !game.Wait(1.1).HasQuit && beats.Amount.Value >= due;
    }

    private static bool GuestsDance()
    {
        var (guests, dancers) = GuestsAndDancers();
        // Sorted, because the order on the floor does not matter; two guests of one name still
        // need two dancers.
        return guests.Order().SequenceEqual(dancers.Order());
    }

    private static string GuestsAmiss()
    {
        var (guests, dancers) = GuestsAndDancers();
        return $"Missing: {string.Join(", ", guests.Except(dancers))}. Not a guest: {string.Join(", ", dancers.Except(guests))}.";
    }

    private static (List<string> Guests, List<string> Dancers) GuestsAndDancers()
    {
        var data = GameData.Instance;
        var guests = Generator.IsMyClub()
            ? data.MC_CluberList.Where(guest => guest.Position != 0).Select(guest => guest.PrefabAddress)
            : data.CluberList.Where(guest => guest.IsPurchased && guest.Chapter == data.FieldChapter.Value).Select(guest => guest.Prefab);
        // A place with no clubber in it gives null, which the pattern drops along with hidden
        // actors.
        var dancers = ClubStage.Current.CluberTrans.Select(FieldCluber.In).Select(dancer => dancer?.Owner)
            .Where(actor => actor is { IsVisible: true, Layer: RenderLayer.Actor });
        return ([.. guests], [.. dancers.Select(actor => actor!.Name)]);
    }

    private static bool MenuOpens(Playtest game) => game.Click("MenuButton").Wait(0.4).CanClick("DJTab");

    /// <summary>
    /// Answers No as well, so that the dialog is gone before the next probe.
    /// </summary>
    private static bool EscapeAsks(Playtest game) =>
        game.Key(Key.Escape).Wait(0.4).CanClick("DialogBox/No") && !game.Click("DialogBox/No").HasQuit;
}
