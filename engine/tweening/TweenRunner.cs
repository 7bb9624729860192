/*
 * Steps the tweens that no sequence drives: each tween adds itself when made, and Run advances the
 * list in order, then drops the adopted and those no longer playing.
 */
namespace Zindora.Engine.Tweening;

/// <summary>Advances a world's tweens, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public Tween[] Of(SceneObject target) => [.. tweens.Where(tween => tween.Target == target && !tween.IsAdopted)];

    public void Run()
    {
        var world = World.Current;
        // The count is taken first, so a tween made by a callback in this loop waits for the next
        // step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsAdopted && world.MayRun(tween.Target))
                    tween.Advance(World.StepSeconds * world.TimeScale);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsAdopted || !tween.IsPlaying);
    }
}
