/*
 * Checks that a reward and the mark that it was taken reach the disk together, so that a kill can
 * neither lose the reward nor let it be paid twice. The Rewards table gives each way a starting
 * save, a route that stops when the reward is paid, and the stored keys to compare. The one theory
 * runs each route, notes the stored values, waits for pending writes and reads the settings file
 * afresh.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Scene.Bubbles;
using Zindora.Shop.Panel;

namespace Zindora.Tests.Shop;

public sealed class PrizeTests
{
    private const string StarPassCount = "iap_15day_count";

    /// <summary>Ways to a reward, each with the stored keys of what it pays and of what marks it taken.</summary>
    private static readonly Dictionary<string, (Save Save, Action<Playtest> Earn, string[] Keys)> Rewards = new()
    {
        ["review"] = (Saves.Returning, game =>
        {
            // Lifting the DJ skill to the level of the first review is what brings up the review
            // question.
            GameData.Instance.GetSkill(SkillType.Skill_DJ).Lv.Value = Skill_DJ.LevelsPerReview;
            game.Until("Review/Yes").Click("Review/Yes");
        }, [SaveKey.Star, SaveKey.ReviewCheck]),
        ["star pass"] = (Saves.Returning.With(StarPassCount, 5), game => game.Until(() => StarPass.FifteenDays.DaysLeft == 4),
            [SaveKey.PayStar, StarPassCount, "iap_15day_paid_day"]),
        ["achievement"] = (Saves.Returning.With(SaveKey.MissionValue(AchieveType.CluberCnt), 180),
            game => game.IntoClub().Click("MissionButton").Wait(0.5).Click("Achievement_CluberCnt/Claim").Until(() => Stars >= 50, 10),
            [SaveKey.Star, SaveKey.MissionStage(AchieveType.CluberCnt)]),
        ["free stars ad"] = (Saves.Returning, game => game.IntoClub().OpenStarShop().Click("Shop8/Buy").Until(() => Stars > 0, 8),
            [SaveKey.Star, "GetFreeStar_end_time"]),
        ["tap bubble"] = (Saves.AtChapter(1, 30), PopStarBubble, [SaveKey.Star]),
        ["diamond pack"] = (Saves.AtChapter(4, 5), game => game.IntoClub().TravelTo("MyClub").BackToTheFloor().Click("EditButton")
            .Wait(2).Click("DiamondShopButton").Click("DiamondPack0/Buy").Until("DialogBox/OK").Click("DialogBox/OK"),
            [ConstKey.DiamondKey, "diamond_one_day_purchased_day"]),
    };

    /// <summary>
    /// Only the names go to the test runner; the test looks up the save, the route and the keys by
    /// name.
    /// </summary>
    public static TheoryData<string> Ways => [.. Rewards.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_reward_is_on_the_disk_with_what_marks_it_taken_the_moment_it_is_paid(string way)
    {
        var (save, earn, keys) = Rewards[way];
        using var game = Playtest.Start(save).UntilClub();
        // A route must end as soon as the reward is paid: further steps could save a missing key
        // later and hide that it was late.
        earn(game);

        // No step more: what a kill would leave is what has been handed to the disk by now.
        var held = keys.Select(key => game.Stored(key)).ToArray();
        // Waits only for writes already handed over and runs no step of the game, so nothing new
        // can be saved here.
        Store.WaitUntilWritten();
        var onDisk = new SettingsFile(Path.Combine(game.DataFolder, SettingsFile.Name), _ => { }).Load();
        foreach (var (key, value) in keys.Zip(held))
        {
            // Guards against a route that earned nothing. A key absent from the starting save
            // gives null, so it must have gained a value.
            Assert.NotEqual(save.Values.GetValueOrDefault(key), value);
            // The key is part of both pairs, so that a failure names it.
            Assert.Equal((key, value), (key, onDisk.GetValueOrDefault(key)));
        }
    }

    private static void PopStarBubble(Playtest game)
    {
        game.IntoClub();
        GameData.Instance.BeatModel.AddFeverTime(60);
        // Single insists on exactly one bubble at the first place, so the test can't tap another
        // one by chance.
        var bubble = GM.Current.PtPosstionSets.First().Owner.GetInTree<Bubble>().Single();
        // The bubble must be shown and its button no longer beating before the tap; then the
        // middle of its rectangle is hit.
        game.Until(() => bubble.IsShown && !bubble.Owner.Require<CocktailButton>().isBeat);
        var spot = bubble.ViewRect;
        game.Tap(spot.X + spot.Width / 2, spot.Y + spot.Height / 2).Until(() => Stars > 0, 1);
    }
}
