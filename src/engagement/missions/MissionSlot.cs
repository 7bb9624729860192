/*
 * Lays out the row that both mission lists share and handles the press that claims a reward. Build
 * makes the widgets, and SetData, called whenever the row is enabled, has the subclass fill them
 * through ShowGoal and then either ShowReward or ShowDone. A press on the reward button goes to
 * the ads manager first, whose callback takes the reward and draws the row again. A subclass that
 * overrides Build must call the base first, since the columns and the button are made there.
 */
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Shop.Ads;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Missions;

/// <summary>What a row of either mission list is: a picture, a goal with its gauge, and the button that names the reward.</summary>
public abstract class MissionSlot(Picture icon) : Card
{
    private const float RowHeight = 130;

    private Label descriptionText = null!;
    private Gauge gauge = null!;
    private Stack rewardLines = null!;
    private Label buttonTopText = null!;
    private Label buttonBottomText = null!;
    private Image currencyImage = null!;

    protected static MissionManager Missions => GM.Current.MissionManager;

    protected Picture Icon => icon;
    protected Label nameText { get; private set; } = null!;
    protected ThickButton rewardButton { get; private set; } = null!;

    /// <summary>The column that holds the picture; a row may put something under it.</summary>
    protected Stack Emblem { get; private set; } = null!;

    /// <summary>The column that holds the reward button.</summary>
    protected Stack Actions { get; private set; } = null!;

    /// <summary>Draws the row anew from the mission manager.</summary>
    public abstract void SetData();

    /// <summary>
    /// Runs inside the ad callback and is followed by SetData, so an override need not redraw its
    /// own row. It has to check that the reward is still due, because the press itself checks
    /// nothing.
    /// </summary>
    protected abstract void TakeReward();

    protected override void Build()
    {
        var row = this.FillWidth().Height(RowHeight).Row(12).Fill().Pad(12, 6, 12, 10);
        Emblem = row.Column(4).Width(84);
        Emblem.Tile().Size(78).Icon(icon, 66);

        var words = row.Column(2).FillWidth();
        nameText = words.Label("", Theme.Heading).Named("Name").FontSize(23).FillWidth().OneLine().AlignLeft();
        descriptionText = words.Label("", Theme.Quiet with { LineHeight = 1.05f }).Named("Description").FillWidth().Height(50).AlignLeft();
        gauge = words.Gauge("Gauge").FillWidth().Height(26);

        Actions = row.Column(10).Width(140);
        // The button carries two faces: its own content, with the word for done, and the reward
        // lines laid over it below. ShowReward and ShowDone switch between them, so that just one
        // is visible.
        rewardButton = Actions.Button("Claim", TextId.Done).FillWidth().Height(84).OnClick(OnClick_RewardButton);
        rewardLines = rewardButton.Face.Column(-4).FillWidth(6);
        buttonTopText = rewardButton.Letter(rewardLines, 20).FillWidth().OneLine();
        var amount = rewardLines.Row(2).FillWidth().Height(32);
        currencyImage = amount.Icon(null, 28);
        buttonBottomText = rewardButton.Letter(amount, 24).OneLine();
    }

    /// <summary>
    /// The row does not listen for changes, so a count that moves while it is on screen appears
    /// with the next redraw.
    /// </summary>
    protected override void OnEnable() => SetData();

    protected void ShowGoal(string name, string description, string progress, float fill, bool canClaim)
    {
        (nameText.Text, descriptionText.Text, gauge.Label.Text, gauge.Fill) = (name, description, progress, fill);
        (rewardButton.Interactable, Highlight) = (canClaim, canClaim ? Theme.Green : null);
        // Goes by the fill and not by canClaim, so a finished mission stays green after its reward
        // was taken.
        gauge.Tone = fill >= 1 ? Tone.Green : Tone.Cyan;
    }

    /// <summary>Names a reward by a text of two lines, the second of which takes the amount.</summary>
    protected void ShowReward(int textId, object amount, Picture? currency = null)
    {
        // The first part goes on top and the last part below; a text that yields a single part
        // would show it on both lines.
        var lines = GM.SplitLastString(Texts.Format(textId, amount));
        ShowReward(lines[0], lines[^1], currency);
    }

    /// <summary>
    /// Without a currency picture the image is hidden, not left empty beside the amount.
    /// </summary>
    protected void ShowReward(string top, string bottom, Picture? currency)
    {
        (buttonTopText.Text, buttonBottomText.Text, currencyImage.Picture) = (top.TrimEnd(), bottom, currency);
        (rewardLines.IsShown, currencyImage.IsShown, rewardButton.Content.IsShown) = (true, currency is not null, false);
    }

    protected void ShowDone() => (rewardLines.IsShown, rewardButton.Content.IsShown) = (false, true);

    private void OnClick_RewardButton() => AdsManager.Current.ShowAds_Inter(AdsManager.AdsInterType.Mission, () =>
    {
        // The order matters: the redraw has to see the state that the claim leaves behind.
        TakeReward();
        SetData();
    });
}
