using Zindora.Core;
using Zindora.Economy.Clubbers;
using Zindora.Economy.Skills;
using Zindora.Shop.Premium;
using Zindora.Ui.Announcements;
using Zindora.Ui.Dialogs;

namespace Zindora.Ui;

// The milestones of the game, each announced once the screen is free for it.
public sealed partial class UIController
{
    private PopupNewCluber newCluberPanel = null!;
    private PopupChapterChanger popupChapterChanger = null!;
    private PopupNewChapter popupNewChapter = null!;
    private PopupNewSkill popupNewSkill = null!;
    private Popup_AllInviteClubber popup_AllInviteClubber = null!;
    private PopUp_CluberUnlock popup_CluberUnlock = null!;
    private Popup_AfterBuyIAPCluber popup_afterBuyIAP = null!;

    /// <summary>While set, new clubbers come without a card.</summary>
    public bool isTestFullCluber { get; set; }

    /// <summary>A premium clubber who was bought is about to appear.</summary>
    public bool IsNewIAPCluber { get; set; }

    /// <summary>The premium clubber about to appear is the first of a package of two.</summary>
    public bool IsDoubleIAPCluber { get; set; }

    private bool IsCapturing => captureManager.IsShown;

    public void OnChapterChanger() => popupChapterChanger.Show();

    public void OnAllInvitePopup() => popup_AllInviteClubber.Show();

    public void OnNewSkill(Skill model) =>
        After(Wait.Until(() => !popup.IsOpen), () => popupNewSkill.With(card => card.SetData(model)).Show());

    public void OnPopup_AfterBuyIAPCluber(IAPCluberModel imodel) =>
        After(Wait.EndOfFrame, () => popup_afterBuyIAP.With(card => card.SetData(imodel)).Show());

    /// <summary>A clubber has been bought: a celebrity's reveal waits until their card has come and gone.</summary>
    public void NewCluberReady() => newCluberPanel.isReady = true;

    /// <summary>A bought clubber has arrived. Outside the tutorial the player may take a photo before the card comes.</summary>
    public void OnNewCluber(CluberModel model)
    {
        if (isTestFullCluber)
        {
            newCluberPanel.isReady = false;
        }
        else if (GM.Current.IsTutorialFinished)
        {
            AfterCapture(ShowCard);
        }
        else
        {
            ShowCard();
            UnderMenu.Show();
            GM.Current.CameraMoveController.CaptureModeOff();
        }

        void ShowCard()
        {
            InGameMenu.Show();
            newCluberPanel.With(card => card.SetData(model, GM.Current.CluberController.CheckCluberCount)).Show();
        }
    }

    /// <summary>A premium clubber has arrived.</summary>
    public void OnNewIAPCluber()
    {
        if (IsDoubleIAPCluber)
        {
            IsDoubleIAPCluber = false;
            AfterCapture(GM.Current.FieldPackageProductManager.SecendInviteIAPCluber);
        }
        else if (IsNewIAPCluber)
        {
            IsNewIAPCluber = false;
            AfterCapture(ShowHud);
        }
    }

    public void OnUnlockCluberBox(CluberModel model, Action<DialogBoxResult>? result = null)
    {
        // A restored game has met these goals long ago.
        if (!GameController.IsReturnUser)
            Run(Reveal());

        IEnumerator<Wait> Reveal()
        {
            yield return Wait.NextStep;
            yield return Wait.NextStep;
            yield return Wait.Until(() => !IsCapturing && !popup_dialogBase.IsOpen && !newCluberPanel.isReady && IsInterfaceOn);
            popup_CluberUnlock.With(card => card.OnDialogBox(model, result)).Show();
        }
    }

    private void ComposeAnnouncements()
    {
        newCluberPanel = popup.Add("NewClubber", new PopupNewCluber());
        popupChapterChanger = popup.Add("ChapterChanger", new PopupChapterChanger());
        popupNewChapter = popup.Add("NewChapter", new PopupNewChapter());
        popupNewSkill = popup.Add("NewSkill", new PopupNewSkill());
        popup_AllInviteClubber = popup.Add("AllInvited", new Popup_AllInviteClubber());
        popup_CluberUnlock = popup_dialogBase.Add("ClubberUnlock", new PopUp_CluberUnlock());
        popup_afterBuyIAP = popup_dialogBase.Add("AfterBuyClubber", new Popup_AfterBuyIAPCluber());
    }
}
