/*
 * Stores a club as one JSON row per account, with its painting in a table of its own, and hands
 * both back to owners and visitors. A save passes through ClubRules before Store writes it, while
 * HouseClubs calls Store and StorePainting directly. Load joins the two parts again, and both
 * Restore and Visit build their replies on it.
 */
using Zindora.Server.Accounts;
using Zindora.Server.Hosting;
using Zindora.Server.House;
using Zindora.Server.Storage;

namespace Zindora.Server.Saves;

/// <summary>The players' own clubs, for their owners and for visitors.</summary>
internal static class ClubCalls
{
    public static void Map(CallTable calls)
    {
        calls.Owned<MyClubSelected_ServerData>(CallPath.SaveMyClubData, Save);
        calls.Owned(CallPath.GetMyClubData, Restore);
        calls.Owned<UpdatePaint_PostData>(CallPath.UpdatePaint, Paint);
        calls.Open<Tag_PostData>(CallPath.GetFollowClub, Visit);
    }

    /// <summary>Replaces the club's lists. The painting and the score board are kept apart and stay.</summary>
    public static void Store(Sql db, int account, MyClubSelected_ServerData club)
    {
        db.Run($"REPLACE INTO clubs (account, json) VALUES ({account}, {Wire.Write(club)})");
        // These copies spare other calls the JSON: FollowCalls lists the two counts, and
        // GameSaveCalls.Restore takes the diamonds from here.
        db.Run($"""
            UPDATE accounts SET diamond = {club.diamond}, game_cnt = {club.mini_game.Length}, paint_cnt = {club.paint_board.Length}
            WHERE id = {account}
            """);
    }

    /// <summary>
    /// The cast keeps only the low eight bits, so colours must be checked before they get here, as
    /// Paint does with IsPainting.
    /// </summary>
    public static void StorePainting(Sql db, int account, int[] cells) =>
        db.Run($"REPLACE INTO paintings (account, cells) VALUES ({account}, {Array.ConvertAll(cells, colour => (byte)colour)})");

    /// <summary>
    /// An account without a stored club, 0 for an unknown tag included, gets a new empty one rather
    /// than null.
    /// </summary>
    private static MyClubSelected_ServerData Load(Sql db, int account)
    {
        if (db.Text($"SELECT json FROM clubs WHERE account = {account}") is not { } json)
            return new();

        // A club has one prop of each kind at most, so its owner's id names them for good.
        var club = Wire.Read<MyClubSelected_ServerData>(json);
        foreach (var machine in club.mini_game)
            machine.id = account;
        foreach (var board in club.paint_board)
        {
            // A board can be placed before anything is painted on it. Then there is no row, and
            // the board shows PaintCells zeros.
            var cells = db.Row($"SELECT cells FROM paintings WHERE account = {account}", row => (byte[])row[0]);
            board.id = account;
            board.paint_data = Array.ConvertAll(cells ?? new byte[SaveLimits.PaintCells], colour => (int)colour);
        }
        return club;
    }

    private static Result_ReturnData Save(Call call, MyClubSelected_ServerData request)
    {
        if (ClubRules.Accept(request) is not { } club)
            return Reply.Refused;
        // Store the accepted club, not the request: only its talk lines are decoded, and Visit
        // sends them on as stored.
        Store(call.Db, call.Account, club);
        return Reply.Success;
    }

    private static MyClubSelected_ServerData Restore(Call call) =>
        Load(call.Db, call.Account) with { user_id = call.Account, result = ResultCode.Success };

    private static Result_ReturnData Paint(Call call, UpdatePaint_PostData request)
    {
        // A painting is taken whether or not the club has a board; Load shows it only once there
        // is one.
        if (!ClubRules.IsPainting(request.paint_data))
            return Reply.Refused;
        StorePainting(call.Db, call.Account, request.paint_data);
        return Reply.Success;
    }

    // The game draws the reply whatever its result, so even nobody's club has a full bar of empty places.
    private static VisitClubData Visit(Call call, Tag_PostData request)
    {
        var host = call.Db.FindByTag(request.tag);
        var club = Load(call.Db, host);
        // Null for a host who has never saved a game, hence the arrays of zeros below, in the
        // lengths that a save must have.
        var save = GameSaveCalls.Load(call.Db, host);
        return new()
        {
            result = host == 0 ? ResultCode.Refused : ResultCode.Success,
            skill_passive = save?.skill_passive ?? new int[SaveLimits.SkillsPerKind],
            cocktail = save?.cocktail ?? new int[SaveLimits.Cocktails],
            cocktail_bonus = save?.cocktail_bonus ?? new int[SaveLimits.Cocktails],
            iap_cluber = HouseClubs.PremiumClubbers(request.tag),
            field_deco = club.field_deco,
            cluber = club.cluber,
            dj = club.dj,
            dj_talk = club.dj_talk,
            mini_game = club.mini_game,
            paint_board = club.paint_board,
            share_point = call.Db.Number($"SELECT share_point FROM accounts WHERE id = {host}"),
        };
    }
}
