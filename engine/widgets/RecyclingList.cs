namespace Zindora.Engine.Widgets;

/// <summary>Where a recycling list gets its rows, and where they go when they scroll out.</summary>
public interface IRowSource
{
    /// <summary>A shown row under <paramref name="content"/>, filled in for an index.</summary>
    Widget Take(Widget content, int index);

    void Return(Widget row);
}

/// <summary>A row source that makes rows as they are needed and keeps the spare ones hidden in the list.</summary>
public sealed class RowSource<TRow>(Func<Widget, TRow> make, Action<TRow, int> bind) : IRowSource
    where TRow : Widget
{
    private readonly Queue<TRow> spare = [];

    public Widget Take(Widget content, int index)
    {
        var row = spare.Count > 0 ? spare.Dequeue() : make(content);
        row.Show();
        bind(row, index);
        return row;
    }

    public void Return(Widget row)
    {
        row.Hide();
        spare.Enqueue((TRow)row);
    }
}

/// <summary>A vertical list of equally tall rows, of which only those in sight exist.</summary>
public class RecyclingList(float rowHeight, float spacing, IRowSource source) : ScrollView(Axis.Vertical, new Widget())
{
    private readonly List<Widget> rows = [];

    /// <summary>How many rows the list has. After changing it, or what the rows stand for, call <see cref="RefillCells"/>.</summary>
    public int TotalCount { get; set; }

    /// <summary>The index of the first of <see cref="Rows"/>.</summary>
    public int FirstIndex { get; private set; }

    /// <summary>The rows that exist now, from the top.</summary>
    public IReadOnlyList<Widget> Rows => rows;

    protected override float ContentLength => Math.Max(0, TotalCount * Pitch - spacing) + Content.Padding.Total.Y;

    private float Pitch => rowHeight + spacing;

    /// <summary>Gives back every row and fills the list anew, scrolled to an index.</summary>
    public void RefillCells(int first = 0)
    {
        ClearRows();
        UpdateLayout();
        Offset = Math.Clamp(first * Pitch, 0, Range);
        Recycle();
    }

    /// <summary>Fills the list anew where it stands.</summary>
    public void RefreshCells()
    {
        ClearRows();
        Recycle();
    }

    /// <summary>Glides until a row is at the top, or the list at its end, at so many units a second.</summary>
    public void ScrollToCell(int index, float speed) => ScrollTo(index * Pitch, speed);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Size == Vector2.Zero)
            UpdateLayout();
        Recycle();
    }

    protected override void OnScroll()
    {
        Recycle();
        base.OnScroll();
    }

    private void ClearRows()
    {
        while (rows.Count > 0)
            Drop(rows.Count - 1);
    }

    private void Recycle()
    {
        // Rows are bound only while they can run, so that a row's enabling and disabling always pair with its binding.
        if (!Owner.IsVisible)
            return;
        var top = Offset - Content.Padding.Top - Padding.Top;
        var first = Math.Clamp((int)MathF.Floor(top / Pitch), 0, TotalCount);
        var end = Math.Clamp((int)MathF.Ceiling((top + Size.Y) / Pitch), first, TotalCount);
        for (; rows.Count > 0 && FirstIndex < first; FirstIndex++)
            Drop(0);
        while (rows.Count > 0 && FirstIndex + rows.Count > end)
            Drop(rows.Count - 1);
        if (rows.Count == 0)
            FirstIndex = first;
        while (FirstIndex > first)
            Fetch(--FirstIndex, 0);
        while (FirstIndex + rows.Count < end)
            Fetch(FirstIndex + rows.Count, rows.Count);
    }

    private void Fetch(int index, int slot)
    {
        var row = source.Take(Content, index).Top(index * Pitch).Height(rowHeight);
        rows.Insert(slot, row);
        row.Owner.SiblingIndex = slot;
    }

    private void Drop(int slot)
    {
        var row = rows[slot];
        rows.RemoveAt(slot);
        row.Owner.SiblingIndex = Content.Owner.Children.Count - 1;
        source.Return(row);
    }
}
