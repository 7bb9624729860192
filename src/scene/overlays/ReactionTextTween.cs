using Zindora.Core.Pools;

namespace Zindora.Scene.Overlays;

/// <summary>The ways a floating text comes and goes.</summary>
public enum TextTweenType
{
    DrinkText = 0,
    DJTalkText = 1,
    DimaondText = 2,
}

/// <summary>Pops a floating text up, lets it stand, then lifts and fades it.</summary>
public sealed class ReactionTextTween(Widget targetText) : Component
{
    private Sequence? sequence;
    private Routine? autoReturn;
    private SceneObject? returnTarget;
    private float autoRetrunSec;

    public void PlayTween(TextTweenType type)
    {
        switch (type)
        {
            case TextTweenType.DrinkText: TextApperEffect(new(0.5f, 1), 50, 0.4f, 0, 0.2f, 0.2f); break;
            case TextTweenType.DJTalkText: TextApperEffect(new(0.5f, 1), 70, 0.4f, 0, 0.2f, 0.2f, standSeconds: 3); break;
            case TextTweenType.DimaondText: TextApperEffect(new(0.25f, 1), 70, 0.2f, 0, 0.2f, 0.1f, standSeconds: 0.5f); break;
        }
    }

    /// <param name="ScaleMinMax">The seconds that the pop takes, and the scale it ends at.</param>
    /// <param name="MaxPosDelay">The seconds that the rise takes.</param>
    /// <param name="FadeDelay">Counted from the start of the rise.</param>
    public void TextApperEffect(
        Vector2 ScaleMinMax, float MaxPosY, float MaxPosDelay, float FadeEndValue, float FadeDuralration, float FadeDelay,
        float standSeconds = 0)
    {
        sequence?.Kill();
        (targetText.Alpha, targetText.Position, Owner.LocalScale) = (1, Vector2.Zero, Vector3.Zero);
        sequence = Owner.Sequence()
            .Then(Owner.TweenScale(ScaleMinMax.Y, ScaleMinMax.X).Eased(Ease.OutElastic))
            .Pause(standSeconds)
            .Then(targetText.TweenY(MaxPosY, MaxPosDelay).Eased(Ease.Linear))
            .With(targetText.TweenAlpha(FadeEndValue, FadeDuralration).Eased(Ease.Linear).Delayed(FadeDelay));
    }

    /// <summary>Gives a pooled text back after it has been shown for so long.</summary>
    public void SetAutoReturn(SceneObject Target, float sec)
    {
        (returnTarget, autoRetrunSec) = (Target, sec);
        StartAutoReturn();
    }

    protected override void OnEnable()
    {
        if (autoRetrunSec > 0)
            StartAutoReturn();
    }

    protected override void OnDisable() => sequence?.Complete();

    private void StartAutoReturn()
    {
        autoReturn?.Stop();
        autoReturn = After(Wait.Seconds(autoRetrunSec), () =>
        {
            var borrowed = returnTarget!;
            (returnTarget, autoRetrunSec) = (null, 0);
            ObjectPoolManager.Instance?.ReturnObject(ObjectPoolType.FieldText, borrowed);
        });
    }
}
