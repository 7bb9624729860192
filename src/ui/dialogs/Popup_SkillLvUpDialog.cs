/*
 * Shows one of two layouts in the same dialog: a single description for a skill to be acquired, or
 * the present and the next level with an arrow between them. Build makes both, and OnDialogBox
 * then fills them and shows the one that isLvUp picks, so Build has to come first. The OK button
 * carries the price and passes the answer to the callback.
 */
using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Dialogs;

/// <summary>Offers a skill, or its next level, for stars. Whether they suffice is for the caller to find.</summary>
public sealed class Popup_SkillLvUpDialog : Dialog
{
    private const int NowText = 4010;
    private const int NextText = 4011;

    private Image Thumbnail = null!;
    private Label descriptionText = null!;
    private Stack lvUpGroup = null!;
    /// <summary>
    /// Index 0 is the present level and index 1 the next. It is empty until Build, so OnDialogBox
    /// would fail on it earlier.
    /// </summary>
    private Label[] descriptionTexts = [];
    private ThickButton okButton = null!;
    private Label okButtonBottomText = null!;

    public void OnDialogBox(
        ShopData TargetData, bool isLvUp, int cost, string name, string description,
        string next_description, Action<DialogBoxResult>? result)
    {
        var sprites = UISpriteContainer.Current;
        (Title.Text, callback) = (name, result);
        Thumbnail.Picture = sprites.GetClubMenuSpriteAtlas().GetSprite(TargetData.SpriteAddress);
        (descriptionText.IsShown, lvUpGroup.IsShown) = (!isLvUp, isLvUp);
        (descriptionText.Text, descriptionTexts[0].Text, descriptionTexts[1].Text) = (description, description, next_description);
        okButton.Caption.Says(isLvUp ? TextId.LevelUp : TextId.Get);
        // Only the tone depends on the balance: at a cost of 50, 50 stars pass and 49 do not, yet
        // a click answers OK in both cases.
        okButton.Tone = sprites.GetButtonSprite(GameData.Instance.TotalStar.Value >= cost);
        okButtonBottomText.Text = $"{cost}";
    }

    protected override void Build()
    {
        base.Build();
        Thumbnail = Body.Showpiece(null, 140);
        descriptionText = Body.Paragraph();
        lvUpGroup = Body.Column(4).Named("Levels");
        var now = Level(NowText, Theme.QuietText, highlight: null);
        lvUpGroup.Icon(Icons.ArrowDown, 40);
        // Level adds its card to lvUpGroup as it is called, so the order of these calls sets the
        // order on screen: now, arrow, next.
        descriptionTexts = [now, Level(NextText, Theme.Text, Theme.Green)];

        okButton = Body.Answers().Button("OK").Width(340).OnClick(() => OnClick_Button(DialogBoxResult.OK));
        okButton.Content.Gap(6);
        okButton.Content.Icon(Icons.Star, 44);
        okButtonBottomText = okButton.Letter(okButton.Content, 32).Named("Price").FillHeight();
    }

    /// <summary>
    /// A highlight also replaces the colour of the heading, but not that of the returned
    /// description label.
    /// </summary>
    private Label Level(int heading, Color color, Color? highlight)
    {
        var row = lvUpGroup.Card("Level").FillWidth().FitHeight().With(card => card.Highlight = highlight)
            .Row(12).FillWidth().Pad(18, 16, 18, 20);
        row.Label(heading, Theme.Heading).FontSize(22).Tint(highlight ?? color).Width(72).OneLine();
        return row.Label("", Theme.Body).FontSize(22).Tint(color).FillWidth().AlignLeft();
    }
}
