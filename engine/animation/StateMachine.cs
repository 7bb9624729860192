namespace Zindora.Engine.Animation;

/// <summary>A way from one state into another. It is taken when all that it names holds.</summary>
/// <param name="From">Null for any state.</param>
/// <param name="Trigger">A trigger that must be set; taking the way uses it up.</param>
/// <param name="AtEnd">Whether the clip must have played through once.</param>
/// <param name="Fade">Seconds over which the old pose gives way to the new.</param>
public sealed record Transition(string? From, string To, string? Trigger, Func<Animator, bool>? When, bool AtEnd, float Fade);

/// <summary>The states and transitions of one animator layer; the first state is the starting one. Animators can share it.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, Clip> clips = [];

    public string FirstState { get; private set; } = "";
    public IReadOnlyDictionary<string, Clip> States => clips;

    /// <summary>Earlier ones win.</summary>
    internal List<Transition> Transitions { get; } = [];

    public StateMachine State(string name, Clip? clip = null)
    {
        if (clips.Count == 0)
            FirstState = name;
        clips.Add(name, clip ?? Clip.Empty);
        return this;
    }

    /// <summary>Enters a state on a trigger, from any state (that one too) or from just one.</summary>
    public StateMachine On(string trigger, string to, string? from = null, Func<Animator, bool>? when = null, float fade = 0) =>
        Add(new Transition(from, to, trigger, when, AtEnd: false, fade));

    /// <summary>Enters a state as soon as a condition holds, from any other state or from just one.</summary>
    public StateMachine When(Func<Animator, bool> condition, string to, string? from = null, float fade = 0) =>
        Add(new Transition(from, to, null, condition, AtEnd: false, fade));

    /// <summary>Moves on when a state's clip has played through, after its last event.</summary>
    public StateMachine Then(string from, string to, Func<Animator, bool>? when = null, float fade = 0) =>
        Add(new Transition(from, to, null, when, AtEnd: true, fade));

    public StateMachine Add(Transition transition)
    {
        if (!clips.ContainsKey(transition.To) || (transition.From is { } from && !clips.ContainsKey(from)))
            throw new ArgumentException($"Both states must exist before the transition from \"{transition.From}\" to \"{transition.To}\".");
        Transitions.Add(transition);
        return this;
    }
}
