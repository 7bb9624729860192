namespace Zindora.Engine.Widgets;

/// <summary>Particles among widgets. They start from its middle, and their style is in interface units, y up.</summary>
public sealed class ParticleView(ParticleStyle style, bool playsWhenShown = false) : Widget
{
    public ParticleEmitter Emitter { get; } = new(style with { Flat = true }, playsWhenShown) { Space = QuadSpace.Screen };

    public void Play() => Emitter.Play();

    protected internal override void Build() => this.Size(1).Floating().With(Emitter);

    protected internal override void Draw(Painter painter) => painter.Particles(Emitter);
}
