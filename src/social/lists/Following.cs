using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Social.Models;
using Zindora.Ui;

namespace Zindora.Social.Lists;

/// <summary>Following a player, from wherever it is offered.</summary>
internal static class Following
{
    /// <summary>Asks the server behind the blocker, and explains a refusal in the standard dialog.</summary>
    public static void Request(string tag, Action followed)
    {
        if (GameData.Instance.SocialData.IsFollowingFull)
        {
            SocialText.Complain(SocialText.FollowingFull);
            return;
        }

        UIBlock.ShowSpinner();
        ServerManager.Instance.AddFollowing(tag, reply =>
        {
            UIBlock.Release();
            if (reply.result == ResultCode.Success)
                followed();
            else if (RefusalText(reply.result) is { } text)
                SocialText.Complain(text);
        });
    }

    public static int? RefusalText(int result) => result switch
    {
        ResultCode.UnknownTag => SocialText.UnknownTag,
        ResultCode.AlreadyFollowed => SocialText.AlreadyFollowed,
        ResultCode.OwnTag => SocialText.OwnTag,
        ResultCode.FollowingFull => SocialText.FollowingFull,
        _ => null,
    };

    /// <summary>Brings the cache in line with a follow that went through.</summary>
    public static void Note(SocialFriendModel player)
    {
        if (GameData.Instance.SocialData.RecommendModels?.Remove(player) == true)
            GameController.TrackingLogEvent("friends_add");
        Note(player.Tag);
    }

    /// <summary>The server takes a tag in either case, and so must we.</summary>
    public static void Note(string tag)
    {
        GameData.Instance.SocialData.RecommendModels?.RemoveAll(player => player.Tag.Equals(tag, StringComparison.OrdinalIgnoreCase));
        GameController.NeedUpdateServerFollowingData = true;
    }
}
