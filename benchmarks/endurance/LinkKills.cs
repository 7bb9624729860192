using System.Diagnostics;
using Zindora.Core.Settings;
using Zindora.Engine.Controls;
using Zindora.Engine.Storage;
using Zindora.Protocol;
using Zindora.Social.Hub;
using Zindora.Tools.Playtesting;
using Zindora.Ui;

namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// Links a new player's club to the social network, in a process of its own with its server, and kills it 0 to 3 ms after the
/// server has answered; the next start opens the hub, and the first link's diamonds must be there, once.
/// </summary>
internal static class LinkKills
{
    public const string ChildCommand = "link-kill-child";

    private const int Kills = 6;
    private const string Linking = "link";
    private const string Opening = "open";
    private const string GivenFile = "linked.txt";
    private const string Name = "Ada";
    private const double QuietSeconds = 4;
    private const double LongestLink = 30;


    /// <summary>Each kill on a new club and server.</summary>
    /// <returns>The diamonds missing or paid twice, and the kills.</returns>
    public static (int Lost, int Kills) Run()
    {
        var (lost, kills) = (0, 0);
        for (var run = 0; run < Kills; run++)
        {
            var folder = Directory.CreateTempSubdirectory("zindora-").FullName;
            var settings = Path.Combine(folder, SettingsFile.Name);
            File.WriteAllBytes(settings, SettingsJson.Write(Saves.Returning.Values));
            kills += Start(folder, Linking) == 0 ? 0 : 1;
            Start(folder, Opening);

            var given = File.Exists(Path.Combine(folder, GivenFile)) ? Popup_SocialBase.LinkReward : 0;
            lost += Math.Abs(given - (Diamonds(KillBenchmark.Read(settings)) - Diamonds(Saves.Returning.Values)));
            Directory.Delete(folder, recursive: true);
        }
        return (lost, kills);
    }

    /// <summary>The run itself, in the child process: the link, killed by its answer, or the start after it.</summary>
    public static int Child(string[] arguments)
    {
        if (arguments is not [var folder, var mode])
            return 2;
        var options = new PlaytestOptions
        {
            Game = new() { DataDir = folder },
            Seed = Environment.ProcessId,
            TuneServer = server => server with { OnAnswered = Heard },
        };
        using var game = Playtest.Start(options);
        game.UntilClub().BackToTheFloor().Click("SocialButton").Wait(QuietSeconds);
        if (mode == Linking)
        {
            game.Click("AccountButton").Type(Name).Key(Key.Enter).Wait(LongestLink).Quit();
            return 0;
        }
        while (UIController.Current.popup_dialogBase.IsOpen)
            game.Dismiss().Wait(0.5);
        game.Quit();
        return 0;

        void Heard(string path, string request, string reply)
        {
            if (mode != Linking || path != CallPath.FacebookLink)
                return;
            if (Wire.Read<Result_ReturnData>(reply).result == ResultCode.Success)
                File.AppendAllLines(Path.Combine(folder, GivenFile), [path]);
            Thread.Sleep(Random.Shared.Next(4));
            Process.GetCurrentProcess().Kill();
        }
    }

    private static int Start(string folder, string mode)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", [Children.Program, ChildCommand, folder, mode]) { RedirectStandardOutput = true })!;
        child.BeginOutputReadLine();
        if (!child.WaitForExit(Children.Patience))
            throw new InvalidOperationException("A link run never ended.");
        return child.ExitCode;
    }

    private static int Diamonds(IReadOnlyDictionary<string, object> settings) =>
        settings.GetValueOrDefault(ConstKey.DiamondKey) is int diamonds ? diamonds : 0;
}
