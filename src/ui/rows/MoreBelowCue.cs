using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>Points down the clubber list while the celebrities at its head hide every guest who could be invited.</summary>
public sealed class MoreBelowCue(RecyclingList list) : Widget
{
    private const float ScrollSpeed = 2400;
    private const float CueWidth = 100;

    private ThickButton button = null!;

    private bool IsAtCelebrities => list.Offset < UIBuyPanel.RowHeight * 2;

    private static bool HasGuestsLeft => GameData.Instance.SortedCluberList.ElementAtOrDefault(Global.MaxSelebCnt)
        is { ShopData.PurchaseState.Value: not PurchaseState.Purchased };

    protected override void Build()
    {
        // Over the pictures, since a description of any length may reach the middle.
        this.Size(CueWidth, 48).Left(UIBuyPanel.PictureCentre - CueWidth / 2).Bottom(8).Floating();
        button = this.Button("MoreGuests").Fill().WithIcon(Icons.Clubber, 36).Hidden()
            .OnClick(() => list.ScrollToCell(Global.MaxSelebCnt, ScrollSpeed));
        button.Caption.Hide();
        button.Content.Icon(Icons.ArrowDown, 32);
        button.TweenY(6, 0.45f).Eased(Ease.InOutSine).BackAndForth();
    }

    protected override void OnUpdate() => button.IsShown = IsAtCelebrities && HasGuestsLeft;
}
