/*
 * Lays out a history row and fills it from a model. Build creates the widgets that SetDefaultData
 * writes to on each binding, so it has to run first. The follow button is only laid out here; the
 * presenter that holds the view decides when it shows and what a click does.
 */
using Zindora.Art;
using Zindora.Economy;
using Zindora.Engine.Text;
using Zindora.Protocol;
using Zindora.Social.Models;
using Zindora.Ui.Kit;

namespace Zindora.Social.Lists;

/// <summary>The row of one thing that another player did.</summary>
public sealed class HistorySlotView : Card
{
    private const int FollowText = 893;
    private const int GiftText = 894;
    private const int PlayText = 895;
    private const int HighScoreText = 896;

    private Badge NewMark = null!;
    private Image Icon = null!;
    private Label HistoryText = null!;
    private Image RankImage = null!;
    private Label TimeText = null!;

    public ThickButton AddButton { get; private set; } = null!;

    /// <summary>The text that tells of an action; 0 for an unknown one.</summary>
    public static int GetActionNum(string action) => action switch
    {
        ConstHistory.Follow => FollowText,
        ConstHistory.GetPoint => GiftText,
        ConstHistory.MiniGamePlay => PlayText,
        ConstHistory.MiniGameHighScore => HighScoreText,
        _ => 0,
    };

    public void SetDefaultData(SocialHistoryModel model)
    {
        Icon.ShowIconOf(model);
        RankImage.ShowRankOf(model);
        // The nickname is escaped first and highlighted after, so markup that a player put in a
        // name is not read as such, while the highlight's own still is. An action of GetPoint, for
        // example, says text 894 with that name as its argument.
        HistoryText.Says(GetActionNum(model.Action), Theme.Highlighted(Markup.Escape(model.GetNickName())));
        (TimeText.Text, NewMark.IsShown) = (Generator.GetElapseTimeString(model.CreateDate), model.IsNew);
    }

    protected override void Build()
    {
        var row = this.Row(12).Fill().Pad(12, 0, 14, 4);
        Icon = row.Icon(null, 76);
        // A child of the icon, with negative offsets that let it overhang the top left corner.
        NewMark = Icon.Badge("NewMark").Left(-6).Top(-6);

        var words = row.Column().FillWidth();
        HistoryText = words.Label("", Theme.Small with { Size = 22, LineHeight = 1.15f }).FillWidth().Height(56).AlignLeft();
        var footnote = words.Row(6).Left();
        footnote.Label(SocialText.Rank, Theme.Quiet);
        RankImage = footnote.Icon(null, 30);
        TimeText = footnote.Label("", Theme.Quiet).Pad(6, 0);
        AddButton = row.RoundButton("Follow", Icons.AddFriend, Tone.Green, size: 60);
    }
}
