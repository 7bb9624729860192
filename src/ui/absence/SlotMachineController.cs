/*
 * Plays one spin of a reel and reports the multiple it stops on. Seven labels on a strip stand in
 * for an endless reel: the strip slides down, and at each wrap it jumps back up by four rows while
 * the labels are renumbered to match. StartSlot sets the range and runs Spin, which goes through
 * wind-up, fast turning and a slow stop in that order. The result is read from the numbers on the
 * rows after the stop, then handed to the callback while the machine fades out.
 */
using Zindora.Core.Sound;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Absence;

/// <summary>A reel of multiples. There is no table of odds: it pays what it happens to stop on.</summary>
public sealed class SlotMachineController : Widget
{
    /// <summary>From this multiple up there are fireworks.</summary>
    public const int Jackpot = 6;

    private const int RowCount = 7;
    private const int MiddleRow = 3;
    private const int RowsPerWrap = 4;
    private const float RowPitch = 90;
    /// <summary>
    /// Half the distance of a wrap: the strip runs from 180 down to -180, which is 360 or exactly
    /// four rows.
    /// </summary>
    private const float WrapAt = RowPitch * RowsPerWrap / 2;
    private const float WrapsPerSecond = 8;

    /// <summary>How much larger than its strip the reel is shown.</summary>
    private const float ReelScale = 1.3f;

    /// <summary>
    /// Colours from low to high multiples: 2 takes the first, 3 and 4 the second, 5 the third, 6
    /// and 7 the fourth, 8 the last. The index formula needs multiples of at least 2, since 1 would
    /// give -1.
    /// </summary>
    private static readonly Color[] MultipleColors = [Theme.Cyan, Theme.Green, Theme.Violet.Lighter(0.3f), Theme.Pink, Theme.Gold];

    private readonly Label[] slotTexts = new Label[RowCount];
    /// <summary>
    /// The multiple on each row at the last refresh. The payout is read from here, so it agrees
    /// with the text.
    /// </summary>
    private readonly int[] rowMultiples = new int[RowCount];
    private Image backdrop = null!;
    private SlotCabinet cabinet = null!;
    private Widget slotGroupPanel = null!;
    private Widget lightEffect = null!;
    private ParticleView fireCrackerEffect = null!;
    private (int Min, int Count) multiples;
    private int refreshIdx;

    /// <summary>True from the start of a spin until it has reported.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>Spins once over the multiples from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public void StartSlot(int min, int max, Action<int> resultCallback)
    {
        (multiples, refreshIdx, IsSpinning) = ((min, max - min + 1), 0, true);
        // A former spin may still be waiting to hide the machine after its report. Stopping
        // routines before the new one begins keeps that late Hide from ending this spin.
        Show();
        StopRoutines();
        Run(Spin(resultCallback));
    }

    protected override void Build()
    {
        this.Blocking();
        backdrop = this.Plate(Theme.Dimmer);
        cabinet = this.Add("Cabinet", new SlotCabinet());

        // The strip moves down as the rows count up, so the first row is the lowest.
        slotGroupPanel = cabinet.Window.Box("Reel").Scaled(ReelScale).Box("Strip");
        // Rows stand from -270 to 270, with row 3 in the centre while the strip is at 0.
        for (var row = 0; row < RowCount; row++)
            slotTexts[row] = slotGroupPanel.Label("", Theme.Huge).FontSize(64).Size(220, RowPitch).At(0, (row - MiddleRow) * RowPitch);
        // The glass goes in after the strip so that it shades the labels, and the light after the
        // glass. The light is 117 high, one row at the reel's scale.
        cabinet.Glaze();
        lightEffect = cabinet.Window.Plate(Theme.Gold.WithAlpha(0.45f)).Named("Light").Height(RowPitch * ReelScale).Hidden();
        fireCrackerEffect = cabinet.Add("Fireworks", new ParticleView(ScreenStyles.Confetti with { Burst = 80, Cone = 180 }));
    }

    protected override void OnDisable()
    {
        // Covers a spin that is cut short before its own end, which would otherwise leave the
        // popup refusing to collect and the spinning sound playing.
        IsSpinning = false;
        SoundManager.Instance?.Stop(SoundId.SlotSpin);

        // The offer can be closed while the machine fades; left shown, it would cover the next offer unseen.
        Hide();
    }

    private void RefreshText()
    {
        for (var row = 0; row < RowCount; row++)
        {
            // Adding Count keeps row 0 from going negative. For 2 to 8 the rows first read 8, 2,
            // 3, 4, 5, 6, 7. After the next refresh row 0 reads 5, as row 4 did before, so the
            // jump by four rows is not seen.
            var multiple = rowMultiples[row] = multiples.Min + (row - 1 + refreshIdx + multiples.Count) % multiples.Count;
            slotTexts[row].Tint(MultipleColors[Math.Min(multiple * 2 / 3 - 1, MultipleColors.Length - 1)]).Text = $"x {multiple}";
        }
        refreshIdx += RowsPerWrap;
    }

    /// <summary>Each move of the strip or the cabinet takes over from the one before.</summary>
    private static void Move(Widget widget, float y, float seconds, Ease ease = Ease.OutQuad)
    {
        widget.Owner.KillTweens();
        widget.TweenY(y, seconds).Eased(ease);
    }

    private IEnumerator<Wait> Spin(Action<int> resultCallback)
    {
        const float WindUpSeconds = 1.5f;
        // The total includes the wind-up of 1.5 seconds, which must match the waits in
        // StartProcess. That leaves 1.5 to 4 seconds of fast turning.
        var spinTime = Dice.Range(3f, 5.5f);
        yield return Wait.For(StartProcess());
        yield return Wait.For(SpinProcess(spinTime - WindUpSeconds));

        // Row 4 or 5, the two stops that EndProcess can bring to the centre. The choice does not
        // look at the multiples.
        var payRow = MiddleRow + 1 + Dice.Range(0, 2);
        yield return Wait.For(EndProcess(payRow));
        var multiple = rowMultiples[payRow];
        Celebrate(slotTexts[payRow], multiple);
        yield return Wait.Seconds(1.5);

        cabinet.TweenScale(0, 0.5f).Eased(Ease.OutBounce);
        backdrop.TweenAlpha(0, 0.3f);
        // Cleared before the callback, because the popup refuses to collect while this is true.
        // The fade goes on for half a second after the report.
        IsSpinning = false;
        resultCallback(multiple);
        yield return Wait.Seconds(0.5);
        Hide();
    }

    private IEnumerator<Wait> StartProcess()
    {
        RefreshText();
        // The last spin left the strip one or two rows down, the backdrop clear and the cabinet
        // shrunk to nothing, so all three are put back before the machine appears.
        slotGroupPanel.At(0, 0);
        backdrop.Faded(0).TweenAlpha(1, 0.3f);
        cabinet.Scaled(0.7f).TweenScale(1, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);

        Move(slotGroupPanel, 15, 0.5f);
        Move(cabinet, 210, 0.7f);
        cabinet.PullLever();
        SoundManager.Instance?.Play(SoundId.SlotStart);
        yield return Wait.Seconds(0.5);
        Move(cabinet, 0, 1, Ease.OutElastic);
    }

    private IEnumerator<Wait> SpinProcess(float seconds)
    {
        const float Step = (float)World.StepSeconds;
        SoundManager.Instance?.Play(SoundId.SlotSpin);
        slotGroupPanel.Owner.KillTweens();
        for (var isOver = false; !isOver; seconds -= Step)
        {
            // 8 wraps of 360 make 2880 units a second, or 32 rows.
            var y = slotGroupPanel.Position.Y - WrapsPerSecond * 2 * WrapAt * Step;
            // The spin can end just here, at a wrap, even when its time ran out earlier. The strip
            // then stands close to 180, where EndProcess expects it, and the numbers set by this
            // refresh are the ones that stay and pay.
            if (y < -WrapAt)
            {
                RefreshText();
                (y, isOver) = (y + 2 * WrapAt, seconds <= 0);
            }
            slotGroupPanel.At(0, y);
            yield return Wait.NextStep;
        }
        SoundManager.Instance?.Stop(SoundId.SlotSpin);
    }

    private IEnumerator<Wait> EndProcess(int payRow)
    {
        // From about 180 the strip comes down a row at a time to 90, 0 and -90, which centres row
        // 4. The waits here are shorter than the moves, so each is overtaken by the next and the
        // reel does not halt between rows.
        yield return Wait.For(Tick(RowPitch, 0.5f, tickAfter: 0.15));
        yield return Wait.For(Tick(0, 0.5f, tickAfter: 0.2));
        if (payRow == MiddleRow + 1)
        {
            yield return Wait.For(Tick(-RowPitch, 1.3f, tickAfter: 0.75, Ease.OutBounce));
            yield break;
        }
        // It seems to have stopped, and then tips over to the next row.
        yield return Wait.For(Tick(-RowPitch, 1.3f, tickAfter: 0.5));
        // Down to -180, which centres row 5. This last wait of 0.7 seconds outlasts the move, so
        // the row is at rest when it is celebrated.
        yield return Wait.For(Tick(-2 * RowPitch, 0.6f, tickAfter: 0.35, Ease.OutBounce));
    }

    private IEnumerator<Wait> Tick(float y, float seconds, double tickAfter, Ease ease = Ease.OutQuad)
    {
        Move(slotGroupPanel, y, seconds, ease);
        // Waits twice, so a tick takes double tickAfter, with the sound in the middle. That time
        // is independent of how long the move lasts.
        yield return Wait.Seconds(tickAfter);
        SoundManager.Instance?.Play(SoundId.SlotTick);
        yield return Wait.Seconds(tickAfter);
    }

    private void Celebrate(Label payText, int multiple)
    {
        payText.Scaled(1.6f).TweenScale(1, 0.8f).Eased(Ease.OutElastic);
        // Runs beside Spin, so its second of blinking falls within the 1.5 seconds that Spin
        // waits.
        Run(Twinkle());
        SoundManager.Instance?.Play(multiple >= Jackpot ? SoundId.Jackpot : SoundId.Success);
        if (multiple >= Jackpot)
            fireCrackerEffect.Play();
    }

    private IEnumerator<Wait> Twinkle()
    {
        // The number of changes must be even: the light is on at 0 and off at 9, so it ends dark.
        for (var change = 0; change < 10; change++)
        {
            lightEffect.IsShown = change % 2 == 0;
            yield return Wait.Seconds(0.1);
        }
    }
}
