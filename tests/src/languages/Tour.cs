/*
 * Walks a running game through its screens and hands the labels it meets to the callback given at
 * construction. Everywhere starts and ends on the club floor: its sections click with Through,
 * step out with Back, page with Scroll, and finish with Leave so that the next can start from the
 * floor. Each of the first three ends in Look, which reports the labels with text under the name
 * of the click or screen. The targets depend on what was opened before them, so the order within a
 * section matters.
 */
using Zindora.Tests.Social;
using Zindora.Ui;

namespace Zindora.Tests.Languages;

/// <summary>A walk through the main screens that stops for a look after every click.</summary>
internal sealed class Tour(Playtest game, Action<string, Label> look)
{
    private const double SettleSeconds = 0.7;
    private const string HouseClub = "CLUB01";
    private const int NotchesPerPage = 3;

    /// <summary>A player who has every screen within reach and something left to buy.</summary>
    public static Save Player => Saves.AtChapter(3, 12);

    /// <summary>
    /// Returns the tour so that steps can be chained. The callback may see the same label many
    /// times, once for each look that finds it, so it should cope with repeats.
    /// </summary>
    public Tour Look(string screen)
    {
        game.World.Enter();
        foreach (var label in Inspector.All().Select(seen => seen.Widget).OfType<Label>().Where(label => label.Text.Length > 0))
            look(screen, label);
        return this;
    }

    public void Everywhere()
    {
        Look("the club");
        Menu();
        Through("MissionButton", "DailyTab", "AchievementTab").Leave();
        Through("CollectionButton", "Collection/Next").Leave();
        // There is no Leave at the end of this line: the next one goes on from the screen that the
        // last Back uncovers.
        Through("SettingButton", "SoundButton").Back().Through("TransferButton").Back().Through("CloudLoad").Back();
        Through("AchievementButton").Back().Through("LeaveButton").Leave();
        // The question is brought up by a key on the floor and not by a click, so Through cannot
        // be used and the look is taken by hand.
        game.Key(Key.Escape).Wait(SettleSeconds);
        Look("the question before quitting").Leave();
        Through("PhotoButton").Leave();
        Through("LadderButton").Leave();
        Through("Package0Button").Leave();
        Social();
        Editor();
    }

    /// <summary>Clicks each in turn.</summary>
    public Tour Through(params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Click(target).Wait(SettleSeconds);
            Look(target);
        }
        return this;
    }

    private void Menu()
    {
        Through("MenuButton", "DJTab", "Skill_HeartBeat/Buy").Back().Scroll("DJTab", pages: 2);
        Through("CocktailTab").Scroll("CocktailTab", pages: 5);
        Through("ShopTab", "BeatShopTab").Scroll("BeatShopTab", pages: 3);
        Through("StarShopTab", "Shop10/Buy").Back().Scroll("StarShopTab", pages: 3);
        Through("ClubberTab", "GuestsTab").Scroll("GuestsTab", pages: 10);
        Through("PremiumTab", "Premium1/Buy").Back().Scroll("PremiumTab", pages: 3).Leave();
    }

    private void Social()
    {
        Through("SocialButton", "RankButton").Back().Through("IconButton").Back().Through("HistoryButton").Back();
        Through("RecommendTab", "AddFriend").Back().Through("FollowingTab");
        // A second walk in the same game may find the club already in the list of those followed,
        // and then it must not be followed again before the visit.
        if (!game.IsVisible(HouseClub))
            game.Follow(HouseClub).Wait(SettleSeconds);
        game.Visit(HouseClub);
        Look("a visit").Through("HipDanceBubble", "HipDanceOpen");
        // Input can still be blocked after the dance has been opened, and the next click has to
        // wait until it is not.
        game.Until(() => !UIBlock.Current.IsBlocking);
        Through("InfoButton").Back().Through("Arcade/RankingButton").Back().Leave();
    }

    private void Editor()
    {
        Through("MapButton", "Map/MyClub").Leave();
        Through("EditButton", "EditDecor", "StageTab", "Deco10005", "GroundTab", "LampTab").Back();
        Through("BuyAll").Back().Back().Leave();
        Through("EditButton", "EditDj", "BoothTab", "MusicTab", "DJTalkTab").Back();
        Through("EditGuests", "point7Button").Leave();
        Through("EditButton", "EditProps", "point31Button").Leave();
        Through("EditButton", "Package1").Back().Through("DiamondShopButton").Leave();
        Through("MapButton", "Map/Chapter3").Leave();
    }

    /// <summary>
    /// Through has already looked at the top of the list, so this turns the wheel first and looks
    /// afterwards. With pages at 2 it sends two turns of three notches and takes two looks; with 0
    /// it does nothing.
    /// </summary>
    private Tour Scroll(string screen, int pages)
    {
        for (; pages > 0; pages--)
        {
            game.Wheel(320, 950, -NotchesPerPage).Wait(0.2);
            Look(screen);
        }
        return this;
    }

    /// <summary>
    /// Prefers the close button and falls back on Escape where none can be clicked, so one call
    /// serves both kinds of screen.
    /// </summary>
    private Tour Back()
    {
        (game.CanClick("Close") ? game.Click("Close") : game.Key(Key.Escape)).Wait(SettleSeconds);
        return Look("going back");
    }

    /// <summary>
    /// Returns nothing, which makes it the end of a chain: whatever follows has to start from the
    /// floor.
    /// </summary>
    private void Leave() => game.BackToTheFloor();
}
