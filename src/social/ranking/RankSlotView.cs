/*
 * Draws one place of a ranking, for two users. RankSlotPresenter binds a list row to a whole entry
 * through SetDefaultData, while Popup_Ranking fills the player's own row in two steps, SetMyData
 * for the profile and SetRankNum for the place, because only the place depends on the tab.
 */
using Zindora.Social.Lists;
using Zindora.Social.Models;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Social.Ranking;

/// <summary>One place of the arcade ranking. The first three wear a crown.</summary>
public sealed class RankSlotView : Card
{
    /// <summary>
    /// Public because the ranking lists and the own row under them take the same height.
    /// </summary>
    public const float RowHeight = 88;
    private const int Crowns = 3;

    private Image crown = null!;
    private Label RankNumText = null!;
    private Image Icon = null!;
    private Label NicknameText = null!;
    private Label ScoreText = null!;
    private Label TagText = null!;

    public void SetDefaultData(GameRankigModel model)
    {
        SetRankNum(model.RankNum);
        SetData(model.IconNum, model.GetNickName(), model.Tag, model.Score);
    }

    public void SetMyData(int iconNum, string nickName, int score) => SetData(iconNum, nickName, SocialModel.GetTag(), score);

    public void SetRankNum(int rankNum)
    {
        // Places count from 1; 0 stands for a player who is not on the board.
        RankNumText.Text = rankNum > 0 ? $"{rankNum}" : "-";
        // Crown sprites count from 0, so places 1 to 3 ask for 0 to 2. Any other place sets null,
        // which takes off the crown that a recycled row wore before.
        crown.Picture = rankNum is > 0 and <= Crowns ? UISpriteContainer.Current.GetCrownSprite(rankNum - 1) : null;
        RankNumText.CentreY(crown.Picture is null ? 0 : -10);
    }

    protected override void Build()
    {
        var row = this.Row(12).Fill().Pad(10, 0, 20, 4);
        crown = row.Icon(null, 62).Named("Crown");
        // A child of the crown's image, so the number lies on the crown; SetRankNum shifts it by
        // -10 when there is a picture and centres it when there is none.
        RankNumText = crown.Label("-", Theme.Outlined).Named("Place").OneLine().FillWidth();
        Icon = row.Icon(null, 66);
        var words = row.Column().FillWidth();
        NicknameText = words.NameLabel().FillWidth();
        TagText = words.Label("", Theme.Quiet).Plain().OneLine().FillWidth().AlignLeft();
        ScoreText = row.Label("", Theme.Outlined with { Size = 32, Color = Theme.Gold }).Named("Score").OneLine().Width(104).AlignRight();
    }

    private void SetData(int iconNum, string nickName, string tag, int score)
    {
        Icon.Picture = UISpriteContainer.Current.GetSocialProfileIconSprite(iconNum);
        (NicknameText.Text, TagText.Text, ScoreText.Text) = (nickName, $"({tag})", $"{score}");
        // The own row gets this same tag from SetMyData, so it is gold as well as the player's
        // entry in a list.
        Highlight = tag == SocialModel.GetTag() ? Theme.Gold : null;
    }
}

/// <summary>Binds a row of a ranking to its entry.</summary>
public sealed class RankSlotPresenter(RankSlotView view) : Component, ISlotPresenter<GameRankigModel>
{
    public void Refresh(GameRankigModel model) => view.SetDefaultData(model);
}
