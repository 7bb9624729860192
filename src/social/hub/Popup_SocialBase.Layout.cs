/*
 * Builds the hub's widgets and wires their clicks, while the rest of the class fills them with
 * data. Build stacks the profile, account row, tip jar and lists in Body, in that order, then
 * makes the smaller popups. The widget fields are null until it has run, so nothing may use them
 * earlier. Widgets that depend on a server answer start blank or hidden here, and UpdateMyData,
 * UpdateHistoryCntText and UpdateDiamondSlot fill or reveal them later.
 */
using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Social.Account;
using Zindora.Social.Diamonds;
using Zindora.Ui.Kit;

namespace Zindora.Social.Hub;

// The hub from top to bottom.
public sealed partial class Popup_SocialBase
{
    private const int AddFriendText = 5233;
    private const float SmallButton = 40;

    private Widget friend_base = null!;
    private Image profileIcon = null!;
    private Label nicknameText = null!;
    private Label tagText = null!;
    private Image rankImage = null!;

    private Widget accountRow = null!;
    private ThickButton facebookButton = null!;
    private AccountPicture myFBPicture = null!;
    private Label myFBName = null!;
    private Widget fbDiamondx30 = null!;

    private Badge historyNewCnt = null!;
    private DiamondCounter diamondCounter = null!;
    private Label diamondSlotText = null!;
    private TipJar tipJar = null!;
    private Image hand = null!;
    private Widget air = null!;

    protected override void Build()
    {
        base.Build();
        Tall(1052).OnClose(Hide).Panel.Width(600).CentreY(-16);
        Body.Pad(20, 60, 20, 22).Spacing = 10;
        BuildProfile();
        BuildAccount();
        BuildTipJar();
        BuildLists(canUnfollow: true).Button("AddFriend", AddFriendText).WithIcon(Icons.AddFriend, 40).Size(236, 60)
            .OnClick(OnClick_AddFriendButton).Caption.FontSize(22).OneLine();
        // Holds the diamonds flying from the jar to the counter. OnDisable destroys whatever is
        // still in it, so a flight cut short by closing the hub leaves nothing behind.
        air = this.Box("Air");

        // These four open in the popups container rather than inside the hub, so OnDisable hides
        // them by name. A fifth would have to join the array there.
        popup_iconSelector = popups.Add("IconSelector", new Social_IconSelectorPopup());
        popup_inputTextPopup = popups.Add("InputText", new Social_InputTextPopup());
        popup_info = popups.Add("RankInfo", new Social_InfoPopup());
        popup_history = popups.Add("History", new Social_HistoryPopup());
    }

    private void BuildProfile()
    {
        friend_base = Body.Card("Profile").Height(124).Row(14).Fill().Pad(14, 0, 10, 4);
        var portrait = friend_base.HitArea("IconButton").Size(96).WithClickSound().OnClick(OnClick_ProfileIconChangeButton);
        profileIcon = portrait.Icon(null, 96);
        portrait.Icon(Icons.Refresh, 34).Bottom(-6).Right(-8);

        var words = friend_base.Column(2).FillWidth();
        var name = words.Row(8).FillWidth();
        nicknameText = name.NameLabel().FontSize(30).FillWidth();
        name.RoundButton("Rename", Icons.Pencil, size: SmallButton + 4).OnClick(OnClick_NicknameChangeButton);
        var tag = words.Row(8).Left();
        tag.Label(TextId.YourTag, Theme.Quiet);
        tagText = tag.Label("", Theme.Heading).Named("Tag").FontSize(24).Tint(Theme.Gold).Plain();

        // The lambda looks popup_info up at the click. Build creates that popup only after this
        // block, so passing popup_info.Show directly would fail on a null field.
        var rank = friend_base.HitArea("RankButton").Size(104).WithClickSound().OnClick(() => popup_info.Show());
        rankImage = rank.Icon(null, 76).Named("RankImage").Top();
        var caption = rank.Row(4).Bottom();
        caption.Label(SocialText.Rank, Theme.Quiet);
        caption.Icon(Icons.Info, 26);
    }

    private void BuildAccount()
    {
        var row = Body.Row(12).FillWidth().Height(60);
        // The row lies in a box of its own that fills the width. OnEnable can hide the row and the
        // box still holds the space, which keeps the counter and the bell at the right.
        accountRow = row.Box().FillWidth().Row(8).Named("Account").Fill().Packed(0);
        facebookButton = accountRow.Button("AccountButton", tone: Tone.Quiet).WithIcon(Icons.Link, 32).Size(176, 54)
            .OnClick(OnClick_FacebookButton);
        facebookButton.Caption.FontSize(21).OneLine();
        myFBPicture = accountRow.AddHidden("FBPicture", new AccountPicture()).Size(44);
        myFBName = accountRow.Label("", Theme.Small).Named("FBName").Plain().FillWidth().Height(56).AlignLeft().Hidden();
        fbDiamondx30 = accountRow.Row(2).Named("LinkReward").Hidden();
        // The figure comes from LinkReward, whatever the field's name says.
        fbDiamondx30.Label($"+{LinkReward}", Theme.Outlined with { Color = Theme.Cyan });
        fbDiamondx30.Icon(Icons.Diamond, 32);

        diamondCounter = row.Add("Diamonds", new DiamondCounter());
        historyNewCnt = row.RoundButton("HistoryButton", Icons.Bell, Tone.Gold, size: 56).OnClick(OnClick_HistoryButton)
            .Badge("NewCount").Hidden();
    }

    private void BuildTipJar()
    {
        var card = Body.Card("TipJar").Height(78);
        // The right padding is 40 + 24 = 64. The question button is 40 wide and stands 12 from the
        // edge, so it ends at 52 and leaves a gap of 12 before the jar.
        var row = card.HitArea("Collect").WithClickSound().OnClick(OnClick_DiamondSlot).Row(10).Fill().Pad(16, 0, SmallButton + 24, 4);
        diamondSlotText = row.Label(SocialText.TipJar, Theme.Heading).FontSize(24).OneLine().FillWidth().AlignLeft();
        tipJar = row.Add("Jar", new TipJar());
        hand = card.Icon(Icons.Hand, 56).Named("Hand").At(184, -22).Hidden();
        // The pulse is started here and not by UpdateDiamondSlot, which only shows or hides the
        // hand.
        hand.TweenScale(0.82f, 0.4f).BackAndForth();
        card.RoundButton("JarInfo", Icons.Question, size: SmallButton).Right(12).CentreY(2).OnClick(OnClick_DiamondSlotInfoButton);
    }
}
