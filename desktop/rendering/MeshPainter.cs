namespace Zindora.Desktop.Rendering;

/// <summary>Draws meshes, one call each.</summary>
internal sealed class MeshPainter(Func<Texture, GpuTexture> textures, SoftwarePipeline? pipeline)
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const float HeightOfOneInkPixel = 960;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Dictionary<(bool PosedByShader, bool Inked, bool Lit, bool Textured, bool Blended), ShaderProgram> shaders = [];

    // A graphics card is better left to pose rigs itself.
    private readonly ProcessorPosing? posing = pipeline is null ? null : new ProcessorPosing();

    public static bool IsBlended(MeshRenderer renderer) => renderer.Material is Material.Transparent or Material.Additive;

    /// <summary>Whether its object is turned inside out, which turns its triangles round.</summary>
    public static bool IsMirrored(MeshRenderer renderer) => renderer.Owner.WorldMatrix.GetDeterminant() < 0;

    /// <summary>Whether a ball around the mesh reaches into what the camera sees.</summary>
    public static bool IsInSight(MeshRenderer renderer, Camera camera, in Pass pass)
    {
        var (mesh, world) = (renderer.Mesh, renderer.Owner.WorldMatrix);
        // A rig throws its limbs about, beyond the bounds it has at rest.
        var slack = renderer.Joints.Length > 0 ? 2 : 1;
        var scale = Vector3.Abs(renderer.Owner.Scale);
        var radius = (mesh.Max - mesh.Min).Length() / 2 * slack * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)) / camera.Size;
        var centre = Vector3.Transform((mesh.Min + mesh.Max) / 2, world * pass.Projection);
        var bottom = 2 * pass.Surface.Hidden - 1;
        return Math.Abs(centre.X) <= 1 + radius / camera.Aspect && centre.Y <= 1 + radius && centre.Y >= bottom - radius;
    }

    /// <summary>The renderer's mesh as this pass draws it: the simpler one where its object shows small.</summary>
    public static Mesh Shown(MeshRenderer renderer, in Pass pass) =>
        renderer.SimplerSource is null ? renderer.Mesh : renderer.MeshAt(PixelsPerUnit(renderer.Owner.WorldMatrix, pass));

    /// <summary>How many pixels long the longest of the object's axes shows.</summary>
    private static float PixelsPerUnit(in Matrix4x4 world, in Pass pass)
    {
        var toClip = world * pass.ToClip;
        var half = new Vector2(pass.Surface.Area.Width, pass.Surface.Area.Height) / 2;
        var (x, y, z) = (new Vector2(toClip.M11, toClip.M12) * half, new Vector2(toClip.M21, toClip.M22) * half,
            new Vector2(toClip.M31, toClip.M32) * half);
        return MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
    }

    public void Sweep()
    {
        meshes.Sweep();
        posing?.Sweep();
    }

    /// <summary>Starts a picture anew, in which rigs may stand otherwise than in the last.</summary>
    public void BeginPicture() => posing?.BeginPicture();

    /// <summary>Tells of a mesh about to be drawn, so that all of them can be made ready together in <see cref="Prepare"/>.</summary>
    public void WillDraw(MeshRenderer renderer, in Pass pass)
    {
        if (posing is not null && ProcessorPosing.Takes(renderer))
            posing.Hold(renderer, pass);
    }

    public void Prepare() => posing?.MoveAll();

    /// <param name="once">Whether the renderer is drawn only once, which is not worth keeping a posed copy for.</param>
    public void Draw(MeshRenderer renderer, Camera camera, in Pass pass, bool once = false)
    {
        var texture = renderer.Texture is null ? null : textures(renderer.Texture);
        var rigged = renderer.Joints.Length > 0;
        var mesh = Shown(renderer, pass);
        var posed = posing is not null && !once && ProcessorPosing.Takes(renderer) ? posing.Posed(renderer, pass) : null;
        var shader = ShaderFor(
            (rigged && posed is null, rigged || renderer.IsInked, renderer.Material == Material.Lit, texture is not null, IsBlended(renderer)));
        var (lighting, additive) = (camera.Lighting, renderer.Material == Material.Additive);

        pass.Begin(IsBlended(renderer), depthTest: true);
        if (additive)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(IsMirrored(renderer) ? CullFront : CullBack);
        shader.Use();
        shader.Set("view", [pass.ToClip]);
        shader.Set("toLight", new Vector4(Vector3.Normalize(lighting.Direction), 0));
        shader.Set("toEye", new Vector4(-camera.Owner.Forward, 0));
        shader.Set("lit", lighting.Lit.ToVector());
        shader.Set("shade", lighting.Shade.ToVector());
        shader.Set("rim", lighting.Rim.ToVector());
        shader.Set("inkWidth", new Vector4(Math.Max(1, pass.Surface.Area.Height / HeightOfOneInkPixel)));
        shader.Set("dim", lighting.DimOf(renderer.Owner.Layer).ToVector());
        shader.Set("tint", renderer.Tint.ToVector());
        shader.Set("overlay", renderer.Overlay.ToVector());
        shader.Set(
            "surface", new Vector4(renderer.Material == Material.Lit ? 0 : 1, renderer.Glow, pass.AlphaIsGlow ? 1 : 0, additive ? 0 : 1));
        if (texture is not null)
            shader.SetTexture("source", texture.Id);
        if (posed is null)
        {
            SetPose(shader, renderer);
            meshes[mesh].Draw();
        }
        else
        {
            shader.Set("joints", [Matrix4x4.Identity]);
            posed.Draw();
        }
        pipeline?.Drew(mesh.TriangleCount);
    }

    private static void SetPose(ShaderProgram shader, MeshRenderer renderer)
    {
        var joints = renderer.Joints;
        Span<Matrix4x4> pose = stackalloc Matrix4x4[Math.Clamp(joints.Length, 1, MeshRenderer.MaxJoints)];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = joints.Length == 0 ? renderer.Owner.WorldMatrix : joints[i].Pose;
        shader.Set("joints", (ReadOnlySpan<Matrix4x4>)pose);
    }

    private ShaderProgram ShaderFor((bool PosedByShader, bool Inked, bool Lit, bool Textured, bool Blended) kind)
    {
        if (!shaders.TryGetValue(kind, out var shader))
        {
            shaders[kind] = shader = new ShaderProgram(
                "mesh.vert",
                "mesh.frag",
                $"JOINTS {(kind.PosedByShader ? MeshRenderer.MaxJoints : 1)}",
                kind.Inked ? "INKED" : "BARE",
                kind.Lit ? "LIT" : "UNLIT",
                kind.Textured ? "TEXTURED" : "PLAIN",
                kind.Blended ? "BLENDED" : "OPAQUE");
        }
        return shader;
    }
}

