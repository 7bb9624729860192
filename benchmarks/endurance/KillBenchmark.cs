using System.Diagnostics;
using System.Globalization;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Engine.Storage;
using Zindora.Tools.Playtesting;

namespace Zindora.Benchmarks.Endurance;

/// <summary>Kills the shipped game, in its window and with its server, at random moments, and looks at what is left on the disk.</summary>
internal static class KillBenchmark
{
    private const int Kills = 16;

    /// <summary>Every so many kills comes during start-up, before the club is open.</summary>
    private const int EarlyEvery = 4;

    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Zindora.dll");
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Figure[] Run()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-").FullName;
        var (settings, save) = (Path.Combine(folder, SettingsFile.Name), Saves.AtChapter(2, 10));
        File.WriteAllBytes(settings, SettingsJson.Write(save.Values));
        using var display = new VirtualDisplay();
        var (longestLoss, lostSaves) = (0.0, 0);
        for (var kill = 1; kill <= Kills; kill++)
        {
            var (launched, isEarly) = (DateTime.Now, kill % EarlyEvery == 1);
            using var game = Process.Start(new ProcessStartInfo("dotnet", [Program, "--data-dir", folder])
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display.Name },
            })!;
            game.BeginOutputReadLine();
            while (!isEarly && !(SavedAt(settings) > launched) && !game.HasExited && DateTime.Now - launched < Patience)
                Thread.Sleep(100);
            Thread.Sleep(Random.Shared.Next(isEarly ? 4000 : 12_000));
            if (game.HasExited)
                throw new InvalidOperationException("The game ended by itself.");
            var killed = DateTime.Now;
            game.Kill();
            game.WaitForExit();

            var left = Read(settings);
            string[] kept = [SaveKey.Cluber, SaveKey.Chapter, SaveKey.CocktailLv(1), ConstKey.DiamondKey];
            lostSaves += kept.All(key => save.Values[key].Equals(left.GetValueOrDefault(key))) ? 0 : 1;
            if (!isEarly)
                longestLoss = Math.Max(longestLoss, (killed - (SavedAt(settings) ?? launched)).TotalSeconds);
        }
        Directory.Delete(folder, recursive: true);
        return [new($"saves lost in {Kills} kills", lostSaves, "", 0), new("most play lost", longestLoss, "s", 5)];
    }

    // The newest file itself must be whole: falling back on the one before would hide a loss.
    private static Dictionary<string, object> Read(string settings)
    {
        using var file = new FileStream(settings, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return SettingsJson.Read(file);
    }

    private static DateTime? SavedAt(string settings) =>
        Read(settings).GetValueOrDefault(ConstKey.LastGameTime) is string time ? DateTime.Parse(time, CultureInfo.InvariantCulture) : null;
}
