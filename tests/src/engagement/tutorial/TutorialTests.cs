/*
 * Plays the tutorial from a new save and checks its course, its rewards, what happens on quitting
 * or skipping, and that its panels and notices cover nothing important. PlayTo completes the steps
 * before a goal through PlayLesson and leaves the goal step open, so most tests begin in the
 * middle of a lesson. AssertFree then checks that the whole club is in reach once the tutorial is
 * over. The layout tests compare the rectangles of words and notices with those of heads, as the
 * Inspector reports them at that moment.
 */
using System.Drawing;
using Zindora.Art.Figures;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Engagement.Tutorial;
using Zindora.Protocol;
using Zindora.Scene.Field;
using Zindora.Ui;
using Zindora.Ui.Notices;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Engagement.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// The notices are watched for this long, with a look every NoticeLook seconds, since figures
    /// and notices can move in between.
    /// </summary>
    private const double NoticeSeconds = 4;
    private const double NoticeLook = 0.5;

    private static int Step => GM.Current.TutorialManager.TutorialProcess;

    [Fact]
    public void A_new_player_is_led_through_every_step_and_then_has_the_whole_club()
    {
        using var game = PlayTo(TutorialStep.Count);
        game.Until("DialogBox").Wait(0.5).Key(Key.Escape).Until("Poster/OK").Wait(0.5).Click("Poster/OK").Wait(1.5);

        // The levels follow from the lessons: four purchases take the DJ from level 1 to 5, and
        // one purchase plus nine more take the cocktail to 10. One clubber has been invited, and
        // the 50 stars are the tutorial's reward.
        Assert.Equal(
            (50, 5, 10, 1), (Player.TotalStar.Value, Player.DJLv.Value, Player.CocktailList[0].Lv.Value, Player.CountPurchased(1)));
        Assert.Contains(game.Network.Calls, call => call.Contains(CallPath.UpdateTutorial));
        AssertFree(game.SeeNo("Tutorial").SeeNo("PosterCanvas"));
        // Restarting a finished game must neither show the tutorial nor pay the stars a second
        // time.
        game.Restart().IntoClub().SeeNo("Tutorial");
        Assert.Equal(50, Player.TotalStar.Value);
    }

    [Fact]
    public void Quitting_at_every_step_resumes_it_and_still_pays_once()
    {
        using var game = Playtest.Start().UntilClub();
        for (var step = 0; step < TutorialStep.Count; step++)
        {
            // Also checks the round before: where the lesson was left out, the restart alone must
            // have moved the tutorial on by one.
            Assert.Equal(step, Step);
            game.Restart().UntilClub().Wait(0.3);

            // Opening a step's tab is all that these two ask, and resuming does it.
            if (step is not (TutorialStep.OpenBar or TutorialStep.OpenGuestList))
                game.PlayLesson(step);
        }
        game.Restart().IntoClub();
        Assert.Equal((TutorialStep.Finished, 50), (Step, Player.TotalStar.Value));
        AssertFree(game);
    }

    [Fact]
    public void Quitting_between_the_invitation_and_its_card_goes_on_to_the_farewell()
    {
        using var game = PlayTo(TutorialStep.Invite).Wait(2);
        Assert.False(game.IsEnabled("Cluber7/Buy"));
        // Stops short of the card that announces the guest, so the restart falls between the
        // payment and the end of the step.
        game.Click("Cluber6/Buy").Wait(1);
        // Read after the payment. The range checked below leaves up to 500 beats for what the club
        // earns around the restart, while a refilled purse should exceed it.
        var left = Player.BeatModel.Amount.Value;
        game.Restart().UntilClub().Wait(1);

        // The guest has been paid for, so the purse is not filled up for them again.
        Assert.InRange(Player.BeatModel.Amount.Value, left, left + 500);
        // PlayLesson first waits for the farewell's panel, so this fails if the invitation is
        // asked for again.
        game.PlayLesson(TutorialStep.Farewell);
        game.Until("DialogBox");
    }

    [Theory]
    [InlineData(TutorialStep.Welcome)]
    [InlineData(TutorialStep.LevelCocktail)]
    [InlineData(TutorialStep.Invite)]
    public void Skipping_opens_the_club_without_the_stars(int step)
    {
        using var game = PlayTo(step).Until("Tutorial/Skip").Wait(1);
        // No and Escape must both close the question and leave the tutorial running, as the Skip
        // button has to be there for the next click.
        game.Click("Tutorial/Skip").Click("SkipTutorial/No").Click("Tutorial/Skip").Key(Key.Escape).SeeNo("SkipTutorial");
        game.Click("Tutorial/Skip").Click("SkipTutorial/Yes");
        game.Until("Poster/OK").Wait(0.5).Click("Poster/OK").Wait(1);
        // Skipping stores -1 as the tutorial's progress and pays no stars.
        Assert.Equal((-1, 0), (game.Stored(SaveKey.TutorialCheck), Player.TotalStar.Value));
        AssertFree(game);
    }

    [Fact]
    public void A_step_offers_no_way_out_and_a_short_purse_brings_the_hint_to_tap()
    {
        // Escape would normally close the menu or ask about quitting; during this step it must do
        // neither.
        using var game = PlayTo(TutorialStep.TrainDJ).Wait(1).Key(Key.Escape).See("DJRow").SeeNo("DialogBox");
        foreach (var control in (string[])["MenuClose", "MissionButton", "SettingButton"])
            game.SeeNo(control);

        Player.BeatModel.Amount.Value = 0;
        // The hint must still be away after 1.5 seconds and be there after 2.5. Ten taps then earn
        // enough to send it off.
        game.Wait(1.5).SeeNo("MenuTouchGuide").Wait(1).See("MenuTouchGuide").Tap(320, 280, times: 10).Wait(0.1).SeeNo("MenuTouchGuide");
    }

    [Theory]
    [InlineData(TutorialStep.TrainDJ, "DJTab")]
    [InlineData(TutorialStep.BuyCocktail, "CocktailTab")]
    [InlineData(TutorialStep.Invite, "ClubberTab")]
    public void The_menu_shows_only_the_tab_that_the_step_teaches(int step, string taught)
    {
        using var game = PlayTo(step).Wait(1).See(taught);
        foreach (var tab in (string[])["DJTab", "CocktailTab", "ClubberTab", "ShopTab", "PremiumTab"])
        {
            if (tab != taught)
                game.SeeNo(tab);
        }

        // Where the hidden tabs stand, presses go nowhere.
        var bar = game.Find(taught).Rect;
        // Presses at x = 80, 240, 400 and 560, one in each quarter of the 640 wide bar, the taught
        // tab's own place included.
        for (var x = 80; x < 640; x += 160)
            game.Tap(x, bar.Y + bar.Height / 2).Wait(0.3);
        game.See(taught).SeeNo("BeatShopTab");
        Assert.Equal(step, Step);
    }

    [Fact]
    public void A_player_who_is_further_on_never_sees_it()
    {
        // The save has progress but no tutorial entry. The tutorial must stay away and must not
        // write an entry either.
        using var game = Playtest.Start(Saves.AtChapter(1, 2).Without(SaveKey.TutorialCheck)).IntoClub().SeeNo("Tutorial");
        Assert.Null(game.Stored(SaveKey.TutorialCheck));
    }

    [Theory]
    [InlineData(TutorialStep.BuyCocktail)]
    [InlineData(TutorialStep.LevelCocktail)]
    [InlineData(TutorialStep.OpenGuestList)]
    public void At_the_bar_and_after_it_the_host_her_words_and_the_income_note_leave_every_face_in_sight(int step)
    {
        using var game = PlayTo(step).Until($"Step{step}").Wait(2);
        var words = game.Find($"Step{step}").Rect;
        var halo = game.Find("Host/Halo").Rect;
        // The halo is treated as a circle, with half its width as the radius.
        var (haloCentre, haloRadius) = (new Vector2(halo.X + halo.Width / 2, halo.Y + halo.Height / 2), halo.Width / 2);
        var notes = Inspector.All().Where(seen => seen.Name == "PerSecNote" && seen.IsInSight).Select(seen => seen.Rect).ToList();
        var figures = Field.Extras.Select(extra => extra.Owner).Append(Field.WaitorTrans).Append(FieldDJ.Current.currentDj);
        // The centre of a face is taken half a width above the bottom of its rectangle, so extra
        // height at the top does not shift it. A head 40 wide and 60 high that ends at 300 has its
        // centre at 280, not at 270. Only faces inside the view and above the menu's sheet are
        // kept.
        var faces = figures.Where(figure => figure.IsVisible).Select(figure => (figure.Name, Rect: HeadRect(figure.GetInTree<Figure>().First())))
            .Select(face => (face.Name, face.Rect, Centre: new Vector2(face.Rect.X + face.Rect.Width / 2, face.Rect.Bottom - face.Rect.Width / 2)))
            .Where(face => face.Centre is { X: > 0 and < View.Width, Y: > 0 } && face.Centre.Y < View.Height - Hud.SheetHeight).ToList();
        // Without a face in the list the loop below would check nothing, so at least the waiter or
        // the DJ must be in view.
        Assert.Contains(faces, face => face.Name == Field.WaitorTrans.Name || face.Name == FieldDJ.Current.currentDj.Name);
        foreach (var (name, face, centre) in faces)
        {
            Assert.False(words.IntersectsWith(face), $"The host's words {words} lie over the face of {name} {face}.");
            // Compares two circles: with a halo radius of 50 and a face 40 wide, the centres must
            // be more than 70 apart.
            Assert.True(Vector2.Distance(centre, haloCentre) > haloRadius + face.Width / 2, $"The host {halo} lies over the face of {name} {face}.");
            Assert.All(notes, note => Assert.False(note.IntersectsWith(face), $"The income note {note} lies over the face of {name} {face}."));
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Indonesian)]
    public void The_notices_of_the_first_guest_leave_the_DJs_head_in_sight(SystemLanguage language)
    {
        using var game = PlayTo(TutorialStep.Invite, language);
        game.PlayLesson(TutorialStep.Invite);
        game.Until(() => Notices().Count == 2, what: "the first guest's notices").Wait(NoticeLook);
        // Makes eight looks, from 0 to 3.5 seconds. Both notices must still be there at each, or a
        // look would prove nothing about the missing one.
        for (var seen = 0.0; seen < NoticeSeconds; seen += NoticeLook)
        {
            var dj = HeadRect(FieldDJ.Current.currentDj.GetInTree<Figure>().Single());
            var notices = Notices();
            Assert.Equal(2, notices.Count);
            Assert.All(notices, notice => Assert.False(notice.IntersectsWith(dj), $"A notice at {notice} lies over the DJ's head {dj}."));
            game.Wait(NoticeLook);
        }
    }

    [Fact]
    public void A_long_notice_over_the_tutorial_leaves_the_skip_button_free()
    {
        using var game = PlayTo(TutorialStep.Tap).Until("Tutorial/Skip").Wait(1);
        // Four repeats make the text far longer than a usual notice, so that it takes up as much
        // room as it can.
        GM.Current.NoticeManager.ShowMessage(null, string.Join(' ', Enumerable.Repeat("A very long notice", 4)));
        game.Wait(1);
        var skip = game.Find("Tutorial/Skip").Rect;
        Assert.All(Notices(), notice => Assert.False(notice.IntersectsWith(skip), $"A notice at {notice} lies over the skip button {skip}."));
        // The rectangles speak only of notices; this also fails if something else takes the press.
        Assert.True(game.CanClick("Tutorial/Skip"));
    }

    private static List<RectangleF> Notices() =>
        [.. Inspector.All().Where(seen => seen.Widget is UIGameNotice && seen.IsInSight).Select(seen => seen.Rect)];

    /// <summary>
    /// Starts a new game and plays the steps below the goal, so the goal itself is waiting to be
    /// played. With TutorialStep.Count the whole tutorial is done. The caller disposes the game.
    /// </summary>
    private static Playtest PlayTo(int goal, SystemLanguage language = SystemLanguage.English)
    {
        var game = Playtest.Start(new PlaytestOptions { Language = language }).UntilClub();
        for (var step = 0; step < goal; step++)
            game.PlayLesson(step);
        return game;
    }

    /// <summary>
    /// Expects the club's floor with no panel open, and leaves the game there again. The premium
    /// tab comes last because it is reached from the clubber tab.
    /// </summary>
    private static void AssertFree(Playtest game)
    {
        foreach (var control in (string[])["MissionButton", "SettingButton", "MapButton", "SocialButton", "PhotoButton"])
            Assert.True(game.CanClick(control), control);
        game.Click("MenuButton").Wait(0.5).See("DoubleTapRow").Click("CocktailTab").Click("ShopTab")
            .Click("ClubberTab").Click("PremiumTab");
        game.Key(Key.Escape).See("MenuButton");
    }
}
