/*
 * Lays out the display of a visit and hands its parts to the classes that drive it. Build makes
 * the shades, the owner's card with the diamond counter, the sign and the bottom bar, and fills
 * the fields, so nothing here can be used before it has run. VisitController wires the buttons,
 * calls ShowOwner for each club and shows or hides the sign; VisitDiamond2 uses the jar, the
 * counter and Air.
 */
using Zindora.Art;
using Zindora.Social.Diamonds;
using Zindora.Social.Models;
using Zindora.Ui;
using Zindora.Ui.HeadsUp;
using Zindora.Ui.Kit;

namespace Zindora.Social.Visit;

/// <summary>The heads-up display of a visit: whose club it is at the top, the owner's tip jar and the ways out at the bottom.</summary>
public sealed class VisitHud : Widget
{
    private const int HomeText = 5216;
    private const int ComingSoonText = 5218;

    private Image pictureImage = null!;
    private Label nameText = null!;
    private Label tagText = null!;
    private Image rankImage = null!;

    public ThickButton addButton { get; private set; } = null!;
    public ThickButton removeButton { get; private set; } = null!;
    public ThickButton exitButton { get; private set; } = null!;
    public ThickButton listButton { get; private set; } = null!;
    public DiamondCounter Diamonds { get; private set; } = null!;
    public TipJar Jar { get; private set; } = null!;
    public Widget CommingSoonObject { get; private set; } = null!;

    /// <summary>The layer for diamonds in flight.</summary>
    public Widget Air { get; private set; } = null!;

    /// <summary>
    /// Overwrites picture, rank, name, tag and follow state together, so nothing of the club
    /// visited before stays on the card.
    /// </summary>
    public void ShowOwner(SocialFriendModel owner)
    {
        pictureImage.ShowIconOf(owner);
        rankImage.ShowRankOf(owner);
        (nameText.Text, tagText.Text) = (owner.GetNickName(), owner.Tag);
        // A UserId above 0 is what counts as followed here; 0 or less brings up the button to
        // follow.
        ShowFollowed(owner.UserId > 0);
    }

    /// <summary>
    /// Sets both buttons from one value, so exactly one of them shows. VisitController also calls
    /// this after a successful reply, which switches them without redrawing the card.
    /// </summary>
    public void ShowFollowed(bool isFollowed) => (removeButton.IsShown, addButton.IsShown) = (isFollowed, !isFollowed);

    protected override void Build()
    {
        this.Add("Shade", new Shade(fadesDownward: true)).Height(Hud.TopHeight + 60).Top();
        this.Add("Shade", new Shade(fadesDownward: false)).Height(Hud.BarHeight + 120).Bottom();
        BuildTop();
        BuildSign();
        BuildBottom();
        // Holds nothing lasting: VisitDiamond2.Refresh destroys all children of this layer, so a
        // permanent widget must not be put here.
        Air = this.Box(nameof(Air));
    }

    private void BuildTop()
    {
        var card = this.Panel("Owner").Size(452, 108).Top(Hud.Edge).Left(Hud.Edge).Row(10).Fill().Pad(14, 0, 16, 0);
        pictureImage = card.Icon(null, 82);
        var words = card.Column().FillWidth();
        nameText = words.NameLabel().FontSize(30).FillWidth();
        var second = words.Row(6).Left();
        rankImage = second.Icon(null, 38).Named("RankImage");
        tagText = second.Label("", Theme.Quiet).Plain().OneLine();
        // Both buttons are built into the same row of the card, and ShowFollowed decides which is
        // seen.
        addButton = card.RoundButton("FollowButton", Icons.AddFriend, Tone.Green, Hud.SideButton - 4);
        removeButton = card.RoundButton("UnfollowButton", Icons.Minus, size: Hud.SideButton - 16);
        Diamonds = this.Add("Diamonds", new DiamondCounter()).Top(Hud.Edge + 32).Right(Hud.Edge);
    }

    private void BuildSign()
    {
        var sign = this.Add("ComingSoon", new Slab { Tone = Tone.Gold }).Size(470, 124).CentreY(-40).Turned(4);
        var row = sign.Row(14).Fill().Pad(20, 0, 16, 7);
        row.Icon(Icons.Palette, 80);
        row.Label(ComingSoonText, Tone.Gold.Lettering).FillWidth().FillHeight(8);
        // Shown by VisitController.VisitRefresh only when the club's field_deco is empty.
        CommingSoonObject = sign;
    }

    private void BuildBottom()
    {
        // The jar stands at BarHeight + 4 from the bottom, which leaves the space below it to the
        // bar; a change to the bar's height has to keep the two apart.
        var jar = this.Panel("TipJar").Fit().Bottom(Hud.BarHeight + 4).With(panel => panel.Radius = Theme.CardRadius + 4)
            .Row(12).Pad(18, 10, 12, 10);
        jar.Label(SocialText.TipJar, Theme.Heading).FontSize(22).OneLine();
        Jar = jar.Add("Jar", new TipJar());

        var bar = this.Row(16).Named("BottomBar").FillWidth(Hud.Edge + 4).Height(100).Bottom(Hud.Edge + 4);
        exitButton = BarButton("ExitButton", HomeText, Icons.Home, Tone.Pink);
        listButton = BarButton("ListButton", Visit_SocialPopup.TitleText, Icons.Social, Tone.Quiet);

        // A local function because it adds to bar. FillWidth on both buttons lets them share the
        // row's width, so a further button needs no sizes of its own.
        ThickButton BarButton(string name, int caption, Picture icon, Tone tone) =>
            bar.Button(name, caption, tone).WithIcon(icon, 64).FillWidth().Height(96).With(button => button.Slab.Radius = 34);
    }
}
