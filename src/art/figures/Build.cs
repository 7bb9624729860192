namespace Zindora.Art.Figures;

/// <summary>A figure's proportions, and where its joints lie while it stands with its arms hanging, facing -z.</summary>
/// <param name="Girth">Widens the body; 1 is average.</param>
/// <param name="Tall">Is added to the length of the legs.</param>
/// <param name="Lift">Raises the figure onto soles that reach below its feet.</param>
/// <param name="Size">Scales all of it.</param>
public readonly record struct Build(float Girth, float Tall, float Lift, float Size)
{
    public const float AnkleHeight = 0.14f;
    public const float HipHeight = 0.68f;
    public const float WaistHeight = 0.84f;
    public const float ArmLength = 0.5f;

    public static readonly Vector3 Neck = new(0, 1.32f, 0);
    public static readonly Vector3 HeadCentre = new(0, 1.73f, 0);
    public static readonly Vector3 HeadRadii = new(0.52f, 0.46f, 0.48f);

    /// <summary>Limbs thicken less than the body does.</summary>
    public float LimbGirth => MathF.Sqrt(Girth);

    public Vector3 HeadScale => new(1 + (Girth - 1) * 0.2f, 1 - (Girth - 1) * 0.08f, 1);

    /// <param name="side">1 for the figure's left, which is +x, and -1 for its right.</param>
    public Vector3 Shoulder(int side) => new(side * (0.04f + 0.26f * Girth), 1.17f, 0);

    public Vector3 Hand(int side) => Shoulder(side) - Vector3.UnitY * ArmLength;

    public Vector3 Hip(int side) => new(side * 0.155f * Girth, HipHeight, 0);

    public Vector3 Ankle(int side) => Hip(side) with { Y = AnkleHeight };
}
