namespace Zindora.Engine.Tweening;

/// <summary>A change over game time. It plays from the moment it is made, outlives hiding and dies with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float delay;
    private int rounds = 1;
    private int roundsDone;
    private bool hasEnded;
    private double elapsed;
    private Action? onComplete;

    private protected Tween(SceneObject target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    public SceneObject Target { get; }
    public bool IsPlaying => !hasEnded && !Target.IsDestroyed;

    /// <summary>From its making to its end, with delay and repeats.</summary>
    public float TotalSeconds => rounds == Forever ? float.PositiveInfinity : delay + RoundSeconds * rounds;

    /// <summary>Whether a sequence drives it instead of the world.</summary>
    internal bool IsAdopted { get; set; }

    private protected abstract float RoundSeconds { get; }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times in all, or <see cref="Forever"/>.</summary>
    public Tween Repeated(int times)
    {
        rounds = times;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Jumps to the end, calling all that is still due. An endless tween just stops.</summary>
    public void Complete()
    {
        if (rounds != Forever)
            Seek(TotalSeconds);
        Kill();
    }

    /// <summary>Stops where it is, calling nobody.</summary>
    public void Kill() => hasEnded = true;

    internal void Advance(double seconds) => Seek(elapsed += seconds);

    /// <summary>Moves on to a time counted from its making; never backwards.</summary>
    internal void Seek(double time)
    {
        if (!IsPlaying || time + Scheduler.Tolerance < delay)
            return;
        var isOver = time + Scheduler.Tolerance >= TotalSeconds;
        var round = isOver ? rounds - 1 : RoundSeconds > 0 ? (int)((time - delay) / RoundSeconds) : 0;
        for (; roundsDone < round && IsPlaying; roundsDone++)
        {
            Show(RoundSeconds, roundsDone);
            NextRound();
        }
        if (IsPlaying)
            Show(isOver ? RoundSeconds : (float)(time - delay - round * (double)RoundSeconds), round);
        if (isOver && IsPlaying)
        {
            hasEnded = true;
            Log.Guard(onComplete);
        }
    }

    internal void Rewind()
    {
        (hasEnded, roundsDone) = (false, 0);
        NextRound();
    }

    private protected abstract void Show(float time, int round);

    private protected virtual void NextRound() { }
}

/// <summary>A tween of one value, told how far along it is.</summary>
public sealed class Motion(SceneObject target, float seconds, Action<float> apply) : Tween(target)
{
    private Ease ease;
    private bool turnsBack;

    private protected override float RoundSeconds => seconds;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Motion Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    /// <summary>Plays it that many times in all, every second one backwards.</summary>
    public Tween BackAndForth(int times = Forever)
    {
        turnsBack = true;
        return Repeated(times);
    }

    private protected override void Show(float time, int round)
    {
        var share = seconds > 0 ? time / seconds : 1;
        apply(ease.At(turnsBack && round % 2 == 1 ? 1 - share : share));
    }
}
