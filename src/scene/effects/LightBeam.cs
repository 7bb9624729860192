using Zindora.Engine.Pictures;

namespace Zindora.Scene.Effects;

/// <summary>A thin line of light from a point of its object's space to the object itself.</summary>
public sealed class LightBeam(Color color) : QuadSource
{
    /// <summary>A faint halo and a bright core.</summary>
    private static readonly (float Width, float Alpha)[] Strokes = [(0.2f, 0.16f), (0.06f, 0.7f)];

    public Vector3 FirstPoint { get; set; }

    public override void Draw(QuadBatch batch)
    {
        var along = Owner.ToWorld(FirstPoint) - Owner.Position;
        if (batch.Camera is not { } camera || along == Vector3.Zero)
            return;
        var side = Vector3.Normalize(Vector3.Cross(along, camera.Owner.Forward));
        var solid = Shapes.Solid.Resolve(1);
        foreach (var (width, alpha) in Strokes)
            batch.Add(solid, Owner.Position - side * width / 2, side * width, along, color.WithAlpha(alpha), QuadStyle.Additive);
    }
}
