/*
 * Fills a visited club's room from the decoration table and the club data, falling back on
 * defaults.
 */
using Zindora.Art.Rooms;
using Zindora.Core.Tables;
using Zindora.Economy;

namespace Zindora.Editor.Floor;

/// <summary>Shows the decorations of the club being visited.</summary>
public sealed class MyClub_FieldDeco_Visit(DecorationFloor floor) : Component
{
    public DecorationFloor Floor => floor;

    private static IEnumerable<Table_MyClubDeco> Rows => TableManager.Instance.tableMyClubDeco.GetList().Where(row => row.isActive);
    private static IEnumerable<Table_MyClubDeco> Defaults => Rows.Where(row => row.Index % 100 == 1);

    public static MyClub_FieldDeco_Visit AddTo(SceneObject root)
    {
        var layer = root.AddChild("VisitFieldDeco").At(Stage.Centre);
        return layer.Add(new MyClub_FieldDeco_Visit(new DecorationFloor(layer)));
    }

    /// <summary>A club that names a decoration unknown here gets all the defaults, and an empty place gets its own.</summary>
    public void UpdateFieldDeco()
    {
        // An unknown or inactive index becomes null here, which the check below looks for. Missing
        // club data gives an empty list, and so the defaults.
        var selected = (GameData.Instance.TargetVisitClubData?.field_deco ?? []).Where(entry => entry.selected == 1)
            .Select(entry => Rows.FirstOrDefault(row => row.Index == entry.idx)).ToList();
        if (selected.Contains(null))
            NullDataInit();
        else
            Place(Defaults.Concat(selected.OfType<Table_MyClubDeco>()).Reverse().DistinctBy(row => row.Category));
    }

    public void NullDataInit() => Place(Defaults);

    private void Place(IEnumerable<Table_MyClubDeco> rows)
    {
        foreach (var row in rows)
            floor.Place(row.Category, row.PrefabAddress);
    }
}
