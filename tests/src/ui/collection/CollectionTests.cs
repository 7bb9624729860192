/*
 * Tests the collection screen, which borrows a clubber from the dance floor to show them and must
 * give them back. Dancing counts the floor slots whose clubber is running, so a borrowed one
 * lowers it by one; the waits let clubbers travel before counting.
 */
using Zindora.Core;
using Zindora.Scene.Actors;

namespace Zindora.Tests.Ui.Collection;

public sealed class CollectionTests
{
    private static int Dancing => GM.Current.FieldController.CluberTrans.Count(slot => FieldCluber.In(slot) is { IsRunning: true });

    [Fact]
    public void Every_borrowed_clubber_gets_back_to_where_they_were()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 12)).IntoClub().Click("CollectionButton").Wait(0.5).See(Target.Text("12 / 30"));
        Assert.False(game.IsEnabled("Slot30"));

        game.Click("Slot6").Click("Slot7").Wait(3);
        // Picking slot 7 returns the clubber of slot 6, so just one of the 12 is missing.
        Assert.Equal(11, Dancing);
        game.Click("Collection/Prev").SeeNo("Collection/Prev").Click("Slot1").Wait(3).See("p01_char_sp_01");
        // Slot 1 on the previous page belongs to chapter 1, so all 12 of chapter 2 are back.
        Assert.Equal(12, Dancing);

        game.Key(Key.Escape).SeeNo("Collection").SeeNo("p01_char_sp_01").Wait(3).SeeNo("NewClubber");
        Assert.Equal(12, Dancing);

        // They feel the heart beat again, like those who never left.
        game.Click("UseSkill_HeartBeat/Use").Wait(0.2);
        Assert.All(GM.Current.FieldController.OnStageCluberList.Values, dancer => Assert.Equal(1.5f, dancer.AnimationState.Animator.Speed));
    }

    [Fact]
    public void The_pages_end_with_the_last_chapter()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().Click("CollectionButton").Wait(0.5);

        // Five pages turn without a dialog; the sixth click answers with one naming Chapter 6.
        game.Click("Collection/Next", 5).SeeNo("DialogBox").Click("Collection/Next").See("DialogBox").See(Target.Text("Chapter 6"));
    }
}
