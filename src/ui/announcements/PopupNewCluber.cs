/*
 * Presents a clubber's card and, when it is dismissed, brings back the HUD, announces the gains as
 * toasts and passes control on. SetData must come before the button can be used, since it stores
 * the model and callback that OnClick_Button reads. While the card is shown, Celebrate repeats the
 * confetti; hiding it clears isReady.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;
using Zindora.Ui.Notices;

namespace Zindora.Ui.Announcements;

/// <summary>The card of a clubber who has just joined the floor.</summary>
public sealed class PopupNewCluber() : Announcement(TitleText)
{
    private const int JoinedText = 525;
    private const int PerTapText = 538;
    private const int PerSecText = 539;
    private const int CrowdText = 634;
    private const int TitleText = 4034;
    private const int WelcomeText = 4035;
    private const double ConfettiPeriod = 3;

    private Image iconImage = null!;
    private Image vipImage = null!;
    private Label nameText = null!;
    private Label descriptionText = null!;
    private Label[] leverageTexts = [];
    private Action? callback;
    private CluberModel model = null!;

    /// <summary>True from the purchase of a clubber until their card has been closed.</summary>
    public bool isReady { get; set; }

    /// <summary>
    /// Worked out from the current model at each read, so it throws before SetData has been called.
    /// </summary>
    private int Leverage => model.IsCeleb ? Global.CelebLevarage : Global.CluberLeverage;

    public void SetData(CluberModel model, Action? result)
    {
        (this.model, callback) = (model, result);
        iconImage.Picture = UISpriteContainer.Current.GetCluberSprite(model.Chapter, model.ShopData.SpriteAddress);
        nameText.Says(model.ShopData.Name);
        descriptionText.Says(model.ShopData.Description);
        leverageTexts[0].Says(PerTapText, Leverage);
        leverageTexts[1].Says(PerSecText, Leverage);
        // Set for every clubber, not just celebrities, because a card filled again would otherwise
        // keep the last one's mark.
        vipImage.IsShown = model.IsCeleb;
    }

    public void OnClick_Button()
    {
        Hide();
        UIController.Current.ShowHud();
        // Copied into locals because the toasts take functions that may run later, when SetData
        // may already have put another clubber into the model field.
        var (name, leverage) = (model.ShopData.Name, Leverage);
        Notice.Toast(iconImage.Picture, () => Texts.Format(JoinedText, Texts.GetText(name)), JoinedText);
        Notice.Toast(iconImage.Picture, () => Texts.Format(CrowdText, leverage), CrowdText);
        if (Generator.CanOpenMyClub())
            UIController.Current.StartPoster_MyClubOpen();
        // The caller hears of the closing before the tutorial does, and after the toasts have been
        // requested.
        callback?.Invoke();
        GM.Current.TutorialManager.ProcessNewCluberInside(model);
    }

    protected override void Build()
    {
        base.Build();
        iconImage = Body.Portrait(PortraitSide);
        vipImage = iconImage.VipMark();
        nameText = Headline();
        descriptionText = Body.Paragraph().FontSize(24).Tint(Theme.QuietText);
        var gains = Body.Row(Theme.Spacing).Named("Gains").FillWidth().Height(68);
        // The order matters: SetData writes the gain per tap into the first label and the gain per
        // second into the second.
        leverageTexts = [Gain(gains, Icons.Tap), Gain(gains, Icons.Cocktail)];
        Body.Answers().Button("OK", WelcomeText).Width(340).OnClick(OnClick_Button);
    }

    protected override void OnEnable() => Run(Celebrate());

    /// <summary>
    /// Cleared here rather than in the button's handler, so that hiding the card by any other route
    /// resets it too.
    /// </summary>
    protected override void OnDisable() => isReady = false;

    private static Label Gain(Widget row, Picture icon)
    {
        var line = row.Card("Gain").Row(6).Fill().Pad(10, 0, 10, 4);
        line.Icon(icon, 44);
        return line.Label("", Theme.Heading).FontSize(24).Tint(Theme.Green).OneLine();
    }

    private IEnumerator<Wait> Celebrate()
    {
        while (true)
        {
            // The wait comes first, so the confetti starts about 3 seconds after the card appears
            // and then repeats at that pace; the loop has no end of its own.
            yield return Wait.Seconds(ConfettiPeriod);
            Confetti.Play();
        }
    }
}
