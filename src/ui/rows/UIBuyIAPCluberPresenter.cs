using Zindora.Art;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop.Premium;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>A premium clubber's row. It only tells of the clubber; the deal is made in the popup that it opens.</summary>
public sealed class UIBuyIAPCluberPresenter(UIBuyPanel row, IAPCluberModel model) : RowPresenter(row)
{
    private const int DetailsText = 802;
    private const int HiredText = 804;
    private const int OnTrialText = 815;
    private const int PremiumChapter = 0;
    private const double TickSeconds = 0.2;

    private Routine? ticking;

    protected override void OnCreate()
    {
        view.IconImage.Picture = Sprites.GetCluberSprite(PremiumChapter, model.ShopData.SpriteAddress);
        view.IconTile.Tint(Theme.Cyan.Darker(0.2f));
        view.CurrencyType = CurrencyType.InApp;

        // Narrow, so that a trial's time goes on a second line and leaves the name its room.
        view.TopRightText.FontSize(17).Width(92).Height(40).AlignRight().Wraps = true;
        view.BuyButton.OnClick(() => UIController.Current.OnPopup_IAPCluber(model, Redraw));
    }

    protected override void OnEnable() => Redraw();

    protected override void Redraw()
    {
        var isOwned = model.IsPurchased();
        view.TopText.Text = Texts.GetText(model.ShopData.Name).Colored(NameColor);
        view.BottomText.Text = model.DescribeSkill();
        view.BuyButton.Tone = isOwned ? Tone.Quiet : Tone.Green;
        view.SetShopBuyButton(isOn: true, "", isOwned ? DetailsText : TextId.WatchAd);
        view.ShowButtonIcon(isOwned ? Icons.Info : Icons.Ad);

        ticking?.Stop();
        view.TopRightText.IsShown = model.IsOnField();
        view.TopRightText.Text = isOwned ? $"({Texts.GetText(HiredText)})" : "";
        if (model.State == Table_IAPCluber.StateType.Experience)
            ticking = Run(SetTimeText());
    }

    private IEnumerator<Wait> SetTimeText()
    {
        while (Generator.GetRemainTime(model.ExperienceEndTime) is var left && left > TimeSpan.Zero)
        {
            // Never the hours, which a clock set back can add: they would crowd out the name.
            view.TopRightText.Text = $"({Texts.GetText(OnTrialText)} ({left.Minutes:00}:{left.Seconds:00}))";
            yield return Wait.Seconds(TickSeconds);
        }
        view.TopRightText.Text = "";
    }
}
