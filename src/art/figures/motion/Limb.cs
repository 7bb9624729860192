namespace Zindora.Art.Figures.Motion;

/// <summary>An arm or a leg of two equal halves, bent to join two points. It stretches like rubber when they lie too far apart.</summary>
internal readonly struct Limb
{
    /// <param name="restRoot">Where it hangs straight down from in the mesh, <paramref name="restLength"/> long.</param>
    /// <param name="bendTowards">The way the elbow or the knee points.</param>
    public Limb(Vector3 restRoot, float restLength, Vector3 root, Vector3 end, float length, Vector3 bendTowards)
    {
        var span = Math.Max(Vector3.Distance(root, end), 0.01f);
        var along = (end - root) / span;
        var half = Math.Max(length, span) / 2;
        var aside = Vector3.Normalize(bendTowards - along * Vector3.Dot(bendTowards, along));
        var middle = (root + end) / 2 + aside * MathF.Sqrt(Math.Max(0, half * half - span * span / 4));

        var upperTurn = Between(-Vector3.UnitY, (middle - root) / half);
        LowerTurn = Between((middle - root) / half, (end - middle) / half) * upperTurn;
        var stretch = 2 * half / restLength;
        Upper = Stretched(stretch, upperTurn).Carrying(restRoot, root);
        Lower = Stretched(stretch, LowerTurn).Carrying(restRoot - Vector3.UnitY * restLength / 2, middle);
    }

    public Matrix4x4 Upper { get; }
    public Matrix4x4 Lower { get; }
    public Quaternion LowerTurn { get; }

    private static Matrix4x4 Stretched(float lengthways, Quaternion turn)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(turn);
        matrix.Y *= lengthways;
        return matrix;
    }

    private static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), Math.Max(1e-4f, 1 + Vector3.Dot(from, to))));
}
