/*
 * Turns the stored state of one achievement into its row on the screen. SetData reads the entry
 * anew at each call and sets the texts, gauge, reward and crowns from it, so it has to run again
 * after a counter or stage changes. Build must come first, since it makes the crowns and the tint
 * that SetData changes. Taking the reward is left to Missions.
 */
using Zindora.Art;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Missions;

/// <summary>An achievement's row: its current stage, and a crown for each stage cleared in the current tier of five.</summary>
public sealed class AchievementSlot(AchieveType type) : MissionSlot(IconOf(type))
{
    private const int CrownsPerTier = 5;
    private const int TopTier = 2;
    private const int GaugeSteps = 1000;

    private static readonly Color MultiplierTint = new(1, 0.5f, 0.5f, 0.25f);

    private Image[] lvImage = [];
    private Widget multiplierTint = null!;

    /// <summary>
    /// This compares positions in the enum, so reordering AchieveType changes which rows get the
    /// tint.
    /// </summary>
    private bool IsMultipleAchievement => type <= AchieveType.BeatAmount;

    public override void SetData()
    {
        var entry = Missions[type];
        var row = entry.Row;
        var progress = type == AchieveType.BeatAmount
            ? $"{Generator.ChangeABC(entry.Count)} / {Generator.ChangeABC(entry.Target)}"
            : $"{entry.Count} / {row.TargetCnt}";
        // The division is between whole numbers, so the count is scaled up first; otherwise the
        // gauge would stay empty until the target was met. A count of 37 out of 50 gives 740 and
        // then 0.74, and the Min stops the gauge at full.
        var fill = (float)(BigInteger.Min(entry.Count, entry.Target) * GaugeSteps / entry.Target) / GaugeSteps;
        ShowGoal(MissionReward.TitleOf(row), Texts.Format(row.Description, row.TargetCnt), progress, fill, entry.CanClaim);
        ShowRewardOf(row);
        multiplierTint.IsShown = IsMultipleAchievement && !entry.CanClaim;

        // Stage 8 means seven cleared, which is tier 1 with two crowns. A finished achievement is
        // set to a full top tier by hand, since its stage of 16 would divide into tier 3 with no
        // crowns.
        var (tier, crowns) = entry.IsFinished ? (TopTier, CrownsPerTier) : Math.DivRem(entry.stage - 1, CrownsPerTier);
        foreach (var (place, crown) in lvImage.Index())
        {
            // The pictures are in the order of a podium, gold first.
            crown.Picture = UISpriteContainer.Current.GetCrownSprite(TopTier - tier);
            // A stage that is reached but not yet claimed already counts as a crown, so stage 5
            // shows all five while its reward waits.
            crown.IsShown = place < crowns + (entry.CanClaim ? 1 : 0);
        }
    }

    protected override void TakeReward() => Missions.GetAchievementReward(type, Icon);

    protected override void Build()
    {
        // The emblem and the reward button used below are not made here, so the base has to build
        // first.
        base.Build();
        var crowns = Emblem.Row(-4).Named("Crowns").Floating().Height(24).Bottom(-18);
        lvImage = [.. Enumerable.Range(0, CrownsPerTier).Select(_ => crowns.Icon(null, 23).Named("Crown"))];
        multiplierTint = rewardButton.Face.Plate(MultiplierTint, Theme.ButtonRadius);
        // First among the face's children, the tint lies beneath the button's text and icon.
        multiplierTint.Owner.SiblingIndex = 0;
    }

    private static Picture IconOf(AchieveType type) => type switch
    {
        AchieveType.DJLv => Icons.Dj,
        AchieveType.CocktailLv => Icons.Cocktail,
        AchieveType.BeatAmount => Icons.Beat,
        AchieveType.CluberCnt => Icons.Clubber,
        AchieveType.TapCluberBeatCnt => Icons.Bubble,
        AchieveType.TapCnt => Icons.Tap,
        AchieveType.UseSkillCnt => Icons.Bolt,
        AchieveType.AdsViewCnt => Icons.Ad,
        AchieveType.AttendCnt => Icons.Calendar,
        AchieveType.CaptureCnt => Icons.Photo,
        AchieveType.ScreenshotShareCnt => Icons.Share,
        AchieveType.FacebookFriendCnt => Icons.Social,
        _ => Icons.DiscoBall,
    };

    private void ShowRewardOf(Table_Achievement row)
    {
        // Only the first match is shown: a row with an all-multiple of 2 and 5 stars mentions just
        // the multiple. Multiples count from 2 because 1 would change nothing, and a row with none
        // of the four rewards reads as done.
        if (row.RewardAllMultiple >= 2)
            ShowReward(MissionReward.AllMultipleText, row.RewardAllMultiple);
        else if (row.RewardTapMultiple >= 2)
            ShowReward(MissionReward.TapMultipleText, row.RewardTapMultiple);
        else if (row.RewardStar >= 1)
            ShowReward(Texts.GetText(TextId.Reward), $"{row.RewardStar}", Icons.Star);
        else if (row.RewardDJLv >= 1)
            ShowReward(MissionReward.DJLevelsText, row.RewardDJLv);
        else
            ShowDone();
    }
}
