using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop;

/// <summary>The button of an offer that trades an ad for a trial, and counts down to the next one.</summary>
/// <param name="timeToWait">The time until the next trial, in words; null when one can be had now.</param>
public sealed class TrialButton(Func<string?> timeToWait) : ThickButton(Tone.Cyan)
{
    private const float OfferWidth = 250;
    private const float OfferHeight = 100;
    private const float CaptionSize = 24;
    private const double RefreshSeconds = 0.1;

    /// <summary>Adds its partner, the button that takes the offer for good.</summary>
    public static ThickButton AddKeepButton(Widget answers) =>
        answers.Button("Keep").Size(OfferWidth, OfferHeight).With(button => button.Caption.FontSize(CaptionSize));

    protected override void Build()
    {
        base.Build();
        WithIcon(Icons.Ad, 56).Size(OfferWidth, OfferHeight).WithClickSound().OfflineCover().Caption.FontSize(CaptionSize);
    }

    protected override void OnEnable() => Every(RefreshSeconds, Redraw);

    private void Redraw()
    {
        var wait = timeToWait();
        Interactable = wait is null;
        Caption.Text = wait is null ? Texts.GetText(TextId.AdTrial) : $"{Texts.Line(TextId.AdTrial, 0)}\n{wait}";
    }
}
