using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Tapping;

/// <summary>
/// The gain of each tap, as a number that rises from the pointer, or from under the beat total when nobody tapped.
/// A photo shows the club alone, so the skills that tap by themselves rise unseen meanwhile.
/// </summary>
public sealed class UITapAddEffect : Widget
{
    private const int LabelCount = 12;
    private const float AbovePointer = 44;
    private const float AutoTapScale = 0.7f;

    /// <summary>A held finger taps many times a second: a number for every few taps rises as quickly as a quick tapper's.</summary>
    private const int HeldTapsPerNumber = 3;

    private static readonly Vector2 AutoTapPoint = new(View.Width / 2, Hud.TopHeight + 76);

    /// <summary>Numbers that follow each other drift apart, so that each can be read.</summary>
    private static readonly float[] Drifts = [0, -62, 58, -24, 30, -44];

    private readonly RisingNumber[] texts = new RisingNumber[LabelCount];
    private (Vector2 Point, bool IsHeld)? tappedAt;
    private int index;
    private int heldTaps;
    private bool isPhotographing;

    /// <summary>Says that the next tap is the player's own, at a point of the view.</summary>
    /// <param name="isHeld">Whether it is one of those that a held finger makes.</param>
    public void NextAt(Vector2 point, bool isHeld = false) => tappedAt = (point - new Vector2(0, AbovePointer), isHeld);

    protected override void Build()
    {
        for (var i = 0; i < LabelCount; i++)
            texts[i] = this.AddHidden("TapGain", new RisingNumber());
    }

    protected override void OnEnable()
    {
        EventType_Game.Tap.WhileEnabled(this, TweenPlay);
        Interlude.Capture.WhileEnabled(this, isOn =>
        {
            isPhotographing = isOn;
            if (isOn)
                HideAll();
        });
    }

    protected override void OnDisable() => HideAll();

    private void HideAll() => Array.ForEach(texts, static text => text.Hide());

    private void TweenPlay()
    {
        var tap = tappedAt;
        tappedAt = null;
        heldTaps = tap is { IsHeld: true } ? heldTaps + 1 : 0;
        if (isPhotographing || (heldTaps - 1) % HeldTapsPerNumber > 0)
            return;
        index = (index + 1) % LabelCount;
        var (from, scale) = tap is { } own ? (ViewToLocal(own.Point), 1f) : (ViewToLocal(AutoTapPoint), AutoTapScale);
        texts[index].Launch(GameData.Instance.BeatModel.StrTotalPerTap, from, Drifts[index % Drifts.Length], scale);
    }

    // Moved by hand: a tween for every tap would be most of what a running club allocates.
    private sealed class RisingNumber : Label
    {
        private const float Seconds = 0.7f;
        private const float Rise = 170;

        /// <summary>Short, to stay between the DJ's head and the counters.</summary>
        private const float AutoTapRise = 64;
        private const float PopShare = 0.18f;
        private const float FadeShare = 0.4f;
        private const float EdgeRoom = 90;

        private (Vector2 From, float Drift, float Scale) flight;
        private float progress;

        public void Launch(string gain, Vector2 from, float drift, float scale)
        {
            (Text, flight, progress) = (gain, (from, drift, scale), 0);
            Show();
            Place();
        }

        protected override void Build() => (Style, Wraps) = (Theme.Title with { OutlineColor = Tone.Pink.Lip, Size = 34 }, false);

        protected override void OnUpdate()
        {
            progress += (float)World.StepSeconds / Seconds;
            if (progress < 1)
                Place();
            else
                Hide();
        }

        private void Place()
        {
            const float Furthest = View.Width / 2 - EdgeRoom;
            var at = flight.From + new Vector2(flight.Drift, flight.Scale < 1 ? AutoTapRise : Rise) * Ease.OutQuad.At(progress);
            Position = at with { X = Math.Clamp(at.X, -Furthest, Furthest) };
            Alpha = Math.Min(1, (1 - progress) / FadeShare);
            Owner.LocalScale = new Vector3(flight.Scale * (1 + 0.28f * Math.Max(0, 1 - progress / PopShare)));
        }
    }
}
