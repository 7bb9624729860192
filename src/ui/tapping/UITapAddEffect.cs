using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Tapping;

/// <summary>
/// The gain of each tap, as a number that floats by the pointer, or under the beat total when nobody tapped.
/// A photo shows the club alone, so the skills that tap by themselves float unseen meanwhile.
/// </summary>
public sealed class UITapAddEffect : Widget
{
    private const int LabelCount = 12;
    private const float AbovePointer = 44;
    private const float AutoTapScale = 0.7f;

    private static readonly Vector2 AutoTapPoint = new(View.Width / 2, Hud.TopHeight + 76);

    private readonly FloatingGain[] texts = new FloatingGain[LabelCount];
    private Vector2? tappedAt;
    private int index;
    private bool isPhotographing;

    /// <summary>Says that the next tap is the player's own, at a point of the view.</summary>
    public void NextAt(Vector2 point) => tappedAt = point - new Vector2(0, AbovePointer);

    protected override void Build()
    {
        for (var i = 0; i < LabelCount; i++)
            texts[i] = this.AddHidden("TapGain", new FloatingGain());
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
        if (isPhotographing)
            return;
        index = (index + 1) % LabelCount;
        var (from, scale) = tap is { } own ? (ViewToLocal(own), 1f) : (ViewToLocal(AutoTapPoint), AutoTapScale);
        texts[index].Launch(GameData.Instance.BeatModel.StrTotalPerTap, from, scale);
    }

    // Moved by hand: a tween for every tap would be most of what a running club allocates.
    private sealed class FloatingGain : Label
    {
        private const float Seconds = 0.5f;
        private const float EdgeRoom = 90;

        /// <summary>Where it starts and ends, from the point that it belongs to.</summary>
        private static readonly Vector2 Start = new(-15.5f, 30);

        private Vector2 origin;
        private float progress;

        public void Launch(string gain, Vector2 point, float scale)
        {
            const float Furthest = View.Width / 2 - EdgeRoom;
            (Text, origin, progress) = (gain, point with { X = Math.Clamp(point.X, -Furthest, Furthest) }, 0);
            Owner.LocalScale = new Vector3(scale);
            Show();
            Place();
        }

        protected override void Build() =>
            (Style, Wraps) = (Theme.Title with { Color = Color.White, OutlineColor = Tone.Pink.Lip, Size = 34 }, false);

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
            var eased = Ease.OutQuad.At(progress);
            Position = origin + (Start with { Y = Start.Y * (1 - eased) });
            Alpha = 1 - eased;
        }
    }
}
