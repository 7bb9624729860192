/*
 * Takes the game offline and checks that the icon laid over an ad control does not hide the
 * control's words. One test visits three such controls in a single session, waiting for each cover
 * to appear and settle, and passes each to AssertWordsClear. That helper compares the icon's
 * rectangle with the band the text really fills, which Lines works out, since a label's box may be
 * much larger than its words.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Zindora.Tests.Ui;

public sealed class OfflineTests
{
    [Fact]
    public void The_offline_icon_leaves_the_words_of_the_control_it_covers_clear()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 5)).IntoClub().Click("UseSkill_HeartBeat/Use");
        game.Network.GoOffline();
        game.Until("RechargeSkill/OfflineCover/Icon").Wait(0.2);
        AssertWordsClear(game, "RechargeSkill");

        game.OpenMenu("DJTab").Until("DoubleTapRow/Buy/OfflineCover/Icon").Wait(0.2);
        AssertWordsClear(game, "DoubleTapRow/Buy");
        game.Click("MenuClose").Wait(0.5);

        game.Minimise().Skip(3600).Restore().Until("AbsenceBonus/OfflineCover/Icon").Wait(0.5);
        AssertWordsClear(game, "AbsenceBonus/WatchAd");
    }

    private static void AssertWordsClear(Playtest game, string control)
    {
        var owner = game.Find(control).Widget.Owner;
        var icon = game.Find($"{control}/OfflineCover/Icon").Rect;
        // Only labels in sight that hold text and sit inside the control count.
        var words = Inspector.All().Where(seen => seen is { IsInSight: true, Widget: Label { Text.Length: > 0 } } && seen.Widget.Owner.IsWithin(owner));
        // Assert.All passes on an empty list, so a control without words must fail here.
        Assert.NotEmpty(words);
        Assert.All(words, seen => Assert.False(icon.IntersectsWith(Lines(seen)), $"The icon {icon} lies over \"{seen.Text}\"."));
    }

    /// <summary>The band of a label's box that its lines take, as its alignment places them.</summary>
    private static RectangleF Lines(WidgetSighting seen)
    {
        var label = (Label)seen.Widget;
        var height = Math.Min(seen.Rect.Height, label.LineCount * label.FittedSize * label.Style.LineHeight);
        // Alignment.Y of 1 puts the lines at the top and 0 at the bottom: a box 100 high with
        // lines of 40 at 0.5 starts them 30 down.
        var top = seen.Rect.Y + ((seen.Rect.Height - height) * (1 - label.Alignment.Y));
        return new RectangleF(seen.Rect.X, top, seen.Rect.Width, height);
    }
}
