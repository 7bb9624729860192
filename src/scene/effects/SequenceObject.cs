namespace Zindora.Scene.Effects;

/// <summary>Shows its objects one at a time, ten to the second.</summary>
public sealed class SequenceObject(IReadOnlyList<SceneObject> objs) : Component
{
    private const double Interval = 0.1;

    protected override void OnEnable() => Run(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        for (var current = 0; objs.Count > 0; current = (current + 1) % objs.Count)
        {
            for (var i = 0; i < objs.Count; i++)
                objs[i].SetShown(i == current);
            yield return Wait.Seconds(Interval);
        }
    }
}
