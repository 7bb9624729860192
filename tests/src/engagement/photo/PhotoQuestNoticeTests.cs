using System.Drawing;
using Zindora.Art.Figures;
using Zindora.Economy;
using Zindora.Scene.Field;
using Zindora.Ui;
using Zindora.Ui.Notices;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Engagement.Photo;

/// <summary>A quest's two lines stay for minutes, so they must hide no dancer's face and not the bubble they ask the player to press.</summary>
public sealed class PhotoQuestNoticeTests
{
    private const float SheetTop = View.Height - Hud.SheetHeight;
    private const double QuestSeconds = 400;
    private const double LookSeconds = 2;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    public void The_quests_lines_leave_every_face_and_the_bubble_in_sight_on_the_floor_and_over_each_tab(int chapter, int seed)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.AtChapter(chapter, 30), Seed = seed }).IntoClub()
            .Until(() => GameData.Instance.OnPhotoQuest, QuestSeconds).Wait(LookSeconds);
        AssertInSight(game, "the floor", View.Height);
        game.OpenMenu("DJTab").Wait(LookSeconds);
        AssertInSight(game, "the DJ's tab", SheetTop);
        foreach (var tab in (string[])["CocktailTab", "ClubberTab", "ShopTab"])
            AssertInSight(game.Click(tab).Wait(LookSeconds), tab, SheetTop);
    }

    /// <summary>Requires the quest's two lines to lie clear of every face and bubble that the view shows down to a height.</summary>
    private static void AssertInSight(Playtest game, string view, float shownDownTo)
    {
        var lines = Inspector.All().Where(seen => seen.Widget is UIGameNotice && seen.IsInSight).Select(seen => seen.Rect).ToList();
        Assert.Equal(2, lines.Count);
        var figures = Field.OnStageCluberList.Values.Concat(Field.Extras).Select(dancer => dancer.Owner)
            .Append(FieldDJ.Current.currentDj).Append(Field.WaitorTrans);
        // The quest's bubble counts wherever it stands, also under something else; the DJ's balloon while the DJ talks.
        var bubbles = Inspector.All().Where(seen => seen.Name == "PhotoQuestBubble" || (seen.Name == "Balloon" && seen.IsInSight))
            .Select(seen => (What: $"the {seen.Name}", seen.Rect)).ToList();
        Assert.Contains(bubbles, bubble => bubble.What == "the PhotoQuestBubble");
        var covers = figures.Where(figure => figure.IsVisible)
            .Select(figure => (What: $"the face of {figure.Name}", Rect: HeadRect(figure.GetInTree<Figure>().First())))
            .Concat(bubbles)
            .Where(cover => cover.Rect.Top < shownDownTo && cover.Rect.IntersectsWith(new RectangleF(0, 0, View.Width, View.Height)));
        foreach (var (what, rect) in covers)
            Assert.All(lines, line => Assert.False(line.IntersectsWith(rect), $"On {view} a line of the quest at {line} lies over {what} at {rect}."));
    }
}
