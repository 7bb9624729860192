/*
 * Gathers compile-time constants, so nothing here runs or changes during play. The counts taken
 * from SaveLimits and the text from WireText are defined by the protocol and must be changed
 * there, while the plain numbers are set here. Because a const is copied into the code that uses
 * it at compile time, an assembly that reads one must be rebuilt after a change.
 */
using Zindora.Protocol;

namespace Zindora.Core;

/// <summary>The numbers that the whole game agrees on.</summary>
public static class Global
{
    public const int MaxChapterCnt = SaveLimits.Chapters;
    public const int MaxCluberCnt = SaveLimits.ClubbersPerChapter;
    public const int MaxSelebCnt = SaveLimits.Celebrities;
    public const int MaxIAPCluberCnt = 8;
    public const int ChapterOpenCluberCnt = 25;
    public const int CocktailListCnt = SaveLimits.Cocktails;
    public const int AchievementListCnt = SaveLimits.Achievements;
    public const int DailyMissionListCnt = SaveLimits.DailyMissions;

    // In seconds.
    public const float Day = 86400;
    /// <summary>
    /// A float, like its neighbours, so dividing whole seconds by it keeps the fraction: 5400 /
    /// Hour is 1.5.
    /// </summary>
    public const float Hour = 3600;
    public const float Min = 60;
    public const float BGMTransitionTime = 0.5f;
    public const float IAPCluberExperienceEndtime = 180;
    public const float IAPCluberExperienceCooltime = 900;

    public const int MaxSoundChannel = 10;
    public const int MaxUIGameNoticeCnt = 9;

    // What each bought clubber or celebrity multiplies all income by.
    public const int CluberLeverage = 2;
    public const int CelebLevarage = 2;
    public const int CelebInviteStarPrice = 75;

    // The clubber counts at which the booth grows.
    public const int BoothUpgrade_1 = 15;
    public const int BoothUpgrade_2 = 30;

    public const int DailyMissionCocktailLvReward = 5;
    public const int DailyMissionBeatBoostReward = 5;
    public const int AdsGetFreeStarReward = 15;
    public const int BestScoreReward = 2;

    public const int MyClub_CluberCnt = SaveLimits.FloorSlots;
    public const int MyClub_DJTalk_MaxCnt = SaveLimits.TalkLines;
    public const string DJTalkDummyData = WireText.EmptyTalk;
}
