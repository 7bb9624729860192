using System.Runtime.CompilerServices;

namespace Zindora.Tools.Playtesting.Soaking;

/// <summary>Which of the game's controls have been pressed, and how often. Numbered rows and slots count as one.</summary>
public sealed class Coverage
{
    private readonly SortedDictionary<string, int> presses = new(StringComparer.Ordinal);
    private readonly ConditionalWeakTable<Widget, string> names = [];

    public IEnumerable<string> Pressed => presses.Where(control => control.Value > 0).Select(control => control.Key);

    /// <summary>A line for each control, with its presses first.</summary>
    public override string ToString() =>
        string.Concat(presses.Select(control => $"{control.Value,8} {control.Key}\n"))
        + $"Pressed {Pressed.Count()} of {presses.Count} controls.";

    internal string NameOf(Widget control) =>
        names.GetValue(control, static it => string.Concat(it.Owner.Path.Where(c => !char.IsDigit(c))));

    internal void NotePress(string name) => presses[name] = presses.GetValueOrDefault(name) + 1;

    /// <summary>Learns of the present scene's controls, the hidden ones too.</summary>
    internal void Survey(World world)
    {
        foreach (var control in world.Scenes.Root.Tree().Select(thing => thing.Get<Control>()).OfType<Control>())
            presses.TryAdd(NameOf(control), 0);
    }
}
