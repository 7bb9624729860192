using System.Runtime.InteropServices;

namespace Zindora.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>From the top left of the texture; ignored without one.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Graphics.Color.Pack"/>.</summary>
    public uint Color;

    /// <summary>Index into <see cref="MeshRenderer.Joints"/>; ignored without joints.</summary>
    public byte Joint;
    public byte SecondJoint;

    /// <summary>The share of <see cref="SecondJoint"/>, 255 being all.</summary>
    public byte SecondWeight;

    /// <summary>How far the surface shines by itself instead of being lit, 255 being fully. It also feeds the camera's glow.</summary>
    public byte Glow;
}

/// <summary>
/// Triangles that never change once built. A triangle a, b, c faces the side that Cross(b - a, c - a) points to,
/// which in our left-handed world is the side from which it runs clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        (Name, Vertices, Indices) = (name, vertices, indices);
        if (vertices.Length == 0)
            return;
        Min = Max = vertices[0].Position;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public string Name { get; }
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public int TriangleCount => Indices.Length / 3;
}
