namespace Zindora.Scene.Effects;

/// <summary>Moves its object, once, to just above the middle of the view's top edge.</summary>
public sealed class ObjectScreenPostionSetter : Component
{
    private const float Depth = 10;

    private static readonly Vector2 AboveTheTop = new(View.Width / 2, View.Height * -0.02f);

    protected override void OnStart() => After(Wait.NextStep, () =>
    {
        if (Camera.Main is { } camera)
            Owner.Position = camera.ViewToWorld(AboveTheTop) + camera.Owner.Forward * Depth;
    });
}
