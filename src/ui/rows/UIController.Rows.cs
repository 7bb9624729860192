/*
 * Fills the menu's skill, cocktail and clubber lists, and asks before stars are spent.
 * BuyPanelCreate walks the game's collections and hands AddRow a factory for each entry, which
 * pairs a plain row view with the presenter that drives it. The normal clubbers have a list of
 * their own kind, kept in cluberList.
 */
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Shop.Boosters;
using Zindora.Shop.Panel;
using Zindora.Ui.Absence;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;
using Zindora.Ui.Rows;

namespace Zindora.Ui;

// What the menu's lists hold.
public sealed partial class UIController
{
    public const float RowSpacing = 8;

    private const int SpendStarsQuestionText = 563;

    /// <summary>
    /// Null until BuyPanelCreate has run.
    /// </summary>
    public RecyclingList cluberList { get; private set; } = null!;

    /// <summary>Has the player confirm a price in stars.</summary>
    public void AskToSpendStars(int stars, Action spend) => OnDialogBox(Texts.GetText(TextId.SpendStars),
        Texts.Format(SpendStarsQuestionText, stars), DialogBoxButtons.OKCancel, When(DialogBoxResult.OK, spend), DialogPicture.Stars);

    /// <summary>
    /// The row is made first, since the presenter needs it, and the presenter is then attached to
    /// that same row.
    /// </summary>
    private static void AddRow(Widget list, string name, Func<UIBuyPanel, Component> presenter) =>
        UIBuyPanel.AddTo(list, name).With(row => row.With(presenter(row)));

    private void BuyPanelCreate()
    {
        var skills = SkillManager.Current.SkillList;
        // The first skill must be a Skill_DJ: the cast throws on another type, and the index on an
        // empty list.
        AddRow(skillContent, "DJRow", row => new UIBuyDJPresenter(row, (Skill_DJ)skills[0]));
        AddRow(skillContent, "DoubleTapRow", row => new UIDoubleMultiplePresenter(row, UIDoubleMultiplePresenter.Type.Tap));
        // Skips the first skill, which already has its DJ row; the double tap row stands between
        // that and the rest.
        foreach (var skill in skills.Skip(1))
            AddRow(skillContent, $"{skill.Type}", row => new UIBuySkillPresenter(row, skill));

        AddRow(cocktailContent, "AbsenceAddTimeRow", row => new UIAbsenceAddTimePresenter(row));
        AddRow(cocktailContent, "DoubleSecRow", row => new UIDoubleMultiplePresenter(row, UIDoubleMultiplePresenter.Type.Sec));
        foreach (var cocktail in GameData.Instance.CocktailList)
            AddRow(cocktailContent, $"Cocktail{cocktail.ShopData.Index}", row => new UIBuyCocktailPresenter(row, cocktail));

        cluberList = CluberList.AddTo(cluberNormalPanel);
        var premiumContent = cluberIAPPanel.List("PremiumList", RowSpacing).Content.Pad(0, 0, 0, Theme.Spacing);
        cluberIAPPanel.With(new UIShopPanelInit(premiumContent, ShopType.ClubManager));
        foreach (var premium in GameData.Instance.IAPCluberList)
            AddRow(premiumContent, $"Premium{premium.ShopData.Index}", row => new UIBuyIAPCluberPresenter(row, premium));
    }
}
