/*
 * Checks the content that the server supplies itself: the house clubs, the pages and the sound
 * bundle. The first test visits each recommended club, looks its items up in the game's tables and
 * then saves the same content as a player, so the house is held to the players' rules. The second
 * downloads over plain HTTP and compares the bundle with the shipped sound folder.
 */
using Zindora.Core.Tables;
using Zindora.Protocol;

namespace Zindora.Tests.Server;

public sealed class ServedContentTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_twelve_house_clubs_differ_and_hold_only_what_the_tables_have()
    {
        server.Restart();
        var tables = TableManager.Instance;
        var ann = server.Player("ann");
        var hosts = ann.Ask<RecommendList_ReturnData>(ann.Client.GetRecommendList).recommend;
        // ToDictionary throws on a rank listed twice, and the lookup below throws on a host's rank
        // that has no reward.
        var rewards = ann.Ask<RankReward_Data>(ann.Client.GetRankData).reward.ToDictionary(row => row.rank, row => row.reward);
        var clubs = hosts.Select(host => ann.Visit(host.tag)).ToList();

        // Compared as text, since two lists with equal items are still different objects.
        Assert.Equal(12, clubs.DistinctBy(club => Wire.Write(club.field_deco)).Count());
        // The hosts' ranks together must reach each of the six rewards.
        Assert.Equal([1, 2, 3, 4, 5, 6], hosts.Select(host => rewards[host.rank]).Distinct().Order());
        Assert.All(hosts, host => Assert.Equal(1, ann.Rename(host.nick_name)));
        Assert.All(clubs, club =>
        {
            Assert.Equal(10, club.field_deco.DistinctBy(item => tables.tableMyClubDeco[item.idx].Category).Count());
            // The order in dj is fixed: the DJ, then the booth, then an entry whose idx is looked
            // up among the sounds.
            Assert.Equal([MyClub_DJType.DJ, MyClub_DJType.Booth], club.dj[..2].Select(item => tables.tableMyClubDJDeco[item.idx].Type));
            Assert.NotNull(tables.tableSound[club.dj[2].idx]);
            Assert.Distinct(club.cluber.Select(clubber => clubber.position));
            // Compares table rows, not idx values, so the same row may not stand in a club twice.
            Assert.Distinct(club.cluber.Select(clubber => tables.tableCluber[clubber.idx]));
            Assert.DoesNotContain(club.cluber, clubber => tables.tableCluber[clubber.idx].PrefabAddress.Contains("_ext_"));
            // ToList makes the lookup run for each premium clubber. NotEmpty alone would stop
            // after the first and miss an unknown idx further on.
            Assert.NotEmpty(club.iap_cluber.Select(premium => tables.tableIAPCluber[premium.cluber_idx]).ToList());
            Assert.All(club.mini_game, machine => Assert.NotEmpty(Board(machine.id)));

            // What the house shows, a player could have made.
            var talk = Array.ConvertAll(club.dj_talk, WireText.EncodeTalk);
            // Writing and reading again gives a separate copy, so the save cannot alter the club
            // that is still being checked.
            var copy = Wire.Read<MyClubSelected_ServerData>(Wire.Write(club));
            Assert.Equal(1, ann.SaveClub(copy with { dj_talk = talk }));
            Assert.All(club.paint_board, board =>
                Assert.Equal(1, ann.Result((done, failed) => ann.Client.UpdatePaint(board.paint_data, done, failed))));
        });

        GetMiniGameScore_ReturnData.ScoreData[] Board(int machine) =>
            ann.Ask<GetMiniGameScore_ReturnData>((done, failed) => ann.Client.GetMiniGameScore(machine, done, failed)).score;
    }

    [Fact]
    public async Task The_pages_and_the_named_sound_bundle_are_served()
    {
        var device = server.Device("ann");
        Assert.Equal(GameVersion.Number, device.Ask<Version_ReturnData>(device.Client.VersionCheck).version);
        var address = device.Ask<GetAssetbundleURL_ReturnData>(device.Client.GetAssetBundleURL).sound2;
        device.Dispose();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Running.Address };

        var bundle = await http.GetByteArrayAsync(address);
        // The file name is worked out from the downloaded bytes, so the address must belong to
        // exactly this content.
        Assert.EndsWith(SoundBundle.FileName(bundle), address);
        // Names must match in order as well as in number.
        Assert.Equal(SoundBundle.ReadFolder(SoundBundle.ShippedFolder).Select(s => s.Name), SoundBundle.Unpack(bundle).Select(s => s.Name));
        Assert.Contains("Terms of service", await http.GetStringAsync("termService"));
        Assert.Contains("Privacy", await http.GetStringAsync("privacy"));
        // The escaped slash reaches the server as part of the name, so this asks for a file
        // outside the folder. GetStringAsync throws on a status that is no success.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync("vesk/..%2Fzindora.db"));
    }
}
