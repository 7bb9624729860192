using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Social;

/// <summary>The texts that several social screens share.</summary>
internal static class SocialText
{
    public const int Rank = 844;
    public const int UnknownTag = 850;
    public const int AlreadyFollowed = 851;
    public const int OwnTag = 852;
    public const int FollowingFull = 853;
    public const int Unfollow = 875;
    public const int UnfollowQuestion = 876;
    public const int TipJar = 926;
    public const int ClubUnreachable = 5214;
    public const int Follow = 5215;
    public const int ServerSilent = 5236;

    /// <summary>Says what went wrong in the standard dialog. A visit has none, and stays silent.</summary>
    public static void Complain(int textId) =>
        UIController.Instance?.Tell(TextId.Oops, textId, DialogPicture.Error);
}
