/*
 * Holds the text that picks out each call, as constants with no logic or state, so a caller and a
 * handler that use the same member cannot differ in spelling. Each value is its member's name with
 * the first letter in lower case: CheckVersion gives checkVersion. No value starts with a slash,
 * because under the usual rules for relative addresses a leading slash would drop any path in the
 * base address. The compiler copies constants into the assemblies that use them, so after a change
 * all of those must be rebuilt.
 */
namespace Zindora.Protocol;

/// <summary>The path of every call, relative to the server's base address.</summary>
public static class CallPath
{
    public const string CheckVersion = "checkVersion";
    public const string AssetUrl = "assetUrl";
    public const string UserLogin = "userLogin";
    public const string UpdateUserInfo = "updateUserInfo";
    public const string AttendanceCheck = "attendanceCheck";
    public const string Attendance = "attendance";
    public const string TenAttendanceCheck = "tenAttendanceCheck";
    public const string TenAttendance = "tenAttendance";
    public const string GetGiftList = "getGiftList";
    public const string GetGift = "getGift";
    public const string LeaveAccount = "leaveAccount";
    public const string TransferCheck = "transferCheck";
    public const string TransferApplication = "transferApplication";
    public const string UserTransfer = "userTransfer";
    public const string UpdateTutorial = "updateTutorial";
    public const string GetAdCoolTime = "getAdCoolTime";
    public const string SaveLog = "saveLog";
    public const string AdCount = "adCount";
    public const string ChapterLog = "chapterLog";

    public const string SaveGameData = "saveGameData";
    public const string GetGameData = "getGameData";

    public const string GetMyProfile = "getMyProfile";
    public const string UpdateNickname = "updateNickname";
    public const string UpdateProfile = "updateProfile";
    /// <summary>
    /// Has the same text as ConstHistory.Follow, but that one is an action inside a history record,
    /// so changing either does not call for changing the other.
    /// </summary>
    public const string Follow = "follow";
    public const string UnFollow = "unFollow";
    public const string GetFollowing = "getFollowing";
    public const string GetGlobalRank = "getGlobalRank";
    public const string UpdateScore = "updateScore";
    public const string GetRankReward = "getRankReward";
    public const string GetRecommend = "getRecommend";
    public const string GetSocialHistory = "getSocialHistory";
    public const string SaveSocialHistory = "saveSocialHistory";
    public const string SocialPointCheck = "socialPointCheck";
    public const string UpdateSocialPoint = "updateSocialPoint";
    public const string ResetSharePoint = "resetSharePoint";
    public const string CheckFirstSocial = "checkFirstSocial";
    public const string GetFollowClub = "getFollowClub";
    public const string FacebookLink = "facebookLink";
    /// <summary>
    /// The capital L is part of the value, and an ordinary string comparison tells it from
    /// facebookUnlink.
    /// </summary>
    public const string FacebookUnLink = "facebookUnLink";
    public const string FacebookFriendCheck = "facebookFriendCheck";

    public const string SaveMyClubData = "saveMyClubData";
    public const string GetMyClubData = "getMyClubData";
    public const string UpdatePaint = "updatePaint";
    public const string SaveGameScore = "saveGameScore";
    public const string GetGameScore = "getGameScore";
}
