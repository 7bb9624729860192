/*
 * Collects vertices and triangle indices in two growing lists that all added surfaces share. Add
 * moves a surface's points into the mesh's space, bakes gradient, shade and lamps into one colour
 * per vertex, then passes its triangles to AddTriangle, which drops or turns them. Build copies
 * the lists into a mesh. Lamps must be listed before the surfaces they should light.
 */
using System.Runtime.CompilerServices;

namespace Zindora.Art.Shapes;

/// <summary>Merges placed, painted surfaces into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Baked into everything added from now on that does not glow.</summary>
    public List<Lamp> Lamps { get; init; } = [];

    // The first club is built before the runtime would get round to optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Add(Surface surface, Matrix4x4 place, Finish finish)
    {
        // A surface's indices count from its own first vertex, so they are shifted by the vertices
        // already here.
        var first = vertices.Count;
        var forNormals = Surface.NormalMatrix(place);
        var (min, max) = surface.Bounds;
        // The floor on the size keeps a flat axis from dividing by zero; its share is then 0.
        var size = Vector3.Max(max - min, new Vector3(1e-5f));
        // Min and Max throw on an empty sequence, so a surface without points skips Reach.
        var (inner, outer) = finish.Fade == Fade.Out && surface.Positions.Count > 0 ? Reach(surface) : default;
        for (var i = 0; i < surface.Positions.Count; i++)
        {
            var local = surface.Positions[i];
            var (share, position) = ((local - min) / size, Vector3.Transform(local, place));
            // Shares are taken before placing, so a gradient turns with its shape. For Fade.Out,
            // radii from 1 to 3 put a point at radius 2 halfway.
            var color = finish.To is not { } to ? finish.Color : Color.Lerp(finish.Color, to, finish.Fade switch
            {
                Fade.X => share.X,
                Fade.Y => share.Y,
                Fade.Z => share.Z,
                _ => (local.Length() - inner) / Math.Max(outer - inner, 1e-5f),
            });
            // With Shade 0.4, a point a quarter of the way up darkens by 0.3; flat pieces have no
            // foot and stay as they are.
            if (size.Y > 1e-4f)
                color = color.Darker(finish.Shade * (1 - share.Y));
            // Lamps work on the placed position, each on the colour the last one left. A partly
            // glowing surface is still lit.
            for (var lamp = 0; lamp < Lamps.Count && finish.Glow < 1; lamp++)
                color = Lamps[lamp].Light(color, position);
            vertices.Add(new Vertex
            {
                Position = position,
                Normal = Surface.Unit(Vector3.TransformNormal(surface.Normals[i], forNormals)),
                Uv = size.Y > 1e-4f ? new(share.X, 1 - share.Y) : new(share.X, 1 - share.Z),
                Color = color.Pack(),
                Glow = Byte(finish.Glow),
                Joint = (byte)finish.Joint,
                SecondJoint = (byte)(finish.Blend?.Joint ?? finish.Joint),
                SecondWeight = Byte(finish.Blend?.WeightAt(position) ?? 0),
            });
        }
        for (var i = 0; i < surface.Indices.Count; i += 3)
            AddTriangle(first + surface.Indices[i], first + surface.Indices[i + 1], first + surface.Indices[i + 2]);
        return this;
    }

    public Mesh Build(string name) => new(name, [.. vertices], [.. indices]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        // Poles and sharp corners leave triangles without area.
        if (facing.LengthSquared() < 1e-13f)
            return;
        // Corners are put in the order whose cross product agrees with the summed normals, so
        // surfaces may list them either way round.
        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    private static (float Inner, float Outer) Reach(Surface surface) =>
        (surface.Positions.Min(point => point.Length()), surface.Positions.Max(point => point.Length()));

    /// <summary>
    /// Adding a half rounds to the nearest step: 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
