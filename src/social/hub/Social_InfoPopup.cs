/*
 * Shows one row per rank with the diamonds a visit brings, and marks the player's own rank. Build
 * makes the rows and ShowRewards fills them from the social cache. That happens at each opening,
 * and again when the hub's request for the reward table is answered, so an open popup catches up.
 */
using Zindora.Art;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Social.Hub;

/// <summary>What a visit to a club of each rank is worth, the highest rank first.</summary>
public sealed class Social_InfoPopup() : Popup(TitleText)
{
    private const int TitleText = 5206;
    private const int AboutText = 5207;
    private const int LowestGradeText = 5208;

    private readonly List<(int Grade, Card Row, Label DiamondText)> rows = [];

    /// <summary>Shows question marks until the server has sent its table.</summary>
    public void ShowRewards()
    {
        var cache = GameData.Instance.SocialData;
        foreach (var (grade, row, diamondText) in rows)
        {
            diamondText.Text = cache.RewardData is { } table ? $"X {table.GetRewardValue(grade)}" : "?";
            // Without a cached profile the right side is null, which equals no grade, so no row is
            // marked.
            row.Highlight = grade == cache.MySocialData?.RankGrade ? Theme.Gold : null;
        }
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide).Body.Paragraph(AboutText).FontSize(24);
        var table = Body.Column(8);
        for (var grade = SocialRules.Grades - 1; grade >= 0; grade--)
        {
            var card = table.Card($"Grade{grade}").Height(84);
            var row = card.Row(14).Fill().Pad(14, 0, 16, 4);
            row.Icon(UISpriteContainer.Current.GetSocialRankIconSprite(grade), 68);
            // The rank names must have consecutive text ids, lowest rank first: grade 0 reads 5208
            // and grade 2 reads 5210.
            row.Label(LowestGradeText + grade, Theme.Heading).FillWidth().AlignLeft().OneLine();
            row.Icon(Icons.Diamond, 44);
            rows.Add((grade, card, row.Label("", Theme.Heading).Named("Reward").Tint(Theme.Cyan).Width(64).AlignLeft().OneLine()));
        }
    }

    protected override void OnEnable() => ShowRewards();
}
