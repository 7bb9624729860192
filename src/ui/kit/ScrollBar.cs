namespace Zindora.Ui.Kit;

/// <summary>The thin bar at the edge of a vertical list that shows where it stands; it can be dragged.</summary>
public sealed class ScrollBar(ScrollView view) : Widget
{
    /// <summary>The room a list keeps free for it.</summary>
    public const float Gutter = 16;

    private const int Radius = 3;
    private const float ShortestThumb = 44;

    private float ThumbLength => Math.Max(ShortestThumb, Size.Y * view.Size.Y / (view.Size.Y + view.Range));

    protected override void Build() => this.Width(Gutter).FillHeight(6).Right(-Gutter).Blocking();

    protected override bool OnDragStart(Vector2 direction) => view.Interactable && view.Range > 0;

    protected override void OnDrag(Vector2 movement) =>
        view.Offset = Math.Clamp(view.Offset + movement.Y * view.Range / Math.Max(1, Size.Y - ThumbLength), 0, view.Range);

    protected override void Draw(Painter painter)
    {
        if (view.Range <= 0)
            return;
        var track = Area.Around(Area.Centre, new Vector2(Radius * 2, Size.Y));
        var below = (Size.Y - ThumbLength) * Math.Clamp(view.NormalizedPosition, 0, 1);
        painter.Rounded(track, Radius, Theme.Well);
        var thumb = new Area(track.Min + new Vector2(0, below), new Vector2(Radius * 2, ThumbLength));
        painter.Rounded(thumb, Radius, Pointer.Hovered == this || Pointer.Pressed == this ? Theme.QuietText : Theme.Violet);
    }
}
