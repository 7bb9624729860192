using Zindora.Core;

namespace Zindora.Ui.Animations;

/// <summary>Grows its object into view each time it is shown. During the tutorial it keeps it out of sight instead.</summary>
public sealed class TweenScaleUp(float speed = 0.4f) : Component
{
    private const float StartScale = 0.2f;

    private Tween? sequence;

    protected override void OnEnable()
    {
        var appears = GM.Instance?.IsTutorialFinished ?? true;
        Owner.LocalScale = new Vector3(appears ? StartScale : 0);
        sequence = appears ? Owner.TweenScale(1, speed).Eased(Ease.OutBack) : null;
    }

    protected override void OnDisable() => sequence?.Complete();
}
