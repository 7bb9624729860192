using Zindora.Ui.Kit;

namespace Zindora.Shop.Ads.StandIn;

/// <summary>An advert for something that does not exist. Its four texts have ids in a row.</summary>
/// <param name="Customer">The figure who swears by it.</param>
public sealed record Advert(string Product, string Customer, int BrandText, Color Sky, Color Ground)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("adverts/left_shoes", "p01_char_sp_05", 4610, Color.Hex(0x38C4EE), Color.Hex(0x2A4FC4)),
        new("adverts/glitter_spray", "p03_char_ext_06", 4614, Color.Hex(0xFF6FB0), Color.Hex(0x7A2BC4)),
        new("adverts/silent_kazoo", "p02_char_ext_03", 4618, Color.Hex(0x3DDC9C), Color.Hex(0x0E7A8A)),
        new("adverts/instant_ice", "p02_char_sp_02", 4622, Color.Hex(0xFFB03D), Color.Hex(0xE0483C)),
        new("adverts/duck_insurance", "p04_char_ext_01", 4626, Color.Hex(0x6FB8FF), Tone.Quiet.Lip),
        new("adverts/nap_hat", "p01_char_ext_05", 4630, Tone.Quiet.Light, Tone.Quiet.Ink),
    ];

    public int SloganText => BrandText + 1;
    public int QuoteText => BrandText + 2;
    public int SmallPrintText => BrandText + 3;
}
