namespace Zindora.Ui.Kit;

/// <summary>The standard opening: its object springs to full size each time it is shown.</summary>
public sealed class PopOpen(float from = 0.9f, float seconds = 0.5f, Ease ease = Ease.OutElastic) : Component
{
    private Tween? opening;

    protected override void OnEnable()
    {
        Owner.LocalScale = new Vector3(from);
        opening = Owner.TweenScale(1, seconds).Eased(ease);
    }

    protected override void OnDisable() => opening?.Complete();
}
