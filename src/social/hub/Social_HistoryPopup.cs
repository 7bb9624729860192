/*
 * Lists the news entries held in the social cache and fetches nothing itself. The hub fetches them
 * and calls UpdateHistoryList when they arrive.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Social.Lists;
using Zindora.Ui.Kit;

namespace Zindora.Social.Hub;

/// <summary>What other players have done in and for the player's club.</summary>
public sealed class Social_HistoryPopup() : Popup(TitleText)
{
    private const int TitleText = 5203;
    private const int NoHistoryText = 5204;

    private RecyclingList historyScrollRect = null!;
    private Widget noHistory = null!;

    public void UpdateHistoryList() => historyScrollRect.Refill(GameData.Instance.SocialData.HistoryModels, noHistory);

    protected override void Build()
    {
        base.Build();
        Tall(760).OnClose(Hide);
        var page = Body.Box("Page").FillHeight();
        (historyScrollRect, noHistory) = (ScrollRowSource.History(page), page.EmptySign(Icons.Bell, NoHistoryText));
    }

    protected override void OnEnable()
    {
        // The hub clears the entries' IsNew only after it has called Show, so a refill made during
        // Show still finds the new ones marked.
        UpdateHistoryList();
        GameController.TrackingLogEvent("open_myclub_news");
    }
}
