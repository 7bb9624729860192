/*
 * Builds the parts of a visit and keeps them in step with the target club held in GameData.
 * OnStart wires the buttons and calls VisitRefresh, which redraws everything; Visit_SocialPopup
 * calls it again, behind the black fade, when the visitor moves on to another club. Button
 * handlers pass through UnlessBusy, which drops a tap while VisitDiamond2 has IsServerLoading set.
 * Following and unfollowing go from a question in the dialog to a server request, and both answers
 * end in OnFollowReply.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Scenes;
using Zindora.Economy;
using Zindora.Editor.Floor;
using Zindora.Protocol;
using Zindora.Scene;
using Zindora.Social.Lists;
using Zindora.Social.Models;
using Zindora.Ui;

namespace Zindora.Social.Visit;

/// <summary>Runs a visit: it draws the club that <see cref="GameData"/> names as the target, and answers the buttons round it.</summary>
public sealed class VisitController : SceneSingleton<VisitController>
{
    private const int FollowQuestionText = 882;
    private const float FadeDelay = 0.1f;

    private readonly ClubStage stage;
    private readonly VisitBackground background;
    private readonly VisitCluber cluber;
    private readonly MyClub_FieldDeco_Visit visitDeco;
    private readonly VisitDiamond2 VisitDiamond2;
    private readonly Visit_SocialPopup visit_SocialPopup;
    private readonly VisitDialog dialog;

    private VisitController(SceneObject root, ClubStage stage)
    {
        this.stage = stage;
        background = stage.BackGround.Add(new VisitBackground(stage));
        // VisitDJ gets an object of its own under the booth, because UpdateDJ destroys all
        // children of its owner.
        cluber = stage.Field.Add(new VisitCluber(stage, stage.BoothTrans.AddChild(nameof(VisitDJ)).Add(new VisitDJ())));
        visitDeco = MyClub_FieldDeco_Visit.AddTo(root);
        Hud = root.Canvas("Hud", CanvasOrder.Hud).Add(nameof(VisitHud), new VisitHud());
        // Needs Hud, where the diamonds fly and the tip jar stands, so Hud has to be made first.
        VisitDiamond2 = VisitDiamond2.AddTo(stage, Hud);
        visit_SocialPopup = new PopupContainer(root.Canvas("Popups", CanvasOrder.Popups)).Add("ClubList", new Visit_SocialPopup());
        dialog = new PopupContainer(root.Canvas("Dialogs", CanvasOrder.Dialogs)).Add("VisitDialog", new VisitDialog());
        Fade = BlackFade.AddTo(root);
    }

    public VisitHud Hud { get; }
    public BlackFade Fade { get; }

    /// <summary>While the gift is being asked for, the visitor can neither leave nor move on.</summary>
    public bool IsServerLoading { get; set; }

    private static SocialFriendModel Target => GameData.Instance.TargetSocialFriendModel!;

    public static void AddTo(SceneObject root, ClubStage stage) =>
        root.AddChild(nameof(VisitController)).Add(new VisitController(root, stage));

    /// <summary>
    /// Both targets in GameData must be set before this is called, as they are read without a null
    /// check. It serves the first club and later ones alike, so whatever one club changes has to be
    /// set again here. The fade is lifted last, to keep the rebuilding out of sight.
    /// </summary>
    public void VisitRefresh()
    {
        var club = GameData.Instance.TargetVisitClubData!;
        dialog.Hide();
        visit_SocialPopup.Hide();
        stage.CameraMovement.ResetPosTarget();
        UpdateUI();
        background.UpdateDecoration(club);
        visitDeco.UpdateFieldDeco();
        VisitBGMController.Instance?.PlayVisitBGM(club);
        Hud.CommingSoonObject.IsShown = club.field_deco.Length == 0;
        cluber.UpdateFieldCluber(club);
        VisitDiamond2.Refresh();
        SetFade(false);
    }

    /// <summary>
    /// On means black: FadeIn darkens the screen and FadeOut uncovers the club.
    /// </summary>
    public void SetFade(bool isOn)
    {
        if (isOn)
            Fade.FadeIn(FadeDelay);
        else
            Fade.FadeOut(FadeDelay);
    }

    public void UpdateUI()
    {
        Hud.ShowOwner(Target);
        UpdateDiamondText();
    }

    public void UpdateDiamondText() => Hud.Diamonds.Refresh();

    public void Tell(int messageText) => dialog.Tell(messageText);

    /// <summary>
    /// The back key comes here too, so both ways out obey UnlessBusy. The pooled people and props
    /// go back only once the screen is black, so they are not seen to vanish, and before the next
    /// scene is loaded.
    /// </summary>
    public void OnClick_ExitButton() => UnlessBusy(() =>
    {
        UIBlock.ShowSpinner();
        Fade.FadeIn();
        Fade.WhenBlack(() =>
        {
            VisitCluber.ReturnObject();
            World.Current.Scenes.Load(SceneIndex.Club);
        });
    });

    public void OnClick_AddButton() => UnlessBusy(() =>
    {
        // A full list is reported at once, from the cached data, without asking the question or
        // the server.
        if (GameData.Instance.SocialData.IsFollowingFull)
            Tell(SocialText.FollowingFull);
        else
            dialog.Ask(SocialText.Follow, Icons.AddFriend, FollowQuestionText, OnClick_AddConfirmButton);
    });

    public void OnClick_RemoveButton() =>
        UnlessBusy(() => dialog.Ask(SocialText.Unfollow, Icons.Social, SocialText.UnfollowQuestion, OnClick_RemoveConfirmButton));

    protected override void OnCreate() => Fade.Cut();

    /// <summary>
    /// The event belongs to BackKey and not to this object, so OnDisable must unsubscribe the same
    /// handler; otherwise a visit that is over would go on answering the key.
    /// </summary>
    protected override void OnEnable() => BackKey.Unclaimed += OnBackKey;

    protected override void OnDisable() => BackKey.Unclaimed -= OnBackKey;

    protected override void OnStart()
    {
        stage.CameraMovement.Init();
        UpdateDefalutUI();
        VisitRefresh();
    }

    private void UpdateDefalutUI()
    {
        Hud.exitButton.OnClick(OnClick_ExitButton);
        Hud.addButton.OnClick(OnClick_AddButton);
        Hud.removeButton.OnClick(OnClick_RemoveButton);
        Hud.listButton.OnClick(() => UnlessBusy(visit_SocialPopup.Show));
    }

    private void OnBackKey()
    {
        if (!GameController.DontBackBtn)
            OnClick_ExitButton();
    }

    private void UnlessBusy(Action action)
    {
        if (!IsServerLoading)
            action();
    }

    private void OnClick_AddConfirmButton()
    {
        // Held in a local because Target may name another club when the reply comes.
        var owner = Target;
        ServerManager.Instance.AddFollowing(owner.Tag, reply =>
        {
            // Noted before OnFollowReply looks at the target, so a success counts even if the
            // visitor has moved on.
            if (reply.result == ResultCode.Success)
                Following.Note(owner);
            // A request that fails altogether is passed on below as Refused, so both failures take
            // the same path to a message.
            OnFollowReply(owner, reply.result, isFollowed: true);
        }, () => OnFollowReply(owner, ResultCode.Refused, isFollowed: true));
    }

    private void OnClick_RemoveConfirmButton()
    {
        var owner = Target;
        ServerManager.Instance.UnFollowing(owner.Tag, reply =>
        {
            // With |= a refusal leaves a flag that was already set as it is; a plain assignment
            // would clear it and lose a pending update.
            GameController.NeedUpdateServerFollowingData |= reply.result == ResultCode.Success;
            OnFollowReply(owner, reply.result, isFollowed: false);
        }, () => OnFollowReply(owner, ResultCode.Refused, isFollowed: false));
    }

    private void OnFollowReply(SocialFriendModel owner, int result, bool isFollowed)
    {
        // The dialog can be closed while it waits, and the visitor may be elsewhere by now.
        if (IsDestroyed || owner != Target)
            return;
        // Tell fills the same dialog anew, so the message replaces the question, whose button was
        // spent by the confirming tap. A code without a text of its own falls back to
        // ClubUnreachable.
        if (result != ResultCode.Success)
        {
            Tell(Following.RefusalText(result) ?? SocialText.ClubUnreachable);
            return;
        }
        dialog.Hide();
        Hud.ShowFollowed(isFollowed);
    }
}
