using Zindora.Economy;
using Zindora.Scene.Cameras;
using Zindora.Social.Lists;
using Zindora.Ui;

namespace Zindora.Social.Visit;

/// <summary>The list from which a visitor moves on to another club without going home first.</summary>
public sealed class Visit_SocialPopup() : SocialPopup(TitleText)
{
    public const int TitleText = 5217;

    public static Visit_SocialPopup? Instance => Active as Visit_SocialPopup;

    private static VisitController Visit => VisitController.Current;

    // A gift just taken has lowered the cached count, which a lagging server may not yet have.
    protected override bool KeepsDailyCounts => false;

    protected override void Build()
    {
        base.Build();
        Tall(880).OnClose(Hide).Panel.Width(600);
        BuildLists(canUnfollow: false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateLists();
        UICameraMovement.Current.SetStaticMove_Only(true);
    }

    protected override void OnDisable() => UICameraMovement.Instance?.SetStaticMove_Only(false);

    // Only the day's change renews the counts here, and they may bring diamonds that lost replies had left owing.
    protected override void OnDailyCounts()
    {
        if (GameData.Instance.SocialData.ArrivedDiamonds > 0)
            Visit.UpdateDiamondText();
    }

    protected override void OnVisitAsked() => Visit.SetFade(true);

    protected override void OnVisitReady() => Visit.Fade.WhenBlack(() =>
    {
        UIBlock.Release();
        Visit.VisitRefresh();
    });

    protected override void OnVisitFailed()
    {
        Visit.SetFade(false);
        Visit.Tell(SocialText.ClubUnreachable);
    }
}
