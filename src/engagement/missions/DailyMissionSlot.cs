/*
 * Fills one row of the daily list from the mission manager's entry for its type, and lets the
 * player finish that mission with stars. SetData writes to widgets made in Build, so Build has to
 * come first. The star button asks a question, and ForceClear then checks the mission and the
 * balance again before it spends anything. Stars only bring the count to its target; the reward is
 * still taken with the reward button, through TakeReward.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Core.Utilities;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Missions;

/// <summary>A daily mission's row, which stars can also finish.</summary>
public sealed class DailyMissionSlot(MissionType type) : MissionSlot(IconOf(type))
{
    private const int clearStarValue = 50;
    private const int BeatsText = 22;
    private const int BoostText = 25;
    private const int ForceClearText = 562;

    private ThickButton forceClearButton = null!;

    // Looked up each time: a new day replaces the entries.
    private DailyMissionData Entry => Missions[type];

    /// <summary>
    /// False both while a reward waits and after it was taken, so stars cannot be spent on a
    /// mission that is already reached.
    /// </summary>
    private bool IsUnderWay => Entry is { CanClaim: false, isClear: false };

    private static bool CanPay => GameData.Instance.TotalStar.Value >= clearStarValue;

    public override void SetData()
    {
        var (entry, row) = (Entry, Entry.Row);
        // The cast keeps the fraction: 3 of 10 fills 0.3 of the gauge.
        var fill = (float)entry.value / entry.Target;
        var progress = $"{entry.value} / {row.TargetCnt}";
        ShowGoal(Texts.GetText(row.Name), Texts.Format(row.Description, row.TargetCnt), progress, fill, entry.CanClaim);
        // The balance is not looked at here, so a player with too few stars can still press and be
        // offered the star shop.
        forceClearButton.Interactable = IsUnderWay;
        if (entry.isClear)
            ShowDone();
        else
            ShowRewardOf(row.RewardType);
    }

    protected override void TakeReward()
    {
        // The manager refuses a reward that is not due and returns false, so the event is logged
        // only for one that was paid.
        if (Missions.GetDailyMissionReward(nameText.Text, type, Icon))
            GameController.TrackingLogEvent(EnumHelper.GetDescription(type));
        // The manager has updated the alerts but not the count of rewards taken, which this claim
        // has raised.
        GM.Current.Popup_Mission.SetAllClearRewardButton();
    }

    protected override void Build()
    {
        base.Build();
        Actions.Spacing = 7;
        // Lower than the 84 of the base row, to make room for the star button: 62 + 7 + 36 = 105,
        // within the row's 130.
        rewardButton.Height(62).Slab.Lip = 5;
        forceClearButton = Actions.Button("ForceClear", $"{clearStarValue}", Tone.Gold).WithIcon(Icons.Star, 26).FillWidth().Height(36)
            .OnClick(OnClick_ForceClearButton);
        (forceClearButton.Slab.Lip, forceClearButton.Slab.Radius) = (4, 14);
        forceClearButton.Caption.FontSize(20).OneLine();
        forceClearButton.Content.Pad(4, 0).Icon(Icons.Skip, 24).Owner.SiblingIndex = 0;
    }

    private static Picture IconOf(MissionType type) => type switch
    {
        MissionType.TapCnt => Icons.Tap,
        MissionType.UseSkillCnt => Icons.Bolt,
        MissionType.ScreenshotShareCnt => Icons.Photo,
        MissionType.AdsViewCnt => Icons.Ad,
        _ => Icons.Hourglass,
    };

    /// <summary>
    /// Only names the reward; MissionReward.Of works out the payment with cases of its own, so a
    /// change to one needs the same change in the other. The beats are those of the latest redraw
    /// and are calculated again when paid.
    /// </summary>
    private void ShowRewardOf(Table_DailyMission.DailyMissionRewardType reward)
    {
        switch (reward)
        {
            case Table_DailyMission.DailyMissionRewardType.Beat:
                var beats = GameData.Instance.BeatModel.GetRewardBeat(MissionReward.DailyBeatSeconds);
                ShowReward(BeatsText, Generator.ChangeABC(beats), Icons.Beat);
                break;
            case Table_DailyMission.DailyMissionRewardType.DJLv_Up:
                ShowReward(MissionReward.DJLevelsText, MissionReward.DailyDJLevels);
                break;
            case Table_DailyMission.DailyMissionRewardType.CocktailLv_Up:
                ShowReward(MissionReward.CocktailLevelsText, Global.DailyMissionCocktailLvReward);
                break;
            default:
                ShowReward(BoostText, Global.DailyMissionBeatBoostReward);
                break;
        }
    }

    private void OnClick_ForceClearButton()
    {
        var ui = UIController.Current;
        // Counting does not redraw the row, so the button may still look usable after the mission
        // was reached; the press then only brings the row up to date.
        if (!IsUnderWay)
            SetData();
        else if (!CanPay)
            ui.OfferStarShop();
        else
            ui.Ask(TextId.SpendStars, Texts.Format(ForceClearText, clearStarValue), DialogPicture.StarPile, ForceClear);
    }

    private void ForceClear()
    {
        // The mission may have been reached while the question stood.
        if (IsUnderWay && CanPay)
        {
            GameData.Instance.ConsumeStar(clearStarValue);
            Missions.ReachDailyMission(type);
            GameController.TrackingLogEvent(EnumHelper.GetDescription(type) + "_star");
        }
        // Runs even when nothing was spent, so the row shows whatever changed in the meantime.
        SetData();
    }
}
