/*
 * Draws everything inside the machine's screen: the rendered stage picture, with scores, arrows,
 * calls, the turn timer and the game-over plate laid over it. HipDanceController decides what
 * happens and calls in here at each phase; nothing here judges a move or ends a turn. A round runs
 * through GetReady, Dance for each demonstrated move, HandOver, Dance again for the player's
 * presses, then either ClearSoundPlay or Stumble and ShowGameOver. Reset must come before a new
 * game, because parts of the last one stay on the picture until then. The stage's set is shown and
 * hidden along with this widget.
 */
using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Engine.Pictures;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>The machine's picture during a game: the stage, the scores, and the cues that say whose turn it is.</summary>
public sealed class ArcadeMonitor(ArcadeStage stage) : Widget
{
    private const int BestCaption = 5401;
    private const int YouText = 5402;
    private const int WatchText = 5403;
    private const int GoText = 5404;
    private const int NiceText = 5405;
    private const int FasterText = 5406;
    private const int MissText = 5407;
    private const int GameOverText = 5408;

    /// <summary>
    /// Height above a dancer's feet in stage units, which PlaceOf turns into picture units;
    /// CueStart and CueEnd are already picture units.
    /// </summary>
    private const float CueHeight = 3;
    private const float CueSeconds = 0.19f;
    private const float CueStart = 8;
    private const float CueEnd = 52;

    private static readonly Color highScoreColor = Color.Bytes(0, 255, 237);

    /// <summary>
    /// One arrow for each dancer, indexed by the ArcadeStage dancer numbers.
    /// </summary>
    private readonly List<Image> cues = [];
    private ScoreDigits ScoreText = null!;
    private Widget GameoverMark = null!;
    private Image Shine = null!;
    private Image alarm = null!;
    private Label call = null!;
    private Gauge timer = null!;
    private ParticleView sparkles = null!;

    public ScoreDigits HighScoreText { get; private set; } = null!;
    public Widget PlayerMark { get; private set; } = null!;

    /// <summary>Wipes the last game off the picture.</summary>
    public void Reset()
    {
        // A celebration still running would later write the old score over the zero. Stopped
        // halfway it never hides Shine itself, so Shine is among the parts hidden next.
        StopRoutines();
        Array.ForEach<Widget>([GameoverMark, Shine, alarm, call, timer], part => part.Hide());
        // The first point of a game hides this mark, so each new game has to bring it back.
        PlayerMark.Show();
        MarkRecord(false);
        SetScoreText(0);
        stage.TriggerAll(ArcadeStage.Idle);
        stage.Light(ArcadeStage.Nobody);
    }

    public void MarkRecord(bool isRecord) => ScoreText.Color = isRecord ? highScoreColor : Color.White;

    public void GetReady(bool isFast)
    {
        stage.TriggerAll(isFast ? ArcadeStage.IdleFast : ArcadeStage.Idle);
        stage.Light(ArcadeStage.FirstDancer);
        Call(WatchText, Theme.Text);
    }

    /// <summary>The arrow is gone before the quickest next move, so that two of a kind read as two.</summary>
    public void Dance(int dancer, HipMove move)
    {
        stage.Trigger(dancer, move.ToString());
        stage.Light(dancer);

        // Left gives -1 and Right 1. The player stands at x 0, so a left arrow slides from -8 to
        // -52 and a right one from 8 to 52.
        var (cue, way) = (cues[dancer], move == HipMove.Left ? -1 : 1);
        var from = ArcadeStage.PlaceOf(dancer, CueHeight);
        // The same image serves all of a dancer's moves; a tween left from the previous one would
        // pull at the new arrow and hide it on completion.
        cue.Owner.KillTweens();
        cue.Picture = PadButton.ArrowOf(move);
        cue.At(from.X + way * CueStart, from.Y).Scaled(1.2f).Show();
        cue.TweenScale(0.9f, CueSeconds);
        cue.TweenX(from.X + way * CueEnd, CueSeconds).OnComplete(cue.Hide);
    }

    /// <summary>
    /// The gauge only displays the time. The controller waits the same number of seconds on its
    /// own, and that wait ends the turn.
    /// </summary>
    public void HandOver(double seconds)
    {
        stage.Light(ArcadeStage.Player);
        Call(GoText, Theme.Green);
        // Clearing a stage early hides the gauge but leaves its tween running, which would fight
        // the new one over Fill.
        timer.Owner.KillTweens();
        timer.Show();
        timer.Fill = 1;
        timer.Owner.TweenValue(() => timer.Fill, fill => timer.Fill = fill, 0, (float)seconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// Runs as the monitor's own routine, since the controller stops its own routines straight
    /// after this call to begin the next demonstration.
    /// </summary>
    public void ClearSoundPlay(int score) => Run(Celebrate(score));

    public void Stumble()
    {
        timer.Hide();
        Call(MissText, Theme.Red);
        // The last stumble left the alarm at alpha 0, so it is made opaque again before it fades.
        alarm.Faded(1).Show();
        alarm.TweenAlpha(0, 0.6f);
    }

    public void ShowGameOver()
    {
        call.Hide();
        // Still showing if the game was lost before the first point.
        PlayerMark.Hide();
        stage.Light(ArcadeStage.Player);
        stage.Trigger(ArcadeStage.Player, ArcadeStage.GameOver);
        GameoverMark.Scaled(0).Show();
        GameoverMark.TweenScale(1, 0.4f).Eased(Ease.OutBack);
    }

    public void HideGameOver() => GameoverMark.Hide();

    protected override void Build()
    {
        this.Image(stage.View).Fill();
        Shine = this.Image(Shapes.Glow).Named(nameof(Shine)).Size(760).Tint(Theme.Gold.WithAlpha(0.5f))
            .With(glow => glow.IsAdditive = true);
        alarm = this.Plate(Theme.Red.WithAlpha(0.45f));
        // Player is the highest dancer number, so the inclusive bound makes three arrows, 0 to 2.
        for (var dancer = 0; dancer <= ArcadeStage.Player; dancer++)
            cues.Add(this.Icon(null, 84).Named("Cue").Hidden());

        this.Label(TextId.Score, Theme.Outlined).FontSize(20).Tint(Theme.Gold).Left(24).Top(12);
        ScoreText = this.Add(nameof(ScoreText), new ScoreDigits(7, alignment: 0)).Left(26).Top(44).PivotAt(0.15f, 0.5f);
        this.Label(BestCaption, Theme.Outlined).FontSize(20).Tint(Theme.Pink).Right(24).Top(12);
        HighScoreText = this.Add(nameof(HighScoreText), new ScoreDigits(5, alignment: 1)).Right(28).Top(44);
        call = this.Label("", Theme.Huge).Named("Call").FontSize(46).OneLine().Size(250, 70).Top(22);
        timer = this.Gauge("TurnTimer").FillWidth(56).Height(20).Bottom(14);

        var head = ArcadeStage.PlaceOf(ArcadeStage.Player, 2.95f);
        sparkles = this.Add("Sparkles", new ParticleView(ScreenStyles.Sparkles)).At(head.X, head.Y - 90);
        PlayerMark = this.Box(nameof(PlayerMark)).Size(96, 70).At(head.X, head.Y + 10);
        PlayerMark.Label(YouText, Theme.Outlined).Tint(Theme.Gold).OneLine().FillWidth().Top();
        PlayerMark.Icon(Icons.ArrowDown, 36).Bottom();
        PlayerMark.TweenScale(1.12f, 0.4f).BackAndForth();

        GameoverMark = this.Plate(Theme.Ink.WithAlpha(0.8f)).Named(nameof(GameoverMark)).Height(110).CentreY(96);
        GameoverMark.Label(GameOverText, Theme.Huge).FontSize(64).Tint(Theme.Red).OneLine().Fill(12);
    }

    protected override void OnEnable() => stage.Set.Show();

    protected override void OnDisable() => stage.Set.Hide();

    private void Call(int textId, Color color)
    {
        // Stops the pop of an earlier call, so that the new text starts cleanly from 1.35.
        call.Owner.KillTweens();
        call.Says(textId).Tint(color).Scaled(1.35f).Show();
        call.TweenScale(1, 0.15f);
    }

    private void SetScoreText(int score)
    {
        ScoreText.Set(score);
        ScoreText.Owner.Sequence().Then(ScoreText.TweenScale(1.2f, 0.1f)).Then(ScoreText.TweenScale(1, 0.1f));
    }

    private IEnumerator<Wait> Celebrate(int score)
    {
        timer.Hide();
        yield return Wait.Seconds(0.2);
        SoundManager.Instance?.Play(SoundId.Success);
        Shine.Show();
        sparkles.Play();
        stage.Light(ArcadeStage.Nobody);
        stage.TriggerAll(ArcadeStage.Cheer);
        // Tests for the same multiples at which the controller's gameLevel goes up. The score is
        // at least 1 here, so zero never counts as a level.
        var isLevelUp = score % HipDanceRules.PointsPerLevel == 0;
        Call(isLevelUp ? FasterText : NiceText, isLevelUp ? Theme.Pink : Theme.Gold);
        yield return Wait.Seconds(0.25);
        // The digits change 0.45 seconds after the stage was cleared, though MarkRecord has
        // already coloured them by then.
        SetScoreText(score);
        yield return Wait.Seconds(0.25);
        Shine.Hide();
    }
}
