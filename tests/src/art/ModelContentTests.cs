/*
 * Builds rooms, cocktails, statues, booths, pictures and effects from the shipped content and
 * checks what comes out, mostly by counting triangles. A count of 0 means that a recipe made
 * nothing to draw. Each test opens a World of its own before it builds, and the two helpers at the
 * end do the counting and the comparing of heights.
 */
using Zindora.Art;
using Zindora.Art.Effects;
using Zindora.Art.Rooms;
using Zindora.Core.Tables;

namespace Zindora.Tests.Art;

/// <summary>Builds the shipped rooms and all that stands in them, so that a mistake in a recipe shows here and not in play.</summary>
public sealed class ModelContentTests
{
    /// <summary>
    /// The most triangles a room may have, counted over its whole tree.
    /// </summary>
    private const int RoomBudget = 36_000;

    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, Stage.Chapters)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_room_keeps_to_its_budget_and_has_a_blinking_sign(int chapter)
    {
        using var world = new World();
        var room = Room.Add(new SceneObject("Floor"), chapter);
        Assert.InRange(Triangles(room.Owner), 1, RoomBudget);
        // A sign blinks by changing frames, so a sequence needs at least two. The next check sees
        // that none of the frames is empty.
        Assert.Contains(room.Sequences, sequence => sequence.Frames.Count > 1);
        Assert.All(room.Sequences.SelectMany(sequence => sequence.Frames), frame => Assert.True(Triangles(frame) > 0, frame.Path));
    }

    [Fact]
    public void Every_form_of_a_cocktail_and_level_of_a_statue_is_taller_than_the_last()
    {
        using var world = new World();
        // Cocktails are numbered from 1 but kinds of statue from 0, hence the different bounds of
        // the two loops.
        for (var number = 1; number <= Stage.CocktailCount; number++)
            AssertGrows(BarCocktail.Forms, form => BarCocktail.Create(number, form));
        for (var kind = 0; kind < Statue.Count; kind++)
            AssertGrows(Statue.MaxLevel, level => Statue.Create(kind, level));
    }

    [Fact]
    public void The_booths_of_the_sheet_exist_under_their_numbers_with_their_pictures()
    {
        using var world = new World();
        var rows = TableManager.Instance.tableMyClubDJDeco.GetList()
            .Where(row => row.Type == MyClub_DJType.Booth).OrderBy(row => row.ArrayIndex);
        // Equal compares the order too, so a booth's place in Booths.Names has to follow the
        // ArrayIndex of its row.
        Assert.Equal(Booths.Names, rows.Select(row => row.PrefabAddress));
        Assert.All(rows, row => Assert.NotNull(Pictures.Find(row.SpriteAddress)));

        // No name holds another, so that a search by a part of a name finds just the one.
        var names = TableManager.Instance.tableMyClubDJDeco.GetList()
            .Where(row => row.Type is MyClub_DJType.DJ or MyClub_DJType.Booth).Select(row => row.PrefabAddress).ToList();
        Assert.Empty(names.SelectMany(name => names.Where(other => other != name && other.Contains(name, StringComparison.Ordinal))));
    }

    [Fact]
    public void Every_rendered_picture_has_something_to_show()
    {
        using var world = new World();
        // The cast makes the test fail if one of these names is served by another kind of picture.
        Assert.All(RoomPictures.Names, name => Assert.True(Triangles(((ModelPicture)Pictures.Get(name)).BuildStage()) > 0, name));
    }

    [Fact]
    public void Every_light_and_effect_can_be_drawn()
    {
        using var world = new World();
        var floor = new SceneObject("Floor");
        SceneObject[] made =
        [
            .. Room.AddLightRows(floor), .. Room.AddSideBorders(floor), .. MovingLight.AddPair(floor).Select(light => light.Owner),
            Stage.AddBatchPoints(floor), SpotLights.Normal(), SpotLights.Premium(), ClubEffects.ExtraReady(), ClubEffects.BoothChanging(),
        ];
        Assert.All(made, shown => Assert.True(Triangles(shown) > 0, shown.Name));
    }

    /// <summary>
    /// Adds up the object and all below it, so a parent without a mesh still counts through its
    /// children.
    /// </summary>
    private static int Triangles(SceneObject shown) => shown.GetInTree<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);

    private static void AssertGrows(int steps, Func<int, SceneObject> make)
    {
        var made = Enumerable.Range(1, steps).Select(make).ToList();
        // Zipping the list with itself moved on by one pairs neighbours: steps 1, 2, 3 give (1, 2)
        // and (2, 3). Equal heights fail as well.
        Assert.All(made.Zip(made.Skip(1)), pair =>
            Assert.True(pair.Second.Require<MeshRenderer>().Mesh.Max.Y > pair.First.Require<MeshRenderer>().Mesh.Max.Y));
    }
}
