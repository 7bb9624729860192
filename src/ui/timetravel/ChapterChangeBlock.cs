/*
 * Answers two events while enabled, each with a timed routine. A plain journey plays a sound and
 * sends its two follow-up events a few frames apart, without touching the panel. A chapter change
 * resets the hidden panel, starts a conducting routine and sends ChapterChangeStep2Start at once,
 * not at the end of the show. The conductor runs the emblems beside the text but waits only for
 * the text, so the delays in those two routines have to be kept in step by hand.
 */
using Zindora.Art;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Engine.Pictures;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.TimeTravel;

/// <summary>Conducts the middle and the end of a change of scene: the passing years before a new chapter, or a plain journey.</summary>
public sealed class ChapterChangeBlock : Widget
{
    private const float CountSeconds = 1.25f;
    private const float EmblemY = 150;

    private static readonly ParticleStyle Twinkles = ScreenStyles.Sparkles with
    {
        Burst = 0,
        Rate = 26,
        Life = (0.6f, 1.1f),
        Size = (24, 60),
        Speed = (10, 70),
        Area = new Vector3(270, 240, 0),
        FadeIn = 0.3f,
    };

    private Widget block = null!;
    private Widget[] lights = [];
    private Image[] structImages = [];
    private ParticleView twinkleImage = null!;
    private Label timeText = null!;
    private Label chapterNameText = null!;

    protected override void Build()
    {
        block = this.AddHidden("YearsPassing", new Widget()).Blocking().SwallowsBack();
        block.Plate(Theme.Ground, radius: 60).Fill(-40);
        lights = [block.Image(Shapes.Glow).Size(1100).CentreY(EmblemY).Faded(0.3f), block.Sunburst(900).CentreY(EmblemY).Faded(0.4f)];
        structImages = [block.Icon(null, 340).CentreY(EmblemY), block.Icon(null, 340).CentreY(EmblemY)];
        twinkleImage = block.Add("Twinkles", new ParticleView(Twinkles, playsWhenShown: true)).CentreY(EmblemY);
        timeText = block.Label("", Theme.Huge with { Size = 124, Outline = 8, Shadow = 8 }).Named("Year")
            .FillWidth().Height(170).CentreY(-140);
        chapterNameText = block.Label("", Theme.Huge).FontSize(50).Named("ChapterName").FillWidth(32).Height(80).CentreY(-262).OneLine();
    }

    protected override void OnEnable()
    {
        EventType_Game.ChapterChangeStep1End.WhileEnabled(this, args => OnChapterChangeEffectStart((int)args[0], (int)args[1]));
        EventType_Game.TimeTravelStart.WhileEnabled(this, () => Run(OnTimeTravelStart()));
    }

    private static IEnumerator<Wait> OnTimeTravelStart()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        SoundManager.Instance?.Play(SoundId.TimeWarp);
        EventType_Game.TimeTravelStep1End.Send();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        EventType_Game.TimeTravelEnd.Send();
    }

    /// <summary>
    /// The slice takes whole letters of a running number, so "1930s" over 0.5 seconds gains a
    /// letter each 0.1 and is complete only when the tween reaches 5. The easing has to stay within
    /// 0 and the length: one that overshoots would slice past the end of the text and throw.
    /// </summary>
    private static void Type(Label label, string text, float seconds)
    {
        label.Text = "";
        label.Owner.TweenValue(static () => 0f, letters => label.Text = text[..(int)letters], text.Length, seconds).Eased(Ease.Linear);
    }

    private void OnChapterChangeEffectStart(int prevChapter, int nextChapter)
    {
        InitState(prevChapter, nextChapter);
        Run(ChapterChangeProgress(ChapterChangeNames.Of(prevChapter), ChapterChangeNames.Of(nextChapter)));
        EventType_Game.ChapterChangeStep2Start.Send();
    }

    /// <summary>
    /// Has to come before the new routine is run, because StopRoutines would end that one too. The
    /// scale is set back to 1 since the last show ended by shrinking the panel to 0. Chapters count
    /// from 1; a number outside the table of names throws here.
    /// </summary>
    private void InitState(int prevChapter, int nextChapter)
    {
        StopRoutines();
        block.Scaled(1).Show();
        foreach (var tinted in lights.Append(timeText))
            tinted.Color = ChapterChangeNames.Of(prevChapter).ChapterColor;
        timeText.Text = chapterNameText.Text = "";
        (structImages[0].Picture, structImages[1].Picture) = (Icons.Chapter(prevChapter), Icons.Chapter(nextChapter));
        structImages[0].Alpha = structImages[1].Alpha = twinkleImage.Alpha = 0;
    }

    /// <summary>
    /// The text takes about 4.45 seconds (1.2 + 1.25 + 2), after which the panel shrinks for one
    /// second and hides itself. ChapterChangeEnd follows two seconds after the shrinking starts, so
    /// the panel is gone by then.
    /// </summary>
    private IEnumerator<Wait> ChapterChangeProgress(ChapterChangeNames from, ChapterChangeNames to)
    {
        yield return Wait.Seconds(0.5);
        Run(StructChangeProgress());
        yield return Wait.For(TextProgress(from, to));
        block.TweenScale(0, 1).Eased(Ease.OutBounce).OnComplete(block.Hide);
        yield return Wait.Seconds(2);
        EventType_Game.ChapterChangeEnd.Send();
    }

    private IEnumerator<Wait> StructChangeProgress()
    {
        structImages[0].TweenAlpha(1, 0.75f);
        twinkleImage.TweenAlpha(1, 0.5f);
        // Counted from the same moment as the text: the year stops at about 2.45 seconds, the
        // emblems cross at 3.2 and the new one is full at 4.2, just before the text routine ends
        // at 4.45. A longer wait here would run into the shrinking of the panel.
        yield return Wait.Seconds(3.2);
        twinkleImage.TweenAlpha(0, 2);
        structImages[0].TweenAlpha(0, 1);
        structImages[1].TweenAlpha(1, 1);
        structImages[1].Scaled(0.6f).TweenScale(1, 0.6f).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> TextProgress(ChapterChangeNames from, ChapterChangeNames to)
    {
        const float SecondsPerLetter = 0.125f;
        const float LongestTyping = 1.6f;
        var sounds = SoundManager.Instance;
        Type(timeText, ChapterChangeNames.Decade(from.ChapterYear), 0.5f);
        Type(chapterNameText, Texts.GetText(from.ChapterName), 0.75f);
        sounds?.Play(SoundId.Typewriter);
        // Outlasts both typings, 0.5 and 0.75 seconds; a tween still typing the year would
        // overwrite the count below.
        yield return Wait.Seconds(1.2);

        sounds?.Play(SoundId.YearCount);
        foreach (var tinted in lights.Append(timeText))
            tinted.TweenColor(to.ChapterColor, 2.2f);
        for (var t = 0f; t < CountSeconds; t += GameTime.Delta)
        {
            // Passes through single years: from 1930 to 1950, halfway at 0.625 seconds, it reads
            // "1940s".
            timeText.Text = ChapterChangeNames.Decade((int)MathF.Round(float.Lerp(from.ChapterYear, to.ChapterYear, t / CountSeconds)));
            yield return Wait.NextStep;
        }

        // The loop ends at the first step past CountSeconds, so its last year may fall short of
        // the goal; this sets the exact one.
        timeText.Text = ChapterChangeNames.Decade(to.ChapterYear);
        timeText.Scaled(1.25f).TweenScale(1, 0.6f).Eased(Ease.OutElastic);
        sounds?.Stop(SoundId.YearCount);
        var name = Texts.GetText(to.ChapterName);
        // Twelve letters take 1.5 seconds and thirteen or more the full 1.6, so the name is
        // complete within the two seconds waited below.
        Type(chapterNameText, name, Math.Min(name.Length * SecondsPerLetter, LongestTyping));
        BGMController.Instance?.ResumeBGM();
        yield return Wait.Seconds(2);
    }
}
