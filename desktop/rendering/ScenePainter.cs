/*
 * Sorts what a camera sees and draws it in layers. DrawWorld goes through solid meshes, near to
 * far, then blob shadows, then blended meshes and world quads together; DrawOverWorld adds quads
 * that ignore depth. The interface takes two steps: GatherScreen fills a batch and tells how much
 * it covers, and DrawScreen draws that batch later, so the world can be drawn in between. The
 * methods share one queue, which is emptied after each use, so a picture begun in the middle of
 * another needs a painter of its own.
 */
namespace Zindora.Desktop.Rendering;

/// <summary>The things that one camera may see.</summary>
internal readonly ref struct Scenery(ReadOnlySpan<MeshRenderer> meshes, ReadOnlySpan<BlobShadow> shadows, ReadOnlySpan<QuadSource> quads)
{
    public static Scenery Running => new(MeshRenderer.Active, BlobShadow.Active, QuadSource.Active);

    public ReadOnlySpan<MeshRenderer> Meshes { get; } = meshes;
    public ReadOnlySpan<BlobShadow> Shadows { get; } = shadows;
    public ReadOnlySpan<QuadSource> Quads { get; } = quads;

    /// <summary>What is switched on below an object that is in no scene.</summary>
    public static Scenery Of(SceneObject stage) => new(Shown<MeshRenderer>(stage), Shown<BlobShadow>(stage), Shown<QuadSource>(stage));

    private static T[] Shown<T>(SceneObject stage) where T : Component =>
        [.. stage.GetInTree<T>().Where(part => part.Enabled && IsShown(part.Owner))];

    /// <summary>
    /// Climbs to the root, so one hidden ancestor hides the whole branch; past the root, null
    /// counts as shown.
    /// </summary>
    private static bool IsShown(SceneObject? part) => part is null || (part.IsShown && IsShown(part.Parent));
}

/// <summary>Puts what a camera sees in order and draws it: solid things, their shadows, then blended things back to front.</summary>
/// <param name="once">Whether it draws a picture only once, which is not worth keeping anything for.</param>
internal sealed class ScenePainter(MeshPainter meshes, QuadPainter quads, bool once = false)
{
    private const float ShadowLift = 0.04f;

    private static readonly PixelTexture Blob = MakeBlob();
    /// <summary>
    /// Scaled first, then moved: x from 0 to View.Width becomes -1 to 1, y from 0 to View.Height
    /// becomes 1 to -1, so y runs downwards, and z becomes 0.
    /// </summary>
    private static readonly Matrix4x4 ViewToClip =
        Matrix4x4.CreateScale(2 / View.Width, -2 / View.Height, 0) * Matrix4x4.CreateTranslation(-1, 1, 0);

    private readonly List<Entry> queue = [];
    private readonly QuadBatch batch = new();
    private readonly QuadBatch screen = new();

    /// <summary>Clears the pass to the background and draws the world into it.</summary>
    /// <param name="still">Where solid things that stand still are kept from frame to frame; for one camera only.</param>
    public void DrawWorld(Camera camera, Scenery scenery, in Pass pass, Color background, StillLayer? still = null)
    {
        meshes.BeginPicture();
        MeshRenderer.BuildAll(scenery.Meshes);
        foreach (var mesh in scenery.Meshes)
            Enqueue(mesh, camera, pass, blended: false);
        // Near to far, so that hidden pixels fail the depth test before they are shaded.
        queue.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Arrival - b.Arrival);
        if (still is not null)
            LeaveStillOnes(still, camera, pass, background);
        // Without a still layer this compares null with true, so the surface is cleared; only a
        // copy that reports true replaces the clear.
        if (still?.CopyInto(pass, camera, meshes) != true)
            pass.Surface.Clear(background);
        if (!once)
        {
            // All are announced before the first is drawn, so that their poses can be worked out
            // in one go. The queue holds only meshes here, which the cast relies on.
            foreach (var entry in queue)
                meshes.WillDraw((MeshRenderer)entry.Subject, pass);
            meshes.Prepare();
        }
        foreach (var entry in queue)
            meshes.Draw((MeshRenderer)entry.Subject, camera, pass, once);
        queue.Clear();

        // The view is 2 * Size units high: 1080 pixels at size 5 make 108 pixels per unit.
        batch.Begin(pass.Surface.Area.Height / (2 * camera.Size), camera);
        foreach (var shadow in scenery.Shadows)
        {
            if (camera.Layers.Contains(shadow.Owner.Layer))
                AddShadow(shadow);
        }
        quads.Flush(batch, pass, Color.White, depthTest: true);

        foreach (var mesh in scenery.Meshes)
            Enqueue(mesh, camera, pass, blended: true);
        Enqueue(scenery.Quads, QuadSpace.World, camera);
        DrawQueue(camera, pass, inWorld: true);
    }

    private void LeaveStillOnes(StillLayer still, Camera camera, in Pass pass, Color background)
    {
        still.Begin(camera, pass, background);
        var kept = 0;
        // Closes the gaps in place and keeps the near-to-far order; kept never passes i, so no
        // entry is overwritten before it is read.
        for (var i = 0; i < queue.Count; i++)
        {
            if (!still.Takes((MeshRenderer)queue[i].Subject))
                queue[kept++] = queue[i];
        }
        queue.RemoveRange(kept, queue.Count - kept);
    }

    public void DrawOverWorld(Camera camera, Scenery scenery, in Pass pass)
    {
        batch.Begin(pass.Surface.Area.Height / (2 * camera.Size), camera);
        Enqueue(scenery.Quads, QuadSpace.OverWorld, camera);
        DrawQueue(camera, pass, inWorld: false);
    }

    /// <summary>Collects the interface for <see cref="DrawScreen"/>.</summary>
    /// <returns>The share of the view's height, from the bottom up, that it hides completely.</returns>
    public float GatherScreen(Surface surface)
    {
        screen.Begin(surface.Area.Height / View.Height);
        Enqueue(QuadSource.Active, QuadSpace.Screen, null);
        queue.Sort(BackToFront);
        foreach (var entry in queue)
            Gather((QuadSource)entry.Subject, screen);
        queue.Clear();
        return screen.HiddenHeight / View.Height;
    }

    public void DrawScreen(Surface surface) => quads.Flush(screen, new Pass(surface, ViewToClip), Color.White, depthTest: false);

    /// <summary>
    /// Order outranks depth: order 1 is drawn after order 0 even if it is farther away. Arrival
    /// settles ties, since List.Sort does not keep equal entries in their order.
    /// </summary>
    private static int BackToFront(Entry a, Entry b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Arrival - b.Arrival;

    private static void Gather(QuadSource source, QuadBatch into)
    {
        // The clip of the source before would otherwise carry over to this one.
        into.Clip = null;
        Log.Guard((source, into), static call => call.source.Draw(call.into));
    }

    private static PixelTexture MakeBlob()
    {
        const int Side = 64;
        var blob = new PixelTexture(Side, Side);
        for (var i = 0; i < Side * Side; i++)
        {
            // The distance is 1 at the middle of each edge. The input of the ease falls from 1 at
            // distance 0.35 to 0 at distance 1.
            var fromCentre = (new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side * 2 - Vector2.One).Length();
            blob.Pixels[i * 4 + 3] = (byte)(255 * Ease.InOutSine.At((1 - fromCentre) / 0.65f));
        }
        return blob;
    }

    /// <summary>
    /// Measured along the view from the world's origin, not from the camera, which shifts all
    /// depths alike and leaves their order unchanged. Without a camera, 0 leaves Order and Arrival
    /// to decide.
    /// </summary>
    private static float DepthOf(Vector3 point, Camera? camera) => camera is null ? 0 : Vector3.Dot(point, camera.Owner.Forward);

    private void Enqueue(MeshRenderer mesh, Camera camera, in Pass pass, bool blended)
    {
        if (MeshPainter.IsBlended(mesh) != blended || !camera.Layers.Contains(mesh.Owner.Layer) || (blended && mesh.Tint.A <= 0))
            return;
        try
        {
            if (!MeshPainter.IsInSight(mesh, camera, pass))
                return;
            var shown = MeshPainter.Shown(mesh, pass);
            var centre = mesh.Owner.ToWorld((shown.Min + shown.Max) / 2);
            queue.Add(new Entry(mesh, mesh.Order, DepthOf(centre, camera), queue.Count));
        }
        catch (Exception exception)
        {
            // A recipe that cannot be built is reported once and then drawn as nothing.
            Log.Exception(exception);
            (mesh.Source, mesh.SimplerSource) = (static () => new Mesh("broken", [], []), null);
        }
    }

    private void Enqueue(ReadOnlySpan<QuadSource> sources, QuadSpace space, Camera? camera)
    {
        foreach (var source in sources)
        {
            // A null camera gives null != false, which is true, so the interface is taken from
            // every layer.
            if (source.Space == space && camera?.Layers.Contains(source.Owner.Layer) != false)
                queue.Add(new Entry(source, source.Order, DepthOf(source.Owner.Position, camera), queue.Count));
        }
    }

    private void DrawQueue(Camera camera, in Pass pass, bool inWorld)
    {
        queue.Sort(BackToFront);
        var batchDim = Color.White;
        foreach (var entry in queue)
        {
            var dim = inWorld ? camera.Lighting.DimOf(entry.Subject.Owner.Layer) : Color.White;
            // Quads gathered so far must be drawn before a mesh that comes after them, and one
            // flush has a single dim for its whole batch.
            if (entry.Subject is MeshRenderer || dim != batchDim)
                quads.Flush(batch, pass, batchDim, inWorld);
            batchDim = dim;
            if (entry.Subject is MeshRenderer mesh)
                meshes.Draw(mesh, camera, pass, once);
            else
                Gather((QuadSource)entry.Subject, batch);
        }
        quads.Flush(batch, pass, batchDim, inWorld);
        queue.Clear();
    }

    private void AddShadow(BlobShadow shadow)
    {
        var radius = shadow.Radius * Math.Abs(shadow.Owner.Scale.X);
        // Follows the caster in x and z but keeps to the height of the shadow's own object, lifted
        // a little because the quad is depth-tested against a floor that may lie there.
        var centre = (shadow.Caster ?? shadow.Owner).Position with { Y = shadow.Owner.Position.Y + ShadowLift };
        var (across, down) = (Vector3.UnitX * radius, Vector3.UnitZ * -radius);
        batch.Add(Blob.Whole, centre - across - down, across * 2, down * 2, Color.Black.WithAlpha(shadow.Opacity));
    }

    private readonly record struct Entry(Component Subject, int Order, float Depth, int Arrival);
}
