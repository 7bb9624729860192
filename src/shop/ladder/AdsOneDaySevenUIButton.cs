using Zindora.Art;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ladder;

/// <summary>The side button that opens the ladder, with a mark while its next ad can be watched.</summary>
public sealed class AdsOneDaySevenUIButton(AdsOneDaySeven ladder, AdsModel adsModel, Widget alert) : Component
{
    private const double CheckSeconds = 1;

    /// <summary>Adds the ladder and its button. The ad keeps time on an object of its own, since both are often hidden.</summary>
    public static void Compose(UIController ui, SceneObject alwaysShown)
    {
        var adsModel = alwaysShown.Add(new AdsModel(AdsModel.AdsViewType.OneDaySeven));
        var ladder = ui.popup.Add("Ladder", new AdsOneDaySeven(adsModel));
        var button = ui.RightColumn.RoundButton("LadderButton", Icons.Ad, size: Hud.SideButton).OnClick(ladder.Show);
        button.With(new AdsOneDaySevenUIButton(ladder, adsModel, button.Badge("LadderBadge").Top(-4).Right(-4)));
    }

    public void Check() => alert.IsShown = !ladder.IsFinished && adsModel.IsReady;

    protected override void OnEnable() => Every(CheckSeconds, Check);
}
