using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Floor;
using Zindora.Editor.Props;
using Zindora.Editor.Slots;
using Zindora.Scene;

namespace Zindora.Tests.Editor;

/// <summary>The way through the editor, and what can be seen of the own club.</summary>
internal static class EditorSteps
{
    public static Save Decorator(int diamonds = 500) => Saves.AtChapter(2, 26).With(ConstKey.DiamondKey, diamonds);

    /// <summary>A player whose paint board stands on slot 1.</summary>
    public static Save BoardOwner => Decorator().WithDefaultClub().With("custom_prop_deco3002", 1);

    public static string? Shown(FieldDecoCategory category) => MyClub_FieldDeco.Current.Floor[category].Shown;

    public static string? PropOn(int slot) => ClubStage.Current.ExtraTrans[slot - 1].GetInTree<PropBubble>().SingleOrDefault()?.Owner.Name;

    public static int[] Selected(MyClub_DJType type) =>
        [.. Player.MC_DJList.Where(item => item.Type == type && item.IsSelected).Select(item => item.Index)];

    /// <summary>The cards of the open list that carry a mark, scrolled into view or not.</summary>
    public static IEnumerable<string> Marked(string mark) => World.Current.Scenes.Root.GetInTree<MyClub_SlotView>()
        .Where(card => card.Owner.Find(mark) is { IsVisible: true }).Select(card => card.Owner.Name);

    public static Playtest IntoOwnClub(this Playtest game) =>
        (Generator.IsMyClub() ? game : game.TravelTo("MyClub")).BackToTheFloor();

    public static Playtest IntoEditor(this Playtest game) => game.IntoClub().IntoOwnClub().Use("EditButton");

    /// <summary>Clicks, and lets what opens come to rest.</summary>
    public static Playtest Use(this Playtest game, params string[] targets) =>
        targets.Aggregate(game, (_, target) => game.Click(target).Wait(0.7));

    public static Playtest Back(this Playtest game, int times = 1) =>
        Enumerable.Range(0, times).Aggregate(game, (_, _) => game.Key(Key.Escape).Wait(0.7));

    /// <summary>Drags from one cell of the paint board to another; columns and rows count from the bottom left.</summary>
    public static Playtest Stroke(this Playtest game, int column, int row, int toColumn, int toRow)
    {
        var board = game.Find("PaintBoard/Cells").Widget.ViewRect;
        var cell = board.Width / 16;
        return game.Drag(board.Left + (column + 0.5f) * cell, board.Bottom - (row + 0.5f) * cell,
            board.Left + (toColumn + 0.5f) * cell, board.Bottom - (toRow + 0.5f) * cell);
    }
}
