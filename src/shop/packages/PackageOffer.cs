/*
 * Holds the fixed table of package offers and hands one out by the type of a field package.
 * Contents and effect are functions, not strings, so their texts are looked up when the popup asks
 * and not when the table is built. Three offers join three names and describe an effect of their
 * own; the two for the own club come from one helper that sets their diamonds and leaves the
 * effect empty.
 */
using Zindora.Art.Shapes;
using Zindora.Core.Text;
using Zindora.Shop.Panel;

namespace Zindora.Shop.Packages;

/// <summary>How a package presents itself: its box, and its words in the offer popup.</summary>
/// <param name="Effect">Empty for a package whose contents speak for themselves.</param>
public sealed record PackageOffer(string Id, string Model, int NameText, Func<string> Contents, Func<string> Effect, int Sale)
{
    public const int SurpriseItems = 3;

    private const int HappyTapText = 397;
    private const int StarPassText = 399;
    private const int StarsText = 405;
    private const int FirstBartenderText = 782;
    private const int RestedFingersText = 807;
    private const int FirstHostText = 816;
    private const int SecondHostText = 818;
    private const int SecondBartenderText = 820;
    private const int EasyNightText = 829;
    private const int EasyNightEffectText = 830;
    private const int OpenBarText = 831;
    private const int OpenBarEffectText = 832;
    private const int GuestListText = 833;
    private const int GuestListEffectText = 834;
    private const int GrandOpeningText = 902;
    private const int FreshPaintText = 903;
    /// <summary>
    /// Being private, it feeds only the effect texts of two packages below; changing it alters the
    /// words and nothing else.
    /// </summary>
    private const int PairDiscount = 25;

    /// <summary>In the order of <see cref="FieldPackageProduct.Type"/>.</summary>
    private static readonly PackageOffer[] All =
    [
        new("shop_sale_pack_set_01", "package_easy_night", EasyNightText,
            Sum(HappyTapText, RestedFingersText, StarsText),
            () => Texts.GetText(EasyNightEffectText), Sale: 75),
        new("shop_club_manager_pack_set_01", "package_open_bar", OpenBarText,
            Sum(FirstBartenderText, SecondBartenderText, StarPassText),
            () => Texts.Format(OpenBarEffectText, PairDiscount, StarPass.DailyStars), Sale: 70),
        new("shop_club_manager_pack_set_02", "package_guest_list", GuestListText,
            Sum(FirstHostText, SecondHostText, StarsText),
            () => Texts.Format(GuestListEffectText, PairDiscount), Sale: 65),
        ForOwnClub("shop_myclub_pack_set_01", "package_grand_opening", GrandOpeningText, diamonds: 777),
        ForOwnClub("shop_myclub_pack_set_02", "package_fresh_paint", FreshPaintText, diamonds: 333),
    ];

    /// <summary>
    /// Asked for once, as the offer is built, so each opening of the popup gets the same picture.
    /// </summary>
    public Picture Icon { get; } = ModelShots.Of(Model, () => ModelObjects.Create(Model));

    /// <summary>What a package for the own club pays.</summary>
    public int Diamonds { get; private init; }

    /// <summary>
    /// The type's number is the index, so a new type needs its row at the same place in the table;
    /// a number outside it throws.
    /// </summary>
    public static PackageOffer Of(FieldPackageProduct.Type type) => All[(int)type];

    public static string CountDiamonds(int diamonds) => $"{Texts.GetText(TextId.Diamonds)} x {diamonds}";

    private static Func<string> Sum(int first, int second, int third) =>
        () => $"{Texts.GetText(first)} + {Texts.GetText(second)}\n+ {Texts.GetText(third)}";

    /// <summary>
    /// With 777 diamonds the contents read as the name of diamonds x 777 plus the surprise item x
    /// 3. Only this helper sets Diamonds, so it stays 0 for the other offers.
    /// </summary>
    private static PackageOffer ForOwnClub(string id, string model, int name, int diamonds) =>
        new(id, model, name,
            () => $"{CountDiamonds(diamonds)} + {Texts.GetText(TextId.SurpriseItem)} x {SurpriseItems}",
            () => "", Sale: 70)
        {
            Diamonds = diamonds,
        };
}
