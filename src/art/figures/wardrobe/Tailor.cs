/*
 * Gathers shapes into one mesh: Add takes a shape to its anchor's place on the build, once for
 * each side, and Build hands over the result; the order of the Add calls matters, since wrapped
 * shapes are layered as they come.
 */
using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;

namespace Zindora.Art.Figures.Wardrobe;

/// <summary>Fits shapes to a build and binds them to its bones.</summary>
internal sealed class Tailor(Build build, float detail)
{
    private const float LayerStep = 0.0016f;

    private readonly MeshBuilder mesh = new();
    private readonly Dictionary<Wrap, (Color Color, int Count)> layers = [];

    public void Add(Anchor anchor, ModelShape shape, Matrix4x4 nodePlace)
    {
        var (surface, place) = (shape.Surface(), shape.Place * nodePlace);
        if (anchor.Wrap is { } wrap)
        {
            // The bend depends on where a point lies, so the shape is placed first, and place is
            // then cleared so that it isn't applied twice.
            surface.Transform(place);
            place = Matrix4x4.Identity;
            surface = wrap.Apply(surface, anchor.Lift + NextLayer(wrap, shape.Finish.Color), detail);
        }
        foreach (var side in anchor.Sides)
        {
            var blend = anchor.Blend is { } second ? second with { Joint = (int)((Bone)second.Joint).On(side) } : anchor.Blend;
            var finish = shape.Finish with { Joint = (int)anchor.Bone.On(side), Blend = blend };
            mesh.Add(surface, place * anchor.Space(build) * Matrix4x4.CreateScale(side, 1, 1), finish);
        }
    }

    public Mesh Build(string name) => mesh.Build(name);

    // What is drawn later lies on top: each change of colour moves a hair's breadth further out.
    private float NextLayer(Wrap wrap, Color color)
    {
        var (last, count) = layers.GetValueOrDefault(wrap);
        // Red, red, blue, red count 1, 1, 2, 3, so the last lies 0.0048 out.
        count += color == last ? 0 : 1;
        layers[wrap] = (color, count);
        return count * LayerStep;
    }
}
