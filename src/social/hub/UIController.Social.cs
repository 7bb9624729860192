/*
 * Creates the social hub, connects the button that opens it, and reopens it after a visit to
 * another club. ComposeSocial must run first, as popup_social is null until then.
 */
using Zindora.Core;
using Zindora.Social;
using Zindora.Social.Account;
using Zindora.Social.Hub;
using Zindora.Ui.Kit;

namespace Zindora.Ui;

// The social hub and its opener.
public sealed partial class UIController
{
    public Popup_SocialBase popup_social { get; private set; } = null!;

    public void DisableSocialPanel() => popup_social.Hide();

    private void ComposeSocial()
    {
        FacebookManager.AddTo(Owner);
        var fade = BlackFade.AddTo(Owner);
        popup_social = popup.Add("Social", new Popup_SocialBase(popup, fade)).ClosesWhenOffline();
        social_button.OnClick(popup_social.Show);
        social_button.With(new Social_PointCheck(social_button.Badge("DiamondAlert").Top(-2).Right(-2).Hidden()));
    }

    private void ReturnFromVisit()
    {
        if (!GameController.PrevSceneIsVisit)
            return;
        // The hub sets this flag just before loading the visit scene. It is cleared here so that
        // one visit reopens the hub only once.
        GameController.PrevSceneIsVisit = false;
        popup_social.OpenAfterVisit();

        // The club has stood still meanwhile, for hours if the window was minimised.
        GM.Current.OfflineEarnings.CheckAbsenceBonus(null);
    }
}
