/*
 * Checks where widgets end up under anchors, rows, columns and grids, and that a still screen
 * costs no memory to step and draw. Expected rectangles are in units of the canvas, 640 by 1136,
 * measured from its top left corner with Y downwards, while positions and object coordinates have
 * Y upwards. Rect lays a widget out before measuring it, so most checks need no step.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Zindora.Tests.Engine.Widgets;

public sealed class LayoutTests : WidgetBench
{
    [Fact]
    public void Anchored_widgets_keep_their_margins_when_the_parent_changes_size()
    {
        // The panel is centred, so its corner is at 120, 468 and the title starts at 152, 492 with
        // 400 - 32 - 8 = 360 units of width. At 600 by 400 the corner moves to 20, 368 and the
        // margins stay.
        var panel = Screen.Box().Size(400, 200);
        var title = panel.Box().Top(24).Height(56).FillWidth(32, 8);
        var corner = panel.Box().Size(40).Right(10).Bottom(20);
        Assert.Equal(new RectangleF(152, 492, 360, 56), Rect(title));

        panel.Size(600, 400);
        Assert.Equal(new RectangleF(52, 392, 560, 56), Rect(title));
        Assert.Equal(new RectangleF(570, 708, 40, 40), Rect(corner));
        Assert.Equal(new Vector2(-10, 20), corner.Position);
    }

    [Fact]
    public void Moving_the_object_moves_the_anchored_position_and_the_other_way_round()
    {
        // Anchored to the top, the box has its centre 50 below the edge, 518 above the middle of
        // the canvas. Moving the object to height 0 therefore makes its anchored position -518
        // after a step. The other way round the object follows at once, and its depth is kept.
        var box = Screen.Box().Size(100).Top();
        Step();
        box.Owner.LocalPosition = new Vector3(30, 0, -4000);
        Step();
        Assert.Equal(new Vector2(30, -518), box.Position);

        box.Position = Vector2.Zero;
        Assert.Equal(new Vector3(0, 518, -4000), box.Owner.LocalPosition);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_round_hidden_children()
    {
        // Padding takes 40 of the 640 units, the icon and the button 230 and two gaps 20, which
        // leaves 350 for the middle. The floating box takes neither room nor a gap. Hiding the
        // icon frees its 80 and one gap, hence 440.
        var row = Screen.Row(10).FillWidth().Height(100).Top().Pad(20, 0);
        var icon = row.Box().Size(80);
        var middle = row.Box();
        var button = row.Box().Width(150);
        row.Box().Size(30).Floating();
        Assert.Equal(new RectangleF(110, 0, 350, 100), Rect(middle));
        Assert.Equal(new RectangleF(470, 0, 150, 100), Rect(button));

        icon.Hide();
        Assert.Equal(new RectangleF(20, 0, 440, 100), Rect(middle));
    }

    [Fact]
    public void A_laid_out_row_sees_children_come_go_and_change_places_below_objects_without_widgets()
    {
        var row = Screen.Row(10).FillWidth().Height(100).Top();
        var first = row.Box().Width(100);
        // The holder has no widget, so the row must look through it to find its child. The group
        // is centred: 100 alone starts at 270, and with a gap and 50 more at 240.
        var holder = row.Owner.AddChild("Holder");
        var second = holder.AddChild("Second");
        Assert.Equal(270, Rect(first).X);

        var late = second.Wear(new Widget()).Width(50);
        Assert.Equal(240, Rect(first).X);

        holder.SiblingIndex = 0;
        Assert.Equal(300, Rect(first).X);

        second.SetParent(Screen.Owner);
        Assert.Equal(270, Rect(first).X);

        second.SetParent(holder);
        first.Owner.Destroy();
        Assert.Equal(295, Rect(late).X);
    }

    [Fact]
    public void A_panel_fits_a_column_whose_text_wraps()
    {
        // Padding leaves the text 260 units, where it takes three lines. The panel's height is the
        // sum of both paddings, the lines, the gap and the box, rounded because Rect rounds too.
        var panel = Screen.Box().Width(300).FitHeight();
        var column = panel.Column(10).Pad(20);
        var label = column.Label("one two three four five six seven eight nine ten").FillWidth();
        column.Box().Height(50);
        var height = Rect(panel).Height;

        Assert.Equal((3, 24f), (label.LineCount, label.FittedSize));
        Assert.Equal(MathF.Round(20 + 3 * 24 * label.Style.LineHeight + 10 + 50 + 20), height);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        // The fifth cell is the second of the second row: one cell and one gap from the left, 100
        // + 10, and from the top, 50 + 10.
        var grid = Screen.Grid(3, 100, 50, spacing: 10).Top().Left();
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Box()).ToList();
        Assert.Equal(new RectangleF(110, 60, 100, 50), Rect(cells[4]));
        Assert.Equal(new RectangleF(0, 0, 320, 110), Rect(grid));
    }

    [Fact]
    public void A_still_screen_is_stepped_and_drawn_without_allocating()
    {
        var list = Screen.Scroll("List");
        for (var i = 0; i < 40; i++)
            list.Content.Plate(Color.White, radius: 12).Height(80).Row(8).Label($"<color=#FF0000>Row</color> {i}");
        Screen.Add("Name", new TextField()).Height(60).Text = "Ann";
        // One batch is used for all frames, since Draw would otherwise make a new one and that
        // would count as an allocation.
        var batch = new QuadBatch();
        Send(InputKind.Press, 100, 100);

        // The least of several frames: the first paints the glyphs, and any may have to wait for another test at the atlas.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ =>
        {
            // The counter covers this thread only, so tests running on other threads do not
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            Draw(batch: batch);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }
}
