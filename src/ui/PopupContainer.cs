namespace Zindora.Ui;

/// <summary>
/// A layer of popups. It is open exactly while one of them is shown, so a popup opens with <c>Show</c>, closes with <c>Hide</c>,
/// and never takes another down with it. The one shown last lies on top.
/// </summary>
public sealed class PopupContainer(Canvas canvas)
{
    private readonly List<Widget> popups = [];

    public bool IsOpen => popups.Exists(static popup => popup.IsShown);

    /// <summary>Takes a popup in, hidden. Unless it answers the back key itself, it swallows it.</summary>
    public T Add<T>(string name, T popup)
        where T : Widget
    {
        popups.Add(canvas.AddHidden(name, popup).With(new ComesToFront()));
        popup.BackAction ??= static () => { };
        return popup;
    }

    /// <summary>Hides every popup, without an answer.</summary>
    public void CloseAll() => popups.ForEach(static popup => popup.Hide());

    private sealed class ComesToFront : Component
    {
        protected override void OnEnable() => Owner.SiblingIndex = int.MaxValue;
    }
}
