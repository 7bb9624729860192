using System.Text.RegularExpressions;

namespace Zindora.Tools.Playtesting.Soaking;

/// <summary>Lets a random player loose on the game, and checks after every action that no harm has been done.</summary>
public sealed partial class Soak
{
    private const int ActionsPerSurvey = 100;
    private const int MeanActionsPerCheck = 400;
    private const int LinesShown = 25;

    private readonly Playtest game;
    private readonly Coverage coverage;
    private readonly RandomPlayer player;
    private readonly Random checks;
    private readonly Ledger ledger;
    private readonly List<string> script = [];
    private int done;

    private Soak(Playtest game, int seed, Coverage coverage, bool developer)
    {
        (this.game, this.coverage, player, checks) = (game, coverage, new RandomPlayer(seed, coverage), new Random(~seed));
        ledger = new Ledger(developer);
        game.Stepped += ledger.Watch;
    }

    /// <exception cref="PlaytestException">Something went wrong; the message has the seed, the last actions and the screen.</exception>
    public static void Run(PlaytestOptions options, int actions, Coverage coverage)
    {
        using var game = Playtest.Start(options with { CheckIns = true });
        var soak = new Soak(game, options.Seed, coverage, options.Game.Developer);
        try
        {
            soak.Play(actions);
        }
        catch (PlaytestException failure)
        {
            var file = Path.Combine(Path.GetTempPath(), $"zindora-soak-{options.Seed}.txt");
            File.WriteAllLines(file, soak.script);
            throw new PlaytestException($"""
                Seed {options.Seed} failed at action {soak.done}. The whole script is in {file}, and ends:
                  {string.Join("\n  ", soak.script.TakeLast(LinesShown))}
                {failure.Message}
                """);
        }
    }

    // What a player has typed is shown without markup, and may be too long for anything but an ellipsis.
    private static bool Spills(WidgetSighting seen) => seen is { Spills: true, Widget: Label { UsesMarkup: true } };

    private static bool IsGarbled(WidgetSighting seen) => seen.Widget is Label { UsesMarkup: true } && Garble().IsMatch(seen.Text ?? "");

    /// <summary>A blank left unfilled, a number that is none, or a time or count below zero.</summary>
    [GeneratedRegex(@"\{\d\}|NaN|Infinity|-\d+ ?[:/]|[:(] ?-\d")]
    private static partial Regex Garble();

    private void Play(int actions)
    {
        for (; done < actions; done++)
        {
            if (game.HasQuit)
                Do("restart");
            if (done % ActionsPerSurvey == 0)
                coverage.Survey(game.World);
            var screen = Inspector.All().FindAll(seen => seen.IsInSight);
            ledger.CheckPurchases();
            if (screen.Find(Spills) is { } label)
                throw game.Failure($"{label.Widget.Owner.Path} spills.");
            if (screen.Find(IsGarbled) is { } garbled)
                throw game.Failure($"{garbled.Widget.Owner.Path} says \"{garbled.Text}\".");
            foreach (var line in checks.Next(MeanActionsPerCheck) == 0 ? ["check-main-screen"] : player.Next(screen))
            {
                if (!game.HasQuit)
                    Do(line);
            }
        }
        // Back to the floor after the restart, rather than only until the club: a developer's start waits at the mode select.
        Array.ForEach(["online", "check-main-screen", "restart", "check-main-screen"], Do);
        ledger.CheckPurchases();
        game.Quit();
    }

    private void Do(string line)
    {
        script.Add(line);
        Script.Do(line, game);
    }
}
