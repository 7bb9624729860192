using Rectangle = System.Drawing.Rectangle;

namespace Zindora.Desktop.Rendering;

/// <summary>Draws the current world into the window.</summary>
public sealed class Renderer : IDisplay
{
    private const int FramesBetweenSweeps = 20 * World.StepsPerSecond;
    private const int LargestDoubledHeight = 1600;

    /// <summary>How far light spreads, as a share of the view's height: what is hidden still shines out from under its cover.</summary>
    private const float GlowReach = 0.03f;

    private static readonly Color Surround = Color.Hex(0x08060F);

    private readonly Func<Rectangle> viewArea;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly ScenePainter painter;
    private readonly Finisher finisher = new();
    private readonly StillLayer? still;
    private GpuTexture? scene;
    private long frames;

    /// <param name="viewArea">Where the view lies in the window, in pixels.</param>
    /// <param name="isSoftware">Whether OpenGL runs on the processor.</param>
    internal Renderer(Func<Rectangle> viewArea, bool isSoftware)
    {
        (this.viewArea, Supersamples) = (viewArea, !isSoftware);
        textures = new(Upload);
        meshes = new MeshPainter(Uploaded, isSoftware && OperatingSystem.IsLinux() ? new SoftwarePipeline() : null);
        quads = new QuadPainter(Uploaded);
        painter = new ScenePainter(meshes, quads);
        still = isSoftware && OperatingSystem.IsLinux() ? new StillLayer() : null;
    }

    /// <summary>Whether the scene is drawn at twice the size and averaged, which is best but too much for a software renderer.</summary>
    public bool Supersamples { get; set; }

    /// <summary>Set while the host catches up on steps that nobody will see.</summary>
    public bool SkipsFrames { get; set; }

    public void Draw()
    {
        if (SkipsFrames)
            return;
        var window = new Surface(0, viewArea());
        Log.Guard((self: this, window), static call => call.self.Draw(call.window));
        if (++frames % FramesBetweenSweeps == 0)
        {
            meshes.Sweep();
            textures.Sweep();
            still?.Sweep();
        }
    }

    /// <summary>Draws the view anew, off screen, as large as it is in the window.</summary>
    public PixelTexture Capture() => Capture(viewArea().Height);

    public PixelTexture Capture(int height)
    {
        using var shot = new GpuTexture((int)MathF.Round(height * View.Aspect), height);
        Draw(shot.AsSurface());
        return shot.Read();
    }

    /// <summary>The pixels of any texture, drawing them first if they are those of a picture of models.</summary>
    public PixelTexture Read(Texture texture) => texture as PixelTexture ?? Uploaded(texture).Read();

    private void Draw(Surface surface)
    {
        foreach (var camera in Camera.Active)
        {
            if (camera.Target is { } target)
                DrawInto(Uploaded(target), camera, Scenery.Running, painter);
        }
        var hidden = painter.GatherScreen(surface);
        if (Camera.Main is { } main && hidden < 1)
            DrawMain(main, surface with { Hidden = main.Effect is null ? hidden : 0 });
        else
            surface.Clear(Surround);
        painter.DrawScreen(surface);
        // Some drivers would cut the frame to the last clip when they show it.
        Rlgl.DisableScissorTest();
    }

    private void DrawMain(Camera camera, Surface surface)
    {
        var scale = Supersamples && surface.Area.Height <= LargestDoubledHeight ? 2 : 1;
        var target = GpuTexture.Fit(ref scene, surface.Area.Width * scale, surface.Area.Height * scale);
        var seen = target.AsSurface(withDepth: true) with { Hidden = Math.Max(0, surface.Hidden - GlowReach) };
        var pass = new Pass(seen, camera.ViewProjection, AlphaIsGlow: true);
        painter.DrawWorld(camera, Scenery.Running, pass, camera.Background.WithAlpha(0), still);
        surface.Clear(Surround);
        finisher.Finish(target, camera, surface, smoothEdges: scale == 1);
        painter.DrawOverWorld(camera, Scenery.Running, new Pass(surface, pass.Projection));
    }

    private static void DrawInto(GpuTexture target, Camera camera, Scenery scenery, ScenePainter scenePainter)
    {
        var pass = new Pass(target.AsSurface(withDepth: true), camera.ViewProjection);
        var background = camera.Background;
        scenePainter.DrawWorld(camera, scenery, pass, background * new Color(background.A, background.A, background.A));
        scenePainter.DrawOverWorld(camera, scenery, pass);
    }

    private GpuTexture Uploaded(Texture texture)
    {
        var uploaded = textures[texture];
        if (texture is PixelTexture pixels && pixels.TakeChanges() is { Height: > 0 } changed)
            uploaded.Update(pixels.Pixels, changed.Top, changed.Height);
        return uploaded;
    }

    private GpuTexture Upload(Texture texture)
    {
        var uploaded = new GpuTexture(texture.Width, texture.Height, texture.Smooth, (texture as PixelTexture)?.Pixels);
        if (texture is PixelTexture pixels)
            pixels.TakeChanges();
        else if (texture is ModelTexture model)
            Log.Guard((model.Picture, uploaded), call => Photograph(call.Picture, call.uploaded));
        return uploaded;
    }

    private void Photograph(ModelPicture picture, GpuTexture result)
    {
        result.AsSurface().Clear(Color.Clear);
        var stage = picture.BuildStage();
        var camera = stage.GetInTree<Camera>().First();
        using var large = new GpuTexture(result.Width * 2, result.Height * 2);
        camera.Target = new RenderTexture(large.Width, large.Height);
        // A painter of its own: the main one may be in the middle of the frame that asked for this picture.
        DrawInto(large, camera, Scenery.Of(stage), new ScenePainter(meshes, quads, once: true));
        finisher.Copy(large, result.AsSurface());
    }
}
