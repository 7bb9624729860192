/*
 * Plays a lamp's lights through anchors that belong to the decoration layer, not to the lamp, so
 * showing, hiding and destroying them has to be done here explicitly.
 */
using Zindora.Core.Utilities;

namespace Zindora.Editor.Floor;

/// <summary>A lamp's light show: it hangs its lights on the room's anchors, and switches them on in turn whenever it is shown.</summary>
public sealed class MyClubLightning(SceneObject decorationLayer, IReadOnlyList<SceneObject> LightTarget) : Component
{
    private const double IntervalSeconds = 0.15;

    private SceneObject?[] LightParent = [];

    public Vector3 startRotation { get; init; }

    public static string AnchorName(int light) => $"Lighting{light + 1}";

    protected override void OnEnable()
    {
        // Lights are mounted once; later enables reuse the anchors.
        if (LightParent.Length == 0)
            LightParent = [.. LightTarget.Select(Mount)];
        Run(Show());
    }

    protected override void OnDisable()
    {
        foreach (var anchor in LightParent)
            anchor?.Hide();
    }

    protected override void OnDestroy()
    {
        // The lights hang outside the lamp's tree and would outlive it when another lamp takes its
        // place.
        foreach (var light in LightTarget)
            light.Destroy();
    }

    private SceneObject? Mount(SceneObject light, int index)
    {
        // A missing anchor stays in the list as null, and Show still spends its interval on it.
        var anchor = decorationLayer.FindByName(AnchorName(index));
        anchor?.AddChild(light).Show().IdleState();
        return anchor;
    }

    private IEnumerator<Wait> Show()
    {
        yield return Wait.FixedStep;
        Owner.LocalAngles = startRotation;
        foreach (var anchor in LightParent)
        {
            anchor?.Show();
            yield return Wait.Seconds(IntervalSeconds);
        }
    }
}
