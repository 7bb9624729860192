namespace Zindora.Engine.Animation;

/// <summary>
/// Runs one state machine per layer. Hiding its object sends it back to its first states and drops its triggers;
/// the other parameters stay. Disabling it alone only holds it still.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorLayer[] layers;
    private readonly List<string> triggers = [];
    private readonly List<string> consumed = [];
    private readonly Dictionary<string, float> values = [];

    public Animator(params StateMachine[] machines) => layers = Array.ConvertAll(machines, machine => new AnimatorLayer(this, machine));

    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public float Speed { get; set; } = 1;

    /// <summary>The state of the first layer.</summary>
    public string State => layers[0].State;

    /// <summary>Sets a trigger, which stays set until a transition uses it. A hidden object ignores it.</summary>
    public void Trigger(string name)
    {
        if (Owner.IsVisible && !triggers.Contains(name))
            triggers.Add(name);
        consumed.Remove(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggered(string name) => triggers.Contains(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => values[name] = value;

    public void SetFloat(string name, float value) => values[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <inheritdoc cref="AnimatorLayer.Play"/>
    public void Play(string state, float progress = 0) => layers[0].Play(state, progress);

    /// <summary>Applies the current pose now, without time passing: for a picture of an object that is not alive.</summary>
    public void Pose() => Array.ForEach(layers, layer => layer.Pose());

    protected override void OnAnimate()
    {
        var seconds = GameTime.Delta * Speed;
        for (var i = 0; i < layers.Length && IsRunning; i++)
            layers[i].Advance(seconds);
        // Used up only now, so that every layer has had its chance at the same trigger.
        foreach (var name in consumed)
            triggers.Remove(name);
        consumed.Clear();
    }

    protected override void OnDisable()
    {
        if (Owner.IsVisible)
            return;
        triggers.Clear();
        foreach (var layer in layers)
            layer.Reset();
    }

    internal void Consume(string? trigger)
    {
        if (trigger is not null && !consumed.Contains(trigger))
            consumed.Add(trigger);
    }

    internal void Raise(string eventName)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is IClipListener listener)
                Log.Guard((listener, eventName), static call => call.listener.OnClipEvent(call.eventName));
        }
    }
}
