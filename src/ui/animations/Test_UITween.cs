namespace Zindora.Ui.Animations;

/// <summary>Slides its object from one marker among its siblings to another each time it is shown, and back when told to go.</summary>
/// <param name="isStatic">Whether its first showing is in place, without a slide.</param>
public sealed class Test_UITween(SceneObject OpenPos, SceneObject ClosePos, float Time, bool isStatic = false) : Component
{
    private (Vector3 Open, Vector3 Close)? ends;
    private Tween? sequence;

    public void DeActive()
    {
        sequence?.Kill();
        sequence = Owner.TweenLocalPosition(ends?.Close ?? ClosePos.LocalPosition, Time);
        After(Wait.Seconds(Time), () => Owner.Hide());
    }

    protected override void OnEnable()
    {
        if (isStatic)
            isStatic = false;
        else if (ends is null)
            After(Wait.EndOfFrame, Appear); // The markers have no place before they are laid out.
        else
            Appear();
    }

    protected override void OnDisable() => sequence?.Complete();

    private void Appear()
    {
        var (open, close) = ends ??= (OpenPos.LocalPosition, ClosePos.LocalPosition);
        Owner.LocalPosition = close;
        sequence = Owner.TweenLocalPosition(open, Time);
    }
}
