/*
 * Renders one art sheet chosen by name and reports the outcome as the exit code. Reflection
 * gathers the public static methods that carry a SheetAttribute into a table; a match opens a
 * window and a world, and the chosen method draws through a Studio built on both. The code is 2
 * for bad usage, 1 if an error was logged, otherwise 0.
 */
using System.Drawing;
using System.Reflection;
using Zindora.Core.StartUp;
using Zindora.Desktop.Window;
using Zindora.Tools.Playtesting;
using Zindora.Tools.Studio;

// Sheet names must be unique across the assembly: ToDictionary throws on a repeat, whichever sheet
// was asked for.
var sheets = typeof(Studio).Assembly.GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
    .Select(method => (Method: method, About: method.GetCustomAttribute<SheetAttribute>()))
    .Where(sheet => sheet.About is not null)
    .ToDictionary(sheet => sheet.About!.Name);

if (args is not [var name, var folder, .. var details] || !sheets.TryGetValue(name, out var chosen))
{
    Console.Error.WriteLine("Renders the art for looking at: dotnet run --project tools/studio -- SHEET FOLDER [DETAIL...]\n");
    foreach (var (_, about) in sheets.Values.OrderBy(sheet => sheet.About!.Name))
        Console.Error.WriteLine($"  {about!.Name,-14} {about.Description}");
    return 2;
}

using var display = VirtualDisplay.UnlessThereIsOne();

// As the game does, load what every run needs while the window opens.
WarmUp.Content();
using var window = new GameWindow(new Size(540, 960));
using var world = new World(random: new Random(1)) { Display = window.Renderer };
var faults = 0;
// Subscribed before the sheet runs, so that errors logged while it draws count towards the exit
// code.
world.Logged += entry =>
{
    Console.Error.WriteLine(entry);
    faults += entry.Level >= LogLevel.Error ? 1 : 0;
};
Log.Guard(new Studio(window, world, folder, details), chosen.Method.CreateDelegate<Action<Studio>>());
return faults == 0 ? 0 : 1;
