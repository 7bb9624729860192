using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Zindora.Art;
using Zindora.Core.StartUp;
using Zindora.Desktop.Audio;
using Zindora.Desktop.Window;

namespace Zindora.Desktop;

/// <summary>The executable: opens the window and plays the game in it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        CallersConsole.Borrow();
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        try
        {
            if (Play(options))
                Relaunch(arguments);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            ShowWhy(exception.Message, Installation.DataFolderOf(options));
            return 1;
        }
    }

    // Started from a menu, the game has nobody to read its standard error. Where no window opens, that is all there is.
    private static void ShowWhy(string reason, string dataFolder)
    {
        using var window = new GameWindow(quietIfNone: true, title: CannotStart.Title);
        var clock = new HostClock();
        using var world = new World(clock) { Display = window.Renderer };
        new CannotStart(reason, dataFolder).Start(world);
        new WindowLoop(window, world, clock).Run(CancellationToken.None);
    }

    /// <returns>Whether the game wants to start afresh.</returns>
    private static bool Play(Options options)
    {
        using var stop = new CancellationTokenSource();
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, stop);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, stop);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, stop);
        using var installation = new Installation(options);
        KeepInLog(installation);
        CompileAhead(installation.Data);
        var icon = WarmUp.Run(static () => GameWindow.PaintIcon(Icons.WindowIcon));
        WarmUp.Content();
        using var window = new GameWindow();
        window.SetIcon(icon.GetAwaiter().GetResult());
        var clock = new HostClock();
        using var world = new World(clock) { Display = window.Renderer };
        installation.Equip(world, UserLanguage.Find());
        world.Provide<IAudioOutput>(RaylibAudioOutput.Open());
        world.Provide<IDesktop>(new SystemDesktop(world));
        new Game().Start(world);
        new WindowLoop(window, world, clock).Run(stop.Token);
        return world.IsRestartRequested;
    }

    // Standard error, where the runtime also tells of a crash, has no reader when the game was started from a menu.
    private static void KeepInLog(Installation installation)
    {
        Console.SetError(new ErrorsInLog(Console.Error, installation.Note));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => installation.Note($"Crashed: {crash.ExceptionObject}");
    }

    // The runtime notes which methods a run needs, and the next run compiles them on a spare core before they are called.
    private static void CompileAhead(DataFolder data)
    {
        ProfileOptimization.SetProfileRoot(data.Root);
        ProfileOptimization.StartProfile("launch.profile");
    }

    // A signal ends the game the way closing its window does, with everything saved.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });

    private static void Relaunch(string[] arguments)
    {
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Program).Assembly.Location] : [];
        Process.Start(program, [.. assembly, .. arguments]).Dispose();
    }
}
