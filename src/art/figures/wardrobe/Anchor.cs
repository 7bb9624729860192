using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;
using static System.Numerics.Matrix4x4;

namespace Zindora.Art.Figures.Wardrobe;

/// <summary>A place on the body that shapes are drawn for: its space, and the bones that move what is drawn there.</summary>
/// <param name="Space">From the anchor's space into the mesh's, for the figure's left side.</param>
/// <param name="Bone">The left one of a pair.</param>
internal sealed record Anchor(Func<Build, Matrix4x4> Space, Bone Bone)
{
    private static readonly int[] Left = [1];
    private static readonly int[] Right = [-1];
    private static readonly int[] Both = [1, -1];

    private static readonly Anchor Head = new(build => CreateScale(build.HeadScale) * CreateTranslation(Build.HeadCentre), Bone.Head);
    private static readonly Anchor Trunk = new(build => CreateScale(build.Girth, 1, build.Girth), Bone.Hips);
    private static readonly Anchor Body = Trunk with { Blend = Towards(Bone.Chest, 0.7f, 1.05f) };
    private static readonly Anchor Hand = new(build => CreateScale(build.LimbGirth) * CreateTranslation(build.Hand(1)), Bone.HandL);
    private static readonly Anchor Held = new(build => CreateTranslation(build.Hand(1)), Bone.HeldL);

    private static readonly Anchor Arm = new(build => Thickened(build) * CreateTranslation(build.Shoulder(1)), Bone.ArmL)
    {
        Blend = Towards(Bone.ForearmL, 1, 0.84f),
    };

    private static readonly Dictionary<string, Anchor> All = new()
    {
        ["head"] = Head,
        ["hat"] = Head with { Bone = Bone.Hat },
        ["spin"] = Head with { Bone = Bone.Spin },
        ["swing"] = Head with { Bone = Bone.Swing },
        ["blink"] = Head with { Bone = Bone.Eyes },
        ["face"] = Head with { Wrap = Wrap.Face },
        ["eyes"] = Head with { Wrap = Wrap.Face, Bone = Bone.Eyes, Lift = 0.012f },
        ["mouth"] = Head with { Wrap = Wrap.Face, Bone = Bone.Mouth, Lift = 0.004f },
        ["body"] = Body,
        ["cloth"] = Body with { Wrap = Wrap.Cloth },
        ["skirt"] = Trunk with { Blend = Towards(Bone.Skirt, 0.82f, 0.45f) },
        ["hoop"] = Trunk with { Bone = Bone.Hoop },
        ["tail"] = Trunk with { Bone = Bone.Tail },
        ["wing"] = Trunk with { Bone = Bone.WingL, Sides = Both },
        ["arm"] = Arm with { Sides = Both },
        ["arm_r"] = Arm with { Sides = Right },
        ["hand"] = Hand with { Sides = Both },
        ["hand_r"] = Hand with { Sides = Right },
        ["held"] = Held,
        ["held_r"] = Held with { Sides = Right },
        ["leg"] = new(OnLeg, Bone.ThighL) { Sides = Both, Blend = Towards(Bone.ShinL, 0.49f, 0.33f) },
        ["foot"] = new(OnLeg, Bone.FootL) { Sides = Both },
    };

    /// <summary>1 for the left, -1 for its mirror image on the right.</summary>
    public int[] Sides { get; private init; } = Left;
    public JointBlend? Blend { get; private init; }

    /// <summary>What its shapes are wrapped round, if they are drawn flat.</summary>
    public Wrap? Wrap { get; private init; }

    /// <summary>Keeps what is wrapped clear of the skin while its bone squeezes it.</summary>
    public float Lift { get; private init; }

    public static Anchor? Named(string name) => All.GetValueOrDefault(name);

    private static Matrix4x4 Thickened(Build build) => CreateScale(build.LimbGirth, 1, build.LimbGirth);

    private static Matrix4x4 OnLeg(Build build) => Thickened(build) * CreateTranslation(build.Hip(1).X, 0, 0);

    private static JointBlend Towards(Bone bone, float fromHeight, float toHeight) =>
        new((int)bone, Vector3.UnitY * fromHeight, Vector3.UnitY * toHeight);
}
