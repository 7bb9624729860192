namespace Zindora.Engine.Graphics;

/// <summary>A full-screen fragment shader, <c>data/shaders/effects/NAME.frag</c>, with four numbers of its own.</summary>
public sealed record ScreenEffect(string Name, Vector4 Parameters = default);

/// <summary>An orthographic camera looking along its object's forward axis, at the view or into a texture.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The camera that fills the view, if the scene has one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Active)
            {
                if (camera.Target is null)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float Size { get; set; } = 5;
    public float Near { get; set; } = -50;
    public float Far { get; set; } = 300;
    public Color Background { get; set; } = Color.Black;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Lighting Lighting { get; set; } = new();

    /// <summary>Where the picture goes instead of the view.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>How strongly glowing surfaces bleed into their surroundings; 0 skips the pass.</summary>
    public float Glow { get; set; }
    public ScreenEffect? Effect { get; set; }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : View.Aspect;

    /// <summary>From the world into clip space, where x, y and depth all run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreateTranslation(0, 0, -(Near + Far) / 2)
        * Matrix4x4.CreateScale(1 / (Size * Aspect), 1 / Size, 2 / (Far - Near));

    /// <summary>Where a world point shows, in interface units from the view's top left.</summary>
    public Vector2 WorldToView(Vector3 point)
    {
        var clip = Vector3.Transform(point, ViewProjection);
        return new Vector2(clip.X + 1, 1 - clip.Y) * View.Size / 2;
    }

    /// <summary>The point of the camera's own plane that shows at a place in the view; all behind it shows there too.</summary>
    public Vector3 ViewToWorld(Vector2 point)
    {
        var clip = point / View.Size * 2 - Vector2.One;
        return Owner.Position + Owner.Right * (clip.X * Size * Aspect) - Owner.Up * (clip.Y * Size);
    }
}
