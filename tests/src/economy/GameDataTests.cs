/*
 * Looks after the stored state of a club: how it is read, repaired, changed and written back. Each
 * test fills the store with chosen values, lets OfflineClub build the live data from them, and
 * compares that data with the store, often after a restart or re-entry. Payments holds the ways of
 * being paid, so one theory can check the upper bound for each of them. Starting values matter:
 * the same keys that set up a test are the ones it reads back at the end.
 */
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Protocol;
using Zindora.Shop;
using Zindora.Shop.Packages;
using Zindora.Social.Diamonds;

namespace Zindora.Tests.Economy;

public sealed class GameDataTests
{
    /// <summary>
    /// The bound tests leave this much room below int.MaxValue and then pay Paid, so each payment
    /// overshoots by 40.
    /// </summary>
    private const int Room = 10;
    private const int Paid = 50;

    /// <summary>Every way in which diamonds or stars are added, each paying more than the room left below the bound.</summary>
    private static readonly Dictionary<string, (string Key, Action Pay)> Payments = new()
    {
        ["a mini game's diamonds"] = (ConstKey.DiamondKey, () => Prize.AddDiamonds(Paid)),
        ["the diamond ad"] = (ConstKey.DiamondKey, () => Prize.PayDiamonds(Paid)),
        ["friends' diamonds"] = (ConstKey.DiamondKey, () => DiamondLedger.Settle(given: Paid)),
        ["a gift of diamonds"] = (ConstKey.DiamondKey, () => OpeningChain.Apply(new GiftData { type = GiftType.Diamond, count = Paid })),
        ["the own club's package"] = (ConstKey.DiamondKey, () => GM.Current.FieldPackageProductManager.AfterPurchase(
            GM.Current.FieldPackageProductManager[FieldPackageProduct.Type.Diamond777_RandomCustomItem3], new("pack", "pack"))),
        ["free stars"] = (SaveKey.Star, () => Prize.AddStars(Paid)),
        ["paid stars"] = (SaveKey.PayStar, () => GameData.Instance.AddPayStar(Paid)),
        ["a gift of stars"] = (SaveKey.Star, () => OpeningChain.Apply(new GiftData { type = GiftType.Star, count = Paid })),
    };

    /// <summary>
    /// The theory receives only names and looks the action up itself, so a new entry in Payments
    /// becomes a test case without further changes.
    /// </summary>
    public static TheoryData<string> Ways => [.. Payments.Keys];

    [Fact]
    public void Damaged_values_are_logged_and_brought_into_range()
    {
        using var club = new OfflineClub(
            ("beat", "lots"), ("chapter", 99), ("Skill_DJ_lv", -4), ("Skill_HeartBeat_lv", 500), ("c_1_lv", -1), ("c_2_bonus", -3),
            ("mission_stage_DJLv", 77), ("mission_stage_TapCnt", 0), ("mission_value_BeatAmount", "?"), ("cluber", "x1"),
            ("star", "many"), ("fever_endtime", 1e300), ("last_game_time", "never"));
        var (data, missions) = (club.Data, club.Hub.MissionManager);
        // Unreadable numbers become 0, while readable ones move to the nearest allowed value:
        // chapter 99 to 6, DJ level -4 to 1.
        Assert.Equal((0, 6, 1, 0), ((int)club.Amount, data.Chapter.Value, data.DJLv.Value, data.TotalStar.Value));
        Assert.True(data.GetSkill(SkillType.Skill_HeartBeat).IsMaxLv);
        Assert.Equal((16, 1), (missions[AchieveType.DJLv].stage, missions[AchieveType.TapCnt].stage));
        // Thirteen entries are damaged but eleven give a warning that begins with "Stored", so
        // recount when the list above changes.
        Assert.Equal(11, club.Warnings.Count(warning => warning.StartsWith("Stored")));
    }

    // Past the bound a count once wrapped below none, which the next start took for damage and replaced.
    [Theory]
    [MemberData(nameof(Ways))]
    public void What_is_paid_past_the_bound_stops_there_and_the_next_start_reads_it_whole(string way)
    {
        var (key, pay) = Payments[way];
        // Free and paid stars share one bound: int.MaxValue - 11 and 1 add up to the same room of
        // 10 that the diamonds have.
        using var club = new OfflineClub(
            (ConstKey.DiamondKey, int.MaxValue - Room), (SaveKey.Star, int.MaxValue - Room - 1), (SaveKey.PayStar, 1), (DiamondLedger.PaidKey, 0));
        // The action looks up the current game objects when it runs, so the club has to exist
        // first.
        pay();
        // Only the currency that was paid reaches the limit; the other must keep its room.
        var held = key == ConstKey.DiamondKey ? (int.MaxValue, int.MaxValue - Room) : (int.MaxValue - Room, int.MaxValue);
        Assert.Equal(held, (club.Data.Diamond.Value, club.Data.TotalStar.Value));
        var stored = Store.GetInt(key);

        club.Restart();
        Assert.Equal((held, stored), ((club.Data.Diamond.Value, club.Data.TotalStar.Value), Store.GetInt(key)));
        // A warning here would mean that the start took the stored number for damage and replaced
        // it.
        Assert.DoesNotContain(club.Warnings, warning => warning.StartsWith("Stored"));
    }

    /// <summary>
    /// 100 stands for the own club and is opened again. Any other place gives way to the chapter
    /// reached, so 2 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(100, 100)]
    public void Only_the_own_club_is_reopened_where_it_was_left(int left, int opened)
    {
        using var club = new OfflineClub(("chapter", 3), ("last_field_chapter", left));
        Assert.Equal((opened, opened), (club.Data.FieldChapter.Value, club.Data.OpeningFieldChapter));
    }

    [Fact]
    public void The_state_is_saved_again_after_it_was_rebuilt()
    {
        using var club = new OfflineClub(("beat", "1.000Z"));
        GameController.OnLoad_MainScene();
        // Changes are made only after the state has been rebuilt, so they reach the store only if
        // the new objects are connected to it as the first ones were.
        club.Reenter();
        club.Data.Diamond.Value = 7;
        club.Data.CocktailList[0].Upgrade(1);
        Assert.Equal((7, 1), (Store.GetInt("diamond"), Store.GetInt("c_1_lv")));
    }

    [Fact]
    public void A_new_club_has_the_defaults_and_keeps_its_changes_over_a_visit()
    {
        using var club = new OfflineClub();
        var data = club.Data;
        Assert.Equal(10, data.MC_FieldDecoList.TakeWhile(item => item is { IsOwend: true, IsSelected: true, IsDefault: true }).Count());
        Assert.Equal([101, 1011, 2011], data.MC_DJList.Where(item => item.IsSelected).Select(item => item.Index));

        var (unowned, prize) = (data.GetUnpurchasedItemCount(), data.GetUnpurchasedRandomItem()!);
        // The prize is added without being selected, so ownership alone has to survive the visit.
        data.AddPurchaseItem(prize, isSelected: false);
        club.Reenter();
        Assert.Equal(unowned - 1, data.GetUnpurchasedItemCount());
    }

    [Fact]
    public void Contradictions_are_repaired_and_reach_the_store_with_the_next_save()
    {
        // Two decorations compete for one place and two clubbers for position 7; the later entry
        // wins both times. The default track 2011 is switched off with nothing in its stead, so it
        // is selected again.
        using var club = new OfflineClub(
            ("custom_field_deco10001", 1), ("custom_field_deco10002", 1), ("custom_cluber6", 7), ("custom_cluber9", 7),
            ("custom_dj2011", 0), ("custom_prop_deco3001", 2), ("custom_dj_talk0", "Bye"));
        (club.Data.MC_DJTalkList[0].Talk, club.Data.MC_DJTalkList[1].Talk) = ("", "Hi");
        var record = club.Data.GetSelectedMyClubData();

        Assert.Equal([(10001, 0), (10002, 1)], record.field_deco.Select(item => (item.idx, item.selected)));
        Assert.Equal([new CluberData { idx = 9, position = 7 }], record.cluber);
        Assert.Equal([new MiniGameData { idx = 3001, position = 2 }], record.mini_game);
        Assert.Equal(["QGR1bW15QA==", "SGk="], record.dj_talk[..2]);
        // The losers are written back as 0 and the default as 1, so the next start no longer finds
        // the contradiction.
        Assert.Equal((0, 0, 1), (Store.GetInt("custom_field_deco10001"), Store.GetInt("custom_cluber6"), Store.GetInt("custom_dj2011")));
        // An emptied talk loses its key in the store, though the record above still carries an
        // entry in its place.
        Assert.Equal((false, "Hi"), (Store.Has("custom_dj_talk0"), Store.GetText("custom_dj_talk1")));
    }

    [Fact]
    public void A_package_takes_its_places_and_refunds_what_was_owned()
    {
        using var club = new OfflineClub();
        var data = club.Data;
        var track = data.MC_DJList.Single(item => item.Index == MyClub_DJModel.PackageTrack);
        data.AddPurchaseItem(track, isSelected: false);

        // The track was already owned, so its price comes back as the refund, and it is still
        // selected with the rest.
        Assert.Equal(track.Price, data.AddMyClubPackageItem(MyClub_PackageType.Halloween_2, selectUpdate: true));
        Assert.All(
            data.MC_FieldDecoList.Where(item => item.PackageIndex == 2), item => Assert.True(item is { IsOwend: true, IsSelected: true }));
        // The count stays at ten because package items replace what stood in their places;
        // likewise 2083 takes over from 2011.
        Assert.Equal(10, data.MC_FieldDecoList.Count(item => item.IsSelected));
        Assert.Equal([101, 1011, 2083], data.MC_DJList.Where(item => item.IsSelected).Select(item => item.Index).Order());
    }
}
