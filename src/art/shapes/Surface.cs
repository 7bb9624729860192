namespace Zindora.Art.Shapes;

/// <summary>Bare triangles with normals. Their winding is free: <see cref="MeshBuilder"/> turns each to agree with its normals.</summary>
public sealed class Surface
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<int> Indices { get; } = [];

    public (Vector3 Min, Vector3 Max) Bounds =>
        Positions.Count == 0 ? default : (Positions.Aggregate(Vector3.Min), Positions.Aggregate(Vector3.Max));

    public int Add(Vector3 position, Vector3 normal)
    {
        Positions.Add(position);
        Normals.Add(normal);
        return Positions.Count - 1;
    }

    /// <summary>Adds a sheet of rows by columns of corners, joined into quads.</summary>
    public Surface Sheet(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = corner(row, column);
                var last = Add(position, normal);
                if (row > 0 && column > 0)
                    Indices.AddRange([last - columns - 1, last - columns, last, last - columns - 1, last, last - 1]);
            }
        }
        return this;
    }

    /// <summary>Moves every corner; normals stay as they are.</summary>
    public Surface Warp(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < Positions.Count; i++)
            Positions[i] = move(Positions[i]);
        return this;
    }

    public Surface Transform(Matrix4x4 matrix)
    {
        var forNormals = NormalMatrix(matrix);
        for (var i = 0; i < Normals.Count; i++)
            Normals[i] = Unit(Vector3.TransformNormal(Normals[i], forNormals));
        return Warp(position => Vector3.Transform(position, matrix));
    }

    public Surface Append(Surface other)
    {
        var first = Positions.Count;
        Indices.AddRange(other.Indices.Select(index => index + first));
        Positions.AddRange(other.Positions);
        Normals.AddRange(other.Normals);
        return this;
    }

    /// <summary>Adds the back of every triangle, for open shapes that are seen from within.</summary>
    public Surface BothSides()
    {
        var back = new Surface().Append(this);
        for (var i = 0; i < back.Normals.Count; i++)
            back.Normals[i] = -back.Normals[i];
        return Append(back);
    }

    /// <summary>What is left of it where the given measure of a point is not negative; the measure must be linear.</summary>
    public Surface Cut(Func<Vector3, float> inside)
    {
        if (Positions.TrueForAll(point => inside(point) >= 0))
            return this;
        var kept = new Surface();
        foreach (var triangle in Indices.Chunk(3))
        {
            var first = kept.Positions.Count;
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (triangle[i], triangle[(i + 1) % 3]);
                var (from, to) = (inside(Positions[a]), inside(Positions[b]));
                if (from >= 0)
                    kept.Add(Positions[a], Normals[a]);
                if (from >= 0 != to >= 0)
                    kept.Add(Vector3.Lerp(Positions[a], Positions[b], from / (from - to)), Normals[a]);
            }
            for (var corner = first + 2; corner < kept.Positions.Count; corner++)
                kept.Indices.AddRange([first, corner - 1, corner]);
        }
        return kept;
    }

    internal static Matrix4x4 NormalMatrix(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    internal static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
