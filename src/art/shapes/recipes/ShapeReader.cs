/*
 * Evaluates a recipe line's options and sizes once and returns a function that builds the surface
 * from the results. Construction reads the options that several shapes share; Read then lets
 * ReadBare match the command and its number of values, with ReadText for lettering, and wraps the
 * outcome in the turn, the standing and the second side. Variables are looked up before the
 * function is returned, so a later change to the scope does not alter the shape.
 */
namespace Zindora.Art.Shapes.Recipes;

/// <summary>
/// Turns a shape's line into a way of making its surface. Everything that can be wrong is found here, not when it is made.
/// </summary>
internal sealed class ShapeReader(Statement line, Scope scope, List<Value> arguments, float detail)
{
    private const int CurveSteps = 3;

    /// <summary>
    /// Carries +Z to +Y and +Y to -Z, so what ran along the depth axis then points up.
    /// </summary>
    private static readonly Matrix4x4 StandUp = Matrix4x4.CreateRotationX(-MathF.PI / 2);

    /// <summary>
    /// These are evaluated for each shape, used or not: an arc that throws does so even on a box,
    /// which ignores it.
    /// </summary>
    private readonly Arc around = ToArc(line.Get("arc", scope)) ?? Arc.Full;
    private readonly float round = line.Get("round", scope)?.Number ?? 0;
    private readonly float taper = line.Get("taper", scope)?.Number ?? 1;
    private readonly bool open = line.Has("open");

    public Func<Surface> Read()
    {
        var make = ReadBare();
        var (upright, standing, both) = (line.Has("upright"), line.Has("on"), line.Has("both"));
        return () =>
        {
            var surface = upright ? make().Transform(StandUp) : make();
            // Measured after the turn, which changes what is lowest. A lowest Y of -0.5 lifts the
            // surface by 0.5, so its base rests at 0.
            if (standing)
                surface.Transform(Matrix4x4.CreateTranslation(0, -surface.Bounds.Min.Y, 0));
            return both ? surface.BothSides() : surface;
        };
    }

    private Func<Surface> ReadBare()
    {
        if (line.Command == "text")
            return ReadText();
        var values = arguments.Select(argument => argument.Vector).ToArray();
        // A first count from the first value; ball, cyl and lathe replace it before returning
        // their function, as their widest part may lie elsewhere.
        var sides = Sides(values.Length > 0 ? values[0].X : 0);
        switch (line.Command, values)
        {
            case ("ball", [var size]):
                var down = ToArc(line.Get("lat", scope)) ?? Arc.PoleToPole;
                sides = Sides(Math.Max(size.X, Math.Max(size.Y, size.Z)));
                return () => Tapered(RoundShapes.Ball(size, sides, around, down));
            case ("box", [var size]):
                // A round of 0.3 at detail 0.5 gives 0.15 and passes 2; at detail 0.25 it gives
                // 0.075 and passes 1.
                return () => Tapered(FlatShapes.Box(size, round, round * detail > 0.1f ? 2 : 1));
            case ("cyl", [var width, var height, .. { Length: < 2 } top]):
                // A third value wins over taper: width 2 with taper 0.5 has a top of 1, but a
                // stated top of 3 stays 3 and sets the sides too.
                var topWidth = top is [var given] ? given.X : width.X * taper;
                sides = Sides(Math.Max(width.X, topWidth));
                return () => RoundShapes.Cylinder(width.X, height.X, topWidth, round, open, sides, around);
            case ("cone", [var width, var height]):
                return () => RoundShapes.Cylinder(width.X, height.X, 0, 0, open, sides, around);
            case ("capsule", [var width, var height]):
                return () => Tapered(RoundShapes.Capsule(width.X, height.X, sides, around));
            case ("torus", [var width, var thickness]):
                return () => RoundShapes.Torus(width.X, thickness.X, sides, around);
            case ("lathe", [_, _, ..]):
                // X counts as a radius here, hence the doubling: a largest X of 0.5 is a width of
                // 1.
                sides = Sides(values.Max(point => point.X) * 2);
                return () => RoundShapes.Lathe(Flat(values), sides, around);
            case ("tube", [var width, .. { Length: > 1 } path]):
                return () => RoundShapes.Tube(Path(path), width.X, width.X * taper, open, sides);
            case ("prism", [var depth, .. { Length: > 2 } outline]):
                return () => FlatShapes.Prism(Flat(outline), depth.X, round);
            case ("star", [var points, var width, var inner, var depth]):
                var star = FlatShapes.Star((int)points.X, width.X, inner.X);
                return () => depth.X > 0 ? FlatShapes.Prism(star, depth.X, round) : FlatShapes.Polygon(star);
            case ("poly", [_, _, _, ..]):
                return () => FlatShapes.Polygon(Flat(values));
            case ("disc", [var width, .. { Length: < 2 } hole]):
                return () => FlatShapes.Disc(width.X, hole.FirstOrDefault().X, sides, around);
            case ("quad", [var size]):
                // Without the option the vector is zero and is raised to one cell each way.
                // Fractions are cut, so 2.7 becomes 2.
                var cells = Vector3.Max(Vector3.One, line.Get("cells", scope)?.Vector ?? default);
                return () => FlatShapes.Quad(new(size.X, size.Y), (int)cells.X, (int)cells.Y);
            default:
                // Also reached by a known command with the wrong number of values, such as a box
                // with two.
                throw new FormatException($"there is no shape '{line.Command}' of {values.Length} value(s)");
        }
    }

    private Func<Surface> ReadText()
    {
        if (arguments is not [{ Text: var text }, { Number: var height }, { Number: var thickness }])
            throw new FormatException("expected text \"WORDS\" HEIGHT THICKNESS");
        // Strokes have four sides unless the line says otherwise; neither width nor detail plays a
        // part.
        var (strokes, sides) = (StrokeFont.Write(text, height), (int)(line.Get("sides", scope)?.Number ?? 4));
        return () =>
            strokes.Aggregate(new Surface(), (all, stroke) => all.Append(RoundShapes.Tube(stroke, thickness, thickness, false, sides)));
    }

    // Larger things get more sides, so that edges look equally smooth everywhere.
    private int Sides(float width)
    {
        // Counted in pairs to keep the result even: width 1 at detail 1 gives 7 pairs, so 14
        // sides, and width 9 gives 60, cut to 48. A stated number of sides skips the limits.
        var pairs = 1.5f + 5.5f * MathF.Sqrt(Math.Abs(width)) + 1.6f * Math.Max(0, width - 1.4f);
        return (int)(line.Get("sides", scope)?.Number ?? Math.Clamp(2 * MathF.Round(pairs * detail), 4, 48));
    }

    private Vector3[] Path(Vector3[] points) => line.Has("smooth") ? RoundShapes.Curve(points, CurveSteps) : points;

    private Vector2[] Flat(Vector3[] points) => [.. Path(points).Select(point => new Vector2(point.X, point.Y))];

    private Surface Tapered(Surface surface)
    {
        if (taper == 1)
            return surface;
        // X and Z shrink or grow with height while Y stays: with taper 0.5 the bottom keeps its
        // width, the middle has 0.75 of it and the top half.
        var (min, max) = surface.Bounds;
        return surface.Warp(point => (point * float.Lerp(1, taper, (point.Y - min.Y) / (max.Y - min.Y))) with { Y = point.Y });
    }

    private static Arc? ToArc(Value? range) => range is { Vector: var degrees } ? new Arc(degrees.X, degrees.Y) : null;
}
