/*
 * Builds the scrolling list of clubbers and brings it up to date each time it is enabled. AddTo
 * gives the list two delegates: one makes a row with its presenter, the other binds a row to the
 * clubber at an index of SortedCluberList. Portraits are prepared separately, for the clubbers of
 * the field's chapter whenever that changes.
 */
using Zindora.Art.Figures;
using Zindora.Economy;
using Zindora.Ui.Kit;
using Zindora.Ui.Menu;

namespace Zindora.Ui.Rows;

/// <summary>Keeps the clubber list on the chapter in view. Hiding unbinds its rows, so they are dealt anew each time it is shown.</summary>
public sealed class CluberList(RecyclingList list) : Component
{
    /// <summary>
    /// The chapter at the last showing, compared in OnEnable to choose between refreshing and
    /// refilling.
    /// </summary>
    private int chapterShown;

    public static RecyclingList AddTo(Widget panel)
    {
        var rows = new RowSource<UIBuyPanel>(
            static content => UIBuyPanel.AddTo(content, "Cluber").With(row => row.With(new UIBuyCluberPresenter(row))),
            static (row, index) => row.Owner.Require<UIBuyCluberPresenter>().Refresh(GameData.Instance.SortedCluberList[index]));
        var list = panel.List("CluberList", UIBuyPanel.RowHeight, rows, UIController.RowSpacing);
        list.Content.Pad(0, 0, 0, Theme.Spacing);
        panel.Add("MoreBelow", new MoreBelowCue(list));
        return list.With(new CluberList(list)).With(new InitOnStart(list));
    }

    protected override void OnCreate() => GameData.Instance.FieldChapter.WhileAlive(this, static chapter =>
        Portraits.Prepare(GameData.Instance.CluberList.Where(cluber => cluber.Chapter == chapter).Select(cluber => cluber.Prefab)));

    protected override void OnEnable()
    {
        var data = GameData.Instance;
        // Sorting comes first, because the count and the rows' indexes both refer to the sorted
        // list.
        data.__NEW__Sort_CluberList();
        list.TotalCount = data.SortedCluberList.Count;
        // Another chapter brings other clubbers, so the cells are refilled instead of refreshed in
        // place.
        if (chapterShown == data.FieldChapter.Value)
            list.RefreshCells();
        else
            list.RefillCells();
        chapterShown = data.FieldChapter.Value;
    }
}
