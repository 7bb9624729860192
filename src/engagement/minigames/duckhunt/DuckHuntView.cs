/*
 * Draws each stage of the duck hunt and leaves the rules to EscapeAnimalManager. The manager calls
 * ShowInvitation first, ShowHunt when the player starts, ShowCaught and ShowSecondsLeft during
 * play, and ShowOutcome at the end. The same widgets serve every hunt, so each stage has to clear
 * what an earlier one left behind.
 */
using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.DuckHunt;

/// <summary>What stands in for the heads-up display during a duck hunt.</summary>
public sealed class DuckHuntView : Widget
{
    private const int TitleText = 5430;
    private const int RulesText = 5431;
    private const int WonText = 5433;
    private const int LostText = 5434;
    private const int HurrySeconds = 3;

    /// <summary>
    /// These widgets are null until Build has run, so no Show method may be called before it.
    /// </summary>
    private Widget uiTopGroup = null!;
    private Widget uiBottomGroup = null!;
    private Gauge gaugeImage = null!;
    private Image mascot = null!;
    private Label clock = null!;
    private Label outcome = null!;
    private ParticleView confetti = null!;

    public ThickButton gameStartButton { get; private set; } = null!;

    public void ShowInvitation()
    {
        uiTopGroup.Hide();
        outcome.Hide();
        uiBottomGroup.Show();
    }

    public void ShowHunt()
    {
        uiBottomGroup.Hide();
        uiTopGroup.Show();
        // Empties the gauge left from the last hunt; the mascot bounces here too.
        ShowCaught(0);
    }

    public void ShowCaught(int count)
    {
        // Without the cast this would be integer division, and 7 of 10 would give 0 instead of
        // 0.7.
        gaugeImage.Fill = (float)count / EscapeAnimalManager.animalCnt;
        gaugeImage.Label.Text = $"{count} / {EscapeAnimalManager.animalCnt}";
        mascot.Scaled(1.3f).TweenScale(1, 0.2f);
    }

    public void ShowSecondsLeft(int seconds)
    {
        clock.Text = $"{seconds}";
        // The tint is set on every call, so the red of the last seconds, 3 down to 0, is gone when
        // the next hunt begins.
        clock.Tint(seconds <= HurrySeconds ? Theme.Red : Theme.Text).Scaled(1.25f).TweenScale(1, 0.25f);
    }

    public void ShowOutcome(int escaped)
    {
        // No duck escaped means a win. The label starts at scale 0 so that the tween below can
        // grow it from nothing.
        outcome.Says(escaped == 0 ? WonText : LostText, escaped).Tint(escaped == 0 ? Theme.Gold : Theme.Text).Scaled(0).Show();
        outcome.TweenScale(1, 0.4f).Eased(Ease.OutBack);
        if (escaped == 0)
            confetti.Play();
    }

    protected override void Build()
    {
        uiTopGroup = this.Panel("Progress").FillWidth(20).Height(104).Top(20).With(new PopOpen());
        var bar = uiTopGroup.Row(12).Fill().Pad(18, 0);
        mascot = bar.Icon(Icons.Duck, 72);
        gaugeImage = bar.Gauge("Caught", Tone.Gold).FillWidth().Height(40);
        bar.Icon(Icons.Clock, 52);
        // The clock's size is fixed and the gauge fills the rest, so going from 10 to 9 does not
        // shift the bar.
        clock = bar.Label("", Theme.Title).Named("Clock").FontSize(46).OneLine().Size(68, 70);

        uiBottomGroup = this.Panel("Invitation").FillWidth(20).Height(252).Bottom(20).With(new PopOpen());
        uiBottomGroup.Icon(Icons.Duck, 150).Left(20).Top(-8).Turned(8);
        uiBottomGroup.Label(TitleText, Theme.Title).Tint(Theme.Gold).AlignLeft().OneLine().FillWidth(188, 20).Height(52).Top(18);
        uiBottomGroup.Label("").Says(RulesText, EscapeAnimalManager.animalCnt, EscapeAnimalManager.gamePlayTime)
            .AlignLeft().FillWidth(188, 20).Height(68).Top(70);
        var answers = uiBottomGroup.Row(28).Height(80).Bottom(20);
        answers.Pill("Prize", Icons.Diamond).Label.Text = $"+{EscapeAnimalManager.Prize}";
        gameStartButton = answers.Button("StartButton", TextId.Start).Width(340);

        // The outcome hangs on the view and not on a panel, so hiding either panel leaves it
        // alone.
        outcome = this.Label("", Theme.Huge).Named("Outcome").FillWidth(32).Height(170).CentreY(140);
        confetti = this.Add("Confetti", new ParticleView(ScreenStyles.Confetti)).CentreY(140);
    }
}
