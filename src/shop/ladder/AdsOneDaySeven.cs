/*
 * Keeps the count of today's ad views in step with the saved one and pays a reward for each.
 * ShowToday loads the count, settles which ladder the day has and redraws the steps and the
 * cartoon. A timer calls SetTimeText, which first lets FollowTheDay notice a new day and then
 * updates the button. A watched ad ends in Climb, which counts it, pays its step and takes a cover
 * off once the reward has been seen.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ladder;

/// <summary>Seven ads a day, each a step up a ladder of rewards and a cover off the day's cartoon.</summary>
public sealed class AdsOneDaySeven(AdsModel adsModel) : Popup(TitleText)
{
    public const int DoneForTodayText = 4649;
    private const int TitleText = 4645;
    private const int InvitationText = 4646;
    private const int FinishedText = 4647;
    private const string MyClubLadder = "myclub";
    private const string PlainLadder = "none";
    private const double RefreshSeconds = 0.1;

    private readonly List<RewardSlot> slots = [];
    private IReadOnlyList<LadderStep> steps = [];
    private CoveredCartoon cartoon = null!;
    private Label hint = null!;
    private ThickButton adsViewButton = null!;
    private Label adsViewButtonText = null!;
    private bool openMyClub = true;
    private int todayAdsViewCnt;

    public bool IsFinished => StoredViews == LadderStep.Count;

    // Midnight sets the stored count back, also while the panel is open, so the one in memory is never built upon.
    private int StoredViews =>
        GameController.UseSave ? Saved.GetInt(ConstKey.AdsOneDaySevenViewCnt, 0, 0, LadderStep.Count) : todayAdsViewCnt;

    public void OnClick_AdsViewButton()
    {
        if (!IsFinished)
            adsModel.ViewStart(_ => Climb());
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        cartoon = Body.Add("CoveredCartoon", new CoveredCartoon());
        hint = Body.Label("", Theme.Quiet with { Size = 22 }).Named("Hint").FillWidth();
        var row = Body.Row(7).Named("Steps").FillWidth();
        for (var step = 1; step <= LadderStep.Count; step++)
            slots.Add(row.Add($"Step{step}", new RewardSlot()));
        adsViewButton = Body.Button("Watch", TextId.WatchAd, Tone.Cyan).Size(320, 88).WithIcon(Icons.Ad, 56).OfflineCover()
            .OnClick(OnClick_AdsViewButton);
        adsViewButtonText = adsViewButton.Letter(adsViewButton.Content, 28).Named("Time");
    }

    protected override void OnEnable()
    {
        ShowToday();
        Every(RefreshSeconds, SetTimeText);
    }

    private void ShowToday()
    {
        todayAdsViewCnt = StoredViews;
        // The flag is used up here: the ladder is chosen at the day's first login and stored, so
        // that later openings show the same steps even if the own club opens meanwhile.
        if (GameController.TodayFirstLogin)
        {
            GameController.TodayFirstLogin = false;
            openMyClub = Generator.CanOpenMyClub();
            Saved.Set(ConstKey.AdsOneDay_RewardMyClub, openMyClub ? MyClubLadder : PlainLadder);
        }
        else if (Saved.GetText(ConstKey.AdsOneDay_RewardMyClub) is { } chosen)
        {
            openMyClub = chosen == MyClubLadder;
        }
        steps = LadderStep.Ladder(openMyClub);
        SetUI();
        cartoon.SetBlind(todayAdsViewCnt);
    }

    /// <summary>
    /// Without saves StoredViews returns the count in memory, so only the login flag can cause a
    /// reload then.
    /// </summary>
    private void FollowTheDay()
    {
        if (GameController.TodayFirstLogin || StoredViews != todayAdsViewCnt)
            ShowToday();
    }

    private void SetUI()
    {
        // After two views, slots 0 and 1 are ticked and slot 2 is lit; after seven, none is lit.
        foreach (var (index, slot) in slots.Index())
            slot.Show(steps[index], isDone: index < todayAdsViewCnt, isNext: index == todayAdsViewCnt);
        hint.Says(IsFinished ? FinishedText : InvitationText);
        adsViewButton.Caption.Says(IsFinished ? DoneForTodayText : TextId.WatchAd);
    }

    private void SetTimeText()
    {
        FollowTheDay();
        var isWaiting = !IsFinished && !adsModel.IsReady;
        adsViewButton.Interactable = !IsFinished && adsModel.IsReady;
        (adsViewButton.Caption.IsShown, adsViewButtonText.IsShown) = (!isWaiting, isWaiting);
        adsViewButtonText.Text = isWaiting ? TimeText.Clock(adsModel.TimeLeft) : "";
    }

    private void Climb()
    {
        // An ad begun before midnight may end after it. With 6 views yesterday and the store back
        // at 0, this reloads the day first, so the view counts as number 1 and pays step 0.
        FollowTheDay();
        AddViewCnt();
        var view = todayAdsViewCnt;
        steps[view - 1].Pay(() =>
        {
            // By the time the reward has been seen the day may have turned and the covers been
            // laid anew; an old view must not take one off.
            if (view == todayAdsViewCnt)
                cartoon.BlindOff(view);
        });
        SetUI();
        SetTimeText();
    }

    private void AddViewCnt()
    {
        // Raised before it is written, so the stored and the remembered count agree and
        // FollowTheDay sees no change.
        Saved.Set(ConstKey.AdsOneDaySevenViewCnt, ++todayAdsViewCnt);
        if (!GameController.UseSave)
            return;
        GameController.TrackingLogEvent($"seven_ads_view_{todayAdsViewCnt}");
        GameController.TrackingLogEvent("seven_ads_view_total");
    }
}
