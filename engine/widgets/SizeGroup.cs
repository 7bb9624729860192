namespace Zindora.Engine.Widgets;

/// <summary>
/// Labels that stand at one size, so that a list of them reads evenly: the largest size at which each of those in sight fits,
/// which is never below the least that any of them may shrink to.
/// </summary>
public sealed class SizeGroup
{
    private readonly List<Label> members = [];

    internal void Join(Label label) => members.Add(label);

    internal void Leave(Label label) => members.Remove(label);

    /// <summary>The size that the label asking is drawn at, at most.</summary>
    internal float SizeFor(Label asking)
    {
        var size = asking.OwnFittedSize;
        foreach (var member in members)
        {
            if (member != asking && member.Text.Length > 0 && member.Owner.IsVisible)
                size = Math.Min(size, member.OwnFittedSize);
        }
        return size;
    }
}
