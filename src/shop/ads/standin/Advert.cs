namespace Zindora.Shop.Ads.StandIn;

/// <summary>An advert for something that does not exist. Its four texts have ids in a row.</summary>
/// <param name="Customer">The figure who swears by it.</param>
public sealed record Advert(string Product, string Customer, int BrandText, int Sky, int Ground)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("adverts/left_shoes", "p01_char_sp_05", 4610, 0x38C4EE, 0x2A4FC4),
        new("adverts/glitter_spray", "p03_char_ext_06", 4614, 0xFF6FB0, 0x7A2BC4),
        new("adverts/silent_kazoo", "p02_char_ext_03", 4618, 0x3DDC9C, 0x0E7A8A),
        new("adverts/instant_ice", "p02_char_sp_02", 4622, 0xFFB03D, 0xE0483C),
        new("adverts/duck_insurance", "p04_char_ext_01", 4626, 0x6FB8FF, 0x4630A6),
        new("adverts/nap_hat", "p01_char_ext_05", 4630, 0x9880FA, 0x2C1C73),
    ];

    public int SloganText => BrandText + 1;
    public int QuoteText => BrandText + 2;
    public int SmallPrintText => BrandText + 3;
}
