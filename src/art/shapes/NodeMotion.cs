using Zindora.Core.Sound;

namespace Zindora.Art.Shapes;

/// <summary>The idle movement that a recipe gives a node with <c>spin</c>, <c>sway</c>, <c>bob</c> and <c>pulse</c>.</summary>
public sealed class NodeMotion : Component
{
    private const float DefaultPeriod = 3;

    private Vector3 spin, sway, bob, pulse;
    private float period, phase;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest;

    /// <summary>Degrees added to the spin, such as a hand dragging a record back.</summary>
    public Vector3 Nudge { get; set; }

    /// <summary>Null when the settings ask for no movement.</summary>
    public static NodeMotion? From(IReadOnlyDictionary<string, Value> settings)
    {
        Vector3 Setting(string key, float otherwise = 0) => settings.GetValueOrDefault(key, otherwise).Vector;
        var (spin, sway, bob, pulse) = (Setting("spin"), Setting("sway"), Setting("bob"), Setting("pulse"));
        return (spin, sway, bob, pulse) == default ? null : new NodeMotion
        {
            spin = spin,
            sway = sway,
            bob = bob,
            pulse = pulse,
            period = Setting("period", DefaultPeriod).X,
            phase = Setting("phase").X,
        };
    }

    /// <summary>1 on each beat of the music, dying away before the next.</summary>
    public static float Thump(float phase = 0) => MathF.Pow(1 - (float)((MusicClock.Beats + phase) % 1), 3);

    protected override void OnCreate() => rest = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    protected override void OnAnimate()
    {
        var now = GameTime.Now;
        var wave = (float)Math.Sin((now / period + phase) * Math.Tau);
        // Wrapped as doubles: a float would turn in jerks after some days of play.
        var spun = new Vector3((float)(spin.X * now % 360), (float)(spin.Y * now % 360), (float)(spin.Z * now % 360));
        Owner.LocalRotation = rest.Rotation * Angles.ToRotation(spun + Nudge + sway * wave);
        Owner.LocalPosition = rest.Position + bob * wave;
        Owner.LocalScale = rest.Scale * (Vector3.One + pulse * Thump(phase));
    }
}
