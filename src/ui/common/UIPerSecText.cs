using Zindora.Core.Events;
using Zindora.Economy;

namespace Zindora.Ui.Common;

/// <summary>Lets each second's income flare up in a label and fade.</summary>
/// <param name="glow">What fades: the label, or a group that holds it.</param>
public sealed class UIPerSecText(Label text, Widget glow) : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.7f;

    protected override void OnEnable()
    {
        (text.Text, glow.Alpha) = ("", 0);
        EventType_Game.AddPerSec.WhileEnabled(this, () =>
        {
            text.Text = GameData.Instance.BeatModel.StrTotalPerSec;
            Owner.Sequence().Then(glow.Faded(0).TweenAlpha(1, FadeInSeconds)).Then(glow.TweenAlpha(0, FadeOutSeconds));
        });
    }
}
