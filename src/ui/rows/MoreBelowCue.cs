using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>Points down the clubber list while the celebrities at its head hide every guest who could be invited.</summary>
public sealed class MoreBelowCue(RecyclingList list) : Widget
{
    private const float ScrollSpeed = 2400;
    private const float CueWidth = 38;
    private const float CueHeight = 92;

    private ThickButton button = null!;

    private bool IsAtCelebrities => list.Offset < UIBuyPanel.RowHeight * 2;

    private static bool HasGuestsLeft => GameData.Instance.SortedCluberList.ElementAtOrDefault(Global.MaxSelebCnt)
        is { ShopData.PurchaseState.Value: not PurchaseState.Purchased };

    protected override void Build()
    {
        // In the gutter of the scroll bar, standing up: a description of any length may reach the middle, and a picture is a face.
        this.Size(CueWidth, CueHeight).Right(-12).Bottom(8).Floating();
        button = this.Button("MoreGuests").Fill().Hidden().OnClick(() => list.ScrollToCell(Global.MaxSelebCnt, ScrollSpeed));
        button.Content.Hide();
        var icons = button.Face.Column(0).Fill();
        icons.Icon(Icons.Clubber, 30);
        icons.Icon(Icons.ArrowDown, 28);
        button.TweenY(6, 0.45f).Eased(Ease.InOutSine).BackAndForth();
    }

    protected override void OnUpdate() => button.IsShown = IsAtCelebrities && HasGuestsLeft;
}
