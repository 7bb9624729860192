/*
 * Offers a fever and sets its price from the saved count of today's fevers. Refresh redraws the
 * button from that count while the popup is enabled, and a click reads the count again before
 * acting. Both the free way and the ad way end in TakeFever, which raises the count, starts the
 * countdown and closes the popup.
 */
using Zindora.Art;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop.Ads;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Events;

/// <summary>The fever offer: one a day for free, then two more for an ad each.</summary>
public sealed class Christmas2018_Popup() : Popup(TitleText)
{
    private const int TitleText = 5450;
    private const int DescriptionText = 5451;
    private const int NextFeverText = 735;
    private const int AdFeverText = 736;
    private const int AdFevers = 2;
    private const double RefreshSeconds = 0.1;

    private AdsModel adsModel = null!;
    private ThickButton okButton = null!;

    private static int FeversToday => Saved.GetInt(SaveKey.ChristmasFeverCount);
    private static bool IsFree => FeversToday == 0;
    private static bool IsForAnAd => FeversToday is > 0 and <= AdFevers;

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        adsModel = Owner.Add(new AdsModel(AdsModel.AdsViewType.Event));
        var stage = Body.Showpiece(Pictures.Get("events/christmas"), 240, hasRays: true).Parent!;
        stage.Icon(Icons.Fever, 96).At(150, -60).Turned(-10);
        stage.Icon(Icons.Gift, 96).At(-150, -60).Turned(10);
        Body.Paragraph().Says(DescriptionText, Christmas2018_Manager.FeverSeconds);
        okButton = Body.Answers().Button("OK").WithIcon(Icons.Ad).Size(400, 96).OnClick(OnClick_OkButton);
    }

    protected override void OnEnable() => Every(RefreshSeconds, Refresh);

    private void Refresh()
    {
        okButton.Icon.IsShown = IsForAnAd;
        okButton.Interactable = IsFree || IsForAnAd;
        // With a count of 0 the fever is free. Counts 1 and 2 show (0/2) and (1/2), as the free
        // one is subtracted, and from 3 on the caption is the time left until midnight.
        okButton.Caption.Text = IsFree ? Texts.GetText(TextId.Fever)
            : IsForAnAd ? $"{Texts.GetText(AdFeverText)}({FeversToday - 1}/{AdFevers})"
            : $"{Texts.GetText(NextFeverText)}\n{TimeText.LongClock(Generator.GetRemainMidnightTime())}";
    }

    private void OnClick_OkButton()
    {
        if (IsFree)
        {
            // Only the free fever raises this total, which DayEventChecker compares with its
            // maximum; fevers for an ad leave it alone.
            Saved.Set(SaveKey.ChristmasCount, Saved.GetInt(SaveKey.ChristmasCount) + 1);
            TakeFever();
        }
        else if (IsForAnAd)
        {
            // The count goes up in the ad's callback and not at the click, so until then the offer
            // stays at the same step.
            adsModel.ViewStart(_ => TakeFever());
        }
    }

    private void TakeFever()
    {
        Saved.Set(SaveKey.ChristmasFeverCount, FeversToday + 1);
        Christmas2018_Manager.Current.StartFeverTime();
        Hide();
    }
}
