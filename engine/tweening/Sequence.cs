namespace Zindora.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Finish a tween's settings before handing it over.</summary>
public sealed class Sequence(SceneObject target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;
    private float length;

    private protected override float RoundSeconds => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(length, tween);

    /// <summary>Plays a tween beside the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsAdopted = true;
        members.Insert(members.FindLastIndex(member => member.Start <= seconds) + 1, (seconds, tween));
        (lastStart, length) = (seconds, Math.Max(length, seconds + tween.TotalSeconds));
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new Motion(Target, 0, _ => { }).OnComplete(action));

    private protected override void Show(float time, int round)
    {
        // At the very end nothing is left short by the rounding of summed lengths.
        for (var i = 0; i < members.Count && IsPlaying; i++)
            members[i].Tween.Seek(time >= length ? members[i].Tween.TotalSeconds : time - members[i].Start);
    }

    private protected override void NextRound() => members.ForEach(static member => member.Tween.Rewind());
}
