/*
 * Shows one notice strip and times its end. ShowNotice fills in the text, starts the opening
 * motion and then one of two timers: CountDown, which polls the time left until a wall-clock end,
 * or a plain wait that calls ForceClose. Both finish by starting the closing motion, whose clip
 * ends in an event that reaches OnClipEvent and hides the strip. Until then the strip is still
 * shown, so UIGameNoticeManager does not count it as free.
 */
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Animations;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Notices;

/// <summary>One strip: an icon and a line of text, followed by the time left if it is a countdown.</summary>
public sealed class UIGameNotice : Widget, ILocalized, IClipListener
{
    private const string Open = "Open";
    private const string Close = UI_StartAnimatonScript.CloseTrigger;
    private const float MotionSeconds = 0.25f;
    private const double CountdownPeriod = 0.05;
    private const int Radius = 20;

    /// <summary>
    /// One static machine serves all strips, so the poses take their widget from the animator
    /// passed in and keep no state here. Closing is the opening run backwards: presence falls from
    /// 1 to 0.
    /// </summary>
    private static readonly StateMachine Motions = new StateMachine()
        .State("Waiting")
        .State(Open, new Clip(MotionSeconds, (animator, time, _) => Pose(animator, time / MotionSeconds)))
        .State(Close, new Clip(MotionSeconds, (animator, time, _) => Pose(animator, 1 - time / MotionSeconds)).EndingIn(nameof(DeActive)))
        .On(Open, Open)
        .On(Close, Close);

    private UI_StartAnimatonScript AnimScript = null!;
    private Image img = null!;
    private Label descripton = null!;
    private string MsgTarget = "";
    private LocalizeCallback? LocalizeMethod;
    private int LocalizeIndex;
    private bool isNotFade;
    private bool showsDigits;
    private double endTime;
    /// <summary>
    /// The time left at the moment of showing, which caps the countdown. It means something only
    /// for a countdown, since a plain notice passes a duration as its time.
    /// </summary>
    private double length;
    /// <summary>
    /// The whole seconds last written to the label; -1 makes the next tick write them again.
    /// </summary>
    private long shownSeconds;

    public Picture? Icon => img.Picture;

    /// <param name="time">For a countdown its end on the wall clock, otherwise the game seconds for which it stays.</param>
    public void ShowNotice(
        Picture? sprite, string Msg, bool isNotFade, double time, LocalizeCallback? method, int localIndex, bool isVisible)
    {
        (img.Picture, LocalizeMethod, LocalizeIndex) = (sprite, method, localIndex);
        (this.isNotFade, showsDigits, endTime, length) = (isNotFade, isVisible, time, time - Generator.GetTime());
        img.IsShown = sprite is not null;
        Say(Msg);
        // Moves the strip behind its siblings in order. When no strip is free, the manager takes
        // over the one with the lowest index, so the one shown longest ago goes first.
        Owner.SiblingIndex = int.MaxValue;
        Show();
        AnimScript.Active();
        // A strip can be shown again while it is open, and the timer of its former message would
        // otherwise close the new one.
        StopRoutines();
        if (isNotFade)
            Run(CountDown());
        else
            After(Wait.Seconds(time), ForceClose);
    }

    /// <summary>
    /// Every string contains the empty one, so an empty text is refused; it would match whichever
    /// open strip came first.
    /// </summary>
    public bool isContainString(string msg) => msg.Length > 0 && MsgTarget.Contains(msg, StringComparison.Ordinal);

    public void ForceClose() => ForceClose(isNoAnimation: false);

    public void ForceClose(bool isNoAnimation)
    {
        StopRoutines();
        if (isNoAnimation)
            DeActive();
        else
            AnimScript.DeActive();
    }

    public void DeActive() => Hide();

    /// <summary>
    /// The name is not checked, because the closing clip is the only one in Motions that ends in an
    /// event.
    /// </summary>
    public void OnClipEvent(string name) => DeActive();

    public void OnLocalize()
    {
        // The present message goes in as the default, so a notice without a callback keeps its
        // text.
        var message = new StringMessage { Msg = MsgTarget };
        LocalizeMethod?.Invoke(message, LocalizeIndex);
        Say(message.Msg);
    }

    protected override void Build()
    {
        this.Fit();
        var row = this.Row(8).Pad(8, 3, 18, 3);
        img = row.Icon(null, 36);
        descripton = row.Label("", Theme.Heading).FontSize(20).AlignLeft().Pad(0, 5);
        AnimScript = Owner.Add(new UI_StartAnimatonScript(Owner.Add(new Animator(Motions)), Open));
    }

    // An effect is made to last as much longer as an ad took, and its countdown with it.
    protected override void OnEnable() => EventType_Game.AdsEnd.WhileEnabled(this, args => endTime += (double)args[0]);

    protected override void Draw(Painter painter)
    {
        painter.Rounded(Area, Radius, Theme.Ground.WithAlpha(0.88f));
        painter.Frame(Area, Radius, 2, isNotFade ? Theme.Gold.WithAlpha(0.8f) : Theme.Rim);
    }

    /// <summary>
    /// Opacity is full at two thirds of the motion (0.67 × 1.5 = 1), while the scale goes from 0.7
    /// to 1 and passes 1 briefly, as OutBack overshoots.
    /// </summary>
    private static void Pose(Animator animator, float presence) =>
        animator.Owner.Require<Widget>().Faded(Math.Clamp(presence * 1.5f, 0, 1)).Scaled(float.Lerp(0.7f, 1, Ease.OutBack.At(presence)));

    private void Say(string message) => (MsgTarget, descripton.Text, shownSeconds) = (message, message, -1);

    private IEnumerator<Wait> CountDown()
    {
        // What it counts down to was as long as this when it was shown; more can only come of a clock gone back since.
        while (Generator.GetRemainTime(endTime = StoredTime.Bound(endTime, length)) is var left && left >= TimeSpan.Zero)
        {
            // The loop runs twenty times a second, but the label changes only with the whole
            // second: 59.98 and 59.93 both count as 59.
            if (showsDigits && shownSeconds != (long)left.TotalSeconds)
                (shownSeconds, descripton.Text) =
                    ((long)left.TotalSeconds, $"{MsgTarget} {$"({TimeText.Clock(left)})".Colored(Theme.Gold)}");
            yield return Wait.Seconds(CountdownPeriod);
        }
        AnimScript.DeActive();
    }
}
