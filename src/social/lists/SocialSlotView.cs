/*
 * Lays out and fills the row that the lists of followed and of recommended players share. Build
 * leaves the follow and unfollow buttons and the social network's name and picture hidden, and a
 * presenter turns on what its list needs. SetDefaultData rewrites the row for each model it is
 * bound to, while SetFBData is a separate step for the social network's part.
 */
using Zindora.Art;
using Zindora.Economy;
using Zindora.Social.Account;
using Zindora.Social.Models;
using Zindora.Ui.Kit;

namespace Zindora.Social.Lists;

/// <summary>The row of a followed or recommended player.</summary>
public sealed class SocialSlotView : Card
{
    private const int VisitText = 5202;
    private const float SmallButton = 52;

    private Image Icon = null!;
    private Label NicknameText = null!;
    private Image RankImage = null!;
    private Label LastLoginText = null!;
    private Image GameMachineIcon = null!;
    private Image PaintBoardIcon = null!;
    /// <summary>
    /// Marks a gift that a visit would bring, not a new player.
    /// </summary>
    private Image newMark = null!;
    private Label FBNameText = null!;
    private AccountPicture FBPicture = null!;

    public ThickButton AddButton { get; private set; } = null!;
    public ThickButton RemoveButton { get; private set; } = null!;
    public ThickButton VisitButton { get; private set; } = null!;

    /// <summary>
    /// Sets each mark to shown or hidden, never just to shown, because a recycled row still carries
    /// the state of the player before.
    /// </summary>
    public void SetDefaultData(SocialFriendModel model)
    {
        Icon.ShowIconOf(model);
        RankImage.ShowRankOf(model);
        (NicknameText.Text, LastLoginText.Text) = (model.GetNickName(), Generator.GetElapseTimeString(model.LastLogin));
        (GameMachineIcon.IsShown, PaintBoardIcon.IsShown) = (model.GameCnt > 0, model.PaintCnt > 0);
        // HasGiftFrom asks for a UserId above 0, so a recommended player, whose UserId stays 0,
        // never gets the mark.
        newMark.IsShown = GameData.Instance.SocialData.HasGiftFrom(model);
        // Gold for the player who is or was last visited. An empty tag is ruled out first, or it
        // would match a visited player who has none either.
        Highlight = model.Tag is not "" && model.Tag == GameData.Instance.TargetSocialFriendModel?.Tag ? Theme.Gold : null;
    }

    /// <summary>Adds the name and picture by which the player knows this friend on the social network, if at all.</summary>
    public void SetFBData(SocialFriendModel model)
    {
        // Without a manager or a match this is null, and the name is then emptied and hidden,
        // which also clears the one a recycled row showed before.
        var friend = FacebookManager.Instance?.FindFriend(model.FBToken);
        FBPicture.ShowPictureOf(friend);
        (FBNameText.Text, FBNameText.IsShown) = (friend?.name ?? "", friend is not null);
    }

    public void OnAddButton() => AddButton.Show();

    public void OnRemoveButton() => RemoveButton.Show();

    protected override void Build()
    {
        var row = this.Row(10).Fill().Pad(12, 0, 14, 4);
        Icon = row.Icon(null, 82);
        FBPicture = Icon.AddHidden("FBPicture", new AccountPicture()).Size(36).Floating().Bottom(-6).Right(-6);

        var words = row.Column().FillWidth();
        NicknameText = words.NameLabel().FillWidth().Height(32);
        var marks = words.Row(6).Left();
        marks.Label(SocialText.Rank, Theme.Quiet);
        RankImage = marks.Icon(null, 34).Named("RankImage");
        GameMachineIcon = marks.Icon(Icons.Arcade, 30).Named("GameMachineIcon");
        PaintBoardIcon = marks.Icon(Icons.Palette, 30).Named("PaintBoardIcon");
        var footnote = words.Row(8).FillWidth().Packed(0);
        LastLoginText = footnote.Label("", Theme.Quiet).OneLine();
        FBNameText = footnote.Label("", Theme.Small).Tint(Theme.Cyan).Plain().OneLine().FillWidth().AlignLeft().Hidden();

        // 52 + 8 makes 60, the size of the follow button in a history row.
        AddButton = row.RoundButton("Follow", Icons.AddFriend, Tone.Green, SmallButton + 8).Hidden();
        RemoveButton = row.RoundButton("Unfollow", Icons.Minus, size: SmallButton).Hidden();
        VisitButton = row.Button("Visit", VisitText, Tone.Cyan).Size(112, 64).With(button => button.Caption.FontSize(24));
        newMark = VisitButton.Icon(Icons.Diamond, 42).Named("GiftMark").Floating().Top(-19).Right(-12).Turned(-12);
    }
}
