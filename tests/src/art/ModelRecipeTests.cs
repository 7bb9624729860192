/*
 * Feeds short recipe texts to ModelLibrary and checks the resulting mesh, nodes, joint weights and
 * error messages. Every test goes through Build, which wraps its text in a small library with one
 * colour, red, and a model called it.
 */
using Zindora.Art.Shapes;

namespace Zindora.Tests.Art;

public sealed class ModelRecipeTests
{
    /// <summary>
    /// The text lands on the third line, after the palette and the model header, which is why the
    /// error test expects test.model:3. It may run on with further models of its own.
    /// </summary>
    private static Model Build(string lines, params string[] joints) =>
        new ModelLibrary(("test.model", $"palette red=#FF0000\nmodel it\n  {lines}")).Build("it", new() { Joints = joints });

    // The signed volume comes out right only if the shape is closed and every triangle faces outwards.
    [Theory]
    [InlineData("box 1,2,3", 6)]
    [InlineData("box 1,2,3 round .05", 5.97)]
    [InlineData("box 1 at 2,0,0 turn 10,20,30 mirror", 2)]
    [InlineData("ball 2,2,4 sides 48", 8.38)]
    [InlineData("cyl 2 1 sides 48", 3.14)]
    [InlineData("cyl 2 1 round .05 sides 48", 3.13)]
    [InlineData("cone 2 3 sides 48", 3.14)]
    [InlineData("capsule 2 3 sides 48", 7.33)]
    [InlineData("tube 2 0,0,0 0,0,10 sides 48", 35)]
    [InlineData("prism 1 0,0 0,2 1,2 1,1 2,1 2,0", 3)]
    [InlineData("prism 1 0,0 2,0 2,1 1,1 1,2 0,2 round .02", 3)]
    [InlineData("box .5 grid 2,2,4 1 if k<2", 1)]
    public void Solids_are_closed_and_face_outwards(string line, float volume)
    {
        var mesh = Build(line).Mesh();
        // Each triangle forms a tetrahedron with the origin, whose signed volume is a·(b×c)/6; a
        // shape turned inside out sums to a negative number. For the grid, 2×2×4 boxes of 0.125
        // are cut to eight by k<2, which makes 1.
        var measured = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
        // The two percent leave room for flat sides: 48 of them enclose slightly less than the
        // true curve.
        Assert.InRange(measured, volume * 0.98f, volume * 1.02f);
    }

    [Fact]
    public void Parts_take_arguments_and_hand_their_nodes_to_the_model()
    {
        var model = Build("use post h=2 red-50 at 1,0,0 row 2 3,0,0\nmodel post h=1 w=h/4\n  box w,h,w on 0,0,0\n  mark top{i} at 0,h,0");
        // h=2 makes w 0.5, and the row puts posts at x=1 and x=4, so x runs from 0.75 to 4.25. The
        // index i starts at 0, so top1 belongs to the second post.
        Assert.Equal((new Vector3(0.75f, 0, -0.25f), new Vector3(4.25f, 2, 0.25f)), (model.Mesh().Min, model.Mesh().Max));
        Assert.Equal(new Color(0.5f, 0, 0).Pack(), model.Mesh().Vertices[0].Color);
        Assert.Equal(new Vector3(4, 2, 0), model.Find("top1")!.Place.Translation);
    }

    [Fact]
    public void A_mirrored_limb_follows_the_joints_of_its_own_side()
    {
        var mesh = Build("box 1 at 2,5,0 joint arm_r blend hand_r 0,5.5,0 0,4.5,0 mirror", "arm_r", "hand_r", "arm_l", "hand_l").Mesh();
        // Joints are numbered in the order passed to Build, so the right side has 0 and 1, the
        // mirrored left 2 and 3. The corners lie at y 5.5 and 4.5, the two ends of the blend, so
        // the second joint weighs nothing or the full 255.
        Assert.All(mesh.Vertices, vertex => Assert.Equal(
            (vertex.Position.X > 0 ? (0, 1) : (2, 3), vertex.Position.Y > 5 ? 0 : 255),
            ((vertex.Joint, vertex.SecondJoint), vertex.SecondWeight)));
    }

    [Theory]
    [InlineData("ball 1 mauve", "unknown name 'mauve'")]
    [InlineData("use ghost", "no model 'ghost'")]
    [InlineData("cyl 1", "no shape 'cyl'")]
    [InlineData("ball 1 at", "'at' takes 1")]
    [InlineData("ball (1", "cannot read")]
    [InlineData("ball 1 joint tail", "no joint 'tail'")]
    public void A_mistake_names_its_file_and_line(string line, string complaint)
    {
        var error = Assert.Throws<RecipeException>(() => Build(line));
        Assert.StartsWith("test.model:3: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
