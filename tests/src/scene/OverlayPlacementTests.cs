/*
 * Loads saves for several chapters, enters the club and compares the rectangles of floating
 * overlays with those of buttons, heads and faces, in view units. Overlay rectangles come by name
 * from the running Playtest, while the figures come through Floor's static accessors, which read
 * the current game, so a game must be in the club before they are used. Watch samples the DJ's
 * balloon over time, and AssertNoFaceCovered compares a single moment. Both are called a second
 * time after a menu has been opened, because the close-up changes where things are projected.
 */
using System.Drawing;
using Zindora.Art.Figures;
using Zindora.Core.Settings;
using Zindora.Protocol;
using Zindora.Scene.Field;
using Zindora.Ui;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Scene;

/// <summary>What floats over the club keeps clear of the buttons around it.</summary>
public sealed class OverlayPlacementTests
{
    private const float TopBar = Hud.TopHeight;
    private const double LineSeconds = 7;
    /// <summary>
    /// Sets both how long Watch looks, 4 lines of 7 s, and how many sightings the balloon test must
    /// exceed.
    /// </summary>
    private const int Lines = 4;
    private const int Boxes = 5;
    private const double ShowStep = 0.25;

    /// <summary>
    /// Limit in game seconds for the menus to return, 160 steps of ShowStep, so a change that hangs
    /// fails instead of looping on.
    /// </summary>
    private const double ChangeSeconds = 40;

    private const int FrontRow = 3;

    /// <summary>The middle of a figure's head, from its feet.</summary>
    private static readonly Vector3 Face = new(0, 1.85f, 0);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_DJs_balloon_stays_clear_of_the_side_buttons_and_the_top_bar_whole_and_in_close_up(int chapter)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 30)).IntoClub();
        var seen = Watch(game);
        game.OpenMenu("DJTab");
        seen += Watch(game);
        // Without this count a balloon that stayed hidden would pass, since Watch checks its place
        // only while it shows. The two watches take 112 samples each, and more than 4 must see it.
        Assert.True(seen > Lines, $"The DJ spoke {seen} times.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void No_package_box_or_its_time_covers_a_face_whole_or_in_the_menus_close_up(int chapter)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 30)).IntoClub().Wait(1);
        AssertNoFaceCovered(game, chapter >= 5 ? 3 : chapter >= 3 ? 2 : 1);
        // The close-up leaves every box outside its frame.
        game.OpenMenu("DJTab").Wait(2);
        // With no box expected there are no rectangles to compare, so here the count does the
        // whole check.
        AssertNoFaceCovered(game, 0);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_map_hint_leaves_every_package_box_and_its_time_in_sight(int chapter)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 30)).IntoClub();
        var hint = game.Find("MapHint/Bubble").Rect;
        var covers = Enumerable.Range(0, Boxes).SelectMany(box => new[] { $"Package{box}Button", $"Package{box}Time/Time" })
            .Where(cover => game.IsVisible(cover)).Select(cover => (cover, game.Find(cover).Rect)).ToList();
        // Assert.All passes on an empty list, so at least one cover must be in sight for the
        // comparison to mean anything.
        Assert.NotEmpty(covers);
        Assert.All(covers, cover => Assert.False(hint.IntersectsWith(cover.Rect), $"The map hint {hint} lies over {cover.cover} at {cover.Rect}."));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_map_hint_leaves_the_faces_of_the_extras_and_of_the_guests_behind_the_front_row_in_sight(int chapter)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 30)).IntoClub();
        var hint = game.Find("MapHint/Bubble").Rect;
        // The front row stands right above the skill buttons, where nothing that points at the map can keep clear of it.
        var frontRow = Field.CluberTrans.OrderByDescending(slot => Camera.Main!.WorldToView(slot.Position).Y).Take(FrontRow).ToHashSet();
        // View Y grows downwards, so the front row is the three slots lowest in view. A dancer is
        // matched to it by the slot that is its parent; extras are compared wherever they stand.
        var figures = Field.OnStageCluberList.Values.Where(dancer => !frontRow.Contains(dancer.Owner.Parent!))
            .Concat(Field.Extras).Select(dancer => dancer.Owner);
        var faces = figures.Where(figure => figure.IsVisible).Select(figure => (figure.Name, Rect: HeadRect(figure.GetInTree<Figure>().First())));
        Assert.All(faces, face => Assert.False(hint.IntersectsWith(face.Rect), $"The map hint {hint} lies over the face of {face.Name} {face.Rect}."));
    }

    [Fact]
    public void The_DJs_balloon_and_the_offers_time_wait_for_the_new_rooms_show_to_end()
    {
        // The offer's time must show beforehand, or its absence during the change would prove
        // nothing.
        using var game = Playtest.Start(Saves.AtChapter(1, 25)).IntoClub().Wait(1).See("Package0Time/Time");
        game.Click("MapButton").Wait(1).Click("Map/Chapter2").Wait(0.2).Click("ChapterChanger/Confirm").Wait(0.25);
        var darkSeconds = 0.0;
        // The overlays are checked before each wait, so the first look comes 0.25 s after the
        // confirmation, and the loop ends once the menu button is back.
        for (; !game.IsVisible("MenuButton"); darkSeconds += ShowStep)
        {
            Assert.True(darkSeconds < ChangeSeconds, "The menus did not come back.");
            foreach (var overlay in (Target[])["Balloon", "Package0Time/Time"])
                Assert.False(game.IsVisible(overlay), $"{overlay} shows {darkSeconds} s into the change, with the menus away.");
            game.Wait(ShowStep);
        }
        game.BackToTheFloor().Wait(LineSeconds + 1).See("Package0Time/Time").See("Balloon");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_arcades_bubble_and_its_second_step_leave_the_waiters_head_in_sight(int slot)
    {
        // Keeps the two props in different slots: the board takes 5 unless the arcade machine is
        // there, then 6.
        var board = slot == 5 ? 6 : 5;
        using var game = Playtest.Start(Saves.Furnished
            .With(ConstKey.MyClub_PropKey + PropIndex.ArcadeMachine, slot)
            .With(ConstKey.MyClub_PropKey + PropIndex.PaintBoard, board)).IntoClub().Wait(1);
        var head = HeadRect(Field.WaitorTrans.GetInTree<Figure>().Single());
        // Must be read before the click on the next line, which opens the second step.
        var first = game.Find("HipDanceBubble").Rect;
        var second = game.Click("HipDanceBubble").Find("HipDanceOpen").Rect;
        foreach (var (step, bubble) in new[] { ("bubble", first), ("second step", second) })
            Assert.False(bubble.IntersectsWith(head), $"The arcade's {step} {bubble} lies over the waiter's head {head}.");
    }

    /// <summary>Requires that many boxes to show, and each face to lie outside every box and time in sight.</summary>
    private static void AssertNoFaceCovered(Playtest game, int shownBoxes)
    {
        var boxes = Enumerable.Range(0, Boxes).Where(box => game.IsVisible($"Package{box}Button")).ToList();
        Assert.True(boxes.Count == shownBoxes, $"Boxes {string.Join(", ", boxes)} show.");
        var covers = boxes.SelectMany(box => new[] { $"Package{box}Button", $"Package{box}Time/Time" })
            .Where(cover => game.IsVisible(cover)).Select(cover => game.Find(cover).Rect);
        var figures = Field.OnStageCluberList.Values.Select(dancer => dancer.Owner).Append(FieldDJ.Current.currentDj);
        // A face is a single point here, 1.85 above the feet, so a box may touch the edge of a
        // head but not reach its middle.
        var faces = figures.Where(figure => figure.IsVisible).Select(figure => (figure.Name, Camera.Main!.WorldToView(figure.ToWorld(Face))));
        foreach (var cover in covers)
            Assert.All(faces, face => Assert.False(cover.Contains(face.Item2.X, face.Item2.Y), $"{cover} covers the face of {face.Name}."));
    }

    /// <summary>Watches several of the DJ's lines come and go, and returns how often the balloon was seen.</summary>
    private static int Watch(Playtest game)
    {
        var seen = 0;
        // 4 lines × 7 s × 4 samples a second make 112 steps of 0.25 s, 28 s in all.
        for (var step = 0; step < Lines * LineSeconds * 4; step++)
        {
            game.Wait(0.25);
            if (!game.IsVisible("Balloon"))
                continue;
            seen++;
            var balloon = game.Find("Balloon").Rect;
            Assert.True(balloon.Top >= TopBar, $"The balloon {balloon} reaches into the top bar.");
            foreach (var button in SideButtons())
                Assert.False(balloon.IntersectsWith(button), $"The balloon {balloon} lies over a side button at {button}.");
        }
        return seen;
    }

    /// <summary>
    /// Queried anew for each sample, so buttons that come or go during the watch are taken as they
    /// stand. OfType drops children whose Widget lookup gives null.
    /// </summary>
    private static IEnumerable<RectangleF> SideButtons() =>
        new[] { UIController.Current.LeftColumn, UIController.Current.RightColumn }
            .SelectMany(column => column.Owner.Children)
            .Where(button => button.IsVisible).Select(button => button.Get<Widget>()).OfType<Widget>().Select(button => button.ViewRect);
}
