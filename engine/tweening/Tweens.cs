/*
 * Builds motions that carry a value to a goal through a read and a write delegate. The typed
 * overloads only choose the blend function; Between keeps the start value and writes each step.
 * Making a motion registers it with the world's runner, so it plays without a further call.
 */
namespace Zindora.Engine.Tweening;

/// <summary>The usual tweens. Each starts from wherever its value is when it first moves.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Motion TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            Between(target, read, write, to, seconds, float.Lerp);

        public Motion TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            Between(target, read, write, to, seconds, Vector2.Lerp);

        public Motion TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
            Between(target, read, write, to, seconds, Vector3.Lerp);

        public Motion TweenValue(Func<Color> read, Action<Color> write, Color to, float seconds) =>
            Between(target, read, write, to, seconds, Color.Lerp);

        public Motion TweenPosition(Vector3 to, float seconds) =>
            target.TweenValue(() => target.Position, value => target.Position = value, to, seconds);

        public Motion TweenLocalPosition(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

        // Angles blend component by component, not by the shortest turn: 350 to 10 passes through
        // 180.
        public Motion TweenLocalAngles(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalAngles, value => target.LocalAngles = value, to, seconds);

        public Motion TweenScale(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalScale, value => target.LocalScale = value, to, seconds);

        public Motion TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Rocks it to and fro by up to some degrees, a number of swings a second, dying away.</summary>
        public Motion ShakeAngles(Vector3 strength, float swingsPerSecond, float seconds)
        {
            Vector3? rest = null;
            return new Motion(target, seconds, t =>
            {
                rest ??= target.LocalAngles;
                // The factor is 0 at t = 1, which puts the rest angles back. With 2 swings a
                // second for 1 second, t = 0.25 gives 0.75 * sin(π/2), three quarters of the
                // strength.
                target.LocalAngles = rest.Value + strength * ((1 - t) * MathF.Sin(t * seconds * swingsPerSecond * MathF.PI));
            }).Eased(Ease.Linear);
        }

        public Sequence Sequence() => new(target);

        // Works on a copied list, so tweens that completion callbacks make are left alone.
        public void CompleteTweens() => Array.ForEach(World.Current.Tweens.Of(target), tween => tween.Complete());

        public void KillTweens() => Array.ForEach(World.Current.Tweens.Of(target), tween => tween.Kill());
    }

    private static Motion Between<T>(SceneObject target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
        where T : struct
    {
        T? from = null;
        // The start is read once and kept, so repeated rounds share it. At t = 1 the goal is
        // written free of rounding, but a first call at 1 still blends, to record the start for a
        // round played backwards.
        return new Motion(target, seconds, t => write(t == 1 && from is not null ? to : blend(from ??= read(), to, t)));
    }
}
