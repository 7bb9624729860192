using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Social.Models;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Social.Lists;

/// <summary>The two tabs of a social popup.</summary>
public enum SocialListType
{
    Following = 0,
    Recommend = 1,
}

/// <summary>What the hub and a visit's list have in common: the followed and the recommended players, and the way to their clubs.</summary>
public abstract class SocialPopup : Popup
{
    private const int FollowingText = 842;
    private const int GiftsLeftText = 929;
    private const int RecommendText = 5201;
    private const int NobodyFollowedText = 5205;
    private const int NobodyLeftText = 5232;
    private const float ScrollSpeed = 2000;
    private const double MidnightCheckSeconds = 1;

    private Tab followingButton = null!;
    private Tab recommandButton = null!;
    private RecyclingList followingScrollRect = null!;
    private RecyclingList recommendScrollRect = null!;
    private Widget jjin = null!;
    private Widget noRecommend = null!;
    private Label remainTrialCntText = null!;

    protected SocialPopup(int titleText) : base(titleText) => World.Current.Provide(this);

    /// <summary>The one of the scene on show.</summary>
    public static SocialPopup? Active => World.Current.Find<SocialPopup>() is { IsDestroyed: false } active ? active : null;

    protected static SocialData Cache => GameData.Instance.SocialData;

    public void SetListType(SocialListType type) => (type == SocialListType.Following ? followingButton : recommandButton).IsOn = true;

    /// <summary>Renews the daily counts where it keeps them, and the list if it has changed. Without an answer it shows what it had.</summary>
    public void UpdateFollowingList() => UpdateFollowingList(KeepsDailyCounts);

    /// <summary>The recommendations are fetched once a run, and only shrink afterwards.</summary>
    public void UpdateRecommendList()
    {
        if (Cache.RecommendModels is { } models)
            Refill(recommendScrollRect, models, noRecommend);
        else
            this.FetchRecommended(UpdateRecommendList);
    }

    public void RemoveRecommendModel(SocialFriendModel model)
    {
        Following.Note(model);
        UpdateLists();
    }

    public void RemoveRecommendModel(string tag)
    {
        Following.Note(tag);
        UpdateLists();
    }

    public void GoToVisitScene(SocialFriendModel model, bool isFollower)
    {
        if (!GameController.InternetReachable())
            return;

        UIBlock.ShowSpinner();
        OnVisitAsked();
        ServerManager.Instance.GetVisitClubData(model.Tag, Arrive, OnVisitFailed);

        void Arrive(VisitClubData club)
        {
            GameController.TrackingLogEvent("go_friends_club");
            (GameData.Instance.TargetSocialFriendModel, GameData.Instance.TargetVisitClubData) = (model, club);
            GameController.PrevTapIsFollowing = isFollower;
            OnVisitReady();
        }
    }

    protected abstract void OnVisitAsked();

    /// <summary>The club and its owner are in <see cref="GameData"/>.</summary>
    protected abstract void OnVisitReady();

    protected abstract void OnVisitFailed();

    /// <summary>Whether it asks the server for the day's counts, or shows those that the cache holds.</summary>
    protected virtual bool KeepsDailyCounts => true;

    protected virtual void OnDailyCounts()
    {
    }

    protected override void OnCreate() =>
        SetListType(GameController.PrevTapIsFollowing ? SocialListType.Following : SocialListType.Recommend);

    protected override void OnEnable()
    {
        remainTrialCntText.Says(GiftsLeftText, Cache.RemainTodayCnt);
        var day = WallClock.Now.Date;
        Every(MidnightCheckSeconds, () =>
        {
            if (day == WallClock.Now.Date)
                return;
            day = WallClock.Now.Date;
            UpdateFollowingList(renewCounts: true);
        });
    }

    protected void UpdateLists()
    {
        UpdateFollowingList();
        UpdateRecommendList();
    }

    /// <summary>Adds the tabs and the lists, which take the height that is left, and returns the row under them.</summary>
    protected Stack BuildLists(bool canUnfollow)
    {
        var tabs = Body.Tabs("Tabs").Height(68);
        var pages = Body.Box("Pages").FillHeight();
        var (following, recommend) = (pages.Box("FollowingPage"), pages.Box("RecommendPage"));
        followingScrollRect = ScrollRowSource.Following(following, canUnfollow);
        jjin = following.EmptySign(Icons.Social, NobodyFollowedText);
        recommendScrollRect = ScrollRowSource.Recommend(recommend);
        noRecommend = recommend.EmptySign(Icons.Heart, NobodyLeftText);
        followingButton = tabs.Tab("FollowingTab", FollowingText).Shows(following);
        recommandButton = tabs.Tab("RecommendTab", RecommendText).Shows(recommend);

        var footer = Body.Row(8).Named("Footer").FillWidth().Height(60);
        footer.Icon(Icons.Gift, 44);
        remainTrialCntText = footer.Label("", Theme.Body).Named("GiftsLeft").FillWidth().AlignLeft().OneLine();
        return footer;
    }

    /// <summary>Shows a list from its top, and glides on to the player who is or was last visited.</summary>
    private static void Refill(RecyclingList list, List<SocialFriendModel>? models, Widget emptySign)
    {
        list.Refill(models, emptySign);
        if (GameData.Instance.TargetSocialFriendModel is { Tag: not "" and var tag }
            && models?.FindIndex(model => model.Tag == tag) is > 0 and var row)
            list.ScrollToCell(row, ScrollSpeed);
    }

    private void UpdateFollowingList(bool renewCounts)
    {
        UIBlock.ShowSpinner();
        if (!renewCounts)
        {
            FollowingAfterCounts();
            return;
        }
        this.FetchDailyCounts(failed: ShowUnanswered, then: () =>
        {
            OnDailyCounts();
            FollowingAfterCounts();
        });
    }

    private void FollowingAfterCounts()
    {
        if (GameController.NeedUpdateServerFollowingData)
            this.FetchFollowing(OnFollowingFetched, failed: ShowUnanswered);
        else
            ShowFollowing();
    }

    private void OnFollowingFetched()
    {
        ShowFollowing();
        EventType_UI.HistoryRefresh.Send();
    }

    // An empty list alone would read as nobody followed and no gift left, where the server only could not tell.
    private void ShowUnanswered()
    {
        ShowFollowing();
        SocialText.Complain(SocialText.ServerSilent);
    }

    private void ShowFollowing()
    {
        UIBlock.Release();
        Refill(followingScrollRect, Cache.FollowingModels, jjin);
        followingButton.Caption.Says($"{Theme.Highlighted($"{followingScrollRect.TotalCount}")} {Texts.GetText(FollowingText)}");
        remainTrialCntText.Says(GiftsLeftText, Cache.RemainTodayCnt);
    }
}
