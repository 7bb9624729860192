namespace Zindora.Ui.Animations;

/// <summary>Slides a widget up or down into its place each time it is shown.</summary>
public sealed class TweenPositionY(Widget rt, float startPosition, float endPosition, float duration = 0.5f) : Component
{
    private Tween? sequence;

    protected override void OnEnable()
    {
        Rewind();
        sequence = rt.TweenY(endPosition, duration);
    }

    protected override void OnDisable()
    {
        sequence?.Complete();
        Rewind();
    }

    private void Rewind() => rt.Position = rt.Position with { Y = startPosition };
}

/// <summary>Slides a widget between two heights when told to.</summary>
public sealed class TweenPositionY_NotAuto(Widget rt, float startPosition, float endPosition, float duration = 0.5f) : Component
{
    private Tween? sequence;

    public void Open() => Slide(startPosition, endPosition, Ease.OutBack);

    public void Close() => Slide(endPosition, startPosition, Ease.InOutBack);

    protected override void OnDisable() => sequence?.Complete();

    private void Slide(float from, float to, Ease ease)
    {
        rt.Position = rt.Position with { Y = from };
        sequence = rt.TweenY(to, duration).Eased(ease);
    }
}
