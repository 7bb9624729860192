/*
 * Shows one package offer and reports once how it ended. Build lays out the widgets, SetData fills
 * them from the offer and keeps the callback, and a timer rewrites the time left while the popup
 * is enabled. Taking the offer reports success, runs the purchase and shows a message, after which
 * the popup hides; if it is disabled before that, it reports failure. SetData has to run after
 * Build, which makes the widgets, and before the timer's first tick, which reads the package.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Packages;

/// <summary>The offer inside a box: what it holds, how long it lasts, and the button that takes it.</summary>
public sealed class Popup_PackageProduct() : Popup(default)
{
    private const int EndsInText = 828;
    private const int EffectTitleText = 4644;
    private const int SaleUnitText = 4648;
    private const double RefreshSeconds = 0.1;

    private Label timeText = null!;
    private Image iconImage = null!;
    private Label productNameText = null!;
    private Widget effect = null!;
    private Label effectDescriptionText = null!;
    private Label saleText = null!;
    private FieldPackageProduct packageModel = null!;
    /// <summary>
    /// Null once a result has been reported, which also marks the offer as settled.
    /// </summary>
    private Action<Result>? iapResultCallback;

    public enum Result
    {
        Success = 0,
        Failed = 1,
    }

    public static ProductData GetProductData(FieldPackageProduct product)
    {
        var offer = PackageOffer.Of(product.type);
        return new(Texts.GetText(offer.NameText), offer.Id);
    }

    public void SetData(FieldPackageProduct _packageModel, Action<Result> _iapResultCallback)
    {
        (packageModel, iapResultCallback) = (_packageModel, _iapResultCallback);
        var offer = PackageOffer.Of(packageModel.type);
        Title.Says(offer.NameText);
        iconImage.Picture = offer.Icon;
        productNameText.Text = offer.Contents();
        effectDescriptionText.Text = offer.Effect();
        // Own-club packages have an empty effect, and without this their box would show a title
        // with nothing under it.
        effect.IsShown = effectDescriptionText.Text.Length > 0;
        saleText.Text = $"{offer.Sale}";
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        timeText = Body.Pill("TimeLeft", Icons.Clock).Label;
        iconImage = Body.Showpiece(null, 230, hasRays: true);
        var sticker = iconImage.Parent!.Add("Sale", new Slab { Tone = Tone.Red, Radius = 64 })
            .Size(128).Right(10).Top(10).Floating().Turned(-10);
        saleText = sticker.Label("", Tone.Red.Lettering).FontSize(46).CentreY(26);
        sticker.Label(SaleUnitText, Tone.Red.Lettering with { Size = 20, LineHeight = 1 }).Size(104, 48).CentreY(-18);
        productNameText = Body.Label("", Theme.Heading).Named("Contents").FontSize(24).Tint(Theme.Gold).FillWidth();

        effect = Body.Well("Effect").FillWidth().FitHeight();
        var lines = effect.Column(4).Pad(16, 14);
        lines.Label(EffectTitleText, Theme.Quiet).FillWidth();
        effectDescriptionText = lines.Label("", Theme.Body).FillWidth();
        Body.Label(TextId.Free, Theme.Title).Named("Price").Tint(Theme.Green);
        Body.Button("Keep", TextId.Get).Width(340).OnClick(Confirm);
    }

    protected override void OnEnable() => Every(RefreshSeconds, SetTimeText);

    /// <summary>
    /// Also runs when the popup hides after a purchase, but by then the callback is gone and the
    /// failure reaches nobody.
    /// </summary>
    protected override void OnDisable()
    {
        GameController.DontBackBtn = false;
        Report(Result.Failed);
    }

    private void SetTimeText() =>
        timeText.Text = $"{Texts.GetText(EndsInText)} [{TimeText.LongClock(Generator.GetRemainTime(packageModel.endtime.Value))}]";

    private void Report(Result result)
    {
        // The field is emptied before the call, so a callback that closes the popup cannot bring
        // on a second report from OnDisable.
        var callback = iapResultCallback;
        iapResultCallback = null;
        callback?.Invoke(result);
    }

    private void Confirm()
    {
        // A second press while the message is up finds no callback, and so does not run the
        // purchase again.
        if (iapResultCallback is null)
            return;
        Report(Result.Success);
        var product = GetProductData(packageModel);
        var show = FieldPackageProductManager.Current.AfterPurchase(packageModel, product);
        // Stays set while the message is open; OnDisable clears it when the popup hides.
        GameController.DontBackBtn = true;
        UIController.Current.Tell(TextId.Purchased, product.Name, iconImage.Picture, () =>
        {
            // The popup goes first, and only then runs what AfterPurchase handed back.
            Hide();
            show();
        });
    }
}
