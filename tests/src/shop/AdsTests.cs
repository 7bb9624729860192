/*
 * Plays ads inside a running game and checks what they pay, what they hold still meanwhile and
 * what remains after a restart. Ads start through a model, which Placed puts into the scene, or
 * straight through AdsManager; an interstitial takes a continuation, which also runs when no ad is
 * shown. An ad is over within the usual wait of 5.5 s, so the values to compare with are read
 * before it starts.
 */
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Shop.Ads;
using static Zindora.Shop.Ads.AdsManager;

namespace Zindora.Tests.Shop;

public sealed class AdsTests
{
    [Fact]
    public void A_watched_ad_pays_and_cools_down_across_a_restart_and_an_abandoned_one_does_neither()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var (model, stars) = (Placed(new AdsGetFreeStarModel()), Stars);

        model.ViewStart();
        // Two ways to leave early are tried, the close button and then Escape; neither may pay or
        // start the cool-down.
        game.Wait(3).Click("CloseAd").Wait(1);
        model.ViewStart();
        game.Wait(1).Key(Key.Escape).Wait(1).SeeNo("AdScreen");
        Assert.Equal((stars, true), (Stars, model.IsReady));

        model.ViewStart();
        game.Wait(5.5).SeeNo("AdScreen");
        Assert.Equal((stars + 15, false), (Stars, model.IsReady));
        Assert.Equal(1, GM.Current.MissionManager[AchieveType.AdsViewCnt].value);

        game.Restart(600).UntilClub();
        // The model is a new one, so its time left has to come from what was saved.
        Assert.InRange(Placed(new AdsGetFreeStarModel()).TimeLeft.TotalSeconds, 280, 300);
    }

    [Fact]
    public void The_caller_of_a_watched_ad_hears_of_it_once_its_reward_and_cool_down_are_on_the_disk()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var (model, stars) = (Placed(new AdsGetFreeStarModel()), Stars);

        IReadOnlyDictionary<string, object>? onDiskAtAnswer = null;
        model.ViewStart(_ =>
        {
            // Waits for the writer inside the callback and reads the file there, so values saved
            // after the answer would be missing from the snapshot.
            Store.WaitUntilWritten();
            onDiskAtAnswer = new SettingsFile(Path.Combine(game.DataFolder, SettingsFile.Name), _ => { }).Load();
        });
        game.Wait(5.5).SeeNo("AdScreen");
        Assert.NotNull(onDiskAtAnswer);
        Assert.Equal(stars + Global.AdsGetFreeStarReward, onDiskAtAnswer[SaveKey.Star]);
        Assert.Equal(Store.GetDouble("GetFreeStar_end_time"), onDiskAtAnswer["GetFreeStar_end_time"]);
    }

    [Fact]
    public void The_club_is_silent_under_an_ad_and_only_what_was_on_comes_back()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var (faders, silence) = (MixerGroups.Instance, AudioGroup.Silence);
        // Turned off before the ad, so that restoring both faders to their volumes would be
        // caught.
        GameSettings.Current.isOnSfx = false;
        AdsManager.Current.ShowAds(_ => { });
        Assert.Equal((silence, silence), (faders.BGMVolume, faders.SfxVolume));
        game.Wait(5.5);
        Assert.Equal((GameSettings.Current.bgmVolume, silence), (faders.BGMVolume, faders.SfxVolume));
    }

    [Fact]
    public void A_buff_neither_runs_out_nor_pays_under_an_ad()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var beats = GameData.Instance.BeatModel;
        // 2 s of boost less the 0.5 s wait leave 1.5 s, less than the ad lasts, so it is still
        // running afterwards only if the ad's time is not counted.
        beats.AddBoostTime(2);
        beats.AddGiftAutoTapTime(2);
        game.Wait(0.5);
        var before = beats.Amount.Value;

        BigInteger? after = null;
        // Read in the callback, before play after the ad can earn more.
        AdsManager.Current.ShowAds(_ => after = beats.Amount.Value);
        game.Wait(5.5);
        Assert.Equal(before, after);
        Assert.True(beats.IsBoosting.CurrentValue);
        game.Wait(1.5);
        Assert.False(beats.IsBoosting.CurrentValue);
    }

    [Fact]
    public void Time_spent_minimised_under_an_ad_is_not_given_back()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        Player.BeatModel.AddBoostTime(600);
        var end = Player.BeatModel.BoostEndTime;

        AdsManager.Current.ShowAds(_ => { });
        game.Wait(1).Minimise().Skip(3600).Restore().Wait(5);
        // About five seconds of ad push the end back by as much; the 3600 s spent minimised add
        // nothing.
        Assert.InRange(Player.BeatModel.BoostEndTime - end, 5, 5.5);
    }

    [Fact]
    public void An_interstitial_goes_on_once_however_often_it_is_asked_for_and_then_rests()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var (stars, continued) = (Stars, 0);

        Ask();
        game.Wait(0.5).See("AdsAlert");
        // Asked again while the alert shows: one continuation follows for both requests.
        Ask();
        game.Wait(1.5).See("AdScreen").Key(Key.Escape).Wait(0.5).See("AdScreen").Wait(1.5).SeeNo("AdScreen");
        Assert.Equal(1, continued);
        Assert.InRange(Stars - stars, 1, 3);

        // Right after an ad the request continues at once, with no wait in between.
        Ask();
        Assert.Equal(2, continued);
        game.Wait(10).Network.GoOffline();
        game.Until(() => !NetworkStateChecker.IsOnline, 120);
        Ask();
        game.Wait(1.6).SeeNo("AdScreen");
        Assert.Equal(3, continued);

        void Ask() => AdsManager.Current.ShowAds_Inter(AdsInterType.Mission, () => continued++);
    }

    private static AdsModel Placed(AdsModel model) => World.Current.Scenes.Root.AddChild("Ad").Add(model);
}
