using System.Runtime.InteropServices;

namespace Zindora.Desktop.Rendering;

/// <summary>
/// A software renderer transforms triangles on our thread and fills them on the others, but only begins to fill when
/// flushed. Flushing every so many triangles lets the two work at the same time.
/// </summary>
internal sealed partial class SoftwarePipeline
{
    private const int TrianglesPerFlush = 20_000;

    private int waiting;

    public void Drew(int triangles)
    {
        waiting += triangles;
        if (waiting < TrianglesPerFlush)
            return;
        waiting = 0;
        glFlush();
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();
}
