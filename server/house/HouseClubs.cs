using Zindora.Server.Saves;
using Zindora.Server.Social;
using Zindora.Server.Storage;

namespace Zindora.Server.House;

/// <summary>Keeps the house clubs in the database, so that a lone player has places to visit and scores to beat.</summary>
internal static class HouseClubs
{
    private const string Locale = "English";
    private const int RivalsPerBoard = 2;

    /// <summary>Adds the clubs, or brings them up to date. Their followers, and the players' scores on their machines, stay.</summary>
    public static void Install(Sql db)
    {
        var clubs = HouseRoster.Clubs;
        int[] accounts = [.. clubs.Select((club, place) => Install(db, club, Tag(place)))];
        for (var place = 0; place < clubs.Length; place++)
        {
            if (clubs[place].ArcadeSlot == 0)
                continue;

            // The host and the next few play here. Away from home they do less well, which leaves the board open to beginners.
            for (var away = 0; away <= RivalsPerBoard; away++)
            {
                var player = (place + away) % clubs.Length;
                ScoreCalls.Store(db, accounts[place], accounts[player], Math.Min(clubs[player].Score, clubs[place].Score / (away + 1)));
            }
        }
    }

    /// <summary>No call reports a player's premium clubbers, so only house clubs show any.</summary>
    public static IAPCluberServer_BaseData[] PremiumClubbers(string tag) =>
    [
        .. HouseRoster.Clubs
            .Where((_, place) => Tag(place).Equals(tag, StringComparison.OrdinalIgnoreCase))
            .SelectMany(club => club.PremiumClubbers)
            .Select(index => new IAPCluberServer_BaseData { cluber_idx = index, on_field = 1 }),
    ];

    // No player's tag has an L in it.
    private static string Tag(int place) => $"CLUB{place + 1:00}";

    private static int Install(Sql db, HouseClub club, string tag)
    {
        db.Run($"INSERT INTO accounts (tag, house) SELECT {tag}, 1 WHERE NOT EXISTS (SELECT 1 FROM accounts WHERE tag = {tag})");
        var account = db.Number(
            $"UPDATE accounts SET nick_name = {club.Name}, profile = {club.Icon}, locale = {Locale} WHERE tag = {tag} RETURNING id");
        GameSaveCalls.Store(db, account, club.Progress());
        ClubCalls.Store(db, account, club.Furnishing());
        ClubCalls.StorePainting(db, account, club.Painting());
        return account;
    }
}
