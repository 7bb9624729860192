namespace Zindora.Tools.Playtesting;

/// <summary>
/// Something on the screen: a text in double quotes (a substring) or an object's name, after any ancestors' names,
/// as in <c>Missions/Claim</c> or <c>Dialog/"OK"</c>.
/// </summary>
public sealed class Target
{
    private readonly string written;
    private readonly string[] ancestors;
    private readonly string? name;
    private readonly string? text;

    private Target(string written)
    {
        this.written = written;
        var quote = written.IndexOf('"');
        var names = (quote < 0 ? written : written[..quote]).Split('/', StringSplitOptions.RemoveEmptyEntries);
        (ancestors, name, text) = quote < 0 ? (names[..^1], names[^1], null) : (names, (string?)null, written[(quote + 1)..].TrimEnd('"'));
    }

    public static implicit operator Target(string written) => new(written);

    public static Target Text(string text) => $"\"{text}\"";

    public override string ToString() => written;

    /// <summary>The widgets it names, in drawing order, those scrolled out of sight included.</summary>
    internal List<WidgetSighting> Widgets() =>
        Inspector.All().FindAll(seen =>
            (text is null ? seen.Name == name : seen.Text?.Contains(text, StringComparison.Ordinal) == true)
                && IsBelowAncestors(seen.Widget.Owner));

    /// <summary>A visible object of that name that is no widget, such as a dancer.</summary>
    internal SceneObject? Thing(World world) =>
        world.Scenes.Root.Tree().Concat(world.Scenes.Persistent.Tree())
            .FirstOrDefault(thing => thing.Name == name && thing.IsVisible && thing.Get<Widget>() is null && IsBelowAncestors(thing));

    private bool IsBelowAncestors(SceneObject thing)
    {
        var wanted = ancestors.Length - 1;
        for (var above = thing.Parent; above is not null && wanted >= 0; above = above.Parent)
            wanted -= above.Name == ancestors[wanted] ? 1 : 0;
        return wanted < 0;
    }
}
