namespace Zindora.Engine.Animation;

/// <summary>Where one animator stands in one state machine.</summary>
public sealed class AnimatorLayer
{
    private const float Tolerance = 1e-4f;

    private readonly Animator animator;
    private Clip clip = Clip.Empty;
    private Clip fadingClip = Clip.Empty;
    private double fadingTime;
    private float fadeSeconds;
    private double time;
    private long eventsPassed;
    private int entries;

    internal AnimatorLayer(Animator animator, StateMachine machine)
    {
        (this.animator, Machine) = (animator, machine);
        Reset();
    }

    public StateMachine Machine { get; }
    public string State { get; private set; } = "";

    /// <summary>How strongly it poses over the layers before it. Its states and events run even at 0.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Jumps to a state, a share of the way into its clip. Events before that point are skipped.</summary>
    public void Play(string state, float progress = 0, float fade = 0)
    {
        (fadingClip, fadingTime, fadeSeconds) = (clip, time, fade);
        (State, clip) = (state, Machine.States[state]);
        time = progress * clip.Length;
        for (eventsPassed = 0; NextEventTime() < time;)
            eventsPassed++;
        entries++;
    }

    internal void Reset() => Play(Machine.FirstState);

    internal void Advance(float seconds)
    {
        TakeTransition(atEnd: false);
        time += seconds;
        fadingTime += seconds;
        Pose();
        // A listener may change the state or hide the object, and then the rest of this clip is void.
        var entry = entries;
        while (entry == entries && NextEventTime() <= time + Tolerance)
            animator.Raise(clip.Events[eventsPassed++ % clip.Events.Length].Name);
        if (entry == entries && time + Tolerance >= clip.Length)
            TakeTransition(atEnd: true);
    }

    internal void Pose()
    {
        if (Weight <= 0)
            return;
        var share = time < fadeSeconds ? (float)time / fadeSeconds : 1;
        // With nothing to fade into, the old clip lets go of the layers below instead.
        if (share < 1)
            Apply(fadingClip, fadingTime, clip.Pose is null ? Weight * (1 - share) : Weight);
        Apply(clip, time, Weight * share);
    }

    private void Apply(Clip posing, double at, float weight) =>
        posing.Pose?.Invoke(
            animator, (float)(posing is { Loops: true, Length: > 0 } ? at % posing.Length : Math.Min(at, posing.Length)), weight);

    private double NextEventTime()
    {
        if (clip.Events.Length == 0)
            return double.PositiveInfinity;
        var (round, index) = Math.DivRem(eventsPassed, clip.Events.Length);
        return round == 0 || clip is { Loops: true, Length: > 0 }
            ? round * (double)clip.Length + clip.Events[index].Time
            : double.PositiveInfinity;
    }

    private void TakeTransition(bool atEnd)
    {
        foreach (var way in Machine.Transitions)
        {
            var leavesHere = way.From is null ? way.Trigger is not null || way.To != State : way.From == State;
            if (way.AtEnd != atEnd || !leavesHere || (way.Trigger is { } trigger && !animator.IsTriggered(trigger)))
                continue;
            if (way.When?.Invoke(animator) == false)
                continue;
            animator.Consume(way.Trigger);
            Play(way.To, fade: way.Fade);
            return;
        }
    }
}
