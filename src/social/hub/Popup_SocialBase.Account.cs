using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Text;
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
    public const int LinkReward = 30;

    /// <summary>Holds the linked id while the first link's reward is asked for and not yet paid.</summary>
    public const string LinkClaimKey = "social_link_claim";

    /// <summary>Null until the server has said. Only its word that the reward is still to be had pays it.</summary>
    private bool? receivedFBReward;

    /// <summary>The reward that the link on its way will pay, if any.</summary>
    private Claim? linkClaim;

    private static FacebookManager Network => FacebookManager.Current;
    private static ServerManager Server => ServerManager.Instance;

    private void UpdateFacebookData(Action? done)
    {
        // A link whose answer never came is settled by the first-link check, which the signed-out view makes anyway.
        if (Network.IsLoggedIn() && Claim.Pending(LinkClaimKey) is not null)
            CheckFirstLink(then: () => ShowAccountState(done));
        else
            ShowAccountState(done);
    }

    private void ShowAccountState(Action? done)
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
            SettleLostLink(reply.result);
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

    private void Link()
    {
        var token = Network.MyFBData!.fb_userId;

        // The server marks the reward as taken when it links, so the reward is on the disk before it is asked for.
        linkClaim = receivedFBReward is false ? new Claim(LinkClaimKey, token) : null;
        if (linkClaim is { } claim && !claim.Note())
        {
            UIBlock.Release();
            claim.Drop();
            NotLinked(TextId.SaveFirst);
            return;
        }
        Server.FacebookLink(token, Network.FriendIds, failed: () => NotLinked(TextId.NoAnswer), callback: reply =>
        {
            UIBlock.Release();
            if (reply.result == ResultCode.Success)
            {
                UpdateFacebookData(OnLinked);
                return;
            }
            linkClaim?.Drop();
            NotLinked(NotLinkedText);
        });
    }

    // An answer that never came may still have linked: the claim stays, and the next check settles it.
    private void NotLinked(int why)
    {
        linkClaim = null;
        UIController.Current.Tell(NotLinkedTitle, why, DialogPicture.Error);
        Network.FacebookLogout();
    }

    private void OnLinked()
    {
        GameController.NeedUpdateServerFollowingData = true;
        UpdateFollowingList();
        if (linkClaim is { } claim)
            PayLinkReward(claim);
    }

    /// <summary>A link asked for in an earlier try, whose answer never came, is paid once the server says it linked.</summary>
    private void SettleLostLink(int checkResult)
    {
        if (Claim.Pending(LinkClaimKey) is not { } unanswered)
            return;
        if (checkResult == ResultCode.Success)
            PayLinkReward(unanswered);
        else if (checkResult == ResultCode.NeverLinked)
            unanswered.Drop();
    }

    private void PayLinkReward(Claim claim)
    {
        (linkClaim, receivedFBReward) = (null, true);
        Prize? prize = null;
        if (!claim.Settle(() => prize = Prize.PayDiamonds(LinkReward)))
            return;
        fbDiamondx30.Hide();
        diamondCounter.Refresh();
        prize!.Announce(titleText: LinkedTitle);
    }
}
