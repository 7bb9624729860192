using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Tutorial;

/// <summary>What the tutorial lays over the club: the DJ who does the talking, her speech panels, and the hands that point.</summary>
internal sealed class TutorialOverlay(IReadOnlyList<Lesson> lessons) : Widget
{
    private const int NextText = 5090;
    private const int SkipText = 5091;
    private const int ShortOfBeatsText = 5092;
    private const int FinishText = 5093;
    private const double NextDelay = 0.25;
    private const double PatienceSeconds = 2;
    private const float MoveSeconds = 0.35f;

    /// <summary>
    /// Where the host stands: below the dance floor, or on top of the menu while that is open. At the bar, whose lessons need no
    /// tab, she stands lower, over the tabs, so that the waiter and the cocktails show above her.
    /// </summary>
    private const float LowY = -236;
    private const float HighY = 76;
    private const float AtBarY = -42;

    private SpeechPanel[] TutorialList = [];
    private Widget curtain = null!;
    private Widget host = null!;
    private Image speaker = null!;
    private PointingHand hand = null!;
    private Widget MenuTouchGuide = null!;
    private Widget TapEffectTarget = null!;
    private Lesson? lesson;
    private double shortSince;

    public ThickButton NextBtn { get; private set; } = null!;
    public ThickButton SkipBtn { get; private set; } = null!;

    public void Open(int step)
    {
        (lesson, shortSince) = (lessons[step], GameTime.Now);
        var y = step switch
        {
            TutorialStep.BuyCocktail or TutorialStep.LevelCocktail => AtBarY,
            >= TutorialStep.TrainDJ and <= TutorialStep.Invite => HighY,
            _ => LowY,
        };
        if (!host.IsShown)
            host.CentreY(y - 80).Show();
        host.TweenY(y, MoveSeconds).Eased(Ease.OutBack);
        speaker.Scaled(0.85f).TweenScale(1, 0.6f).Eased(Ease.OutElastic);
        TutorialList[step].Show();
        curtain.IsShown = lesson.HasNext;
        SkipBtn.IsShown = TutorialStep.OffersSkip(step);
        SoundManager.Instance?.Play(SoundId.BubblePop);
        if (!lesson.HasNext)
            return;
        NextBtn.Caption.Says(step == TutorialStep.Farewell ? FinishText : NextText);
        After(Wait.Seconds(step == TutorialStep.Welcome ? 0 : NextDelay), NextBtn.Show);
    }

    public void ClosePanel()
    {
        lesson = null;
        StopRoutines();
        NextBtn.Hide();
        curtain.Hide();
        foreach (var panel in TutorialList.Where(panel => panel.IsShown))
            panel.Close();
    }

    /// <summary>The host bows out, and nothing can be pressed until she is gone.</summary>
    public void Leave()
    {
        this.Blocking();
        host.TweenX(-View.Width, MoveSeconds * 1.5f).Eased(Ease.InBack);
    }

    protected override void Build()
    {
        this.SwallowsBack();
        curtain = this.Box("Curtain").Blocking().Hidden();

        host = this.Box("Host").FillWidth().Height(230).Hidden();
        TutorialList = [.. lessons.Select((each, step) =>
            host.AddHidden($"Step{step}{(each.HasNext ? "_Next" : "")}", new SpeechPanel(step, each.Progress)))];
        // Sets the host off from the dancers behind her, who are drawn just as she is.
        var halo = host.Plate(Theme.Ink, 92).Named("Halo").Size(184).Left(3).Bottom(92);
        halo.Plate(Theme.Violet, 88).Fill(4);
        halo.Owner.SiblingIndex = 0;
        speaker = host.Image(Pictures.Get("p01_char_dj_01")).Named("Speaker").Size(210, 280).Left(-10).Bottom(-14);
        NextBtn = host.Button("Next").Size(230, 76).Right(36).Bottom(-52).Hidden().With(new PopOpen(from: 0.5f));

        TapEffectTarget = TapHint(nameof(TapEffectTarget), y: 90);
        MenuTouchGuide = TapHint(nameof(MenuTouchGuide), y: 290);
        MenuTouchGuide.Label(ShortOfBeatsText, Theme.Outlined with { Size = 28, Color = Theme.Gold }).Width(560).Top(-56);
        hand = this.Add("Hand", new PointingHand());

        SkipBtn = this.Button("Skip", SkipText, Tone.Quiet).Size(Hud.SkipWidth, Hud.SkipHeight).Top(Hud.SkipTop).Right(Hud.SkipRight)
            .Hidden();
        SkipBtn.Caption.FontSize(22).OneLine();
    }

    protected override void OnUpdate()
    {
        var target = lesson?.Target();
        if (target is not Button { Interactable: false })
            shortSince = GameTime.Now;
        MenuTouchGuide.IsShown = GameTime.Now - shortSince >= PatienceSeconds;
        TapEffectTarget.IsShown = lesson?.AsksForTaps() ?? false;
        hand.Target = MenuTouchGuide.IsShown ? null : target;
    }

    private Widget TapHint(string name, float y)
    {
        var spot = this.Box(name).Size(96).CentreY(y).Hidden();
        spot.Add("TapHand", new PointingHand { Target = spot, IsRound = true });
        return spot;
    }
}
