/*
 * Turns command-line words into an exit code, either by running a server until a signal stops it
 * or by writing one gift straight into the database. Run first pulls the options out of the words,
 * then picks the command from what is left. Serve blocks until SIGINT or SIGTERM, while Give makes
 * one transaction and returns. Run turns the listed kinds of exception from both into a message
 * and code 1.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Zindora.Server.Accounts;
using Zindora.Server.Storage;

namespace Zindora.Server;

/// <summary>The server's command line: runs a server for players to share, or queues a gift.</summary>
public static class ServerCommand
{
    private const int Done = 0;
    private const int Failed = 1;
    private const int Misused = 2;
    private const string DefaultUrls = "http://127.0.0.1:8080";

    private const string Usage = $"""
        Usage:
          server --data-dir DIR [--urls URL] [--proxy ADDRESS,...]
              Runs a game server with its database in DIR. URL is {DefaultUrls} unless given: plain http,
              no path, and a host that is an IP address in full or localhost; http://0.0.0.0:8080 lets other
              machines in on purpose (several URLs go separated by ";"). Players join with: ./run.sh --server URL
              Behind a proxy, name its IP address: the server then takes the player's address from the
              X-Forwarded-For header of calls that come through it, and from no other.
          server --data-dir DIR gift TAG star|diamond COUNT TITLE MESSAGE
              Queues a gift for the next start of the player with that tag. A negative COUNT deducts.
              The server may be running. A game's own server keeps its data in "server" under the game's data folder.
        """;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args is ["--help" or "-h"])
            return Report(output, Usage, Done);

        // A copy that each TakeOption shortens, so that options may stand anywhere and only the
        // command's own words are left for the patterns below.
        var words = args.ToList();
        var folder = TakeOption(words, "--data-dir");
        var urls = TakeOption(words, "--urls") ?? DefaultUrls;
        var proxies = TakeOption(words, "--proxy")?.Split(',', StringSplitOptions.TrimEntries) ?? [];
        try
        {
            // A server start leaves no words, so an option that is unknown, repeated or without
            // its value falls through to the usage and code 2. So does a COUNT of 0 or one too
            // large for an int. Proxy addresses are parsed inside the try, so a malformed one ends
            // with code 1.
            return words switch
            {
                _ when string.IsNullOrEmpty(folder) => Report(errors, Usage, Misused),
                [] => Serve(
                    new GameServerOptions(folder) { Urls = urls, Proxies = [.. proxies.Select(IPAddress.Parse)], OnError = errors.WriteLine },
                    output),
                ["gift", var tag, (GiftType.Star or GiftType.Diamond) and var type, var amount, var title, var message]
                    when int.TryParse(amount, out var count) && count != 0 =>
                    Give(folder, tag, new GiftData { type = type, count = count, title = title, message = message }, output, errors),
                _ => Report(errors, Usage, Misused),
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException
            or ArgumentException or SocketException)
        {
            return Report(errors, error.Message, Failed);
        }
    }

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    private static int Serve(GameServerOptions options, TextWriter output)
    {
        var stop = new TaskCompletionSource();
        // Registered before the server starts, so that an early signal is remembered and the wait
        // below returns at once. Disposal runs in reverse order, so the handlers outlast the
        // server's shutdown.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var server = GameServer.Start(options);
        foreach (var address in server.Addresses)
            output.WriteLine($"Listening on {address}");
        stop.Task.Wait();
        return Done;

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal would end the process before Serve could dispose the server.
            // A second signal finds the task completed, which TrySetResult tolerates.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }

    private static int Give(string folder, string tag, GiftData gift, TextWriter output, TextWriter errors)
    {
        // Comes before opening, so that a mistyped folder is reported.
        if (!Database.Exists(folder))
            return Report(errors, $"There is no server database in {folder}.", Failed);
        using var database = Database.Open(folder);
        // Queue skips house accounts, so their tags are answered like unknown ones.
        return database.Transact(db => GiftCalls.Queue(db, tag, gift))
            ? Report(output, $"Queued {gift.count} {gift.type} for {tag}.", Done)
            : Report(errors, $"No player has the tag {tag}.", Failed);
    }

    private static string? TakeOption(List<string> words, string name)
    {
        var at = words.IndexOf(name);
        // A name in last place has no value and stays in the list.
        if (at < 0 || at == words.Count - 1)
            return null;
        var value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    private static int Report(TextWriter writer, string text, int exitCode)
    {
        writer.WriteLine(text);
        return exitCode;
    }
}
