using RectangleF = System.Drawing.RectangleF;

namespace Zindora.Engine.Widgets;

/// <summary>The flat geometry between a widget's space and the view.</summary>
internal static class Projection
{
    /// <summary>What a matrix does to the x-y plane, seen along z.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static RectangleF Bounds(Area area, in Matrix3x2 toView)
    {
        var across = Vector2.TransformNormal(new Vector2(area.Size.X, 0), toView);
        var up = Vector2.TransformNormal(new Vector2(0, area.Size.Y), toView);
        var size = Vector2.Abs(across) + Vector2.Abs(up);
        var corner = Vector2.Transform(area.Centre, toView) - size / 2;
        return new RectangleF(corner.X, corner.Y, size.X, size.Y);
    }
}
