/*
 * Tests the paint board: reading a stored picture, undoing, saving, clearing and the bubble that
 * leads to it. The tests start with the board prop on slot 1 and compare colour indices on the
 * board with pixels on the prop.
 */
using Zindora.Core.Settings;
using Zindora.Editor;
using Zindora.Editor.Paint;
using Zindora.Protocol;
using Zindora.Scene;
using static Zindora.Tests.Editor.EditorSteps;

namespace Zindora.Tests.Editor;

public sealed class PaintBoardTests
{
    private static int[] Cells =>
        [.. MyClub_EditorManager.Current.DotDrawController.DotCells.Select(cell => ColorContainer.GetIndex(cell.Color))];

    /// <summary>
    /// 16 and -1 lie outside the colours and x is no number, so each becomes 0 without shifting the
    /// 4 behind them. Missing cells are 0 too.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("3,16,-1,x,4", new[] { 3, 0, 0, 0, 4 })]
    public void A_damaged_picture_is_read_with_blank_cells(string stored, int[] start)
    {
        using var game = Open(BoardOwner.With(ConstKey.DotDataKey_1, stored));
        Assert.Equal([.. start, .. new int[DotPicture.Cells - start.Length]], Cells);
    }

    [Fact]
    public void Strokes_are_undone_cell_by_cell_and_a_saved_picture_shows_on_the_prop_the_right_way_up()
    {
        using var game = Open(BoardOwner).Stroke(0, 15, 15, 15).Click("Undo", times: 20);
        // The stroke paints 16 cells along the top row, and 20 clicks take back only 14. Columns 0
        // and 1 remain: 0 * 16 + 15 = 15 and 1 * 16 + 15 = 31.
        Assert.Equal([15, 31], Cells.Index().Where(cell => cell.Item == 3).Select(cell => cell.Index));
        game.Back().Use("DialogBox/No").See("PaintBoard");

        game.Network.Fails = call => call == CallPath.UpdatePaint;
        // A failed save keeps the board open with its picture, so it can be saved again.
        game.Use("PaintBoard/Save").See("PaintBoard");
        game.Network.GoOnline();
        game.Use("PaintBoard/Save").SeeNo("PaintBoard");
        Assert.Equal(2, game.Network.Calls.Count(call => call == CallPath.UpdatePaint));
        var pixels = ClubStage.Current.ExtraTrans[0].GetInTree<DotSpriteCreate>().Single().Texture.Pixels;
        // 240 pixels for 16 cells make 15 a cell. The two cells cover x 0 to 29 and the top rows 0
        // to 14, so one pixel further either way is blank.
        Assert.Equal((0xEE, 0xEE, 0, 0), (Red(0, 0), Red(29, 14), Red(30, 14), Red(29, 15)));

        game.Use("DotDrawBubble", "DotDrawOpen", "Clear", "DialogBox/Yes");
        Assert.DoesNotContain(3, Cells);
        // The clearing was not saved, so the reopened board shows the saved picture again.
        game.Back().SeeNo("PaintBoard").Use("DotDrawBubble", "DotDrawOpen");
        Assert.Contains(3, Cells);

        // Four bytes a pixel with red first, rows running from the top.
        int Red(int x, int fromTop) => pixels[(fromTop * 240 + x) * 4];
    }

    [Fact]
    public void The_bubble_falls_back_to_its_first_step_and_stays_away_while_editing()
    {
        using var game = Playtest.Start(BoardOwner).IntoClub().IntoOwnClub();
        // Without a second click the open button goes away by itself within 1.2 seconds.
        game.Click("DotDrawBubble").See("DotDrawOpen").Wait(1.2).SeeNo("DotDrawOpen");
        game.Use("DotDrawBubble", "EditButton").Wait(1).SeeNo("DotDrawBubble").Back().See("DotDrawBubble");
    }

    private static Playtest Open(Save save) => Playtest.Start(save).IntoClub().IntoOwnClub().Use("DotDrawBubble", "DotDrawOpen");
}
