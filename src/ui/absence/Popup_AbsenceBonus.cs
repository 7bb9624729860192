/*
 * Runs one offer of offline earnings from its terms to its answer. OnDialogBox takes the sum, the
 * time away and the action to answer with; the player then collects, or watches an ad that sets
 * the slot machine going. OnSpun keeps the multiple won and decides whether another spin is
 * offered. Collect and OnQuit both end in Report, which passes on the kind of reward and the
 * multiple and leaves crediting the sum to the receiver. The multiple won so far is shared state:
 * the spin button, the next spin and the answer depend on it.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop.Ads;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Absence;

/// <summary>Offers what the club earned without the player, and a spin of the slot machine to multiply it. Its close button collects.</summary>
public sealed class Popup_AbsenceBonus() : Popup(TitleText)
{
    private const int TitleText = 4402;
    private const int CollectText = 4403;
    private const int RewardText = 552;
    private const int ResultText = 553;
    private const int TimeAwayText = 839;
    private const int SpinText = 21;
    public const int LowestMultiple = 2;
    public const int HighestMultiple = 8;
    private const int MostSpins = 2;

    private readonly AdsModel adsModel = new(AdsModel.AdsViewType.AbsenceBonus);
    private Widget priceGroup = null!;
    private Label beatText = null!;
    private Label descriptionText = null!;
    private ThickButton normalRewardButton = null!;
    private ThickButton adsRewardButton = null!;
    private ThickButton confirmButton = null!;
    private ParticleView flashEffect = null!;
    private ParticleView beatEffect = null!;
    private SlotMachineController slotController = null!;

    /// <summary>
    /// Waits for the answer to the current offer. Report empties it, so a second report of the same
    /// offer reaches nobody.
    /// </summary>
    private Action<AbsenceResultType, int>? callback;
    private BigInteger rewardValue;
    private int time;
    private int slotSpinCnt;

    /// <summary>The multiple won so far; 1 before the first spin.</summary>
    private int slotResult = 1;

    /// <summary>A second spin starts from what the first has won, so it cannot lose.</summary>
    private int Min => Math.Max(LowestMultiple, slotResult);

    /// <summary>
    /// Starts a fresh offer in a popup that is used again, so everything left from the last one is
    /// reset here. The multiple must be back at 1 before ShowButtons, whose caption then promises 2
    /// to 8.
    /// </summary>
    public void OnDialogBox(BigInteger value, int seconds, Action<AbsenceResultType, int> result)
    {
        (rewardValue, time, callback, slotResult, slotSpinCnt) = (value, seconds, result, 1, 0);
        ResetPrice();
        beatText.Text = Generator.ChangeABC(value);
        var timeAway = Texts.Format(TimeAwayText, TimeText.ToTheMinute(TimeSpan.FromSeconds(seconds))).Colored(Theme.QuietText);
        descriptionText.Text = $"{Texts.Format(RewardText, beatText.Text)}\n{timeAway}";
        ShowButtons(isFinal: false);
    }

    protected override void Build()
    {
        base.Build();
        // The back key leaves the offer standing: a reflex press takes no choice between the sum and the spin.
        CloseButton.OnClick(Collect);
        this.SwallowsBack().With(adsModel);
        Body.Showpiece(Pictures.Get("pop up/popup_beat"), 170, hasRays: true);
        var price = Body.Box("Price").Height(84);
        beatEffect = price.Add("BeatEffect", new ParticleView(ScreenStyles.TapNotes with { Burst = 12, Cone = 180, Speed = (380, 620) }));
        priceGroup = price.Row(6).Named("PriceGroup").Height(64);
        priceGroup.Icon(Icons.Beat, 52);
        beatText = priceGroup.Label("", Theme.Huge).FontSize(46).Tint(Theme.Gold).Named("Amount").OneLine();
        flashEffect = price.Add("FlashEffect", new ParticleView(ScreenStyles.Confetti));
        descriptionText = Body.Paragraph();

        var answers = Body.Answers();
        normalRewardButton = answers.Button("Collect", CollectText, Tone.Quiet).Size(220, 100).OnClick(Collect);
        adsRewardButton = answers.Button("WatchAd").WithIcon(Icons.Ad, 56).Size(268, 100).OnClick(WatchAd).OfflineCover();
        adsRewardButton.Caption.FontSize(24);
        confirmButton = answers.Button("Confirm", CollectText).Size(300, 100).OnClick(Collect);
        slotController = this.AddHidden("SlotMachine", new SlotMachineController());
    }

    // Left for the next start, the offer would share one cap with that absence. A spin under way pays the least it could have.
    protected override void OnQuit()
    {
        // During a first spin Min is 2; during a second one after a win of 5 it is 5. This has to
        // be settled before Report, which reads the result.
        slotResult = slotController.IsSpinning ? Min : slotResult;
        GM.Current.OfflineEarnings.DropWhatFollows();
        Report();
    }

    private void ShowButtons(bool isFinal)
    {
        confirmButton.IsShown = isFinal;
        normalRewardButton.IsShown = adsRewardButton.IsShown = !isFinal;
        // WatchAd turned both buttons off for the spin, so they are turned on again here, even
        // when they are hidden.
        normalRewardButton.Interactable = adsRewardButton.Interactable = true;
        adsRewardButton.Caption.Says(SpinText, Min, HighestMultiple);
    }

    /// <summary>
    /// Ends the count-up of an earlier spin. Left running, it would go on writing amounts and
    /// scaling the row during the next spin or offer.
    /// </summary>
    private void ResetPrice()
    {
        StopRoutines();
        priceGroup.Owner.KillTweens();
        priceGroup.Scaled(1);
    }

    private void Collect()
    {
        // The close button also leads here. While the reel turns the multiple is still open, and
        // collecting now would answer with the old one.
        if (slotController.IsSpinning)
            return;
        // A result of 1 means that no spin has paid, so the sum is taken as it is.
        if (slotResult == 1)
            GameController.TrackingLogEvent("offline_reward_free");
        SoundManager.Instance?.Play(SoundId.BeatGain);
        GM.Current.UIParticle.CallPresent(priceGroup);
        Hide();
        Report();
    }

    /// <summary>
    /// The field is cleared before the call, so the receiver can set up a new offer without having
    /// it wiped. After a win of 5 the answer is AdsReward with 5; without a spin it is NormalReward
    /// with 0, not 1.
    /// </summary>
    private void Report()
    {
        var report = callback;
        callback = null;
        if (slotResult > 1)
            report?.Invoke(AbsenceResultType.AdsReward, slotResult);
        else
            report?.Invoke(AbsenceResultType.NormalReward, 0);
    }

    private void WatchAd() => adsModel.ViewStart(_ =>
    {
        ResetPrice();
        // Keeps a second ad or a collect from starting during the spin; ShowButtons lifts this
        // once the reel has reported.
        normalRewardButton.Interactable = adsRewardButton.Interactable = false;
        slotController.StartSlot(Min, HighestMultiple, OnSpun);
    });

    private void OnSpun(int multiple)
    {
        slotResult = multiple;
        // The spin is counted inside this event's name. The check below relies on that count, so
        // the increment must survive if the event is changed or removed.
        GameController.TrackingLogEvent($"offline_reward_ads_{++slotSpinCnt}");
        // A win of 5 on the first spin brings the offer back with a range of 5 to 8, provided the
        // absence lasted at least BaseCapSeconds. An 8, a second spin or a shorter absence leaves
        // just the confirm button.
        ShowButtons(isFinal: multiple == HighestMultiple || slotSpinCnt >= MostSpins || time < OfflineEarnings.BaseCapSeconds);
        descriptionText.Text = Texts.Format(ResultText, multiple, Generator.ChangeABC(rewardValue * multiple));
        Run(BeatGainEffectProcess(multiple));
    }

    private IEnumerator<Wait> BeatGainEffectProcess(int multiple)
    {
        yield return Wait.Seconds(0.4);
        // Counts up through the multiples while the text below already names the final sum. For a
        // win of 4 it shows the sum times 2, 3 and 4, 0.45 seconds apart, with the row growing to
        // 1.2, 1.3 and 1.4. After a second spin it begins at 2 again.
        for (var i = LowestMultiple; i <= multiple; i++)
        {
            beatText.Text = Generator.ChangeABC(rewardValue * i);
            beatEffect.Play();
            // Shrinks the row by a tenth first, so that the growth to the next size is seen as a
            // bounce.
            priceGroup.Owner.LocalScale *= 0.9f;
            priceGroup.TweenScale(1 + 0.1f * i, 0.4f).Eased(Ease.OutBounce);
            SoundManager.Instance?.Play(SoundId.BeatGain);
            yield return Wait.Seconds(0.45);
        }
        if (multiple < SlotMachineController.Jackpot)
            yield break;
        flashEffect.Play();
        SoundManager.Instance?.Play(SoundId.Bonus);
    }
}
