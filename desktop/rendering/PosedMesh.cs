namespace Zindora.Desktop.Rendering;

/// <summary>
/// A rigged mesh on the graphics card, posed on the processor into world space, which a plain shader then draws. Each pose
/// sends up the positions, the normals and the triangles that face the camera; the rest would only be shaded to be thrown away.
/// </summary>
internal sealed unsafe class PosedMesh : IDisposable
{
    // Only a triangle clearly turned away is left out: the card decides about those seen edge on, after rounding to its grid.
    private const float LeastHiddenArea = 0.05f;

    // The card rounds corners to a 256th of a pixel; a triangle this close to a pixel's centre is left for it to decide.
    private const float CentreMargin = 1 / 64f;

    private readonly Matrix4x4[] pose = new Matrix4x4[MeshRenderer.MaxJoints];
    private Mesh? mesh;
    private Moved[] moved = [];
    private Vector2[] seen = [];
    private ushort[] facing = [];
    private int facingCount;
    private uint array;
    private uint still;
    private uint moving;
    private uint indices;
    private bool isUploaded;
    private long posedIn = -1;
    private int jointCount;
    private Matrix4x4 toClip;
    private Vector2 pixels;
    private int shownSide;

    /// <summary>Whether it can take the mesh: the card's indices have 16 bits.</summary>
    public static bool Fits(Mesh mesh) => mesh.Vertices.Length <= ushort.MaxValue;

    /// <summary>Takes the pose of the renderer's joints as they are now, once for each picture, for <see cref="Move"/>.</summary>
    /// <param name="shown">Which of its meshes the picture shows.</param>
    /// <param name="toClip">The camera's, from the world.</param>
    /// <param name="pixels">The size of the picture.</param>
    /// <param name="shownSide">1 if triangles running anticlockwise on the picture are drawn, -1 if those running clockwise, 0 if both.</param>
    /// <returns>Whether it has yet to move.</returns>
    public bool Hold(MeshRenderer renderer, Mesh shown, long picture, in Matrix4x4 toClip, Vector2 pixels, int shownSide)
    {
        if (posedIn == picture && ReferenceEquals(mesh, shown))
            return false;
        (posedIn, this.toClip, this.pixels, this.shownSide) = (picture, toClip, pixels, shownSide);
        Fit(shown);
        var joints = renderer.Joints;
        jointCount = Math.Min(joints.Length, MeshRenderer.MaxJoints);
        for (var i = 0; i < jointCount; i++)
            pose[i] = joints[i].Pose;
        isUploaded = false;
        return true;
    }

    /// <summary>Moves the vertices into the pose held. Touches nothing else, so meshes can move side by side.</summary>
    public void Move()
    {
        var rest = mesh!.Vertices;
        var last = jointCount - 1;
        for (var i = 0; i < rest.Length; i++)
        {
            ref readonly var vertex = ref rest[i];
            var first = pose[Math.Min((int)vertex.Joint, last)];
            // Blends the joints themselves, as a shader would, so that a bent limb keeps its volume.
            var blended = vertex.SecondWeight == 0
                ? first
                : Matrix4x4.Lerp(first, pose[Math.Min((int)vertex.SecondJoint, last)], vertex.SecondWeight / 255f);
            var position = Vector3.Transform(vertex.Position, blended);
            moved[i] = new Moved(position, Vector3.TransformNormal(vertex.Normal, blended));
            // The camera is orthographic, so where a point shows needs no division.
            var clip = Vector3.Transform(position, toClip);
            seen[i] = new Vector2(clip.X, clip.Y) * pixels / 2;
        }
        facingCount = KeepFacing(seen, mesh.Indices, shownSide, PixelCentres(pixels), facing);
    }

    public void Draw()
    {
        if (array == 0)
            return;
        Rlgl.EnableVertexArray(array);
        if (!isUploaded)
        {
            fixed (Moved* first = moved)
                Rlgl.UpdateVertexBuffer(moving, first, moved.Length * sizeof(Moved), 0);
            // With the array bound, since that is where the index buffer is bound too.
            fixed (ushort* first = facing)
                Rlgl.UpdateVertexBufferElements(indices, first, facingCount * sizeof(ushort), 0);
            isUploaded = true;
        }
        if (facingCount > 0)
            Rlgl.DrawVertexArrayElements(0, facingCount, null);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (array == 0)
            return;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(still);
        Rlgl.UnloadVertexBuffer(moving);
        Rlgl.UnloadVertexBuffer(indices);
        array = 0;
    }

    /// <summary>Where pixels have their centres in the terms of <see cref="Move"/>, which measures from the picture's middle.</summary>
    public static Vector2 PixelCentres(Vector2 pixels) => new(Fraction(0.5f - pixels.X / 2), Fraction(0.5f - pixels.Y / 2));

    /// <summary>
    /// Copies the triangles that may show into <paramref name="kept"/>: those that face the camera and hold the centre of a
    /// pixel, since a triangle is filled only where it holds one. A crowd seen whole is full of triangles that hold none.
    /// </summary>
    /// <param name="seen">Where each vertex shows, in pixels.</param>
    /// <param name="shownSide">As for <see cref="Hold"/>.</param>
    /// <param name="centres">Where the centres of pixels lie past whole numbers.</param>
    /// <returns>How many indices it copied.</returns>
    public static int KeepFacing(ReadOnlySpan<Vector2> seen, ReadOnlySpan<int> triangles, int shownSide, Vector2 centres, Span<ushort> kept)
    {
        var count = 0;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (seen[triangles[i]], seen[triangles[i + 1]], seen[triangles[i + 2]]);
            var twiceArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
            if (twiceArea * shownSide < -2 * LeastHiddenArea)
                continue;
            var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            if (!HoldsCentre(low.X, high.X, centres.X) || !HoldsCentre(low.Y, high.Y, centres.Y))
                continue;
            kept[count++] = (ushort)triangles[i];
            kept[count++] = (ushort)triangles[i + 1];
            kept[count++] = (ushort)triangles[i + 2];
        }
        return count;
    }

    private static bool HoldsCentre(float low, float high, float centres) =>
        MathF.Ceiling(low - CentreMargin - centres) + centres <= high + CentreMargin;

    private static float Fraction(float value) => value - MathF.Floor(value);

    private void Fit(Mesh wanted)
    {
        if (ReferenceEquals(mesh, wanted))
            return;
        Dispose();
        mesh = wanted;
        (moved, seen, facing, facingCount) = (new Moved[wanted.Vertices.Length], new Vector2[wanted.Vertices.Length], new ushort[wanted.Indices.Length], 0);
        if (wanted.Indices.Length == 0)
            return;
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* firstVertex = wanted.Vertices)
            still = Rlgl.LoadVertexBuffer(firstVertex, wanted.Vertices.Length * sizeof(Vertex), false);
        GpuMesh.Attribute<Vertex>(2, 2, Rlgl.FLOAT, nameof(Vertex.Uv));
        GpuMesh.Attribute<Vertex>(3, 4, Rlgl.UNSIGNED_BYTE, nameof(Vertex.Color), normalised: true);
        GpuMesh.Attribute<Vertex>(4, 4, Rlgl.UNSIGNED_BYTE, nameof(Vertex.Joint));
        moving = Rlgl.LoadVertexBuffer(null, moved.Length * sizeof(Moved), true);
        GpuMesh.Attribute<Moved>(0, 3, Rlgl.FLOAT, nameof(Moved.Position));
        GpuMesh.Attribute<Moved>(1, 3, Rlgl.FLOAT, nameof(Moved.Normal));
        indices = Rlgl.LoadVertexBufferElement(null, facing.Length * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
    }

    private struct Moved(Vector3 position, Vector3 normal)
    {
        public Vector3 Position = position;
        public Vector3 Normal = normal;
    }
}
