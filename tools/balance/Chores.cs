/*
 * Runs a simulated player's errands directly on the game's models: daily check-in, reward claims,
 * ads, skills, income and star spending. Career sets the order, with CheckIn once a day, ComeBack
 * after an absence, WatchAds at the start of a sitting and the rest in each turn. Income is booked
 * inside diary.ByTaps or diary.ByCocktails according to its source. The bubbles are kept here from
 * turn to turn, while stars, beats and missions live in the models.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Hub;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Beats;
using Zindora.Economy.Bubbles;
using Zindora.Economy.Skills;
using Zindora.Engagement.Attendance;
using Zindora.Engagement.Missions;
using Zindora.Shop.Ads;
using Zindora.Shop.Boosters;
using Zindora.Ui;
using Zindora.Ui.Absence;

namespace Zindora.Tools.Balance;

/// <summary>All that a player does besides buying levels and clubbers, without the screens that it takes.</summary>
internal sealed class Chores(Habits habits, Diary diary)
{
    private const int AverageSpin = (Popup_AbsenceBonus.LowestMultiple + Popup_AbsenceBonus.HighestMultiple) / 2;

    /// <summary>
    /// One entry per chapter, stored from index 0, so chapter 1 is bubbles[0].
    /// </summary>
    private readonly YellowBubbleData[] bubbles =
        [.. Enumerable.Range(1, Global.MaxChapterCnt).Select(chapter => new YellowBubbleData(chapter))];

    /// <summary>The newest chapter's celebrities who cost stars and have not come yet.</summary>
    public static int CelebsToPayFor => Data.CluberList.Count(cluber =>
        cluber is { IsCeleb: true, IsAdCeleb: false, IsPurchased: false } && cluber.Chapter == Data.Chapter.Value);

    private static GameData Data => GameData.Instance;
    private static BeatModel Beats => Data.BeatModel;
    private static MissionManager Missions => GM.Current.MissionManager;

    /// <param name="day">Counts from 0; no day is ever missed.</param>
    public static void CheckIn(int day)
    {
        Data.ResetMissionData();
        Missions.Init();
        Missions.AddAchiCnt(AchieveType.AttendCnt);
        // The first two lists start over at their end: in a list of 7, day 9 takes entry 2. The
        // third is paid through once, and past its end the default adds nothing.
        var (round, streak) = (UIAttendance.dummyReward, UIAttendance.dummyChainReward);
        Data.AddNormalStar(round[day % round.Count] + streak[day % streak.Count] + Popup_7DayAttendance.rewards.ElementAtOrDefault(day));
    }

    public static void ClaimRewards()
    {
        // The filter runs lazily, so CanClaim is read just before each claim, after the earlier
        // ones have been paid.
        foreach (var achievement in Missions.AchieveList.Where(entry => entry.CanClaim))
            Missions.GetAchievementReward(achievement.type, null);
        foreach (var mission in Missions.DailyMissionList.Where(entry => entry.CanClaim))
            Missions.GetDailyMissionReward("", mission.type, null);
    }

    /// <summary>The first ad of a sitting goes to the slot machine.</summary>
    public void ComeBack(TimeSpan away) => diary.ByCocktails(() =>
    {
        var offline = GM.Current.OfflineEarnings;
        offline.Resume(away);
        offline.Take(AbsenceResultType.AdsReward, AverageSpin);
        CountAd();
    });

    public void WatchAds()
    {
        Action[] ads =
        [
            () => Beats.AddAdsDoubleTapTime(UIDoubleMultiplePresenter.GetCalculatedAddTime(0)),
            () => Data.AddNormalStar(Global.AdsGetFreeStarReward),
            () => Beats.AddAdsDoubleSecTime(UIDoubleMultiplePresenter.GetCalculatedAddTime(0)),
        ];
        // ComeBack uses up one ad, so a habit of 3 leaves the first two here. At 1 or 0 the count
        // is not positive and Take yields none.
        foreach (var ad in ads.Take(habits.Ads - 1))
        {
            ad();
            CountAd();
        }
    }

    /// <summary>The light show first, since it multiplies the other two and the yellow bubbles.</summary>
    public void UseSkills() => diary.ByTaps(() =>
    {
        foreach (var skill in AdsRechargeSkillModel.Skills.Reverse())
        {
            // Skills not yet bought, still running or cooling down are passed over and get another
            // chance next turn.
            if (skill.ShopData.PurchaseState.Value != PurchaseState.Unlock || skill.SkillState.Value != SkillState.Enable)
                continue;
            skill.UseSkill();
            if (skill is Skill_ServiceCocktail)
                ServeAtOnce();
        }
        var gathered = bubbles[Data.Chapter.Value - 1];
        gathered.Gather();
        if (gathered.bubbleCnt == 0)
            return;
        // The payment reads bubbleCnt, so it has to come before StartOver.
        Beats.Amount.Value += Beats.GetTapRewardBeatAllLevarge(YellowBubbleGainBeatText.TapsPerBubble * gathered.bubbleCnt);
        gathered.StartOver(0);
    });

    /// <summary>Pays what those seconds bring: the bar, the player's taps, and those of Heartbeat and the statue.</summary>
    public void Earn(int seconds)
    {
        var (heartBeat, statue) = ((Skill_HeartBeat)Data.GetSkill(SkillType.Skill_HeartBeat), Data.GetSkill(SkillType.Skill_Passive01));
        // Heartbeat adds taps just while it is active. The statue's table is looked up only above
        // level 0, and its count is divided down to a rate per second.
        var automatic = (heartBeat.SkillState.Value == SkillState.Active ? heartBeat.TapPerSecSpeed : 0)
            + (statue.Lv.Value > 0 ? Skill_Passive01.GetTable(statue.Lv.Value).TapCnt / Global.Min : 0);
        // With 2.5 taps a second and 1.2 automatic ones, 2 seconds pay Round(7.4) = 7 taps, while
        // the missions below count the player's own 5.
        var paidTaps = (int)Math.Round((habits.TapsPerSecond + automatic) * seconds);
        diary.ByTaps(() => Beats.Amount.Value += Beats.GetTapRewardBeatAllLevarge(paidTaps));
        diary.ByCocktails(() => Beats.Amount.Value += Beats.TotalPerSec.CurrentValue * seconds);

        var taps = (int)(habits.TapsPerSecond * seconds);
        Missions.SetAchiCnt(AchieveType.TapCnt, Missions[AchieveType.TapCnt].value + taps);
        Missions.SetAchiCnt(AchieveType.BeatAmount, Beats.Amount.Value);
        // Counts one tap at a time and stops at the daily target. The loop uses up taps, so the
        // achievement above must be set first.
        for (; taps > 0 && Missions[MissionType.TapCnt] is var daily && daily.value < daily.Target; taps--)
            Missions.AddDailyMissionCnt(MissionType.TapCnt);
    }

    /// <summary>What the celebrities do not need goes to time away, and then to the cheapest skill.</summary>
    public void SpendStars()
    {
        // This goes negative while the remaining celebrities cannot all be paid, and then nothing
        // is bought.
        var spare = Data.TotalStar.Value - Global.CelebInviteStarPrice * CelebsToPayFor;
        // A call makes one purchase at most. The cap on paid time away is raised until it covers
        // the player's hours; skills get their turn once it does, or when the extension costs more
        // than the spare stars.
        if (OfflineEarnings.CapSeconds < habits.HoursAway * Global.Hour && spare >= Popup_AbsenceAddTime.BuyNeedStarCnt)
        {
            Data.ConsumeStar(Popup_AbsenceAddTime.BuyNeedStarCnt);
            UIController.Current.popup_AbsenceAddTime.SetAddTimeLv();
            return;
        }
        // With no affordable skill MinBy gives null, and the call ends without a purchase.
        GM.Current.SkillManager.SkillList
            .Where(skill => skill.ShopData is { CurrencyType: CurrencyType.Star, PurchaseState.Value: not PurchaseState.Lock })
            .Where(skill => !skill.IsMaxLv && skill.GetUpgradeCost() <= spare)
            .MinBy(skill => skill.GetUpgradeCost())?.ConfirmUpgrade();
    }

    private static void CountAd()
    {
        Missions.AddAchiCnt(AchieveType.AdsViewCnt);
        Missions.AddDailyMissionCnt(MissionType.AdsViewCnt);
    }

    // Called off, the waiter pays what is on the tray; he may not have taken it up yet.
    private static void ServeAtOnce()
    {
        // An unchanged amount is the sign that the cancel paid nothing, so no other income may
        // come in between the two reads.
        var before = Beats.Amount.Value;
        EventType_Game.Skill_CocktailService_Cancel.Send();
        if (Beats.Amount.Value == before)
            GM.Current.BeatController.AddServiceCocktail(1, 1);
    }
}
