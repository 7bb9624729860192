/*
 * Plays rewarded videos and interstitials, one at a time, and hands control back to the caller
 * afterwards. ShowAds and InterAdsProcess store the caller's callback, call AdsStart and play the
 * ad; its closing leads through DelayCheck or FinishInterstitial to AdsEnd and then to the
 * callback. A stored callback is also what marks an ad as showing. Until the two initialising
 * methods have succeeded, a real video reports Failed and an interstitial is passed over.
 */
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Shop.Ads.StandIn;
using Zindora.Ui;

namespace Zindora.Shop.Ads;

/// <summary>Shows every ad. The game stands still under one, and its timers are given the time back afterwards.</summary>
public sealed class AdsManager(IRewardedVideo rewardVideoAd, IInterstitial interstitialAd) : SceneSingleton<AdsManager>
{
    private const double AlertSeconds = 1.5;
    private const double MissionCooltime = 10;

    /// <summary>A reward reported this long after its video has closed still counts.</summary>
    private const double RewardGraceSeconds = 0.1;

    private Action<AdsResult>? callback;
    private Action? interCallback;
    private Routine? lvUpCooltime;
    private Routine? missionCooltime;
    private double adsStartTime;
    private double pausedAt;
    private bool isRewarded;
    private bool isAlerting;

    public enum AdsResult
    {
        Success = 0,
        Failed = 1,
    }

    public enum AdsInterType
    {
        Normal = 0,
        Mission = 1,
    }

    public bool IsRewardInit { get; private set; }
    public bool IsInterInit { get; private set; }
    /// <summary>
    /// A null routine counts as open too, so the first request does not have to wait for a
    /// cooldown.
    /// </summary>
    public bool CanViewLvUpInterAds => lvUpCooltime is not { IsRunning: true };
    public bool CanViewMissionInterAds => missionCooltime is not { IsRunning: true };

    /// <summary>From the start of an ad until its time has been given back.</summary>
    public bool IsShowing => callback is not null || interCallback is not null;

    private static bool CanInitialise => !Generator.IsEditor() && GameController.InternetReachable();

    /// <summary>Gives a scene its ads.</summary>
    public static AdsManager AddTo(SceneObject root)
    {
        var host = root.AddChild(nameof(AdsManager));
        var screen = AdScreen.AddTo(host);
        return host.Add(new AdsManager(new StandInVideo(screen), new StandInInterstitial(screen)));
    }

    public void RewardAdsInitailze()
    {
        // A second pass would subscribe the handlers twice. When initialising is not possible yet
        // the flag stays false, so a later call can try again.
        if (IsRewardInit || !CanInitialise)
            return;
        rewardVideoAd.Rewarded += HandleRewardVideoAdReward;
        rewardVideoAd.Closed += HandleRewardVideoAdClosed;
        rewardVideoAd.Load();
        IsRewardInit = true;
    }

    public void InterAdsInitailze()
    {
        if (IsInterInit || !CanInitialise || World.Current.Scenes.ActiveIndex != SceneIndex.Club)
            return;
        interstitialAd.FailedToLoad += FinishInterstitial;
        interstitialAd.Closed += HandleInterstitialAdClosed;
        interstitialAd.Load();
        IsInterInit = true;
    }

    public bool IsRewardAble() => IsRewardInit && !IsShowing && rewardVideoAd.IsReady;

    /// <summary>Plays a rewarded video and reports, once, whether it was watched to its end.</summary>
    public void ShowAds(Action<AdsResult> callback)
    {
        if (GameController.IsPXQVersion || GameController.IsEventVersion)
        {
            UIController.Current.ShowFakeRewardVideo(() => callback(AdsResult.Success));
        }
        else if (Generator.IsEditor() || GameController.CheatMode)
        {
            // Success comes at once without a video, yet the normal cooldown starts as it does for
            // a real one.
            CloseGate(AdsInterType.Normal);
            callback(AdsResult.Success);
        }
        else if (IsRewardAble())
        {
            (this.callback, isRewarded) = (callback, false);
            CloseGate(AdsInterType.Normal);
            AdsStart();
            rewardVideoAd.Play();
        }
        else
        {
            callback(AdsResult.Failed);
        }
    }

    /// <summary>
    /// Shows the alert and an interstitial if one is due, and goes on with <paramref name="interCallback"/> either way.
    /// A request made while the alert of another is up is a second press, and is ignored.
    /// </summary>
    public void ShowAds_Inter(AdsInterType interType, Action? interCallback)
    {
        if (isAlerting)
            return;
        if (GameController.IsEventVersion)
            interCallback?.Invoke();
        else
            Run(InterAdsProcess(interType, interCallback ?? (() => { })));
    }

    protected override void OnStart()
    {
        AdsModel.BoundStoredCooltimes();
        NetworkStateChecker.PrepareAds();
    }

    // Time spent minimised is time away like any other, not part of the ad.
    protected override void OnPause(bool paused)
    {
        // Moves the start forward by the time away. An ad begun at 100, minimised at 110 and
        // resumed at 150 gets a start of 140; ending at 160, it counts as 20 seconds and not 60. A
        // pause older than the ad is left out.
        if (paused)
            pausedAt = Generator.GetTime();
        else if (IsShowing && pausedAt >= adsStartTime)
            adsStartTime += Generator.GetTime() - pausedAt;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds when the ads
        // were not initialised.
        rewardVideoAd.Rewarded -= HandleRewardVideoAdReward;
        rewardVideoAd.Closed -= HandleRewardVideoAdClosed;
        interstitialAd.FailedToLoad -= FinishInterstitial;
        interstitialAd.Closed -= HandleInterstitialAdClosed;
    }

    private static void SetClubAudible(bool isAudible)
    {
        // Sound comes back only as far as the player's settings allow, so music switched off stays
        // off after an ad.
        SoundManager.Instance?.SetActive_BGMVolume(isAudible && GameSettings.Current.isOnBGM);
        SoundManager.Instance?.SetActive_SfxVolume(isAudible && GameSettings.Current.isOnSfx);
    }

    private IEnumerator<Wait> InterAdsProcess(AdsInterType type, Action next)
    {
        if (IsGateOpen(type) && AdsAlert.Instance is { } alert)
        {
            isAlerting = true;
            alert.Owner.Show();
            alert.OnAdsAlert();
            yield return Wait.Seconds(AlertSeconds);
            alert.Owner.Hide();
            isAlerting = false;
        }
        // Asked again because a video may have closed the normal gate during the alert's wait.
        if (!IsGateOpen(type))
        {
            next();
            yield break;
        }
        // The cooldown starts even if no ad can be shown below, so requests made within it go
        // straight on without an alert.
        CloseGate(type);
        if (GameController.IsPXQVersion || !NetworkStateChecker.IsOnline || !IsInterInit || IsShowing || !interstitialAd.IsReady)
        {
            next();
            yield break;
        }
        // Must be set before Show, since FinishInterstitial does nothing without it and the game
        // would stay halted.
        interCallback = next;
        AdsStart();
        interstitialAd.Show();
    }

    private bool IsGateOpen(AdsInterType type) => type == AdsInterType.Mission ? CanViewMissionInterAds : CanViewLvUpInterAds;

    private void CloseGate(AdsInterType type)
    {
        // The ref lets one body replace either field. The old countdown is stopped and a full one
        // begins; its action is empty because only IsRunning is read.
        ref var cooltime = ref type == AdsInterType.Mission ? ref missionCooltime : ref lvUpCooltime;
        cooltime?.Stop();
        cooltime = After(Wait.Seconds(type == AdsInterType.Mission ? MissionCooltime : GameController.PopupAdsCooltime), () => { });
    }

    private void HandleRewardVideoAdReward() => isRewarded = true;

    private void HandleRewardVideoAdClosed()
    {
        GameController.TrackingLogEvent("content_rewardedvideo");
        Schedule(RewardGraceSeconds, DelayCheck);
    }

    private void DelayCheck()
    {
        if (callback is not { } report)
            return;
        // Cleared and ended before the report, so that a caller who asks for another video at once
        // finds IsShowing false, and this ad's end cannot undo the new one's start.
        callback = null;
        AdsEnd();
        report(isRewarded ? AdsResult.Success : AdsResult.Failed);
    }

    private void HandleInterstitialAdClosed()
    {
        GameController.TrackingLogEvent("content_interstitial");
        FinishInterstitial();
    }

    private void FinishInterstitial()
    {
        // A failed load also arrives here, perhaps with no interstitial under way; then there is
        // nothing to end and no one to tell.
        if (interCallback is not { } next)
            return;
        interCallback = null;
        AdsEnd();
        next();
    }

    private void AdsStart()
    {
        adsStartTime = Generator.GetTime();
        World.Current.Exclusive = Owner;
        SetClubAudible(false);
    }

    // The game is let go only now: a timer that looked at the clock before being repaid would find that it had run out.
    private void AdsEnd()
    {
        World.Current.Exclusive = null;
        SetClubAudible(true);
        var length = Generator.GetTime() - adsStartTime;
        // Running timers can take the length from this event, while the stored cooldowns are moved
        // by the call after it.
        EventType_Game.AdsEnd.Send(length);
        AdsModel.MoveStoredCooltimes(length);
    }
}
