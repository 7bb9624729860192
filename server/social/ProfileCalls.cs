/*
 * Reads and changes the caller's own nickname, icon and rank in the accounts table. Rename and
 * ChangeIcon check the request before they write, so a refusal leaves the row as it was. The rank
 * is not read from a column: Rank works it out from the stored points through Ranks, which also
 * supplies the reward table.
 */
using Zindora.Server.Hosting;
using Zindora.Server.Saves;

namespace Zindora.Server.Social;

/// <summary>A player's nickname, icon and rank.</summary>
internal static class ProfileCalls
{
    // The game refuses these itself. Names are set into other players' texts, where "<" would start markup.
    private const string BannedInNicknames = "~!@#$%^&*()=+|\\/:;?<>'\"";

    public static void Map(CallTable calls)
    {
        calls.Owned(CallPath.GetMyProfile, Profile);
        calls.Owned<UpdateNickname_PostData>(CallPath.UpdateNickname, Rename);
        calls.Owned<UpdateProfileIconNum_PostData>(CallPath.UpdateProfile, ChangeIcon);
        calls.Owned(CallPath.UpdateScore, Rank);
        calls.Open<Empty_PostData>(CallPath.GetRankReward, (_, _) => Ranks.Rewards());
    }

    /// <summary>
    /// The null-forgiving mark relies on the caller's account row existing, since Row returns null
    /// when the query finds nothing.
    /// </summary>
    private static GetMyProfile_ReturnData Profile(Call call) => call.Db.Row(
        $"SELECT nick_name, profile FROM accounts WHERE id = {call.Account}",
        row => new GetMyProfile_ReturnData { result = ResultCode.Success, nick_name = row.GetString(0), profile = row.GetInt32(1) })!;

    private static Result_ReturnData Rename(Call call, UpdateNickname_PostData request)
    {
        var name = ClubRules.DecodeText(request.nick_name, SaveLimits.Nickname);
        // The check runs on the decoded text, which is also what gets stored; null from DecodeText
        // is refused.
        if (name is null || name.Any(character => char.IsControl(character) || BannedInNicknames.Contains(character)))
            return Reply.Refused;
        call.Db.Run($"UPDATE accounts SET nick_name = {name} WHERE id = {call.Account}");
        return Reply.Success;
    }

    private static Result_ReturnData ChangeIcon(Call call, UpdateProfileIconNum_PostData request)
    {
        // Valid icons run from 0 to ProfileIcons - 1.
        if (request.profile is < 0 or >= SocialRules.ProfileIcons)
            return Reply.Refused;
        call.Db.Run($"UPDATE accounts SET profile = {request.profile} WHERE id = {call.Account}");
        return Reply.Success;
    }

    private static UpdateScore_ReturnData Rank(Call call)
    {
        // Grade divides by 1000 in integers, so 2450 points answer with score 2450 and rank 2.
        var points = call.Db.Number($"SELECT points FROM accounts WHERE id = {call.Account}");
        return new() { result = ResultCode.Success, score = points, rank = Ranks.Grade(points) };
    }
}
