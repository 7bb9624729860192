namespace Zindora.Scene.Effects;

/// <summary>Shows one of its variants, drawn anew each time it is shown itself.</summary>
public sealed class RandomActive(IReadOnlyList<SceneObject> objs) : Component
{
    protected override void OnEnable() => ShowOnly(Dice.Pick(objs));

    protected override void OnDisable() => ShowOnly(null);

    private void ShowOnly(SceneObject? chosen)
    {
        foreach (var variant in objs)
            variant.SetShown(variant == chosen);
    }
}
