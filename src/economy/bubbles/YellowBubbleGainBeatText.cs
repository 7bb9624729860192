using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Engine.Pictures;
using Zindora.Shop;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Economy.Bubbles;

/// <summary>The sum that swells with every yellow bubble popped, and then flies to the beat total and is paid.</summary>
public sealed class YellowBubbleGainBeatText : Widget
{
    public const int TapsPerBubble = 50;
    private const int PopsPerSwell = 3;
    private const float Swell = 0.05f;
    private const float FlightSeconds = 0.5f;

    private static readonly Vector2 StartPos = new(0, 50);
    private static readonly Vector2 TargetPos = new(25, View.Height / 2 - 42);

    private Label text = null!;
    private BigInteger rewardBeat;
    private int beatCnt;

    /// <summary>The bubbles are gone from the count, and their reward has not yet arrived.</summary>
    private bool isOwed;

    public void PrintTextStart()
    {
        Pay();
        Owner.KillTweens();
        (beatCnt, rewardBeat, Position) = (0, 0, StartPos);
        this.Scaled(0).Show();
    }

    /// <summary>Counts one pop.</summary>
    public void SendBomb()
    {
        rewardBeat = GameData.Instance.BeatModel.GetTapRewardBeatAllLevarge(TapsPerBubble * ++beatCnt);
        text.Text = "+" + Generator.ChangeABC(rewardBeat);
        var size = 1 + beatCnt / PopsPerSwell * Swell;
        Owner.KillTweens();
        this.Scaled(size * 1.2f).TweenScale(size, 0.25f).Eased(Ease.OutBack);
    }

    public void EndPrintText() => Run(EndPrintTextProgress());

    protected override void Build()
    {
        this.Size(View.Width, 80);
        this.Sunburst(420);
        var sum = this.Row(4).Pad(16, 0, 24, 0);
        sum.Image(Shapes.Shadow(36, 16)).Tint(Theme.Ink.WithAlpha(0.85f)).Floating().FillWidth(-34).FillHeight(-16);
        sum.Icon(Icons.Beat, 56);
        text = sum.Label("", Theme.Huge).Tint(Theme.Gold).Named("Sum").OneLine();
    }

    // If the scene ends under it, the last save may already have been made.
    protected override void OnDisable() => Pay();

    private void Pay()
    {
        if (isOwed)
            Prize.AddBeats(rewardBeat);
        isOwed = false;
    }

    private IEnumerator<Wait> EndPrintTextProgress()
    {
        isOwed = true;
        this.TweenPosition(TargetPos, FlightSeconds).Eased(Ease.InCubic);
        this.TweenScale(0.2f, FlightSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(FlightSeconds / 2);
        UIBlock.Release();
        yield return Wait.Seconds(FlightSeconds / 2);
        Pay();
        SoundManager.Instance?.Play(SoundId.BeatGain);
        Hide();
    }
}
