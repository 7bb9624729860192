using Zindora.Art.Shapes;
using Zindora.Core.Text;
using Zindora.Shop.Panel;

namespace Zindora.Shop.Packages;

/// <summary>How a package presents itself: its box, and its words in the offer popup.</summary>
/// <param name="Effect">Empty for a package whose contents speak for themselves.</param>
public sealed record PackageOffer(string Id, string Model, int NameText, Func<string> Contents, Func<string> Effect, int Sale)
{
    public const int SurpriseItems = 3;

    private const int PairDiscount = 25;

    /// <summary>In the order of <see cref="FieldPackageProduct.Type"/>.</summary>
    private static readonly PackageOffer[] All =
    [
        new("shop_sale_pack_set_01", "package_easy_night", 829, Sum(397, 807, 405), () => Texts.GetText(830), Sale: 75),
        new("shop_club_manager_pack_set_01", "package_open_bar", 831, Sum(782, 820, 399),
            () => Texts.Format(832, PairDiscount, StarPass.DailyStars), Sale: 70),
        new("shop_club_manager_pack_set_02", "package_guest_list", 833, Sum(816, 818, 405), () => Texts.Format(834, PairDiscount), Sale: 65),
        ForOwnClub("shop_myclub_pack_set_01", "package_grand_opening", 902, diamonds: 777),
        ForOwnClub("shop_myclub_pack_set_02", "package_fresh_paint", 903, diamonds: 333),
    ];

    public Picture Icon { get; } = ModelShots.Of(Model, () => ModelObjects.Create(Model));

    /// <summary>What a package for the own club pays.</summary>
    public int Diamonds { get; private init; }

    public static PackageOffer Of(FieldPackageProduct.Type type) => All[(int)type];

    public static string CountDiamonds(int diamonds) => $"{Texts.GetText(TextId.Diamonds)} x {diamonds}";

    private static Func<string> Sum(int first, int second, int third) =>
        () => $"{Texts.GetText(first)} + {Texts.GetText(second)}\n+ {Texts.GetText(third)}";

    private static PackageOffer ForOwnClub(string id, string model, int name, int diamonds) =>
        new(id, model, name, () => $"{CountDiamonds(diamonds)} + {Texts.GetText(TextId.SurpriseItem)} x {SurpriseItems}", () => "", Sale: 70)
        {
            Diamonds = diamonds,
        };
}
