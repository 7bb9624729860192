using Zindora.Art;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop;

/// <summary>The button of an offer that trades an ad for a trial, and counts down to the next one.</summary>
/// <param name="timeToWait">The time until the next trial, in words; null when one can be had now.</param>
public sealed class TrialButton(Func<string?> timeToWait) : ThickButton(Tone.Cyan)
{
    /// <summary>Two such buttons fill a popup's row of answers.</summary>
    public static readonly Vector2 OfferSize = new(250, 100);

    private const double RefreshSeconds = 0.1;

    public void Redraw()
    {
        var wait = timeToWait();
        Interactable = wait is null;
        Caption.Text = wait is null ? ShopText.Of(ShopText.AdTrial) : $"{ShopText.Line(ShopText.AdTrial, 0)}\n{wait}";
    }

    protected override void Build()
    {
        base.Build();
        Size = OfferSize;
        WithIcon(Icons.Ad, 56).WithClickSound().OfflineCover().Caption.FontSize(24);
    }

    protected override void OnEnable() => Every(RefreshSeconds, Redraw);
}
