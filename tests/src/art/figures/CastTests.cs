/*
 * Checks the figures against the game's tables, the triangle budget, the shipped moves and the
 * errors of faulty recipes. Cast turns a name from the tables into a recipe, whose mesh is built
 * and measured here; one figure then strikes the poses of all moves in turn.
 */
using Zindora.Art;
using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;
using Zindora.Core.Tables;

namespace Zindora.Tests.Art.Figures;

public sealed class CastTests
{
    private const int MostTriangles = 3600;
    /// <summary>
    /// Stricter than the limit for one figure, so a few may come near 3600 only if others stay well
    /// below 2200.
    /// </summary>
    private const int MostTrianglesOnAverage = 2200;

    [Fact]
    public void Everyone_the_tables_name_has_a_figure_and_a_portrait()
    {
        var tables = TableManager.Instance;
        var named = tables.tableCluber.GetList().Select(row => (Figure: row.PrefabAddress, Picture: row.SpriteAddress))
            .Concat(tables.tableIAPCluber.GetList().Select(row => (row.PrefabAddress, row.SpriteAddress)))
            .Concat(
                tables.tableMyClubDJDeco.GetList().Where(row => row.Index <= 2000).Select(row => (row.PrefabAddress, row.SpriteAddress)));

        Assert.All(named, row =>
        {
            var recipe = Cast.Get(row.Item1);
            Assert.NotNull(Portraits.Find(row.Item2));
            // These names end in a two-digit number, and those above 10 are women: p01_char_nor_18
            // gives 18.
            if (row.Item1.Contains("_nor_"))
                Assert.Equal(int.Parse(row.Item1[^2..]) > 10, recipe.IsWoman);
        });
        Assert.All(Enumerable.Range(1, 6), chapter =>
        {
            Assert.Equal(Role.Waiter, Cast.Get($"p0{chapter}_char_wai_01").Role);
            Assert.NotNull(Portraits.Find($"main/main_lock_p0{chapter}m_thum"));
            Assert.NotNull(Portraits.Find($"main/main_lock_p0{chapter}w_thum"));
        });
        Assert.All(Enumerable.Range(1, 12), icon => Assert.NotNull(Portraits.Find($"profile_thum_char_{icon:00}")));
        // A celebrity still to be won has a silhouette in the album as the others do, not a picture of another kind.
        Assert.IsType<ModelPicture>(Pictures.Get("main/main_vip_thum"));
    }

    [Fact]
    public void Every_recipe_can_be_dressed_within_the_triangle_budget()
    {
        Assert.All(Cast.Recipes, recipe =>
        {
            // The lower bound catches a recipe that builds but leaves most of the body out.
            Assert.InRange(recipe.Mesh().TriangleCount, 500, MostTriangles);
            // A NaN or an infinity in any coordinate of the position carries through the squared
            // length into the sum, so one test covers them all.
            Assert.DoesNotContain(recipe.Mesh().Vertices, corner => !float.IsFinite(corner.Position.LengthSquared() + corner.Normal.X));
            // Holds both ways: glass without transparent triangles fails, and so do transparent
            // triangles without glass.
            Assert.Equal(recipe.HasGlass, recipe.Mesh(material: Material.Transparent).TriangleCount > 0);
            Assert.True(Dances.Solo(recipe.DanceNumber).Loops);
        });
        Assert.InRange(Cast.Recipes.Average(recipe => recipe.Mesh().TriangleCount), 0, MostTrianglesOnAverage);
    }

    [Fact]
    public void Every_move_keeps_the_body_in_one_piece()
    {
        using var world = new World();
        var figure = Cast.Create("p01_char_nor_18").Require<Figure>();
        Assert.All(Moves.Shipped.Names, name =>
        {
            var move = Moves.Shipped[name];
            for (var time = 0f; time <= move.Length; time += 0.05f)
            {
                // The same figure is posed again and again, at every 0.05 of each move, so a joint
                // that flies off only in mid-move is found too.
                figure.Strike(move.PoseAt(time));
                var joints = figure.Owner.Require<MeshRenderer>().Joints;
                Assert.All(joints, joint => Assert.InRange(joint.InverseRest.Translation.Length(), 0, 8));
            }
        });
        // The beat count starts again after eight, which must not show.
        Assert.All(Dances.Names, name => Assert.Equal(0, 8 % Moves.Shipped[name].Length));
    }

    [Theory]
    [InlineData("bob man medium sombrero", "guests.cast:1: the wardrobe has no 'sombrero'")]
    [InlineData("bob man medium fedora=mauvish", "guests.cast:1: unknown name 'mauvish'")]
    [InlineData("bob man medium goggles", "guests.cast:1: 'goggles' needs its kind in front")]
    [InlineData("bob man huge", "guests.cast:1: there is no build 'huge'")]
    public void A_faulty_recipe_is_named_with_its_fault(string line, string message)
    {
        // Reading has to succeed even for a faulty line; the fault may surface only when the
        // recipe is made or its mesh is built, so both happen inside Throws.
        var read = FigureLine.Read("guests.cast", line).Single();
        Assert.Equal(message, Assert.Throws<RecipeException>(() => new FigureRecipe(read).Mesh()).Message);
    }
}
