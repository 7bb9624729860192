/*
 * Lays out an advert's page once, in Build, and refills the same widgets at each Present. Present
 * also restarts the clock in seconds, from which OnUpdate works out the movement of the product
 * and the customer. Draw paints the background in the colours of the advert that Present stored.
 */
using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ads.StandIn;

/// <summary>An advert's page: the brand, the product, a slogan, a happy customer and the small print.</summary>
public sealed class AdvertView : Widget
{
    private const float RockDegrees = 5;

    /// <summary>
    /// Set from the start, so that Draw has colours before the first Present.
    /// </summary>
    private Advert advert = Advert.All[0];
    private Label brand = null!;
    private Image product = null!;
    private Label slogan = null!;
    private Widget testimonial = null!;
    private Image customer = null!;
    private Label quote = null!;
    private Label smallPrint = null!;
    private float seconds;

    /// <summary>Shows an advert; the customer speaks up after <paramref name="quoteDelay"/> seconds.</summary>
    public void Present(Advert shown, double quoteDelay)
    {
        (advert, seconds) = (shown, 0);
        brand.Says(shown.BrandText);
        slogan.Says(shown.SloganText);
        quote.Says(shown.QuoteText);
        smallPrint.Says(shown.SmallPrintText);
        product.Picture = Pictures.Get(shown.Product);
        customer.Picture = Pictures.Get(shown.Customer);
        // The view is reused, so the testimonial of the advert before may still be showing; it
        // must go before its delayed return.
        testimonial.Hide();
        After(Wait.Seconds(quoteDelay), testimonial.Show);
    }

    protected override void Build()
    {
        this.Clipped();
        this.Sunburst(1100, Color.White).At(0, 130).Faded(0.8f);
        brand = this.Label("", Theme.Huge with { Size = 64, Outline = 6 }).Named("Brand").Top(110).Size(580, 110).OneLine().Turned(3)
            .With(new PopOpen(0.3f, 0.8f));
        product = this.Image().Named("Product").Size(390).At(0, 140).With(new PopOpen(0.2f, 1));
        slogan = this.Label("", Theme.Title).Named("Slogan").Tint(Tone.Gold.Light).Size(570, 110).At(0, -115);

        testimonial = this.Box("Testimonial").Size(600, 300).Bottom(90).With(new PopOpen(0.4f, 0.7f));
        customer = testimonial.Image().Size(225, 300).Left(0);
        // The bubble's tail: a square turned into a diamond about 57 wide, centred at 232. The
        // bubble starts at 600 - 12 - 364 = 224, so some 20 units of the corner stick out towards
        // the customer.
        testimonial.Plate(Theme.Text, radius: 6).Size(40).Left(212).CentreY(10).Turned(45);
        var bubble = testimonial.Plate(Theme.Text, radius: 32).Size(364, 160).Right(12).CentreY(20);
        quote = bubble.Label("", Theme.Heading with { Color = Theme.Ink }).Named("Quote").Fill(20);

        var foot = this.Plate(Theme.Ink.WithAlpha(0.55f)).Height(84).Bottom();
        smallPrint = foot.Label("", Theme.Small).Named("SmallPrint").Fill().Pad(24, 8);
    }

    protected override void OnUpdate()
    {
        seconds += (float)World.StepSeconds;
        // Rocks between -5 and 5 degrees, one full swing in about 1.6 seconds.
        product.Turned(RockDegrees * MathF.Sin(seconds * 4));
        // The absolute value turns the wave into hops: the offset runs from 0 to 14 and back in
        // about half a second, never below 0.
        customer.CentreY(14 * MathF.Abs(MathF.Sin(seconds * 6)));
    }

    // Larger than the view, so that the corners lie outside it.
    protected override void Draw(Painter painter) => painter.Rounded(Area.Inset(-4), 2, advert.Sky, advert.Ground);
}
