using System.Diagnostics;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Engine.Storage;
using Zindora.Protocol;
using Zindora.Server;
using Zindora.Tools.Playtesting;

namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// Moves an account from one club to another on a server of its own, each club in a process of its own, and loses the answer to
/// the move: half of the time by killing the new device 0 to 3 ms after the server has answered, half of the time on the line,
/// while the player goes on and asks for a cloud save. The new device then starts as a player would, saving to the cloud whatever
/// club it opens, until it opens the moved game, which must be whole.
/// </summary>
internal static class TransferKills
{
    public const string ChildCommand = "transfer-kill-child";

    private const int Runs = 6;
    private const string Giving = "give";
    private const string Taking = "take";
    private const string TakingUnheard = "take-unheard";
    private const string Opening = "open";
    private const string CodesFile = "codes.txt";
    private const int MovedExit = 3;
    private const int MostOpenings = 3;
    private const double LongestMove = 30;
    private const double QuietSeconds = 3;

    private static readonly Save Moved = Saves.AtChapter(2, 10);
    private static readonly string[] Kept = [SaveKey.Chapter, SaveKey.Cluber, SaveKey.Star, SaveKey.SkillLv(SkillType.Skill_DJ)];

    /// <summary>Each move on new clubs and a new server.</summary>
    /// <returns>The moved games that did not arrive whole, the kills and the answers lost on the line.</returns>
    public static (int Lost, int Kills, int Unheard) Run()
    {
        var (lost, kills, unheard) = (0, 0, 0);
        for (var run = 0; run < Runs; run++)
        {
            var killing = run % 2 == 0;
            var root = Directory.CreateTempSubdirectory("zindora-").FullName;
            var (old, other) = (Path.Combine(root, "old"), Path.Combine(root, "new"));
            Process? taker = null;
            using (var server = GameServer.Start(new GameServerOptions(Path.Combine(root, "server")) { OnAnswered = Heard }))
            {
                var address = server.Address.AbsoluteUri;
                Prepare(old, Moved);
                Prepare(other, Saves.Returning);
                if (Start(old, address, Giving) != 0)
                    throw new InvalidOperationException("The old club did not offer its account.");
                var codes = File.ReadAllLines(Path.Combine(old, CodesFile));
                taker = Launch(other, address, killing ? Taking : TakingUnheard, codes[0], codes[1]);
                Finish(taker);
                if (!killing && taker.ExitCode != 0)
                    throw new InvalidOperationException("The new club's move did not end well.");
                (kills, unheard) = (kills + (killing && taker.ExitCode != 0 ? 1 : 0), unheard + (killing ? 0 : 1));
                taker.Dispose();
                taker = null;
                for (var opening = 0; opening < MostOpenings && Start(other, address, Opening) is MovedExit; opening++)
                {
                }
            }
            var arrived = KillBenchmark.Read(Path.Combine(other, SettingsFile.Name));
            lost += Kept.All(key => Moved.Values[key].Equals(arrived.GetValueOrDefault(key))) ? 0 : 1;
            Directory.Delete(root, recursive: true);

            void Heard(string path, string request, string reply)
            {
                if (!killing || path != CallPath.UserTransfer || taker is not { } device)
                    return;
                Thread.Sleep(Random.Shared.Next(4));
                device.Kill();
            }
        }
        return (lost, kills, unheard);
    }

    /// <summary>One club's part, in the child process: offering its account, taking one over, or starting.</summary>
    public static int Child(string[] arguments)
    {
        if (arguments is not [var folder, var address, var mode, .. var codes])
            return 2;
        var options = new PlaytestOptions
        {
            Game = new(DataDir: folder, Server: new Uri(address)),
            Now = DateTime.Now,
            Seed = Environment.ProcessId,
        };
        using var game = Playtest.Start(options);
        if (mode == Opening)
        {
            game.Until(() => game.IsVisible("BlockDialog") || game.IsVisible("SettingButton"), 60, "the club or a farewell");
            if (game.IsVisible("BlockDialog"))
            {
                game.Click("BlockDialog/Exit");
                return MovedExit;
            }
            CloudSave(game.BackToTheFloor());
            game.Quit();
            return 0;
        }

        game.UntilClub().BackToTheFloor().Click("SettingButton").Click("TransferButton");
        if (mode == Giving)
        {
            game.Click("Give").Until(Target.Text("PASSKEY : "));
            File.WriteAllLines(Path.Combine(folder, CodesFile), [Store.GetText(ConstKey.Tag), Store.GetText(ConstKey.PassKey)]);
            game.Quit();
            return 0;
        }
        if (codes is not [var tag, var passkey])
            return 2;
        if (mode == TakingUnheard)
            game.Network.LoseAnswersTo(CallPath.UserTransfer);
        game.Click("Take").Click("Transfer/TagField").Type(tag).Click("PassKeyField").Type(passkey).Click("Request").Wait(LongestMove);
        if (mode == TakingUnheard)
            CloudSave(game.Dismiss().Wait(QuietSeconds).Click("Transfer/Close"));
        game.Quit();
        return 0;
    }

    // As a player who wants to keep what is on the screen would, whatever the dialogs then say.
    private static void CloudSave(Playtest game)
    {
        if (!game.IsVisible("Settings"))
            game.Click("SettingButton");
        game.Click("CloudSave").Wait(QuietSeconds);
        if (game.IsVisible("DialogBox/Yes"))
            game.Click("DialogBox/Yes").Wait(QuietSeconds);
        while (game.IsVisible("DialogBox"))
            game.Dismiss().Wait(0.5);
        game.Wait(QuietSeconds);
    }

    private static void Prepare(string folder, Save save)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, SettingsFile.Name), SettingsJson.Write(save.Values));
    }

    private static int Start(string folder, string address, string mode)
    {
        using var child = Launch(folder, address, mode);
        Finish(child);
        return child.ExitCode;
    }

    private static Process Launch(string folder, string address, params string[] part)
    {
        var child = Process.Start(new ProcessStartInfo("dotnet", [Children.Program, ChildCommand, folder, address, .. part])
        {
            RedirectStandardOutput = true,
        })!;
        child.BeginOutputReadLine();
        return child;
    }

    private static void Finish(Process child)
    {
        if (!child.WaitForExit(Children.Patience))
            throw new InvalidOperationException("A club's part in a move never ended.");
    }
}
