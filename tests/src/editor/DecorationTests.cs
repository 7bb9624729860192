/*
 * Checks the decoration tables against the models and pictures built for them, and how a visited
 * club is furnished from the data sent for it. The first test needs only a bare World, the second
 * a started game.
 */
using Zindora.Art;
using Zindora.Art.Rooms;
using Zindora.Core.Tables;
using Zindora.Editor.Floor;
using Zindora.Protocol;

namespace Zindora.Tests.Editor;

public sealed class DecorationTests
{
    [Fact]
    public void Every_row_has_a_model_of_its_own_and_a_thumbnail()
    {
        using var world = new World();
        var rows = TableManager.Instance.tableMyClubDeco.GetList();
        // Models are told apart by triangle count, so two different shapes with equal counts in
        // one category would fail as well.
        Assert.Distinct(rows.Select(row => (row.Category, Triangles(Decorations.Create(row.Category, row.PrefabAddress).Owner))));
        Assert.All(
            rows.Select(row => row.SpriteAddress).Concat(TableManager.Instance.tableMyClubProp.GetList().Select(row => row.SpriteAddress)),
            address => Assert.True(Triangles(Assert.IsType<ModelPicture>(Pictures.Find(address)).BuildStage()) > 0));

        static int Triangles(SceneObject model) => model.GetInTree<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
    }

    [Fact]
    public void A_visited_club_shows_its_choices_and_defaults_for_whatever_is_missing_or_unknown()
    {
        using var game = Playtest.Start(Saves.Returning).UntilClub();
        var visit = MyClub_FieldDeco_Visit.AddTo(game.World.Scenes.Root);

        // 10002 is sent as not selected and is passed over.
        Assert.Equal(["mc_stage_03", "mc_lamp_06"], Visit((10002, 0), (10003, 1), (60006, 1)));
        Assert.Equal(["mc_stage_04"], Visit((10004, 1)));
        // One unknown index puts all places on their defaults, even the stage that is known.
        Assert.Empty(Visit((10003, 1), (99999, 1)));
        Assert.Empty(Visit());

        IEnumerable<string> Visit(params (int Index, int Selected)[] entries)
        {
            var sent = entries.Select(entry => new SelectedDecoData { idx = entry.Index, selected = entry.Selected });
            // UpdateFieldDeco takes its entries from this static property, so it has to be set
            // first.
            Player.TargetVisitClubData = new() { field_deco = [.. sent] };
            visit.UpdateFieldDeco();
            // Names ending in _01 are the defaults; an empty result means that nothing else is
            // shown.
            return visit.Floor.FieldDecoParentList.Select(place => place.Shown!)
                .Where(name => !name.EndsWith("_01", StringComparison.Ordinal));
        }
    }
}
