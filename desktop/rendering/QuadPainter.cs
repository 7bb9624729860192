/*
 * Turns a QuadBatch into draw calls. The constructor sets up one vertex array with a fixed index
 * buffer and a vertex buffer of limited size. Flush then walks the batch's runs, each with its own
 * texture and clip, and has Upload refill the vertex buffer whenever the walk passes what it
 * holds. It ends by beginning the batch anew, so a caller can go on adding to it.
 */
namespace Zindora.Desktop.Rendering;

/// <summary>Draws quad batches.</summary>
internal sealed unsafe class QuadPainter
{
    /// <summary>
    /// Bounded by the 16-bit indices: 4096 quads have 16384 vertices, so the highest index is
    /// 16383. Above 16384 quads the cast to ushort would wrap.
    /// </summary>
    private const int Capacity = 4096;

    private readonly ShaderProgram shader = new("quad.vert", "quad.frag");
    private readonly Func<Texture, GpuTexture> textures;
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;

    public QuadPainter(Func<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * 4 * sizeof(QuadVertex), true);
        GpuMesh.Attribute<QuadVertex>(0, 3, Rlgl.FLOAT, nameof(QuadVertex.Position));
        GpuMesh.Attribute<QuadVertex>(1, 2, Rlgl.FLOAT, nameof(QuadVertex.Uv));
        GpuMesh.Attribute<QuadVertex>(2, 4, Rlgl.UNSIGNED_BYTE, nameof(QuadVertex.Color), normalised: true);
        GpuMesh.Attribute<QuadVertex>(3, 4, Rlgl.UNSIGNED_BYTE, nameof(QuadVertex.Style));
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        // Two triangles for each quad of four vertices: index 8 belongs to quad 1, so it is 4 +
        // corners[2] = 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        fixed (ushort* first = indices)
            Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws the batch and empties it.</summary>
    public void Flush(QuadBatch batch, in Pass pass, Color dim, bool depthTest)
    {
        if (batch.Runs.IsEmpty)
            return;
        // First, because a picture of models that is met for the first time is drawn on the spot, through this same painter.
        foreach (var run in batch.Runs)
            textures(run.Texture);

        pass.Begin(blended: true, depthTest);
        Rlgl.DisableBackfaceCulling();
        shader.Use();
        shader.Set("view", [pass.ToClip]);
        shader.Set("dim", dim.ToVector());
        Rlgl.EnableVertexArray(array);
        var (first, end) = (0, 0);
        foreach (var run in batch.Runs)
        {
            shader.SetTexture("source", textures(run.Texture).Id);
            pass.Surface.Clip(run.Clip);
            // Runs and uploads need not end together. Of a lone run of 5000 quads, 4096 are
            // uploaded and drawn, then the other 904; short runs share one upload and differ in
            // where their indices start.
            for (var quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount;)
            {
                if (quad == end)
                    (first, end) = (quad, quad + Upload(batch.Vertices[(quad * 4)..]));
                var count = Math.Min(run.FirstQuad + run.QuadCount, end) - quad;
                Rlgl.DrawVertexArrayElements((quad - first) * 6, count * 6, null);
                quad += count;
            }
        }
        batch.Begin(batch.PixelsPerUnit, batch.Camera);
    }

    /// <returns>How many quads fitted.</returns>
    private int Upload(ReadOnlySpan<QuadVertex> vertices)
    {
        var quads = Math.Min(Capacity, vertices.Length / 4);
        fixed (QuadVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, quads * 4 * sizeof(QuadVertex), 0);
        return quads;
    }
}
