using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Pools;
using Zindora.Core.Scenes;
using Zindora.Economy;
using Zindora.Social.Lists;
using Zindora.Social.Models;
using Zindora.Ui;

namespace Zindora.Social.Hub;

/// <summary>The social hub: the player's profile, news and tip jar, and the clubs to follow and visit.</summary>
/// <param name="popups">Where its own smaller popups open.</param>
public sealed partial class Popup_SocialBase(PopupContainer popups, BlackFade Fade) : SocialPopup(TitleText)
{
    private const int TitleText = 5200;

    private Social_IconSelectorPopup popup_iconSelector = null!;
    private Social_InputTextPopup popup_inputTextPopup = null!;
    private Social_InfoPopup popup_info = null!;
    private Social_HistoryPopup popup_history = null!;

    /// <summary>False while the hub is being left for a visit, whose target must outlast it.</summary>
    private bool isMainScene = true;

    public static Popup_SocialBase? Instance => Active as Popup_SocialBase;

    /// <summary>Brings the player back to where the visit began, unless the server has gone meanwhile.</summary>
    public void OpenAfterVisit()
    {
        Fade.Cut();
        Fade.FadeOut();

        // Closing on losing the line only watches for the change, which may have come while we were away.
        if (NetworkStateChecker.IsOnline)
            Show();
    }

    public void UpdateMyData()
    {
        if (Cache.MySocialData is not { } me)
        {
            this.FetchMyProfile(UpdateMyData);
            return;
        }
        UpdateRank(me);
        UpdateProfileIcon(me);
        UpdateNicknameText(me);
        tagText.Text = SocialModel.GetTag();
        friend_base.Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isMainScene = true;
        friend_base.Hide();
        UIBlock.ShowSpinner();

        accountRow.IsShown = !GameController.IsChina && !GameController.IsEventVersion;
        if (accountRow.IsShown)
            UpdateFacebookData(Load);
        else
            Load();
    }

    protected override void OnDisable()
    {
        foreach (var popup in (Widget[])[popup_iconSelector, popup_inputTextPopup, popup_info, popup_history])
            popup.Hide();
        air.Owner.DestroyChildren();
        if (isMainScene)
            GameData.Instance.TargetSocialFriendModel = null;
    }

    protected override void OnDailyCounts()
    {
        if (Cache.ArrivedDiamonds > 0)
            diamondCounter.CountUp(GameData.Instance.Diamond.Value - Cache.ArrivedDiamonds, Cache.ArrivedDiamonds, delay: 0);
        UpdateDiamondSlot();
    }

    protected override void OnVisitAsked()
    {
        isMainScene = false;
        Fade.FadeIn();
    }

    protected override void OnVisitReady() => Fade.WhenBlack(() =>
    {
        EventType_Game.Skill_CocktailService_Cancel.Send();
        ResourceManager.Instance.ReturnAllObject();
        ObjectRootController.Current.RetrunAllObject();
        UIBlock.Release();
        GameController.PrevSceneIsVisit = true;
        World.Current.Scenes.Load(SceneIndex.Visit);
    });

    protected override void OnVisitFailed()
    {
        isMainScene = true;
        Fade.FadeOut();
        SocialText.Complain(SocialText.ClubUnreachable);
    }

    private void Load()
    {
        UpdateMyData();
        UpdateLists();
        this.UpdateRankRewardData(popup_info.ShowRewards);
        UpdateHistoryData();
    }

    private void UpdateRank(SocialModel me) => this.FetchMyRank(me, () => rankImage.ShowRankOf(me));

    private void UpdateProfileIcon(SocialModel me) => profileIcon.ShowIconOf(me);

    private void UpdateNicknameText(SocialModel me) => nicknameText.Text = me.GetNickName();

    private void OnClick_AddFriendButton() => popup_inputTextPopup.Open(InputTextPopupType.AddFollowing, RemoveRecommendModel);

    // The buttons of these two lie in the profile block, which shows only once there is a profile.
    private void OnClick_NicknameChangeButton() => popup_inputTextPopup.Open(InputTextPopupType.NicknameChange, name =>
    {
        Cache.MySocialData!.Nickname = name;
        UpdateNicknameText(Cache.MySocialData);
    });

    private void OnClick_ProfileIconChangeButton() => popup_iconSelector.Open(Cache.MySocialData!.IconNum, icon =>
    {
        Cache.MySocialData.IconNum = icon;
        UpdateProfileIcon(Cache.MySocialData);
    });
}
