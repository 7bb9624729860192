using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Engine.Storage;
using Zindora.Tools.Playtesting;

namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// Puts values of the saved game out of their bounds, or cuts them short, in the newest settings file or in both, and kills the
/// game at a random moment of the start that meets them. The start after it, with the same server, must hold every value whole:
/// from the last good file, or from the server's copy.
/// </summary>
internal static class RangeKills
{
    public const string ChildCommand = "range-kill-child";

    private const int Kills = 12;
    private const string Starting = "starting";

    // Long enough that the kill comes first: it falls within the start-up or the club's first seconds.
    private const double KilledRunSeconds = 600;
    private const double CheckRunSeconds = 20;
    private const int LatestKillMilliseconds = 2500;

    private static readonly string[] Kept =
        [SaveKey.Star, ConstKey.DiamondKey, SaveKey.Chapter, SaveKey.SkillLv(SkillType.Skill_DJ), SaveKey.Cluber];

    private static readonly (string Key, string Typed)[] Damage =
    [
        (SaveKey.Star, """{"int": -500}"""),
        (ConstKey.DiamondKey, """{"int": -7}"""),
        (SaveKey.Chapter, """{"int": -1}"""),
        (SaveKey.Chapter, """{"int": 99}"""),
        (SaveKey.SkillLv(SkillType.Skill_DJ), """{"int": 2147483647}"""),
        (SaveKey.Cluber, """{"text": "11"}"""),
        (SaveKey.Cluber, """{"text": "1111111111x"}"""),
    ];

    /// <summary>Each kill on the one folder and server, which first hold the game whole.</summary>
    /// <returns>The values that a damage and a kill cost, and the kills.</returns>
    public static (int Lost, int Kills) Run()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-").FullName;
        var settings = Path.Combine(folder, SettingsFile.Name);
        File.WriteAllBytes(settings, SettingsJson.Write(Saves.AtChapter(3, 12).Values));
        if (Play(folder, CheckRunSeconds) != 0)
            throw new InvalidOperationException("The first run did not end well.");
        var whole = KillBenchmark.Read(settings);

        var (lost, kills) = (0, 0);
        for (var run = 0; run < Kills; run++)
        {
            var (key, typed) = Damage[run % Damage.Length];
            Spoil(settings, key, typed);
            if (run % 2 == 1)
                Spoil(settings + ".good", key, typed);
            using (var game = StartChild(folder, KilledRunSeconds))
            {
                while (game.StandardOutput.ReadLine() is { } line && line != Starting)
                {
                }
                Thread.Sleep(Random.Shared.Next(LatestKillMilliseconds));
                if (game.HasExited)
                    throw new InvalidOperationException("A run ended before its kill.");
                game.Kill();
                game.WaitForExit();
                kills++;
            }
            if (Play(folder, CheckRunSeconds) != 0)
                throw new InvalidOperationException("The run after a kill did not end well.");
            var left = KillBenchmark.Read(settings);
            lost += Kept.Count(kept => !whole[kept].Equals(left.GetValueOrDefault(kept)));
        }
        Directory.Delete(folder, recursive: true);
        return (lost, kills);
    }

    /// <summary>The run itself, in the child process: the club, played so many seconds with the server.</summary>
    public static int Child(string[] arguments)
    {
        if (arguments is not [var folder, var seconds])
            return 2;
        var options = new PlaytestOptions { Game = new() { DataDir = folder }, Seed = Environment.ProcessId };
        Console.WriteLine(Starting);
        using var game = Playtest.Start(options);
        game.UntilClub().BackToTheFloor().Wait(double.Parse(seconds, CultureInfo.InvariantCulture)).Quit();
        return 0;
    }

    private static void Spoil(string file, string key, string typed) => File.WriteAllText(file, Regex.Replace(
        File.ReadAllText(file), $$"""("{{Regex.Escape(key)}}": )\{[^}]*\}""", match => match.Groups[1].Value + typed));

    private static int Play(string folder, double seconds)
    {
        using var child = StartChild(folder, seconds);
        child.BeginOutputReadLine();
        if (!child.WaitForExit(Children.Patience))
            throw new InvalidOperationException("A run never ended.");
        return child.ExitCode;
    }

    private static Process StartChild(string folder, double seconds) => Process.Start(
        new ProcessStartInfo("dotnet", [Children.Program, ChildCommand, folder, seconds.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
        })!;
}
