namespace Zindora.Engine.Graphics;

/// <summary>A picture standing in the world, centred on its object.</summary>
public sealed class Sprite(Picture? picture, Vector2 size) : QuadSource
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = size;
    public Color Tint { get; set; } = Color.White;
    public QuadStyle Style { get; set; }

    /// <summary>Whether it turns to the camera instead of lying in its object's x-y plane.</summary>
    public bool FacesCamera { get; set; }

    public override void Draw(QuadBatch batch)
    {
        if (Picture is null || Tint.A <= 0)
            return;
        var matrix = Owner.WorldMatrix;
        var across = Vector3.TransformNormal(Vector3.UnitX * Size.X, matrix);
        var down = Vector3.TransformNormal(Vector3.UnitY * -Size.Y, matrix);
        if (FacesCamera && batch.Camera is { } camera)
            (across, down) = (camera.Owner.Right * across.Length(), camera.Owner.Up * -down.Length());
        var region = Picture.Resolve(across.Length() * batch.PixelsPerUnit / Picture.Size.X);
        batch.Add(region, matrix.Translation - (across + down) / 2, across, down, Tint, Style);
    }
}
