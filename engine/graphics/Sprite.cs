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

    /// <summary>The shares of its size by which the picture is slid left and up; it wraps round.</summary>
    public Vector2 Offset { get; set; }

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
        var corner = matrix.Translation - (across + down) / 2;
        var seam = Offset - Vector2.Round(Offset, MidpointRounding.ToNegativeInfinity);
        foreach (var tile in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            // The part of this repeat of the picture that falls inside the sprite, in shares of either.
            var (from, to) = (Vector2.Max(tile - seam, Vector2.Zero), Vector2.Min(tile - seam + Vector2.One, Vector2.One));
            if (from.X >= to.X || from.Y >= to.Y)
                continue;
            var span = region.BottomRight - region.TopLeft;
            var part = new TextureRegion(region.Texture,
                region.TopLeft + span * (from + seam - tile), region.TopLeft + span * (to + seam - tile));
            batch.Add(part, corner + across * from.X + down * from.Y, across * (to.X - from.X), down * (to.Y - from.Y), Tint, Style);
        }
    }
}
