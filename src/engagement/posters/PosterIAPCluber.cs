using Zindora.Core;
using Zindora.Ui;

namespace Zindora.Engagement.Posters;

/// <summary>Asks for the premium clubbers' poster when its panel opens, once the club has a small crowd.</summary>
public sealed class PosterIAPCluber : Component
{
    private const double DelaySeconds = 0.1;
    private const int SmallestCrowd = 3;

    protected override void OnEnable() => After(Wait.Seconds(DelaySeconds), StartPoster);

    private static void StartPoster()
    {
        if (GM.Current.CluberController.PurchasedCluberList.Count >= SmallestCrowd)
            UIController.Current.StartPoster();
    }
}
