/*
 * Shows the achievements and the daily missions on two tabs, and pays a bonus once all of today's
 * rewards are taken. The rows fill themselves; the popup looks after the tab badges and the bonus
 * card. These are refreshed on opening, by the mission manager after a claim, and by a daily row
 * once its reward is taken. Whether the bonus was taken is kept in the store and read back at each
 * refresh, so no field here has to follow it.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Shop;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Missions;

/// <summary>The achievements and today's missions, with the stars for taking all of today's rewards.</summary>
public sealed class Popup_Mission() : Popup(TitleText)
{
    private const int rewardStarValue = 50;
    private const int TimeLeftText = 440;
    private const int AllClearTitleText = 564;
    private const int TitleText = 5000;
    private const int AchievementsText = 5001;
    private const int DailyText = 5002;
    private const int AllClearText = 5003;
    private const float RowSpacing = 8;

    private Widget newAchievementAlert = null!;
    private Widget newDailyMissionAlert = null!;
    private ThickButton allClearRewardButton = null!;
    private Gauge allClearGauge = null!;

    private static MissionManager Missions => GM.Current.MissionManager;

    public void SetAchiveNewAlert(bool isOn) => newAchievementAlert.IsShown = isOn;

    public void SetDailyMissionAlert(bool isOn) => newDailyMissionAlert.IsShown = isOn;

    /// <summary>
    /// Needs the list that the manager's Init fills, since 0 of 0 would pass for all cleared. With
    /// 3 of 5 rewards taken the gauge stands at 0.6, reads "3 / 5", and the button stays off.
    /// </summary>
    public void SetAllClearRewardButton()
    {
        // Counts the rewards taken, not the targets reached: a mission that waits to be claimed
        // does not count yet.
        var (cleared, all) = (Missions.DailyMissionList.Count(entry => entry.isClear), Missions.DailyMissionList.Count);
        var isTaken = Store.GetBool(SaveKey.AllClearReward);
        allClearRewardButton.Interactable = !isTaken && cleared == all;
        allClearRewardButton.Icon.IsShown = !isTaken;
        // The cast gives both branches a common type, as a text id and a string have none between
        // them.
        allClearRewardButton.Caption.Says(isTaken ? (Words)TextId.Complete : $"{rewardStarValue}");
        (allClearGauge.Fill, allClearGauge.Label.Text) = ((float)cleared / all, $"{cleared} / {all}");
    }

    protected override void Build()
    {
        base.Build();
        Tall(1010).OnClose(Hide).Panel.Width(608).CentreY(-14);
        CloseButton.Right(-2);
        Body.Pad(14, 60, 14, 16).Spacing = Theme.Spacing;
        var tabs = Body.Tabs("MissionTabs").Height(68);
        var pages = Body.Box("Pages");
        // Badge ends the chain, so the field holds the tab's badge and not the tab.
        newAchievementAlert = tabs.Tab("AchievementTab", AchievementsText, Icons.Trophy).Shows(AchievementPage(pages)).Badge();
        newDailyMissionAlert = tabs.Tab("DailyTab", DailyText, Icons.Calendar).Shows(DailyPage(pages)).Badge();
    }

    protected override void OnEnable()
    {
        // Counts may have moved while the popup was closed, and counting refreshes only the badge
        // outside it.
        SetAllClearRewardButton();
        SetAchiveNewAlert(Missions.IsAchievementAvailable);
        SetDailyMissionAlert(Missions.IsDailyMissionAvailable);
        // Logged at each opening, whichever tab is in front; the daily page has an event of its
        // own.
        GameController.TrackingLogEvent("achievement");
    }

    private static Widget AchievementPage(Widget pages)
    {
        var list = pages.List("AchievementList", RowSpacing);
        foreach (var type in Enum.GetValues<AchieveType>())
            list.Content.Add($"Achievement_{type}", new AchievementSlot(type));
        return list;
    }

    private Widget DailyPage(Widget pages)
    {
        // The panel component sits on this page and not on the popup, so its event follows the
        // page being enabled.
        var page = pages.Column(RowSpacing).Named(nameof(DailyMissionPanel)).Fill().With(new DailyMissionPanel());
        // Rows come in the order of the enum's values, and a new mission type gets its row without
        // a change here.
        foreach (var type in Enum.GetValues<MissionType>())
            page.Add($"Daily_{type}", new DailyMissionSlot(type));

        var bonus = page.Card("AllClear").Tint(Color.Lerp(Theme.Row, Theme.Pink, 0.25f)).FillWidth().Height(112)
            .Row(12).Fill().Pad(12, 6, 12, 10);
        bonus.Icon(Icons.Gift, 84);
        var words = bonus.Column(8).FillWidth();
        words.Label(AllClearText, Theme.Heading).FontSize(23).FillWidth().OneLine().AlignLeft();
        allClearGauge = words.Gauge("Gauge", Tone.Gold).FillWidth().Height(26);
        allClearRewardButton = bonus.Button("Claim", tone: Tone.Gold).WithIcon(Icons.Star, 40).Width(140)
            .OnClick(OnClick_AllClearRewardButton);
        allClearRewardButton.Caption.OneLine();

        page.UntilMidnight(TimeLeftText);
        return page;
    }

    private void OnClick_AllClearRewardButton()
    {
        // The flag is set before the refresh, which reads it back and turns the button off; only
        // then is the prize paid, so a further press finds nothing to claim.
        Store.SetBool(SaveKey.AllClearReward, true);
        SetAllClearRewardButton();
        Prize.PayEarned(rewardStarValue).Announce(titleText: AllClearTitleText);
    }
}

/// <summary>Tells analytics each time today's missions are looked at.</summary>
public sealed class DailyMissionPanel : Component
{
    protected override void OnEnable() => GameController.TrackingLogEvent("daily_mission");
}
