using System.Diagnostics;
using System.Globalization;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Engine.Widgets;
using Zindora.Protocol;
using Zindora.Tools.Playtesting;
using Zindora.Ui;

namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// Plays the game in a process of its own, with its server, through the rewards of a day or through purchases, and kills it:
/// a reward run kills itself 0 to 3 ms after the server has answered a chosen reward call, a purchase run is killed from outside
/// at a random moment while it buys. Each writes down what it was given or bought, so that the disk can be checked against it.
/// </summary>
internal static class RewardKills
{
    public const string ChildCommand = "kill-child";

    /// <summary>One line a reward answered, as the server's records hold it: its name, which each repeat of it shares, and its stars.</summary>
    public const string GivenFile = "given.txt";

    /// <summary>One line a purchase: the stars held once it was made.</summary>
    public const string BoughtFile = "bought.txt";

    public const string Buying = "buying";

    private const int GiftStars = 9;
    private const int StarPackRow = 17;
    private const double QuietSeconds = 6;

    private static readonly string[] RewardCalls = [CallPath.GetGift, CallPath.Attendance, CallPath.TenAttendance];

    /// <summary>Starts a run: rewards on the given day, killed after that many reward answers (0: not killed), or purchases.</summary>
    public static Process Start(string folder, bool buys, DateTime day, int killAfter) =>
        Start(folder, buys ? "buy" : "rewards", day, killAfter);

    /// <summary>Starts a run that presses a reward of the given kind on a disk that has just filled, and dies.</summary>
    public static Process StartOnAFullDisk(string folder, DateTime day, int kind) => Start(folder, $"{FullDiskKills.Mode}{kind}", day, 0);

    private static Process Start(string folder, string mode, DateTime day, int killAfter) =>
        Process.Start(new ProcessStartInfo("dotnet", [Children.Program, ChildCommand, folder, mode, day.ToString("s", CultureInfo.InvariantCulture),
            $"{killAfter}"])
        { RedirectStandardOutput = true })!;

    /// <summary>The stars that the server has given, each once however often its answer came.</summary>
    public static int Given(string folder) => Rewards(folder).Values.Sum();

    /// <summary>Each reward that the server has given, by its name, with its stars.</summary>
    public static Dictionary<string, int> Rewards(string folder) => File.Exists(Path.Combine(folder, GivenFile))
        ? File.ReadAllLines(Path.Combine(folder, GivenFile)).Select(line => line.Split(' ')).DistinctBy(words => words[0])
            .ToDictionary(words => words[0], words => int.Parse(words[1], CultureInfo.InvariantCulture))
        : [];

    /// <summary>The stars held after the last purchase that the game had shown as made.</summary>
    public static int? LastBought(string folder) => File.Exists(Path.Combine(folder, BoughtFile))
        ? File.ReadAllLines(Path.Combine(folder, BoughtFile)).Select(line => (int?)int.Parse(line, CultureInfo.InvariantCulture))
            .LastOrDefault()
        : null;

    /// <summary>The run itself, in the child process.</summary>
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, var mode, var day, var killAfterText])
            return 2;
        var (killAfter, answers) = (int.Parse(killAfterText, CultureInfo.InvariantCulture), 0);
        var options = new PlaytestOptions
        {
            Game = new() { DataDir = folder },
            Now = DateTime.Parse(day, CultureInfo.InvariantCulture),
            CheckIns = true,
            Seed = Environment.ProcessId,
            TuneServer = server => server with { OnAnswered = Heard },
        };
        using var game = Playtest.Start(options);
        if (mode == "buy")
        {
            Buy(game, folder);
            return 0;
        }

        game.Until(Target.Text("Load Game Data."));
        game.Server.QueueGift((string)game.Stored(ConstKey.Tag)!, new() { type = GiftType.Star, count = GiftStars, title = "Gift" });
        game.UntilClub();
        if (mode.StartsWith(FullDiskKills.Mode, StringComparison.Ordinal))
            FullDiskKills.PressAndDie(game, folder, int.Parse(mode[FullDiskKills.Mode.Length..], CultureInfo.InvariantCulture));
        for (var quiet = 0.0; quiet < QuietSeconds; quiet = TakeRewards(game) ? 0 : quiet + 0.5)
            game.Wait(0.5);
        game.Quit();
        return 0;

        void Heard(string path, string request, string reply)
        {
            if (!RewardCalls.Contains(path))
                return;
            if (ServerRecords.Given(folder, path, request) is { } given)
                File.AppendAllLines(Path.Combine(folder, GivenFile), [given]);
            if (Interlocked.Increment(ref answers) != killAfter)
                return;
            Thread.Sleep(Random.Shared.Next(4));
            Process.GetCurrentProcess().Kill();
        }
    }

    /// <summary>Does one thing on the way through the day's rewards, if any: a check-in, or else whatever closes what is open.</summary>
    private static bool TakeRewards(Playtest game)
    {
        if (UIBlock.Current.IsBlocking)
            return true;
        foreach (var target in (string[])["Attendance/CheckIn", "Attendance7Day/CheckIn"])
        {
            if (game.CanClick(target) && game.Find(target).Widget is Control { Interactable: true })
            {
                game.Click(target);
                return true;
            }
        }
        if (!UIController.Current.popup.IsOpen && !UIController.Current.popup_dialogBase.IsOpen)
            return false;
        game.Dismiss();
        return true;
    }

    private static void Buy(Playtest game, string folder)
    {
        game.UntilClub().BackToTheFloor().Click("MenuButton").Wait(0.2);
        if (game.IsVisible("Poster"))
            game.Wait(2).Dismiss().Wait(1.5);
        game.Click("ShopTab").Wait(0.2).Click("StarShopTab").Wait(0.3);
        Console.WriteLine(Buying);
        while (true)
        {
            game.Click($"Shop{StarPackRow}/Buy").Wait(0.2);
            while (UIController.Current.popup_dialogBase.IsOpen)
                game.Dismiss().Wait(0.2);
            File.AppendAllLines(Path.Combine(folder, BoughtFile), [$"{GameData.Instance.TotalStar.Value}"]);
        }
    }
}
