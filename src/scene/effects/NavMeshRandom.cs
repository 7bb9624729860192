namespace Zindora.Scene.Effects;

/// <summary>Draws random points of a mesh, each triangle as often as it is large.</summary>
public sealed class NavMeshRandom : IDisposable
{
    private readonly Mesh mesh;
    private float[] normalizedAreaWeights = [];

    /// <param name="mesh">The club's walkable floor when none is given.</param>
    public NavMeshRandom(Mesh? mesh = null)
    {
        this.mesh = mesh ?? ClubStage.Walkable.Triangulate();
        InitializeFromMesh();
    }

    public void InitializeFromMesh()
    {
        var areas = Enumerable.Range(0, mesh.TriangleCount).Select(Area).ToArray();
        var total = areas.Sum();
        normalizedAreaWeights = Array.ConvertAll(areas, area => area / total);
    }

    public Vector3 GetPoint()
    {
        var (a, b, c) = Corners(PickTriangle(Dice.Range(0f, 1f)));
        var shares = Vector3.Zero;
        while (shares == Vector3.Zero)
            shares = new Vector3(Dice.Range(0f, 1f), Dice.Range(0f, 1f), Dice.Range(0f, 1f));
        return (a * shares.X + b * shares.Y + c * shares.Z) / Vector3.Sum(shares);
    }

    public void Dispose() => normalizedAreaWeights = [];

    private int PickTriangle(float value)
    {
        // The rounding of thousands of weights may leave their sum a hair short of 1.
        const double Rounding = 1e-6;
        var sum = 0d;
        foreach (var (triangle, weight) in normalizedAreaWeights.Index())
        {
            if ((sum += weight) + Rounding >= value)
                return triangle;
        }
        throw new ArgumentException("Normalized Area Weights were not normalized properly, or triangle selection value was not [0, 1]");
    }

    private float Area(int triangle)
    {
        var (a, b, c) = Corners(triangle);
        return Vector3.Cross(b - a, c - a).Length() / 2;
    }

    private (Vector3, Vector3, Vector3) Corners(int triangle)
    {
        return (Corner(0), Corner(1), Corner(2));

        Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[triangle * 3 + corner]].Position;
    }
}
