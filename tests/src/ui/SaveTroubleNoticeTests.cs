/*
 * Checks that the notice of failed saving appears above an open popup, and that the later notice
 * of recovery uses the same canvas order.
 */
using Zindora.Core.Text;
using Zindora.Tests.Engine.Storage;

namespace Zindora.Tests.Ui;

public sealed class SaveTroubleNoticeTests
{
    private const int FailingText = 5521;
    private const int WorkingText = 5522;

    [Fact]
    public void Saving_that_works_again_under_an_open_popup_is_told_where_the_trouble_stood()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().Click("SettingButton").Wait(0.2);
        var popup = game.Find("Settings").Widget.Canvas!.Order;
        Canvas Notice(int text) => game.Until(Target.Text(Texts.GetText(text)), 20).Find(Target.Text(Texts.GetText(text))).Widget.Canvas!;
        int trouble;
        // Saving is refused only inside this block; disposing of the disk lets it work again,
        // which brings the second notice.
        using (new RefusingDisk(game.DataFolder))
            trouble = Notice(FailingText).Order;

        Assert.Equal((true, trouble), (trouble > popup, Notice(WorkingText).Order));
    }
}
