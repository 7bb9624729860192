/*
 * Drives scrolling lists by drag, wheel and command, and checks where they come to rest and which
 * rows can be reached. The shared list is 400 units high with twenty rows of 100, so its offset
 * runs from 0 to 1600. NormalizedPosition goes the other way, from 1 at the top to 0 at the end.
 */
namespace Zindora.Tests.Engine.Widgets;

public sealed class ScrollTests : WidgetBench
{
    private readonly List<int> clicked = [];

    [Fact]
    public void A_drag_from_a_button_scrolls_coasts_and_does_not_click()
    {
        var list = ListOfButtons();
        Drag(320, 350, 320, 150);
        // Read before the coasting steps, so that the distance covered by the drag and the
        // distance coasted are checked apart.
        var released = list.Offset;
        Step(90);
        Assert.InRange(released, 200, 260);
        Assert.InRange(list.Offset, released + 100, list.Range);
        Assert.Empty(clicked);
    }

    [Fact]
    public void It_springs_back_from_a_pull_and_the_wheel_stops_at_the_end()
    {
        var list = ListOfButtons();
        Drag(320, 50, 320, 350);
        Assert.True(list.Offset < 0);
        Step(30);
        Assert.Equal(1, list.NormalizedPosition);

        Send(new InputEvent(InputKind.Wheel, new Vector2(320, 200), Wheel: -100));
        Step(30);
        Assert.Equal((1600, 0), (list.Offset, list.NormalizedPosition));
    }

    [Fact]
    public void What_is_scrolled_out_is_neither_hit_nor_listed_until_brought_into_view()
    {
        var list = ListOfButtons();
        // Row 4 would lie under this tap, but the view ends at 400, so nothing is clicked.
        Tap(320, 450);
        Assert.Equal(["0", "1", "2", "3"], Inspector.TextsAndControls().Select(seen => seen.Name));

        Inspector.BringIntoView(list.Owner.Require("10").Require<Button>());
        // Row 10 covers 1000 to 1100 of the content. An offset of 700, just enough to show it
        // whole, puts it at 300 to 400, under this tap.
        Tap(320, 350);
        Assert.Equal([10], clicked);
    }

    [Fact]
    public void A_recycling_list_makes_only_the_rows_in_sight_and_binds_each_to_its_place()
    {
        var made = 0;
        var rows = new RowSource<Label>(content => content.Label().With(_ => made++), (row, index) => row.Text = $"{index}");
        var list = Screen.Add("List", new RecyclingList(90, 10, rows) { TotalCount = 1000 }).Top().Height(400);
        list.RefillCells();
        list.ScrollToCell(50, speed: 2000);
        Step(90);
        Assert.Equal(["50", "51", "52", "53"], Inspector.TextsAndControls().Select(seen => seen.Text));
        Assert.Equal(100, Rect(list.Rows[1]).Top);
        // A row takes 90 and a gap of 10, so four fill the view and a fifth is needed while it
        // moves. Passing fifty rows must reuse these.
        Assert.InRange(made, 4, 5);

        list.TotalCount = 2;
        list.RefillCells();
        Assert.Equal(["0", "1"], Inspector.TextsAndControls().Select(seen => seen.Text));
    }

    private ScrollView ListOfButtons()
    {
        var list = Screen.Scroll("List").Top().Height(400);
        foreach (var index in Enumerable.Range(0, 20))
            list.Content.HitArea($"{index}").Height(100).OnClick(() => clicked.Add(index));
        // Lays the list out before the first input reaches it.
        Step();
        return list;
    }
}
