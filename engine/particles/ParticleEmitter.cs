using System.Runtime.InteropServices;

namespace Zindora.Engine.Particles;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    // Not the world's dice: how things look must not change what happens.
    public float Draw() => float.Lerp(Min, Max, Random.Shared.NextSingle());
}

/// <summary>How an effect's particles are born, fly and fade. Lengths are in the emitter's own units.</summary>
public sealed record ParticleStyle(IReadOnlyList<Picture> Pictures)
{
    /// <summary>How many are born when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }
    public float Seconds { get; init; } = float.PositiveInfinity;
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of a life, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 1;
    public Spread Speed { get; init; } = 1;
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>Half the size of the box they are born in.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed a particle loses each second.</summary>
    public float Drag { get; init; }
    public Spread Angle { get; init; } = 0;
    public Spread Spin { get; init; } = 0;
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public float FadeIn { get; init; } = 0.1f;
    public float FadeOut { get; init; } = 0.4f;
    public bool Additive { get; init; }

    /// <summary>Whether they stay in the emitter's x-y plane, as on a canvas.</summary>
    public bool Flat { get; init; }
}

/// <summary>Throws out pictures that face the camera and move with the emitter's object. Hiding it clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style, bool playsWhenShown = true) : QuadSource
{
    private const int MaxParticles = 400;

    private readonly List<Particle> particles = [];
    private float emittingFor;
    private float owed;

    public ParticleStyle Style { get; set; } = style;
    public bool IsEmitting => emittingFor > 0;
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public int Count => particles.Count;

    public void Play()
    {
        emittingFor = Style.Rate > 0 ? Style.Seconds : 0;
        Emit(Style.Burst);
    }

    /// <summary>Stops emitting; those in flight live on.</summary>
    public void Stop() => emittingFor = 0;

    public void Clear() => particles.Clear();

    /// <summary>Adds particles now, around a point of the emitter's own space.</summary>
    public void Emit(int count, Vector3 around = default)
    {
        Spread either = (-1, 1);
        for (var left = Math.Min(count, MaxParticles - particles.Count); left > 0; left--)
        {
            particles.Add(new Particle
            {
                Position = around + Style.Area * new Vector3(either.Draw(), either.Draw(), either.Draw()),
                Velocity = DrawDirection() * Style.Speed.Draw(),
                Life = Style.Life.Draw(),
                Size = Style.Size.Draw(),
                Angle = Style.Angle.Draw(),
                Spin = Style.Spin.Draw(),
                Color = Style.Colors[Random.Shared.Next(Style.Colors.Count)],
                Picture = Style.Pictures[Random.Shared.Next(Style.Pictures.Count)],
            });
        }
    }

    public override void Draw(QuadBatch batch)
    {
        if (batch.Camera is { Owner: var eye })
            Draw(batch, Owner.WorldMatrix, eye.Right, eye.Up);
    }

    /// <summary>Draws through any transform and along any two axes, so that a canvas can show particles among its widgets.</summary>
    public void Draw(QuadBatch batch, in Matrix4x4 toBatch, Vector3 right, Vector3 up, float alpha = 1)
    {
        var unit = Vector3.TransformNormal(Vector3.UnitX, toBatch).Length();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var width = particle.Size * unit * float.Lerp(1, Style.EndScale, age);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var picture = particle.Picture;
            var across = (right * cos + up * sin) * width;
            var down = (right * sin - up * cos) * (width * picture.Size.Y / picture.Size.X);
            var fade = Math.Min(1, Math.Min(age / Math.Max(Style.FadeIn, 1e-4f), (1 - age) / Math.Max(Style.FadeOut, 1e-4f)));
            // One size for the whole effect, so that growing and shrinking does not fill the atlas.
            var region = picture.Resolve(Style.Size.Max * unit * batch.PixelsPerUnit / picture.Size.X);
            var centre = Vector3.Transform(particle.Position, toBatch);
            var tint = particle.Color.WithAlpha(particle.Color.A * fade * alpha);
            batch.Add(region, centre - (across + down) / 2, across, down, tint, Style.Additive ? QuadStyle.Additive : QuadStyle.None);
        }
    }

    protected override void OnEnable()
    {
        if (playsWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        var seconds = GameTime.Delta;
        if (IsEmitting)
        {
            emittingFor -= seconds;
            owed += Style.Rate * seconds;
            Emit((int)owed);
            owed %= 1;
        }
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * Math.Max(0, 1 - Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Vector3 DrawDirection()
    {
        var axis = Vector3.Normalize(Style.Direction);
        var cone = float.DegreesToRadians(Style.Cone);
        if (Style.Flat)
            return Vector3.Transform(axis, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, new Spread(-cone, cone).Draw()));
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        side = Vector3.Transform(side, Quaternion.CreateFromAxisAngle(axis, new Spread(0, MathF.Tau).Draw()));
        var along = new Spread(MathF.Cos(cone), 1).Draw();
        return axis * along + side * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
        public Picture Picture;
    }
}
