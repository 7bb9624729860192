using Zindora.Art.Figures;

namespace Zindora.Scene.Actors;

/// <summary>Turns a dancer a step further round after every few loops of its dance.</summary>
public sealed class TestAnimationRotate : Component, IClipListener
{
    private const float CloseEnough = 0.25f;
    private const double EasingInterval = 0.025;

    private int currentLoopCount;
    private Vector3 currentEulr;
    private bool isRotChange;
    private bool isForceStop;

    /// <summary>Degrees to a step.</summary>
    public float rotSpeed { get; init; }

    /// <summary>How briskly it eases into the step that follows a <see cref="ForceStop"/>; every other step is taken at once.</summary>
    public float rotDump { get; init; }

    /// <summary>The loops that it lets pass between two steps.</summary>
    public int AnimationLoopCount { get; init; }

    /// <summary>On show in the collection, where it keeps facing the viewer.</summary>
    public bool isGallery { get; set; }

    public void OnClipEvent(string name)
    {
        if (name == FigureAnimation.RotChange)
            RotChange();
    }

    public void RotChange()
    {
        if (isGallery || currentLoopCount++ < AnimationLoopCount)
            return;
        currentLoopCount = 0;
        currentEulr.Y = (currentEulr.Y + rotSpeed) % 360;
        if (rotDump == 0)
            Owner.LocalAngles = currentEulr;
        else if (!isRotChange)
            Run(Turn());
    }

    public void ForceStop() => isForceStop = true;

    protected override void OnCreate() => currentEulr = Owner.LocalAngles;

    protected override void OnDisable() => isRotChange = false;

    private IEnumerator<Wait> Turn()
    {
        isRotChange = true;
        while (isForceStop && MathF.Abs(Angles.Between(Owner.LocalAngles.Y, currentEulr.Y)) >= CloseEnough)
        {
            yield return Wait.Seconds(EasingInterval);
            Owner.LocalRotation =
                Quaternion.Slerp(Owner.LocalRotation, Angles.ToRotation(currentEulr), Math.Min(1, GameTime.Delta * rotDump));
        }
        if (!isForceStop)
            Owner.LocalAngles = currentEulr;
        (isRotChange, isForceStop) = (false, false);
    }
}
