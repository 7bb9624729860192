/*
 * Plays a game's result as a timed show and changes no balance, only the number on its own
 * counter. Play clears what an earlier show left, fills in the card and starts ResultBoardProcess,
 * which opens the card, waits for DiamondShowProcess if there is a reward, and closes it. Each Fly
 * sends out one batch of diamonds while DiamondScale, running beside it, counts them in. The two
 * share originDiamond and the same interval, which keeps the number in step with the arrivals.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>The card with a game's result, and the flight of its diamonds into a counter. They have been paid already.</summary>
public sealed class ResultShow : Widget
{
    private const int BestScoreText = 5419;
    private const float PanelSeconds = 0.5f;
    private const float FlightSeconds = 0.7f;
    private const double DiamondInterval = 0.2;
    private const double AdmireSeconds = 4;
    private const float DiamondSide = 44;

    private static readonly Vector2 CounterPlace = new(0, 246);
    private static readonly Vector2 RewardPlace = new(0, -150);

    private Widget dimmer = null!;
    private Panel gameResultSlot = null!;
    private Label resultText = null!;
    private ScoreDigits resultGameScore = null!;
    private Stack resultDiamondSlot = null!;
    private Label rewardText = null!;
    private Widget resultHighScoreEffect = null!;
    private Pill topUIDiamondSlot = null!;
    private Widget flight = null!;
    /// <summary>
    /// The number now on the counter, which DiamondScale raises by one for each diamond that lands.
    /// </summary>
    private int originDiamond;

    public void Play(Verdict verdict, string rank, int diamondsBefore)
    {
        // Ends the routines of an earlier show, its counting included, before their widgets are
        // reset and reused.
        StopRoutines();
        Reset();
        resultGameScore.Set(verdict.Score);
        resultText.Text = rank;
        resultText.IsShown = rank != "";
        resultHighScoreEffect.IsShown = verdict.IsBest;
        resultDiamondSlot.IsShown = verdict.Reward > 0;
        rewardText.Text = $"+{verdict.Reward}";
        // The reward is already in the balance, so the counter starts from the amount before it:
        // 40 with a reward of 3 climbs to 43.
        ShowCount(diamondsBefore);
        Run(ResultBoardProcess(verdict));
    }

    protected override void Build()
    {
        dimmer = this.Plate(Theme.Dimmer.WithAlpha(0.92f));
        gameResultSlot = this.Panel("Card").Size(380, 400).CentreY(-28);
        resultHighScoreEffect = gameResultSlot.Box("BestScore");
        resultHighScoreEffect.Sunburst(380);
        resultHighScoreEffect.Add("Confetti", new ParticleView(ScreenStyles.Confetti, playsWhenShown: true));
        resultHighScoreEffect.Add("Ribbon", new Slab { Tone = Tone.Pink }).Size(320, 62).Top(-26)
            .Label(BestScoreText, Tone.Pink.Lettering).OneLine().Fill().Pad(14, 0, 14, 7);

        var lines = gameResultSlot.Column(10).Fill().Pad(16, 30, 16, 10).Packed(0.5f);
        resultText = lines.Label("", Theme.Huge).Named("Rank").Tint(Theme.Gold).Height(70);
        lines.Label(TextId.Score, Theme.Outlined).Tint(Theme.QuietText);
        resultGameScore = lines.Add("Score", new ScoreDigits(13));
        resultDiamondSlot = lines.Row(8).Named("Reward").Height(96);
        resultDiamondSlot.Icon(Icons.Diamond, 68);
        rewardText = resultDiamondSlot.Label("", Theme.Huge).Tint(Theme.Cyan);

        topUIDiamondSlot = this.Pill("DiamondCounter", Icons.Diamond).Width(150).At(CounterPlace.X, CounterPlace.Y);
        flight = this.Box("Flight");
    }

    protected override void OnEnable() => Reset();

    private void Reset()
    {
        // The closing tween hides the card when it completes; left running, it could hide the card
        // of the next show.
        gameResultSlot.Owner.KillTweens();
        gameResultSlot.Scaled(0).Hide();
        dimmer.Hide();
        topUIDiamondSlot.Hide();
        flight.Owner.DestroyChildren();
    }

    private void ShowCount(int count) => topUIDiamondSlot.Label.Text = $"{originDiamond = count}";

    private IEnumerator<Wait> ResultBoardProcess(Verdict verdict)
    {
        // Both branches below run on to the Release at the end, and a new early exit would need a
        // Release of its own.
        UIBlock.Hold();
        // The reward row starts at nothing so that it can spring up a second after the card.
        resultDiamondSlot.Scaled(0);
        dimmer.Show();
        gameResultSlot.Show();
        gameResultSlot.TweenScale(1, PanelSeconds).Eased(Ease.OutBounce);
        SoundManager.Instance?.Play(SoundId.GameResult);
        if (verdict.Reward == 0)
        {
            yield return Wait.Seconds(PanelSeconds + AdmireSeconds);
        }
        else
        {
            yield return Wait.Seconds(1);
            resultDiamondSlot.TweenScale(1, 0.25f).Eased(Ease.OutElastic);
            yield return Wait.Seconds(1);
            yield return Wait.For(DiamondShowProcess(verdict));
            yield return Wait.Seconds(AdmireSeconds);
        }
        dimmer.Hide();
        gameResultSlot.TweenScale(0, PanelSeconds).Eased(Ease.OutBounce).OnComplete(gameResultSlot.Hide);
        UIBlock.Release();
    }

    private IEnumerator<Wait> DiamondShowProcess(Verdict verdict)
    {
        topUIDiamondSlot.Show();
        yield return Wait.Seconds(0.5);
        // The plain diamonds fly first and the best-score bonus second. A best score of 7 earns no
        // plain diamonds, so its bonus flies at once; a score of 25 that is not the best sends two
        // and ends there.
        if (verdict.PlainReward > 0)
            yield return Wait.For(Fly(verdict.PlainReward, scale: 1, isLast: !verdict.IsBest));
        if (!verdict.IsBest)
            yield break;
        // Fly returns before its last diamonds land. With this pause the bonus is first counted
        // 1.3 seconds after that return, when the earlier count, which needs 0.7 seconds more, is
        // over.
        if (verdict.PlainReward > 0)
            yield return Wait.Seconds(0.6);
        yield return Wait.For(Fly(Global.BestScoreReward, scale: 2, isLast: true));
    }

    private IEnumerator<Wait> Fly(int count, float scale, bool isLast)
    {
        // Started without waiting for it, so that the counting overlaps the flight.
        Run(DiamondScale(count, isLast));
        for (var i = 0; i < count; i++)
        {
            // They set out from a fan round the reward, left and right by turns.
            var spread = (i % 2 == 0 ? -1 : 1) * (110 - i / 2 * 22);
            // The offsets run -110, 110, -88, 88 and so on, closing in on the middle. The tilt is
            // a third of the offset, and the angle tween below straightens it by the time of
            // arrival.
            var diamond = flight.Icon(Icons.Diamond, DiamondSide).At(RewardPlace.X + spread, RewardPlace.Y)
                .Scaled(scale).Turned(spread / 3f);
            diamond.Faded(0).TweenAlpha(1, 0.3f);
            diamond.TweenPosition(CounterPlace - new Vector2(54, 0), FlightSeconds).Eased(Ease.InBack);
            diamond.Owner.TweenLocalAngles(Vector3.Zero, FlightSeconds);
            diamond.TweenAlpha(0, 1).Delayed(0.5f).OnComplete(diamond.Hide);
            FlashParticle.AddTo(diamond, DiamondSide * 2).Play();
            SoundManager.Instance?.Play(SoundId.DiamondFly);
            yield return Wait.Seconds(DiamondInterval);
        }
    }

    private IEnumerator<Wait> DiamondScale(int count, bool isLast)
    {
        var text = topUIDiamondSlot.Label;
        // The first diamond needs this long to arrive; from then on both loops step at
        // DiamondInterval.
        yield return Wait.Seconds(FlightSeconds);
        for (var i = 0; i < count; i++)
        {
            ShowCount(originDiamond + 1);
            text.Scaled(0.9f).TweenScale(1.1f, 0.1f).Eased(Ease.OutBounce);
            SoundManager.Instance?.Play(SoundId.DiamondCount);
            yield return Wait.Seconds(DiamondInterval);
        }
        text.TweenScale(1, 0.1f);
        // Only the last batch may hide the counter, as an earlier one would take it away from the
        // batch that follows.
        if (!isLast)
            yield break;
        // This wait begins FlightSeconds after the card's own, so the counter outlasts the card,
        // which shrinks away in 0.5 seconds.
        yield return Wait.Seconds(AdmireSeconds);
        topUIDiamondSlot.Hide();
    }
}
