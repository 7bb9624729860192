namespace Zindora.Art.Figures.Motion;

/// <summary>The bones that a figure's mesh follows. A left bone precedes its right one.</summary>
public enum Bone
{
    Hips, Chest, Head, Hat, Eyes, Mouth,

    /// <summary>What hangs from the head and trails behind it: ponytails, plumes.</summary>
    Swing,

    /// <summary>What circles above the head.</summary>
    Spin,

    /// <summary>What circles the waist.</summary>
    Hoop,
    Skirt, Tail,
    WingL, WingR, ArmL, ArmR, ForearmL, ForearmR, HandL, HandR, HeldL, HeldR, ThighL, ThighR, ShinL, ShinR, FootL, FootR,
}

/// <summary>Picks one of a pair of bones.</summary>
internal static class BoneSides
{
    public const int Count = (int)Bone.FootR + 1;

    /// <summary>A left bone itself on side 1, its right one on side -1.</summary>
    public static Bone On(this Bone left, int side) => side > 0 ? left : left + 1;
}
