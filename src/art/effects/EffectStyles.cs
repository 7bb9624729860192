using Zindora.Ui.Kit;

namespace Zindora.Art.Effects;

/// <summary>The particle effects of the club, in world units.</summary>
public static class EffectStyles
{
    // The two tones that only the effects have, drawn from the interface's own colours.
    private static readonly Color Lilac = Theme.Violet.Lighter(0.5f);
    private static readonly Color DeepRed = Theme.Red.Darker(0.1f);

    private static readonly Color[] Party = [Theme.Pink, Theme.Gold, Theme.Cyan, Theme.Green, Lilac];

    /// <summary>The gold of sparkles and stars, in the club and over the interface alike.</summary>
    public static readonly IReadOnlyList<Color> Golden = [Theme.Gold, Theme.Gold.Lighter(0.5f), Color.White];

    /// <summary>Notes thrown off the decks by a scratch.</summary>
    public static readonly ParticleStyle Scratch = new(Load("note", "notes"))
    {
        Burst = 2,
        Life = (0.7f, 1),
        Size = (0.55f, 0.8f),
        Speed = (6, 9),
        Cone = 85,
        Drag = 2,
        Area = new(1.5f, 0, 0),
        Angle = (-20, 20),
        Spin = (-50, 50),
        Colors = Party,
    };

    /// <summary>The same while taps count double.</summary>
    public static readonly ParticleStyle BigScratch = Scratch with { Size = (0.9625f, 1.4f), Speed = (7, 10), Colors = Golden };

    /// <summary>Glitter round the booth that goes with <see cref="BigScratch"/>.</summary>
    public static readonly ParticleStyle Glitter = new(Load("sparkle"))
    {
        Rate = 14,
        Life = (0.6f, 1.1f),
        Size = (0.3f, 0.7f),
        EndScale = 0.2f,
        Speed = (0.6f, 1.6f),
        Cone = 20,
        Area = new(2, 0.6f, 0.8f),
        Colors = Golden,
    };

    /// <summary>Sparks rising from where something is about to appear.</summary>
    public static readonly ParticleStyle Gathering =
        Glitter with { Rate = 22, Speed = (1.6f, 3.2f), Cone = 6, Area = new(0.6f, 0.1f, 0.6f) };

    /// <summary>The same round a booth about to change.</summary>
    public static readonly ParticleStyle BoothGathering = Gathering with
    {
        Rate = 70,
        Size = (0.4f, 1),
        Speed = (2, 5),
        Area = new(2.2f, 0.2f, 1.2f),
        Colors = Party,
    };

    public static readonly ParticleStyle StarBurst = new(Load("star", "sparkle"))
    {
        Burst = 20,
        Life = (0.5f, 0.9f),
        Size = (0.3f, 0.65f),
        EndScale = 0.3f,
        Speed = (3, 7),
        Drag = 4,
        Spin = (-200, 200),
        FadeIn = 0,
        Colors = Golden,
    };

    public static readonly ParticleStyle SmallStarBurst = StarBurst with { Burst = 12, Size = (0.18f, 0.36f), Speed = (1.5f, 3.5f) };

    /// <summary>The cloud that something appears from.</summary>
    public static readonly ParticleStyle Puff = new(Load("puff"))
    {
        Burst = 10,
        Life = (0.4f, 0.65f),
        Size = (0.8f, 1.3f),
        EndScale = 1.4f,
        Speed = (2, 4),
        Drag = 5,
        Angle = (0, 360),
        Spin = (-60, 60),
        FadeIn = 0,
        FadeOut = 0.6f,
    };

    public static readonly ParticleStyle Confetti = new(Load("confetti", "star"))
    {
        Burst = 70,
        Life = (1.3f, 2),
        Size = (0.2f, 0.42f),
        Speed = (6, 13),
        Cone = 55,
        Drag = 2.2f,
        Gravity = new(0, -7, 0),
        Angle = (0, 360),
        Spin = (-400, 400),
        FadeIn = 0,
        FadeOut = 0.2f,
        Colors = Party,
    };

    /// <summary>Hearts rising from the DJ while the heart beat runs.</summary>
    public static readonly ParticleStyle Hearts = Glitter with
    {
        Pictures = Load("heart"),
        Rate = 7,
        Life = (1, 1.5f),
        Size = (0.35f, 0.65f),
        EndScale = 1.3f,
        Speed = (1.2f, 2.2f),
        Area = new(2, 0.3f, 0.2f),
        Angle = (-20, 20),
        Colors = [Theme.Pink, Theme.Pink.Lighter(0.4f), DeepRed],
    };

    /// <summary>Left behind by a walking figure, which faces +z.</summary>
    public static readonly ParticleStyle Trail = Glitter with
    {
        Rate = 12,
        Size = (0.25f, 0.5f),
        Direction = new(0, 0.3f, -1),
        Speed = (1.2f, 1.8f),
        Area = new(0.3f, 0.1f, 0.1f),
    };

    private static Picture[] Load(params string[] names) => Array.ConvertAll(names, name => Pictures.Get($"effects/{name}"));
}
