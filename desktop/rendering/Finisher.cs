namespace Zindora.Desktop.Rendering;

/// <summary>The full-screen passes between a drawn scene and its surface: glow, edge smoothing and the camera's effect.</summary>
internal sealed class Finisher
{
    // The halo has a fixed size, so that it spreads as far in a large window as in a small one.
    private const int HaloWidth = 135;
    private const int HaloHeight = 240;

    private readonly Dictionary<(string File, bool Smooth, bool Glow), ShaderProgram> shaders = [];
    private readonly GpuTexture halo = new(HaloWidth, HaloHeight);
    private readonly GpuTexture haloBlurredOnce = new(HaloWidth, HaloHeight);
    private readonly Dictionary<string, string> effectFiles = [];
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private GpuTexture? beforeEffect;

    /// <param name="smoothEdges">Whether the scene has only as many pixels as the surface, so that its edges need help.</param>
    public void Finish(GpuTexture scene, Camera camera, Surface surface, bool smoothEdges)
    {
        if (camera.Glow > 0)
            SpreadGlow(scene);
        var finished = camera.Effect is null ? null : GpuTexture.Fit(ref beforeEffect, surface.Area.Width, surface.Area.Height);
        var finish = Use("finish.frag", smoothEdges, camera.Glow > 0);
        finish.SetTexture("halo", halo.Id, slot: 1);
        finish.Set("parameters", new Vector4(camera.Glow));
        Run(finish, scene, scene.Pixel, finished?.AsSurface() ?? surface);
        if (camera.Effect is not { } effect)
            return;
        if (!effectFiles.TryGetValue(effect.Name, out var file))
            effectFiles[effect.Name] = file = $"effects/{effect.Name}.frag";
        var shader = Use(file);
        shader.Set("parameters", effect.Parameters);
        shader.Set("time", new Vector4((float)(GameTime.Now % 3600)));
        Run(shader, finished!, finished!.Pixel, surface);
    }

    /// <summary>Copies a texture, averaging its pixels when it is twice the surface's size.</summary>
    public void Copy(GpuTexture source, Surface surface) => Run(Use("copy.frag"), source, source.Pixel, surface);

    private void SpreadGlow(GpuTexture scene)
    {
        Run(Use("glow-pick.frag"), scene, halo.Pixel / 4, halo.AsSurface());
        Run(Use("glow-blur.frag"), halo, halo.Pixel with { Y = 0 }, haloBlurredOnce.AsSurface());
        Run(Use("glow-blur.frag"), haloBlurredOnce, halo.Pixel with { X = 0 }, halo.AsSurface());
    }

    private ShaderProgram Use(string file, bool smooth = false, bool glow = false)
    {
        if (!shaders.TryGetValue((file, smooth, glow), out var shader))
            shaders[(file, smooth, glow)] = shader =
                new ShaderProgram("screen.vert", file, smooth ? "SMOOTH" : "SHARP", glow ? "GLOW" : "MATT");
        shader.Use();
        return shader;
    }

    private void Run(ShaderProgram shader, GpuTexture source, Vector4 pixel, Surface surface)
    {
        new Pass(surface, Matrix4x4.Identity).Begin(blended: false, depthTest: false);
        Rlgl.DisableBackfaceCulling();
        shader.SetTexture("source", source.Id);
        shader.Set("pixel", pixel);
        shader.Set("flip", new Vector4(1, -surface.Flip, 0, 0));
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }
}
