/*
 * Lets a playtest look at the screen: find what a target names, assert that it is there or gone,
 * wait for it, and write down what is shown. Widget lookups go through Sightings, which keeps only
 * those in sight, while IsVisible also accepts a thing in the world. See, SeeNo and Shot return
 * the playtest, so that checks can be chained with actions.
 */
using System.Drawing;

namespace Zindora.Tools.Playtesting;

// What a player sees.
public sealed partial class Playtest
{
    /// <summary>
    /// A thing without a widget passes here and in See, but Find and TextOf need a widget and fail
    /// on it.
    /// </summary>
    public bool IsVisible(Target target) => Sightings(target).Count > 0 || target.Thing(World) is not null;

    public Playtest See(Target target) => IsVisible(target) ? this : throw Failure($"{target} is not visible.");

    public Playtest SeeNo(Target target) => IsVisible(target) ? throw Failure($"{target} is visible.") : this;

    public Playtest Until(Target target, double seconds = 30) => Until(() => IsVisible(target), seconds, target.ToString());

    public Playtest UntilGone(Target target, double seconds = 30) => Until(() => !IsVisible(target), seconds, $"{target} to go");

    /// <summary>The first widget in sight that the target names.</summary>
    public WidgetSighting Find(Target target) => Sightings(target).FirstOrDefault() ?? throw Failure($"{target} is not visible.");

    /// <summary>What the target says: its own text and those below it, a line each.</summary>
    public string TextOf(Target target)
    {
        var owner = Find(target).Widget.Owner;
        // Selects by ownership, so only texts within the first matching widget's owner are joined,
        // not those of further matches.
        return string.Join('\n', Inspector.TextsAndControls()
            .Where(seen => seen.Text is not null && seen.Widget.Owner.IsWithin(owner)).Select(seen => seen.Text));
    }

    /// <summary>Every visible text and control, a line each: name, text, rectangle and what is amiss with it.</summary>
    public string Dump()
    {
        World.Enter();
        return string.Join('\n', Inspector.TextsAndControls().Select(Describe));
    }

    public Playtest Shot(string file)
    {
        var view = World.Display?.Capture() ?? throw new PlaytestException("A screenshot needs --window.");
        // The full path is taken first, so a bare file name resolves to the current directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Png.Encode(view));
        // Comes after the write, so the picture is already on disk if this throws.
        ThrowOnFault();
        return this;
    }

    private static string Describe(WidgetSighting seen)
    {
        var (owner, area) = (seen.Widget.Owner, Rectangle.Round(seen.Rect));
        // Parts that do not apply are null and dropped by OfType, so a plain text shows just its
        // name, words and rectangle.
        string?[] parts =
        [
            $"{owner.Parent?.Name}/{owner.Name}",
            seen.Text is { Length: > 0 } text ? $"\"{text.ReplaceLineEndings("\\n")}\"" : null,
            $"[{area.X} {area.Y} {area.Width}x{area.Height}]",
            seen.IsControl ? seen.IsEnabled ? "enabled" : "disabled" : null,
            seen.IsControl && !IsUncovered(seen) ? "covered" : null,
            seen.Spills ? "SPILLS" : null,
            seen.BreaksWord ? "BREAKS-WORD" : null,
            seen.LacksGlyph ? "LACKS-GLYPH" : null,
        ];
        return "  " + string.Join(' ', parts.OfType<string>());
    }

    private List<WidgetSighting> Sightings(Target target)
    {
        // Widgets is handed no world, unlike Thing, so the world is entered before the lookup.
        World.Enter();
        return target.Widgets().FindAll(seen => seen.IsInSight);
    }
}
