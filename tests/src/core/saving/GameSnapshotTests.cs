/*
 * Checks that a game survives the trip from the local Store into a SaveGameData and back.
 * GameSnapshot.Take builds the save from the running game and GameSnapshot.Restore writes one into
 * the Store, answering false if it refuses. Two cases also send the save through a test server as
 * the player ann. The Store is shared state, so cases that inspect its keys depend on what was
 * restored or deleted before.
 */
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Tests.Server;

namespace Zindora.Tests.Core.Saving;

public sealed class GameSnapshotTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestDevice ann;

    public GameSnapshotTests() => ann = server.Player("ann");

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_game_saved_on_one_installation_is_restored_key_for_key_on_the_next()
    {
        GameSnapshot.Restore(Samples.Game);
        GameData.Instance.Chapter.Value = Samples.Game.chapter;
        // Compared as wire text, because records compare their array members by reference and two
        // equal saves would differ.
        Assert.Equal(Wire.Write(Samples.Game), Wire.Write(GameSnapshot.Take()));
        Assert.True(ann.Succeeds(ann.Client.SaveGameData));

        // With the Store emptied, what is found below can only have come from the server's copy.
        Store.DeleteAll();
        Assert.True(GameSnapshot.Restore(ann.Ask<SaveGameData>(ann.Client.LoadGameData)));
        (string Key, object Value)[] expected =
        [
            ("beat", "1.234C"), ("star", 11), ("pay_star", 12), ("consumed_star", 13), ("chapter", 3), ("Skill_DJ_lv", 320),
            ("Skill_DJ_bonus", 12), ("Skill_ServiceCocktail_lv", 3), ("Skill_Passive03_lv", 5), ("c_20_lv", 120), ("c_1_bonus", 1),
            ("celeb_mission_cnt_73", 21), ("celeb_mission_cnt_77", 25), ("mission_stage_CompletedChapterCnt", 6),
            ("mission_value_DJLv", 100), ("mission_value_BeatAmount", "5.678D"), ("daily_mission_value_PlayTime", 20),
            ("daily_mission_clear_TapCnt", true), ("daily_mission_all_clear_reward", true), ("friendshipPoint", 14),
            ("christmas2018_cnt", 15), ("absence_addtime_lv", 2),
        ];
        Assert.All(expected, stored => Assert.Equal(stored.Value, Store.Values[stored.Key]));
    }

    [Fact]
    public void A_game_that_has_stored_nothing_yet_makes_a_save_that_restores()
    {
        Assert.True(ann.Succeeds(ann.Client.SaveGameData));
        var save = ann.Ask<SaveGameData>(ann.Client.LoadGameData);

        Assert.True(save is { beat: "0", skill_active: [1, 1, 1], mission_stage: [1, ..], mission_value: ["0", ..], cluber.Length: 150 });
        Assert.True(GameSnapshot.Restore(save));
        Assert.False(Store.Has("Tutorial_Check"));
        // Keys such as c_20_lv carry a number, so a '-' would mean that a negative one had slipped
        // into a key.
        Assert.DoesNotContain(Store.Values.Keys, key => key.Contains('-'));
    }

    /// <summary>
    /// The day is judged by the moment, not by the date as written: 08:00 on 1 March at +09:00 is
    /// 23:00 UTC on 28 February, so the third save counts as yesterday's.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T00:00:00.0000000+00:00", true)]
    [InlineData("2026-02-28T23:59:59.0000000+00:00", false)]
    [InlineData("2026-03-01T08:00:00.0000000+09:00", false)]
    public void Daily_missions_are_restored_only_from_a_save_of_the_local_today(string savedAt, bool kept)
    {
        GameSnapshot.Restore(Samples.Game with { last_game_time = savedAt });
        var daily = GameSnapshot.Take();
        Assert.Equal(kept ? (31, 1, 1) : (0, 0, 0), (daily.daily_value[0], daily.daily_clear[0], daily.allclear_reward));
    }

    /// <summary>
    /// DJ level 99 leaves no mark and 100 marks the heart beat. The last row has Review_Check and
    /// Tutorial_Check at chapter 1 with tutorial 0, so neither mark needs a later chapter or the
    /// tutorial flag.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0, "000", "")]
    [InlineData(100, 1, 1, "000", "Skill_HeartBeat_show_pop Tutorial_Check")]
    [InlineData(200, 2, 0, "000", "Review_Check Skill_HeartBeat_show_pop Tutorial_Check")]
    [InlineData(499, 1, 0, "010", "Review_Check Skill_HeartBeat_show_pop Skill_ServiceCocktail_show_pop Tutorial_Check")]
    public void A_restore_skips_the_introductions_already_passed(int djLevel, int chapter, int tutorial, string cluber, string marks)
    {
        GameSnapshot.Restore(Samples.Game with { skill_dj_lv = djLevel, chapter = chapter, tutorial = tutorial, cluber = cluber });
        Assert.Equal(marks, string.Join(' ', Store.Values.Keys.Where(key => key.EndsWith("_Check") || key.EndsWith("_show_pop")).Order()));
    }

    [Fact]
    public void A_damaged_save_writes_nothing_but_fewer_achievements_are_no_damage()
    {
        var game = Samples.Game;
        Store.DeleteAll();
        // Each save is spoiled in one way, such as a wrong length, a digit other than 0 or 1, or a
        // text past its limit. The Store starts empty, so a refusal after a partial write would
        // show.
        SaveGameData[] damaged =
        [
            new(), game with { cocktail = [1] }, game with { mission_value = [] },
            game with { mission_value = ["x", .. game.mission_value] }, game with { beat = "lots" }, game with { beat = "-5" },
            game with { mission_value = [.. game.mission_value[..2], "1.2?", .. game.mission_value[3..]] },
            game with { beat = new string('9', 100_000) }, game with { cluber = new string('0', SaveLimits.Clubbers + 1) },
            game with { cluber = "0120" }, game with { last_game_time = game.last_game_time + new string(' ', SaveLimits.Label) },
            game with { mission_value = [.. game.mission_value[..2], new string('9', 100_000), .. game.mission_value[3..]] },
        ];
        Assert.All(damaged, save => Assert.False(GameSnapshot.Restore(save)));
        Assert.Empty(Store.Values);

        // Two stages give two stage keys and two value keys, four in all; the surplus entries of
        // mission_value are passed over.
        Assert.True(GameSnapshot.Restore(game with { mission_stage = [2, 3] }));
        Assert.Equal(4, Store.Values.Keys.Count(key => key.StartsWith("mission_")));
    }
}
