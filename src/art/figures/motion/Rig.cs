using static System.Numerics.Matrix4x4;

namespace Zindora.Art.Figures.Motion;

/// <summary>Where something that a figure carries goes, in the space of the figure's object.</summary>
internal readonly record struct Socket(Vector3 Position, Quaternion Rotation, float Scale);

/// <summary>Turns a pose into bone matrices: bends knees and elbows to reach feet and hands, and lets loose things trail.</summary>
internal sealed class Rig(Build build)
{
    /// <summary>The chin is held up, so that a camera looking down finds a face and not a parting.</summary>
    private const float ChinUp = 13;

    /// <summary>The share of a bow that the head takes back, for the same reason.</summary>
    private const float LookingUp = 0.7f;
    private const float Trailing = 0.3f;
    private const float MouthLatitude = 0.46f;

    private static readonly Vector3 Hips = Vector3.UnitY * Build.HipHeight;
    private static readonly Vector3 Waist = Vector3.UnitY * Build.WaistHeight;
    private static readonly Vector3 WingRoot = new(0, 1.15f, 0.3f);
    private static readonly Vector3 Crown = Build.HeadCentre + new Vector3(0, 0.4f, 0.1f);
    private static readonly Vector3 MouthCentre =
        Build.HeadCentre - Build.HeadRadii * new Vector3(0, MathF.Sin(MouthLatitude), MathF.Cos(MouthLatitude));

    private Matrix4x4 body;
    private Quaternion bodyRotation;
    private float bodySize;
    private Vector3? trail;

    /// <summary>From the mesh's space into that of the figure's object, by <see cref="Bone"/>.</summary>
    public Matrix4x4[] Bones { get; } = new Matrix4x4[BoneSides.Count];
    public Socket Head { get; private set; }
    public Socket LeftGrip { get; private set; }
    public Socket RightGrip { get; private set; }

    /// <summary>Keeps what the left hand holds level, as a tray must be.</summary>
    public bool CarriesTray { get; init; }

    /// <param name="stance">Turns the whole figure about its feet.</param>
    /// <param name="beats">Drives what moves by itself: wings, hoops, propellers.</param>
    public void Solve(Pose pose, Quaternion stance, float beats, Vector3 headScale)
    {
        var squash = pose.Of(Channel.Squash).X;
        var widening = 1 / MathF.Sqrt(squash);
        bodySize = build.Size * pose.Of(Channel.Size).X;
        bodyRotation = stance * Turn(pose.Of(Channel.Spin));
        body = CreateTranslation(0, build.Lift, 0) * CreateScale(new Vector3(widening, squash, widening) * bodySize)
            * CreateFromQuaternion(bodyRotation) * CreateTranslation(Vector3.Transform(Offset(pose.Of(Channel.At), 1), stance));

        var pelvisTurn = Turn(pose.Of(Channel.Pelvis));
        var chestTurn = Turn(pose.Of(Channel.Chest));
        var chinUp = ChinUp + Math.Max(0, pose.Of(Channel.Chest).X) * LookingUp;
        var headTurn = Turn(Vector3.UnitX * -chinUp) * Turn(pose.Of(Channel.Head));
        var hips = Carry(Hips, pelvisTurn, Hips + Offset(pose.Of(Channel.Hips), 1) + Vector3.UnitY * build.Tall);
        var chest = About(Waist, CreateFromQuaternion(chestTurn)) * hips;
        var head = About(Build.Neck, CreateScale(headScale) * CreateFromQuaternion(headTurn)) * chest;
        Set(Bone.Hips, hips);
        Set(Bone.Chest, chest);
        Set(Bone.Head, head);
        Set(Bone.Hat, head);
        Head = SocketAt(Vector3.Transform(Build.HeadCentre, head), pelvisTurn * chestTurn * headTurn);

        SolveFace(pose.Of(Channel.Eyes).X, pose.Of(Channel.Mouth).X, head);
        SolveLooseParts(ref pose, beats, hips, chest, head);
        LeftGrip = SolveArm(1, pose.Of(Channel.LHand), 0, chest, pelvisTurn * chestTurn);
        RightGrip = SolveArm(-1, pose.Of(Channel.RHand), pose.Of(Channel.Tip).X, chest, pelvisTurn * chestTurn);
        SolveLeg(1, pose.Of(Channel.LFoot), pose.Of(Channel.LToe), hips);
        SolveLeg(-1, pose.Of(Channel.RFoot), pose.Of(Channel.RToe), hips);
    }

    /// <summary>Shrinks what follows a bone to nothing, until the next <see cref="Solve"/>.</summary>
    public void Collapse(Bone bone) => Bones[(int)bone] = CreateScale(0) * body;

    private void SolveFace(float eyes, float mouth, in Matrix4x4 head)
    {
        Set(Bone.Eyes, About(Build.HeadCentre, CreateScale(1, eyes, 1)) * head);
        // The mouth opens along the slope of the face it lies on; below zero it turns over, and a smile becomes a wail.
        var (wider, way) = (Math.Abs(mouth) - 1, mouth < 0 ? -1 : 1);
        var opening = CreateRotationX(MouthLatitude) * CreateScale(way * (1 + wider * 0.12f), way * (1 + wider * 0.6f), 1)
            * CreateRotationX(-MouthLatitude);
        Set(Bone.Mouth, About(MouthCentre, opening) * head);
    }

    private void SolveLooseParts(ref Pose pose, float beats, in Matrix4x4 hips, in Matrix4x4 chest, in Matrix4x4 head)
    {
        var moved = pose.Of(Channel.At) + pose.Of(Channel.Hips);
        var lead = new Vector3(moved.X, moved.Y, float.DegreesToRadians(pose.Of(Channel.Pelvis).Y));
        trail = Vector3.Lerp(trail ?? lead, lead, Trailing);
        var lag = Vector3.Clamp(trail.Value - lead, new Vector3(-0.5f), new Vector3(0.5f));
        var (aside, up, twist) = (lag.X, lag.Y, lag.Z);
        var flare = 1 + Math.Clamp(up * 1.4f, -0.06f, 0.25f) + Math.Abs(twist) * 0.25f;
        var sway = MathF.Sin(beats * MathF.PI);

        Set(Bone.Skirt, About(Waist, CreateScale(flare, 2 - flare, flare) * CreateFromYawPitchRoll(-twist, 0, aside * 2.2f)) * hips);
        Set(Bone.Tail, About(Waist, CreateFromYawPitchRoll(sway * 0.14f - twist, -up * 0.8f, aside * 1.4f)) * hips);
        Set(Bone.Swing, About(Crown, CreateFromYawPitchRoll(0, -up * 0.7f, aside * 1.2f + sway * 0.06f)) * head);
        Set(Bone.Spin, CreateRotationY(beats * MathF.PI / 2) * head);
        Set(Bone.Hoop, CreateRotationY(beats * MathF.PI) * hips);
        var flap = 0.12f + 0.26f * MathF.Sin(beats * MathF.Tau);
        Set(Bone.WingL, About(WingRoot, CreateRotationY(-flap)) * chest);
        Set(Bone.WingR, About(WingRoot, CreateRotationY(flap)) * chest);
    }

    private Socket SolveArm(int side, Vector3 reach, float tip, in Matrix4x4 chest, Quaternion chestTurn)
    {
        var shoulder = build.Shoulder(side);
        var hand = shoulder + Offset(reach, side);
        var limb = new Limb(shoulder, Build.ArmLength, shoulder, hand, Build.ArmLength, new Vector3(side, -0.55f, 0.5f));
        Set(Bone.ArmL.On(side), limb.Upper * chest);
        Set(Bone.ForearmL.On(side), limb.Lower * chest);
        Set(Bone.HandL.On(side), Carry(build.Hand(side), limb.LowerTurn, hand) * chest);

        // What is held stays upright but for a tilt outward: with the swing of the arm, and away from the face when the hand is before it.
        var outward = 8 + Math.Max(reach.X * 24, (0.15f - reach.X) * 90);
        var grip = Vector3.Transform(hand, chest);
        var upright = CarriesTray && side > 0 ? Quaternion.Identity
            : chestTurn * Turn(new Vector3(8 - tip * 0.3f, 0, side * (outward - tip * 0.9f)));
        Set(Bone.HeldL.On(side), Carry(build.Hand(side), upright, grip));
        return SocketAt(grip, upright);
    }

    private void SolveLeg(int side, Vector3 step, Vector3 toe, in Matrix4x4 hips)
    {
        const float Length = Build.HipHeight - Build.AnkleHeight;
        // A foot that points up or down is raised, so that it stands on its heel or its toes and not in the floor.
        var ankle = build.Ankle(side) + Offset(step, side) + Vector3.UnitY * Math.Abs(toe.X) * 0.002f;
        var footTurn = Turn(new Vector3(-toe.X, side * (toe.Y + 8), 0));
        var knee = Vector3.Transform(new Vector3(side * 0.25f, 0, -1), Turn(new Vector3(0, side * toe.Y, 0)));
        var limb = new Limb(build.Hip(side), Length, Vector3.Transform(build.Hip(side), hips), ankle, Length + build.Tall, knee);
        Set(Bone.ThighL.On(side), limb.Upper);
        Set(Bone.ShinL.On(side), limb.Lower);
        Set(Bone.FootL.On(side), Carry(build.Ankle(side), footTurn, ankle));
    }

    private void Set(Bone bone, in Matrix4x4 matrix) => Bones[(int)bone] = matrix * body;

    private Socket SocketAt(Vector3 position, Quaternion rotation) =>
        new(Vector3.Transform(position, body), bodyRotation * rotation, bodySize);

    private static Matrix4x4 Carry(Vector3 from, Quaternion turn, Vector3 to) => CreateFromQuaternion(turn).Carrying(from, to);

    private static Matrix4x4 About(Vector3 pivot, in Matrix4x4 change) => change.Carrying(pivot, pivot);

    // Moves are written as the figure feels them; it faces -z, so its forward and all its turns run against the world's.
    private static Vector3 Offset(Vector3 value, int side) => new(value.X * side, value.Y, -value.Z);

    private static Quaternion Turn(Vector3 degrees) => Angles.ToRotation(-degrees);
}
