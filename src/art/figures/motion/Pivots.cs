namespace Zindora.Art.Figures.Motion;

/// <summary>Moves the point that a matrix turns about, for less than multiplying by two translations would cost.</summary>
internal static class Pivots
{
    /// <summary>A turn or a scaling, done about one point and then carried to another.</summary>
    public static Matrix4x4 Carrying(this Matrix4x4 change, Vector3 from, Vector3 to)
    {
        change.W = new Vector4(to - Vector3.TransformNormal(from, change), 1);
        return change;
    }
}
