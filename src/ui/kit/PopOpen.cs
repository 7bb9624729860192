namespace Zindora.Ui.Kit;

/// <summary>Its object springs to full size each time it is shown.</summary>
public class PopOpen(float from = 0.9f, float seconds = 0.5f, Ease ease = Ease.OutElastic) : Component
{
    private Tween? opening;

    protected override void OnEnable()
    {
        Owner.LocalScale = new Vector3(from);
        opening = Owner.TweenScale(1, seconds).Eased(ease);
    }

    protected override void OnDisable() => opening?.Complete();
}

/// <summary>The two standard openings of a popup.</summary>
public sealed class Popup_ReactionTween(Popup_ReactionTween.TweenType tweenType = Popup_ReactionTween.TweenType.Bounce)
    : PopOpen(tweenType == TweenType.Bounce ? 0.9f : 0.2f, ease: tweenType == TweenType.Bounce ? Ease.OutElastic : Ease.OutBounce)
{
    public enum TweenType
    {
        Bounce,
        ScaleUp,
    }
}
