/*
 * Shows one followed player in a row and handles visiting and unfollowing. Refresh can give the
 * row another player at any time, so the click handlers read the model field when clicked.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Protocol;
using Zindora.Social.Models;
using Zindora.Ui;

namespace Zindora.Social.Lists;

/// <summary>A row of the following list. Its buttons act on whoever it shows at the moment.</summary>
public sealed class FollowingSlotPresenter(SocialSlotView view, bool canUnfollow) : Component, ISlotPresenter<SocialFriendModel>
{
    private SocialFriendModel model = null!;

    public void Refresh(SocialFriendModel model)
    {
        view.SetDefaultData(this.model = model);
        view.SetFBData(model);
    }

    protected override void OnCreate()
    {
        if (canUnfollow)
            view.OnRemoveButton();
        view.RemoveButton.OnClick(() => AskToUnfollow(model.Tag));
        view.VisitButton.OnClick(() => SocialPopup.Active?.GoToVisitScene(model, isFollower: true));
    }

    /// <summary>
    /// Takes the tag and not the row, so the answer still concerns the player asked about if the
    /// row is refilled while the dialog is open.
    /// </summary>
    private static void AskToUnfollow(string tag) => UIController.Current.Ask(
        SocialText.Unfollow, SocialText.UnfollowQuestion, Icons.Social, () => Unfollow(tag));

    private static void Unfollow(string tag) => ServerManager.Instance.UnFollowing(tag, reply =>
    {
        if (reply.result != ResultCode.Success)
            return;
        // Set even when no social popup is active and the list update below is skipped.
        GameController.NeedUpdateServerFollowingData = true;
        SocialPopup.Active?.UpdateFollowingList();
    });
}
