/*
 * Fills a card with a skill's picture, name and description, and throws confetti on each showing.
 * SetData writes straight into the widgets that Build makes, so Build has to come first; no model
 * is kept, and the button merely hides the card.
 */
using Zindora.Core.Text;
using Zindora.Economy.Skills;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>The card of a skill that the DJ has just become able to learn.</summary>
public sealed class PopupNewSkill() : Announcement(TitleText)
{
    private const int TitleText = 4036;
    private const int WhereText = 4037;

    private Image iconImage = null!;
    private Label nameText = null!;
    private Label descriptionText = null!;

    public void SetData(Skill model)
    {
        iconImage.Picture = UISpriteContainer.Current.GetClubMenuSpriteAtlas().GetSprite(model.ShopData.SpriteAddress);
        nameText.Says(model.ShopData.Name);
        // The skill's own values go in as arguments to the description's text.
        descriptionText.Says(model.ShopData.Description, model.Descriptions);
    }

    protected override void Build()
    {
        base.Build();
        iconImage = Body.Showpiece(null, 176, hasRays: true);
        nameText = Headline();
        descriptionText = Body.Paragraph();
        Body.Label(WhereText, Theme.Quiet).FillWidth();
        Body.Answers().Button("OK", TextId.OK).OnClick(Hide);
    }

    protected override void OnEnable() => Confetti.Play();
}
