/*
 * Turns recipe lines into nodes, shapes and lamps by recursion. Run opens the outermost scope;
 * Call binds a recipe's parameters, and RunBlock takes its lines in order. RunLine makes the
 * mirrored and repeated copies, and Draw adds each to the model, then runs the lines beneath it. A
 * Pen is copied on the way down, so its changes reach only the lines below, while a scope is
 * shared by the lines of a block. In matrix products the inner placement stands on the left and
 * applies first.
 */
namespace Zindora.Art.Shapes.Recipes;

/// <summary>Walks a recipe's lines and fills a model with what they describe.</summary>
internal sealed class RecipeRunner(ModelLibrary library, ModelOptions options)
{
    /// <summary>
    /// Counts nested blocks of every sort, not only models within models.
    /// </summary>
    private const int MaxDepth = 64;

    private static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>What a line hands down to the lines under it and to the model it uses.</summary>
    private readonly record struct Pen(
        Model Node, Matrix4x4 Place, Finish Finish, Material Material, float Detail, bool Mirrored, int Depth)
    {
        /// <summary>The corners, in the node's space, of the convex outline that shapes are cut to when seen from above.</summary>
        public Vector3[] Clip { get; init; } = [];
    }

    public void Run(RecipeLine recipe, Model model)
    {
        var scope = new Scope(library.Palette) { ["paint"] = Color.White };
        foreach (var (name, value) in options.Values)
            scope[name] = value;
        Call(recipe, options.Values, scope, new(model, Matrix4x4.Identity, new(Color.White), Material.Lit, options.Detail, false, 0));
    }

    private void Call(RecipeLine recipe, Dictionary<string, Value> arguments, Scope caller, Pen pen)
    {
        var scope = new Scope(caller);
        foreach (var (name, value) in arguments)
            scope[name] = value;
        recipe.Guard(() =>
        {
            // Defaults are worked out one by one in the new scope, so a later one can use an
            // earlier one: width=4 height=width/2 gives 2. Names passed as arguments skip theirs.
            foreach (var (name, fallback) in recipe.Statement.Assignments.Where(parameter => !arguments.ContainsKey(parameter.Name)))
                scope[name] = Expression.Evaluate(fallback, scope);
            pen = Styled(recipe.Statement, scope, pen with { Place = Placement(recipe.Statement, scope) * pen.Place }, out _);
        });
        RunBlock(recipe, scope, pen);
    }

    private void RunBlock(RecipeLine block, Scope scope, Pen pen)
    {
        if (pen.Depth > MaxDepth)
            throw block.Error("a model uses itself without end");
        foreach (var line in block.Children)
            line.Guard(() => RunLine(line, scope, pen with { Depth = pen.Depth + 1 }));
    }

    private void RunLine(RecipeLine line, Scope outer, Pen pen)
    {
        var statement = line.Statement;
        if (statement.Command == "let")
        {
            // Writes into the block's shared scope, where later lines find the name; other
            // commands write into a scope made for each copy.
            foreach (var (name, expression) in statement.Assignments)
                outer[name] = Expression.Evaluate(expression, outer);
            return;
        }
        for (var side = 0; side < (statement.Has("mirror") ? 2 : 1); side++)
        {
            // The flip follows the line's own placement and repeats, so a copy at x = 3 lands at x
            // = -3 in the parent's space. A mirror inside a mirror toggles Mirrored back, and
            // names keep their side.
            var sided = side == 0 ? pen : pen with { Place = FlipX * pen.Place, Mirrored = !pen.Mirrored };
            foreach (var (scope, offset) in Repeats(statement, outer))
            {
                if (statement.Has("mirror"))
                    scope["side"] = side;
                if (statement.Get("if", scope) is not { Number: 0 })
                    Draw(line, scope, sided with { Place = Placement(statement, scope) * offset * sided.Place });
            }
        }
    }

    private void Draw(RecipeLine line, Scope scope, Pen pen)
    {
        var statement = line.Statement;
        pen = Styled(statement, scope, pen, out var arguments);
        // Kept out of the scope while being worked out, so a line's assignments do not see one
        // another: in a=2 b=a, b gets the a from outside.
        var assigned = new Dictionary<string, Value>();
        foreach (var (name, expression) in statement.Assignments)
            assigned[name] = Expression.Evaluate(expression, scope);
        if (statement.Command is "group" or "use" or "node" or "mark" && arguments.Count > 0)
            throw new FormatException($"'{statement.Command}' takes a colour and options, but no sizes");
        switch (statement.Command)
        {
            case "group":
                foreach (var (name, value) in assigned)
                    scope[name] = value;
                break;
            case "use":
                var used = Fill(statement.Name, scope);
                Call(library.Recipe(used) ?? throw new FormatException($"there is no model '{used}'"), assigned, scope, pen);
                break;
            case "node" or "mark":
                pen = OpenNode(Sided(Fill(statement.Name, scope), pen), assigned, pen);
                break;
            case "clip":
                // A corner 1,2 means x and z, and becomes (1, 0, 2) before it is placed in node
                // space. The new outline replaces an outer one and holds for the lines under the
                // clip.
                var outline = arguments.Select(corner => new Vector3(corner.Vector.X, 0, corner.Vector.Y));
                pen = pen with { Clip = [.. outline.Select(corner => Vector3.Transform(corner, pen.Place))] };
                break;
            case "lamp":
                var reach = arguments is [var given] ? given.Vector : throw new FormatException("expected lamp REACH COLOUR");
                // Reach follows the scale along y: 3 under a scale of 2 becomes 6.
                var size = Vector3.TransformNormal(Vector3.UnitY, pen.Place).Length();
                pen.Node.Lamps.Add(new(pen.Place.Translation, reach * size, pen.Finish.Color));
                break;
            default:
                var surface = new ShapeReader(statement, scope, arguments, pen.Detail).Read();
                pen.Node.Shapes.Add(
                    new(pen.Clip.Length > 0 ? () => Clipped(surface(), pen) : surface, pen.Place, pen.Finish, pen.Material));
                break;
        }
        RunBlock(line, scope, pen);
    }

    private static Surface Clipped(Surface surface, Pen pen)
    {
        // The mean of the corners lies inside a convex outline, so it shows which side of each
        // edge to keep.
        var middle = pen.Clip.Aggregate(Vector3.Add) / pen.Clip.Length;
        foreach (var (from, to) in pen.Clip.Zip([.. pen.Clip[1..], pen.Clip[0]]))
        {
            // For corners 0,0 2,0 2,2 0,2 the first edge gives (0, 0, 2), already towards the
            // middle. The sign turns it round for the other winding, so corners may run either
            // way.
            var inward = Vector3.Cross(to - from, Vector3.UnitY);
            inward *= Math.Sign(Vector3.Dot(inward, middle - from));
            surface = surface.Cut(point => Vector3.Dot(inward, Vector3.Transform(point, pen.Place) - from));
        }
        return surface;
    }

    private static Pen OpenNode(string name, Dictionary<string, Value> settings, Pen pen)
    {
        // An object cannot be inside out, so a mirrored node keeps the flip in its shapes.
        var inside = pen.Place.GetDeterminant() < 0 ? FlipX : Matrix4x4.Identity;
        // A mirrored node gets FlipX * Place, whose determinant is positive, and its content
        // starts at FlipX. The two flips cancel, so shapes land where Place alone would put them.
        var node = new Model(name, inside * pen.Place);
        foreach (var (key, value) in settings)
            node.Settings[key] = value;
        pen.Node.Children.Add(node);
        // The clip is dropped because its corners are in the old node's space.
        return pen with { Node = node, Place = inside, Clip = [] };
    }

    private Pen Styled(Statement line, Scope scope, Pen pen, out List<Value> arguments)
    {
        // Read first: in "gold to paint" the far colour is the inherited one.
        var (finish, to) = (pen.Finish, line.Get("to", scope)?.Color);
        arguments = [];
        // ToList works out each word before the loop changes 'paint', so a word that reads it gets
        // the inherited colour.
        foreach (var value in line.Arguments.Select(word => Expression.Evaluate(word, scope)).ToList())
        {
            if (value.IsColor)
                (finish, scope["paint"]) = (finish with { Color = value.Color, To = null }, value);
            else
                arguments.Add(value);
        }
        // A new joint ends an inherited blend, so this must come before the line's own blend is
        // set.
        if (line.Word("joint") is { } joint)
            finish = finish with { Joint = JointIndex(joint, pen), Blend = null };
        if (line.Word("blend") is { } second)
        {
            // Its points are given beside the line's own 'at', in the space the line stands in.
            Matrix4x4.Invert(Placement(line, scope), out var back);
            // Undoing the line's placement keeps its repeat offset and the parent's: on a line at
            // 0,1,0 in an unmoved parent, point 0,0.5,0 stays at 0,0.5,0.
            Vector3 Point(int index) => Vector3.Transform(line.Get("blend", scope, index)!.Value.Vector, back * pen.Place);
            finish = finish with { Blend = new(JointIndex(second, pen), Point(1), Point(2)) };
        }
        // What the line leaves out is inherited, but detail multiplies: 0.5 inside 0.5 gives 0.25.
        return pen with
        {
            Finish = finish with
            {
                To = to ?? finish.To,
                Fade = line.Word("fade") is not { } way ? finish.Fade
                    : Enum.TryParse<Fade>(way, true, out var fade) ? fade : throw new FormatException("'fade' takes x, y, z or out"),
                Shade = line.Get("shade", scope)?.Number ?? finish.Shade,
                Glow = line.Get("glow", scope)?.Number ?? finish.Glow,
            },
            Material = line.Has("additive") ? Material.Additive : line.Has("glass") ? Material.Transparent
                : line.Has("unlit") ? Material.Unlit : pen.Material,
            Detail = pen.Detail * (line.Get("detail", scope)?.Number ?? 1),
        };
    }

    private static Matrix4x4 Placement(Statement line, Scope scope)
    {
        var place = line.Get("scale", scope) is { } scale ? Matrix4x4.CreateScale(scale.Vector) : Matrix4x4.Identity;
        if (line.Get("turn", scope) is { } turn)
        {
            var radians = Vector3.DegreesToRadians(turn.Vector);
            place *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
        // Set last, so it is neither scaled nor turned: with scale 2 at 0,1,0 the point 0,1,0 goes
        // to 0,3,0.
        place.Translation = (line.Get("at", scope) ?? line.Get("on", scope))?.Vector ?? default;
        return place;
    }

    private static IEnumerable<(Scope Scope, Matrix4x4 Offset)> Repeats(Statement line, Scope outer)
    {
        if (line.Get("grid", outer) is { } grid)
        {
            // Counts are raised to at least one, so 4,3, whose third part is 0, still gives one
            // row.
            var (counts, step) = (Vector3.Max(grid.Vector, Vector3.One), line.Get("grid", outer, 1)!.Value.Vector);
            var (columns, layers, rows) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
            for (var n = 0; n < columns * layers * rows; n++)
            {
                // x runs fastest, then y, then z: with 3 columns and 2 layers, n = 7 is cell
                // 1,0,1.
                var cell = new Vector3(n % columns, n / columns % layers, n / columns / layers);
                yield return (new(outer) { ["i"] = cell.X, ["j"] = cell.Y, ["k"] = cell.Z },
                    Matrix4x4.CreateTranslation((cell - (counts - Vector3.One) / 2) * step));
            }
        }
        else if ((line.Get("row", outer) ?? line.Get("ring", outer) ?? line.Get("times", outer)) is { Number: var number })
        {
            var (count, step, span) = ((int)number, line.Get("row", outer, 1)?.Vector ?? default, line.Get("over", outer)?.Number);
            for (var i = 0; i < count; i++)
            {
                // A full ring divides by the count, so 4 copies stand at 0, 90, 180 and 270. With
                // 'over' both ends are filled round the middle: 3 copies over 90 stand at -45, 0
                // and 45. Math.Max keeps a single copy from dividing by zero.
                var angle = !line.Has("ring") ? 0
                    : span is { } degrees ? degrees * (i - (count - 1) / 2f) / Math.Max(1, count - 1) : 360f * i / count;
                // The turn follows the line's own placement, so a copy at 0,0,2 circles the
                // parent's y axis: 90 degrees bring it to 2,0,0. Unlike a grid, a row is not
                // centred.
                yield return (new(outer) { ["i"] = i },
                    Matrix4x4.CreateRotationY(float.DegreesToRadians(angle)) * Matrix4x4.CreateTranslation(step * i));
            }
        }
        else
        {
            // Even a single copy gets its own scope, which keeps its paint from the lines beside
            // it.
            yield return (new(outer), Matrix4x4.Identity);
        }
    }

    private int JointIndex(string name, Pen pen)
    {
        name = Sided(name, pen);
        // The cast to int? makes a missing name null; a plain index would give 0, the first joint.
        return options.Joints.Index().Where(joint => joint.Item == name).Select(joint => (int?)joint.Index).FirstOrDefault()
            ?? throw new FormatException($"there is no joint '{name}'");
    }

    /// <summary>In a mirror image, the left of a name such as wrist_l_jnt becomes the right.</summary>
    private static string Sided(string name, Pen pen) =>
        pen.Mirrored ? string.Join('_', name.Split('_').Select(part => part switch { "l" => "r", "r" => "l", _ => part })) : name;

    /// <summary>Puts the values of <c>{expressions}</c> into a name.</summary>
    private static string Fill(string name, Scope scope) =>
        string.Concat(name.Split('{', '}').Select((part, i) => i % 2 == 0 ? part : Expression.Evaluate(part, scope).ToString()));
}
