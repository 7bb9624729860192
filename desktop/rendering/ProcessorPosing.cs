namespace Zindora.Desktop.Rendering;

/// <summary>
/// Poses rigs on the processor, all those of a picture side by side, for a renderer that shades vertices on the one thread
/// that draws: blending joints there costs it more than posing them here does, and here the triangles turned away can be left out.
/// </summary>
internal sealed class ProcessorPosing
{
    private const int MostHelpers = 3;

    private readonly GpuCache<MeshRenderer, PosedMesh> posed = new(static _ => new PosedMesh());
    private readonly List<PosedMesh> moving = [];
    private readonly Crew crew = new(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers));
    private readonly Action<int> move;
    private long picture;

    public ProcessorPosing() => move = item => moving[item].Move();

    public static bool Takes(MeshRenderer renderer) => renderer.Joints.Length > 0 && PosedMesh.Fits(renderer.Mesh);

    /// <summary>Starts a picture anew, in which rigs may stand otherwise than in the last.</summary>
    public void BeginPicture() => picture++;

    /// <summary>Takes the pose of a rig about to be drawn, to move it with the others in <see cref="MoveAll"/>.</summary>
    public void Hold(MeshRenderer renderer, in Pass pass)
    {
        var shown = MeshPainter.Shown(renderer, pass);
        var mesh = posed[renderer];
        var area = pass.Surface.Area;
        var shownSide = renderer.Material == Material.Additive ? 0 : MeshPainter.IsMirrored(renderer) ? -1 : 1;
        if (mesh.Hold(renderer, shown, picture, pass.ToClip, new Vector2(area.Width, area.Height), shownSide))
            moving.Add(mesh);
    }

    public void MoveAll()
    {
        try
        {
            crew.Run(moving.Count, move);
        }
        finally
        {
            moving.Clear();
        }
    }

    /// <summary>The rig in its pose in this picture, posed now if it was not held before.</summary>
    public PosedMesh Posed(MeshRenderer renderer, in Pass pass)
    {
        Hold(renderer, pass);
        MoveAll();
        return posed[renderer];
    }

    public void Sweep() => posed.Sweep();
}
