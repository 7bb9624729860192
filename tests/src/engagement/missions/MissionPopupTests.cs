/*
 * Works the mission popup as a player would, and checks claims, crowns, names, the daily bonus and
 * what midnight does to them. Open starts from a prepared save and leaves the popup on screen.
 * Some tests change the counters through Goals while a dialog is up, to show that the popup
 * decides on the state at the moment of the click. Midnight has to wait for the popup, the
 * tutorial and photo mode, so closing one of them is what lets the new day begin.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Engagement.Missions;

namespace Zindora.Tests.Engagement.Missions;

public sealed class MissionPopupTests
{
    private const double AdSeconds = 5;
    /// <summary>
    /// Widens the range of stars accepted after the wait, because an ad may add a few to the reward
    /// itself.
    /// </summary>
    private const int MostStarsFromAnAd = 3;

    [Fact]
    public void A_double_click_clears_one_stage_of_an_achievement_and_pays_it_once()
    {
        using var game = Open(Saves.Returning.With(SaveKey.MissionValue(AchieveType.CluberCnt), 180)).See("AchievementTab/Badge");
        // The second click lands after the first has moved the row to stage 2, and it must not
        // claim that stage too.
        game.DoubleClick("Achievement_CluberCnt/Claim").Wait(AdSeconds);
        Assert.Equal(2, game.Stored(SaveKey.MissionStage(AchieveType.CluberCnt)));
        Assert.InRange(Stars, 50, 50 + MostStarsFromAnAd);
        Assert.EndsWith("(II)", game.TextOf("Achievement_CluberCnt/Name"));
    }

    /// <summary>
    /// A tier has five stages. Crowns are the stages cleared in it plus the current one if its
    /// target is reached: stage 7 has one cleared stage in its tier and shows 1, stage 15 has four
    /// and its own reached target makes 5. Stage 16 is past the end, so the last tier stays full
    /// and nothing can be claimed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false)]
    [InlineData(1, 25, 1, true)]
    [InlineData(7, 0, 1, false)]
    [InlineData(15, 99_999, 5, true)]
    [InlineData(16, 99_999, 5, false)]
    public void Crowns_count_the_stages_of_the_current_tier(int stage, int count, int crowns, bool canClaim)
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.MissionStage(AchieveType.CocktailLv), stage)).IntoClub();
        Goals.SetAchiCnt(AchieveType.CocktailLv, count);
        var row = game.Click("MissionButton").Wait(0.5).Find("Achievement_CocktailLv").Widget.Owner;
        Assert.Equal(crowns, row.Tree().Count(part => part is { Name: "Crown", IsShown: true }));
        Assert.Equal(canClaim, game.IsEnabled("Achievement_CocktailLv/Claim"));

        // The table of numerals starts at index 0, so stage 1 takes its first entry.
        Assert.EndsWith($" {AchieveData.ArabiaToRom[stage - 1]}", game.TextOf("Achievement_CocktailLv/Name"));
    }

    [Theory]
    [InlineData(AchieveType.DJLv, "Deck Legend (XV)")]
    [InlineData(AchieveType.TapCnt, "Golden Finger (X)")]
    [InlineData(AchieveType.CompletedChapterCnt, "Full House (V)")]
    public void A_finished_achievement_is_named_with_its_last_stage(AchieveType type, string name)
    {
        // A finished achievement is saved with a stage past its last one, and the name must keep
        // the last numeral and not follow the saved number.
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.MissionStage(type), AchieveData.FinishedStage(type))).IntoClub();
        var label = $"Achievement_{type}/Name";
        Assert.Equal(name, game.Click("MissionButton").Wait(0.5).Click(label).TextOf(label));
    }

    [Fact]
    public void Clearing_the_day_pays_the_bonus_and_midnight_waits_for_the_popup_before_starting_a_new_one()
    {
        // Clearing a mission by force costs 50 stars, so 250 pay for exactly the five daily
        // missions.
        using var game = Open(Saves.Returning.With(SaveKey.Star, 250).With(ConstKey.MiniGameCoin, 0)).Click("DailyTab");
        foreach (var type in Enum.GetValues<MissionType>())
        {
            // Checked before each mission, so the bonus button must stay off until the last one
            // has been claimed.
            Assert.False(game.IsEnabled("AllClear/Claim"));
            game.Click($"Daily_{type}/ForceClear").Click("DialogBox/Yes").See("DailyTab/Badge");
            game.Click($"Daily_{type}/Claim").Until("DialogBox/OK").Click("DialogBox/OK").See($"Daily_{type}/\"Done\"");
        }
        var before = Stars;
        game.DoubleClick("AllClear/Claim").Click("DialogBox/OK");
        Assert.Equal((before + 50, false), (Stars, game.IsEnabled("AllClear/Claim")));

        // Twelve hours carry the clock past midnight, yet the open popup holds back the new day:
        // no calendar appears and the cleared missions stay cleared.
        game.Skip(12 * Global.Hour).Wait(3).SeeNo("Attendance");
        Assert.True(Goals[MissionType.TapCnt].isClear);
        game.Click("Missions/Close").Wait(0.5).Click("Attendance/CheckIn").Until("DialogBox/OK").Click("DialogBox/OK").Wait(2);
        game.SeeNo("Attendance").SeeNo("Attendance7Day").Click("MissionButton").Wait(0.5).See("AllClear/\"0 / 5\"").See("AllClear/\"50\"");
        // The new day has reset the tap mission and filled the arcade coins from 0 to 3.
        Assert.Equal((0, 3), (Goals[MissionType.TapCnt].value, GameData.Instance.MiniGameCoin.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_all_clear_mark_that_its_button_writes_in_every_build_is_what_the_save_sends_and_what_a_new_day_clears(bool saving)
    {
        using var world = new World(new VirtualClock(new DateTime(2026, 3, 1, 12, 0, 0)));
        GameController.UseSave = saving;
        // Writes the stored mark directly and expects GameData to read the same one, with saving
        // on or off. The reset below must clear that stored mark as well.
        Store.SetBool(SaveKey.AllClearReward, true);
        Assert.True(GameData.Instance.GetAllClearRewardData());

        GameData.Instance.ResetMissionData();
        Assert.False(Store.GetBool(SaveKey.AllClearReward));
    }

    [Fact]
    public void Stars_are_not_taken_for_a_mission_that_was_reached_meanwhile_nor_from_a_short_purse()
    {
        using var game = Open(Saves.Returning.With(SaveKey.Star, 50)).Click("DailyTab").Click("Daily_ScreenshotShareCnt/ForceClear");
        // The goal is reached while the dialog is still asking, so Yes must leave the 50 stars
        // alone and simply offer the claim.
        Goals.AddDailyMissionCnt(MissionType.ScreenshotShareCnt);
        game.Click("DialogBox/Yes");
        Assert.Equal((50, true), (Stars, game.IsEnabled("Daily_ScreenshotShareCnt/Claim")));

        // One star less leaves 49, just short of the price of 50. The purse must stay untouched
        // and the star shop take the popup's place.
        GameData.Instance.ConsumeStar(1);
        game.Click("Daily_TapCnt/ForceClear").Click("DialogBox/Yes").Until("StarShopPanel").SeeNo("Missions");
        Assert.Equal(49, Stars);
    }

    [Fact]
    public void Midnight_waits_for_photo_mode_and_for_the_tutorial()
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.TutorialCheck, 1)).UntilClub();
        game.Skip(12 * Global.Hour).Wait(3).SeeNo("Attendance").Click("Tutorial/Skip").Click("SkipTutorial/Yes");
        // Once the tutorial is skipped, the poster comes first and the calendar follows when the
        // poster is closed.
        game.Wait(2).SeeNo("Attendance").Click("Poster/OK").Wait(1.5).Click("Attendance/Close");

        game.Click("PhotoButton").Skip(Global.Day).Wait(3).SeeNo("Attendance").Key(Key.Escape).Wait(0.5).See("Attendance");
    }

    private static Playtest Open(Save save) => Playtest.Start(save).IntoClub().Click("MissionButton").Wait(0.5);
}
