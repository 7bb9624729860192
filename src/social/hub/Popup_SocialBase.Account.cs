using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Protocol;
using Zindora.Shop;
using Zindora.Social.Account;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Social.Hub;

// The link to the player's social-network account.
public sealed partial class Popup_SocialBase
{
    private const int NotLinkedTitle = 912;
    private const int NotLinkedText = 913;
    private const int LinkedTitle = 914;
    private const int LinkReward = 30;

    /// <summary>Null until the server has said. Only its word that the reward is still to be had pays it.</summary>
    private bool? receivedFBReward;

    private static FacebookManager Network => FacebookManager.Current;
    private static ServerManager Server => ServerManager.Instance;

    private void UpdateFacebookData(Action? done)
    {
        if (Network.IsLoggedIn() && Network.MyFBData is null)
        {
            Network.UpdateFBData(() =>
            {
                LoggedInInit();
                UIBlock.ShowSpinner();
                Server.FacebookFriendCheck(Network.FriendIds, _ =>
                {
                    // The server follows the friends who have linked since.
                    GameController.NeedUpdateServerFollowingData = true;
                    done?.Invoke();
                }, failed: done);
            });
            return;
        }

        if (Network.IsLoggedIn())
            LoggedInInit();
        else
            LoggedOutInit();
        done?.Invoke();
    }

    private void LoggedInInit()
    {
        ShowAccount(Network.MyFBData, SignInBox.SignOutText);
        fbDiamondx30.Hide();
    }

    private void LoggedOutInit()
    {
        ShowAccount(null, SignInBox.SignInText);
        CheckFirstLink(then: null);
    }

    private void ShowAccount(FBData? me, int buttonText)
    {
        myFBPicture.ShowPictureOf(me);
        (myFBName.Text, myFBName.IsShown) = (me?.name ?? "", me is not null);
        facebookButton.Caption.Says(buttonText);
    }

    private void CheckFirstLink(Action? then)
    {
        receivedFBReward = null;
        Server.FacebookFirstLinkCheck(reply =>
        {
            receivedFBReward = reply.result != ResultCode.NeverLinked;
            fbDiamondx30.IsShown = receivedFBReward is false;
            then?.Invoke();
        }, failed: then);
    }

    private void OnClick_FacebookButton()
    {
        UIBlock.ShowSpinner();
        if (Network.IsLoggedIn())
        {
            Network.FacebookLogout();
            Server.FacebookUnLink(_ => OnSignedOut(), failed: OnSignedOut);
            return;
        }

        Network.FacebookLogin(_ => Network.UpdateFBData(() =>
        {
            UIBlock.ShowSpinner();
            if (receivedFBReward is null)
                CheckFirstLink(then: Link);
            else
                Link();
        }));
    }

    private void OnSignedOut()
    {
        UIBlock.Release();
        UpdateFacebookData(null);
    }

    private void Link() => Server.FacebookLink(Network.MyFBData!.fb_userId, Network.FriendIds, failed: OnNotLinked, callback: reply =>
    {
        UIBlock.Release();
        if (reply.result == ResultCode.Success)
            UpdateFacebookData(OnLinked);
        else
            OnNotLinked();
    });

    private void OnNotLinked()
    {
        UIController.Current.Tell(NotLinkedTitle, NotLinkedText, DialogPicture.Error);
        Network.FacebookLogout();
    }

    private void OnLinked()
    {
        GameController.NeedUpdateServerFollowingData = true;
        UpdateFollowingList();
        if (receivedFBReward is not false)
            return;

        receivedFBReward = true;
        var prize = Prize.PayDiamonds(LinkReward);
        diamondCounter.Refresh();
        prize.Announce(titleText: LinkedTitle);
    }
}
