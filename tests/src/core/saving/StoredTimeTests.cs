using Zindora.Core;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.HappyTap;
using Zindora.Economy.Skills;
using Zindora.Engagement.Photo;
using Zindora.Shop.Ads;
using Zindora.Shop.Packages;
using Zindora.Shop.Premium;
using Zindora.Tests.Economy;

namespace Zindora.Tests.Core.Saving;

public sealed class StoredTimeTests
{
    private const double Year = 365 * Global.Day;

    // Longer than the yellow bubbles wait between two looks at their time.
    private const double Looks = 11;

    /// <summary>A stored moment: its keys, how the game reads it where it is shown, and the most it can rightly lie ahead.</summary>
    private sealed record Timer(string Name, string[] Keys, Func<double>? Moment, double Longest);

    // A clock a year ahead when they were set, then set right: at the next start, and again when it goes back while the game runs.
    [Fact]
    public void No_cool_down_or_bonus_has_more_left_after_a_clock_goes_back_than_its_full_length()
    {
        // Bubbles gather only while there is room for them, that is with clubbers bought.
        using var club = new OfflineClub(("Skill_DJ_lv", 591), ("cluber", "11111"));
        var (trial, trialLock) = (Trial().GetPrefsKey_Endtime(), Trial().GetPrefsKey_Cooltime());
        var package = Offer().endtime.Key;
        AdsModel? recharge = null;
        Timer[] timers =
        [
            new("heart beat", ["Skill_HeartBeat_start_time", "Skill_HeartBeat_active_end_time"], () => HeartBeat().ActiveEndTime,
                Skill_HeartBeat.GetTable(1).Skilltime),
            new("heart beat's rest", ["Skill_HeartBeat_cool_end_time"], () => HeartBeat().CoolEndTime, 1800),
            new("happy tap", ["happytap_start_time", "happytap_active_end_time"], () => HappyTapChecker.Current.ActiveEndTime, 180),
            new("happy tap's rest", ["happytap_cool_end_time"], () => HappyTapChecker.Current.CoolEndTime, 43_200),
            new("boost", ["beat_boost_endtime"], () => club.Beat.BoostEndTime, 300),
            new("ad double tap", [ConstKey.AdsDoubleTapEndTimeKey], () => club.Beat.AdsDoubleTapEndTime, 8 * Global.Hour),
            new("ad double income", [ConstKey.AdsDoubleSecEndTimeKey], () => club.Beat.AdsDoubleSecEndTime, 8 * Global.Hour),
            new("recharge ad", ["RechargeSkill_start_time", "RechargeSkill_end_time"], () => recharge!.EndTime, 900),
            // The shop is shut: its ads' cool-downs are on the disk alone.
            new("free beats ad", ["GetFreeBeat_start_time", "GetFreeBeat_end_time"], null, 900),
            new("diamond ad", ["GetFreeDiamond_start_time", "GetFreeDiamond_end_time"], null, 900),
            new("photo quest", [PhotoQuestSetter.EndTimeKey], null, 300),
            new("premium trial", [trial], () => Trial().ExperienceEndTime, 180),
            new("premium trial's lock", [trialLock], () => Trial().ExperienceCoolTime, 900),
            new("package offer", [package], () => Offer().endtime.Value, Global.Day),
            new("yellow bubbles' last look", ["bubble_last_time_check_chapter_1"],
                () => Store.GetDouble("bubble_last_time_check_chapter_1"), 0),
        ];
        var ahead = Generator.GetTime() + Year;
        foreach (var key in timers.SelectMany(timer => timer.Keys))
            Store.SetDouble(key, ahead);
        Store.SetDouble("beat_boost_length", 300);

        club.Restart();
        recharge = World.Current.Scenes.Root.AddChild("Ad").Add(new AdsRechargeSkillModel());
        AssertWithinFullLength();
        // What the start has read it has written back so: a kill now leaves no year ahead for the next one.
        var now = Generator.GetTime();
        Assert.All(timers.SelectMany(timer => timer.Keys, (timer, key) => (timer.Longest, key)), stored => Assert.True(
            Store.GetDouble(stored.key) - now <= stored.Longest, $"{stored.key} is stored {Store.GetDouble(stored.key) - now} s ahead"));
        club.Skip(-Year);
        AssertWithinFullLength();

        void AssertWithinFullLength()
        {
            club.Wait(Looks);
            var now = Generator.GetTime();
            Assert.All(timers.Where(timer => timer.Moment is not null), timer => Assert.True(
                timer.Moment!() - now is var left && left <= timer.Longest && left > -Looks - 1,
                $"{timer.Name} has {timer.Moment!() - now} s left, more than {timer.Longest}"));
        }
    }

    // The club starts anew with each start, so each is looked up anew.
    private static ActiveSkill HeartBeat() => (ActiveSkill)GameData.Instance.GetSkill(SkillType.Skill_HeartBeat);

    private static IAPCluberModel Trial() => GameData.Instance.IAPCluberList[0];

    private static FieldPackageProduct Offer() =>
        GM.Current.FieldPackageProductManager[FieldPackageProduct.Type.HappyTap_PopupAdsFree_Star500];
}
