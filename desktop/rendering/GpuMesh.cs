/*
 * Uploads a mesh as one or more pieces, each with its own vertex array, vertex buffer and 16-bit
 * index buffer. The constructor picks the route by vertex count, and both routes end in Upload,
 * which records the piece that Draw and Dispose later walk through. A mesh without indices yields
 * no pieces, so drawing it does nothing. All of it needs the thread that holds the graphics
 * context.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Zindora.Desktop.Rendering;

/// <summary>A mesh on the graphics card. Indices there have 16 bits, so a very large mesh goes up in pieces.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly List<(uint Array, uint Vertices, uint Indices, int Count)> pieces = [];

    public GpuMesh(Mesh mesh)
    {
        if (mesh.Vertices.Length > ushort.MaxValue)
            UploadInPieces(mesh);
        else if (mesh.Indices.Length > 0)
            UploadWhole(mesh);
    }

    /// <summary>
    /// Describes one field of T to the vertex array and vertex buffer bound at the time, so both
    /// must be bound first. The stride is the size of T.
    /// </summary>
    public static void Attribute<T>(uint slot, int count, int type, string field, bool normalised = false) where T : unmanaged
    {
        Rlgl.SetVertexAttribute(slot, count, type, normalised, sizeof(T), (int)Marshal.OffsetOf<T>(field));
        Rlgl.EnableVertexAttribute(slot);
    }

    public void Draw()
    {
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.DrawVertexArrayElements(0, piece.Count, null);
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    private void UploadWhole(Mesh mesh)
    {
        // Portraits go up again and again while a list scrolls: the narrowed indices need no array of their own.
        var indices = ArrayPool<ushort>.Shared.Rent(mesh.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i++)
            indices[i] = (ushort)mesh.Indices[i];
        Upload(mesh.Vertices, indices.AsSpan(0, mesh.Indices.Length));
        ArrayPool<ushort>.Shared.Return(indices);
    }

    private void UploadInPieces(Mesh mesh)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        // Maps a vertex of the mesh to its place in the current piece, so that triangles sharing a
        // vertex within a piece store it once.
        var places = new int[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            // Cuts only between triangles, and only while three new vertices might not fit. At
            // 65532 vertices a triangle can still bring the piece to 65535, whose highest index is
            // 65534; at 65533 a new piece begins.
            if (i % 3 == 0 && vertices.Count > ushort.MaxValue - 3)
            {
                Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
                vertices.Clear();
                indices.Clear();
                // Old places point into the piece just uploaded. Vertices needed again are copied
                // into the next one.
                Array.Clear(places);
            }
            // Places count from 1, so that 0 can mean "not in this piece yet".
            ref var place = ref places[mesh.Indices[i]];
            if (place == 0)
            {
                vertices.Add(mesh.Vertices[mesh.Indices[i]]);
                place = vertices.Count;
            }
            indices.Add((ushort)(place - 1));
        }
        if (indices.Count > 0)
            Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* firstVertex = vertices)
        fixed (ushort* firstIndex = indices)
        {
            // The new buffer stays bound, and the attributes below attach to it. The card gets its
            // own copy, so the memory need be pinned only for these calls.
            var vertexBuffer = Rlgl.LoadVertexBuffer(firstVertex, vertices.Length * sizeof(Vertex), false);
            Attribute<Vertex>(0, 3, Rlgl.FLOAT, nameof(Vertex.Position));
            Attribute<Vertex>(1, 3, Rlgl.FLOAT, nameof(Vertex.Normal));
            Attribute<Vertex>(2, 2, Rlgl.FLOAT, nameof(Vertex.Uv));
            // Normalised bytes reach the shader as 0 to 1, so 255 reads as 1; joints keep their
            // whole numbers.
            Attribute<Vertex>(3, 4, Rlgl.UNSIGNED_BYTE, nameof(Vertex.Color), normalised: true);
            Attribute<Vertex>(4, 4, Rlgl.UNSIGNED_BYTE, nameof(Vertex.Joint));
            pieces.Add(
                (array, vertexBuffer, Rlgl.LoadVertexBufferElement(firstIndex, indices.Length * sizeof(ushort), false), indices.Length));
        }
        // The array remembers its index buffer. Unbinding it keeps later index buffer bindings
        // from changing this piece.
        Rlgl.DisableVertexArray();
    }
}
