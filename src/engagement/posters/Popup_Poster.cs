using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Posters;

/// <summary>What lies over a poster: nothing but an OK button, which waits until the poster has been looked at.</summary>
public sealed class Popup_Poster : Widget
{
    private const float DelaySeconds = 1;
    private const float AppearSeconds = 0.5f;

    private ThickButton okButton = null!;
    private Tween? sequence;

    protected override void Build() =>
        okButton = this.Blocking().Button("OK", TextId.OK).Size(300, 92).Bottom(64).OnClick(OnClick_OkButton);

    protected override void OnEnable() => ApperEffect();

    protected override void OnDisable() => sequence?.Kill();

    private void ApperEffect()
    {
        okButton.Scaled(0).Hide();
        sequence = Owner.Sequence().Pause(DelaySeconds).Call(okButton.Show)
            .Then(okButton.TweenScale(1, AppearSeconds).Eased(Ease.OutElastic));
    }

    private void OnClick_OkButton()
    {
        Hide();
        UIController.Current.EndPoster();
    }
}
