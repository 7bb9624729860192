using System.Diagnostics;
using System.Globalization;
using Zindora.Core.Hub;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Engagement.Attendance;
using Zindora.Engine.Storage;
using Zindora.Protocol;
using Zindora.Tools.Playtesting;

namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// Kills the shipped game, in its window and with its server, at random moments, and looks at what is left on the disk; then kills
/// it right after the server has answered for a reward, and while it buys.
/// </summary>
internal static class KillBenchmark
{
    private const int Kills = 8;
    private const int RewardKills = 16;
    private const int PurchaseKills = 8;

    // The daily check-in, the seven-day one and a gift, twice each: the seven-day calendar has seven days to give.
    private const int FullDiskKinds = 3;
    private const int FullDiskKillCount = 2 * FullDiskKinds;

    /// <summary>Every so many kills comes during start-up, before the club is open.</summary>
    private const int EarlyEvery = 4;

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
            using var game = Process.Start(new ProcessStartInfo("dotnet", [Children.Game, "--data-dir", folder])
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display.Name },
            })!;
            game.BeginOutputReadLine();
            while (!isEarly && !(SavedAt(settings) > launched) && !game.HasExited && DateTime.Now - launched < Children.Patience)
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
        var (rewardsLost, rewardKills) = KillAfterRewards();
        var (purchasesLost, purchaseKills) = KillWhileBuying();
        var (linksLost, linkKills) = LinkKills.Run();
        var (fullDiskLost, fullDiskKills) = KillOnAFullDisk();
        var (movesLost, moveKills, movesUnheard) = TransferKills.Run();
        var (rangeLost, rangeKills) = RangeKills.Run();
        return
        [
            new($"saves lost in {Kills} kills", lostSaves, "", 0), new("most play lost", longestLoss, "s", 5),
            new($"stars of rewards lost in {rewardKills} kills", rewardsLost, "", 0),
            new($"purchases lost in {purchaseKills} kills", purchasesLost, "", 0),
            new($"link diamonds lost in {linkKills} kills", linksLost, "", 0),
            new($"stars of rewards lost in {fullDiskKills} kills on a full disk", fullDiskLost, "", 0),
            new($"moved games lost in {moveKills} kills and {movesUnheard} lost answers", movesLost, "", 0),
            new($"values lost in {rangeKills} kills after damage out of bounds", rangeLost, "", 0),
            new("kills in all", Kills + rewardKills + purchaseKills + linkKills + fullDiskKills + moveKills + rangeKills, ""),
        ];
    }

    /// <summary>
    /// Kills a day's rewards at one answer or another, a day after day, and compares the stars with those that the server's records
    /// say it gave. After each run what was given is weighed against the stars held and those of the claims still unpaid, so that
    /// each loss is named by the day of the run and the rewards given in it.
    /// </summary>
    /// <returns>The stars missing or paid twice, and the kills.</returns>
    private static (int Lost, int Kills) KillAfterRewards()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-").FullName;
        var settings = Path.Combine(folder, SettingsFile.Name);
        File.WriteAllBytes(settings, SettingsJson.Write(Saves.Returning.Values));
        var (start, kills, owed, named, unpaid) = (new DateTime(2026, 3, 1, 12, 0, 0), 0, 0, new HashSet<string>(), new List<string>());
        for (var run = 0; run <= RewardKills; run++)
        {
            // The last run is not killed: it pays what the one before left unpaid.
            using (var game = Endurance.RewardKills.Start(folder, buys: false, start.AddDays(run), run == RewardKills ? 0 : 1 + (run % 3)))
            {
                if (!game.WaitForExit(Children.Patience))
                    throw new InvalidOperationException("A reward run never ended.");
                kills += game.ExitCode == 0 ? 0 : 1;
            }
            var (given, held) = (Endurance.RewardKills.Rewards(folder), Read(settings));
            var fresh = given.Where(reward => named.Add(reward.Key)).Select(reward => $"{reward.Key} {reward.Value}").ToList();
            var (wasUnpaid, claims) = (unpaid, Unpaid(held).ToList());
            unpaid = [.. claims.Select(claim => $"{claim.Name} {claim.Stars}")];
            var nowOwed = given.Values.Sum() - (Stars(held, SaveKey.Star) - Stars(Saves.Returning.Values, SaveKey.Star))
                - claims.Sum(claim => claim.Stars);
            if (nowOwed != owed)
            {
                Console.WriteLine($"On {start.AddDays(run):yyyy-MM-dd} the server gave {nowOwed - owed} stars more than the game holds or owes;"
                    + $" the rewards it gave that day: {string.Join(", ", fresh)}; the claims unpaid before it: {string.Join(", ", wasUnpaid)}");
            }
            owed = nowOwed;
        }
        Directory.Delete(folder, recursive: true);
        return (Math.Abs(owed), kills);
    }

    /// <summary>The rewards that the game has noted as asked for and not yet paid, by the name of their claim and its first word.</summary>
    private static IEnumerable<(string Name, int Stars)> Unpaid(IReadOnlyDictionary<string, object> held)
    {
        (string Key, int Place, string? Kind)[] claims =
            [(UIAttendance.UnpaidKey, 1, null), (Popup_7DayAttendance.UnpaidKey, 1, null), (OpeningChain.GiftClaimKey, 2, GiftType.Star)];
        foreach (var (key, place, kind) in claims)
        {
            if (held.GetValueOrDefault(key) is string claim && claim.Split(' ') is var words && words.Length > place
                && (kind is null || words[1] == kind) && int.TryParse(words[place], CultureInfo.InvariantCulture, out var stars))
                yield return ($"{key}@{words[0]}", stars);
        }
    }

    /// <summary>
    /// Kills each of a day's rewards in turn just after it was pressed on a disk that had just filled, frees the disk and lets the
    /// same day's rewards be taken; then compares the stars with those given.
    /// </summary>
    /// <returns>The stars missing or paid twice, and the kills.</returns>
    private static (int Lost, int Kills) KillOnAFullDisk()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-").FullName;
        var settings = Path.Combine(folder, SettingsFile.Name);
        File.WriteAllBytes(settings, SettingsJson.Write(Saves.Returning.Values));
        var (start, kills) = (new DateTime(2026, 3, 1, 12, 0, 0), 0);
        for (var run = 0; run < FullDiskKillCount; run++)
        {
            using (var pressed = Endurance.RewardKills.StartOnAFullDisk(folder, start.AddDays(run), kind: run % FullDiskKinds))
            {
                if (!pressed.WaitForExit(Children.Patience))
                    throw new InvalidOperationException("A run on a full disk never ended.");
                kills += pressed.ExitCode == 0 ? 0 : 1;
            }
            if (Directory.Exists(FullDiskKills.Obstacle(folder)))
                Directory.Delete(FullDiskKills.Obstacle(folder));
            using var next = Endurance.RewardKills.Start(folder, buys: false, start.AddDays(run), killAfter: 0);
            if (!next.WaitForExit(Children.Patience) || next.ExitCode != 0)
                throw new InvalidOperationException("The run after a full disk did not end well.");
        }
        var stars = Stars(Read(settings), SaveKey.Star) - Stars(Saves.Returning.Values, SaveKey.Star);
        var lost = Math.Abs(Endurance.RewardKills.Given(folder) - stars);
        Directory.Delete(folder, recursive: true);
        return (lost, kills);
    }

    /// <summary>Kills the game at a random moment while it buys, and looks whether the disk has every purchase that it showed.</summary>
    private static (int Lost, int Kills) KillWhileBuying()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-").FullName;
        var settings = Path.Combine(folder, SettingsFile.Name);
        File.WriteAllBytes(settings, SettingsJson.Write(Saves.Returning.Values));
        var lost = 0;
        for (var kill = 0; kill < PurchaseKills; kill++)
        {
            using var game = Endurance.RewardKills.Start(folder, buys: true, new DateTime(2026, 3, 1, 12, 0, 0), killAfter: 0);
            while (game.StandardOutput.ReadLine() is { } line && line != Endurance.RewardKills.Buying)
            {
            }
            Thread.Sleep(Random.Shared.Next(300, 3000));
            if (game.HasExited)
                throw new InvalidOperationException("The purchase run ended by itself.");
            game.Kill();
            game.WaitForExit();
            var held = Read(settings);
            lost += Endurance.RewardKills.LastBought(folder) > Stars(held, SaveKey.Star) + Stars(held, SaveKey.PayStar) ? 1 : 0;
        }
        Directory.Delete(folder, recursive: true);
        return (lost, PurchaseKills);
    }

    private static int Stars(IReadOnlyDictionary<string, object> settings, string key) =>
        settings.GetValueOrDefault(key) is int stars ? stars : 0;

    // The newest file itself must be whole: falling back on the one before would hide a loss.
    internal static Dictionary<string, object> Read(string settings)
    {
        using var file = new FileStream(settings, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return SettingsJson.Read(file);
    }

    private static DateTime? SavedAt(string settings) =>
        Read(settings).GetValueOrDefault(ConstKey.LastGameTime) is string time ? DateTime.Parse(time, CultureInfo.InvariantCulture) : null;
}
