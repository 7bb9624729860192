/*
 * Builds a saved game, a club and a painting that the server accepts. Each property makes a new
 * object whenever it is read, so a test may change an array without affecting another. The records
 * carry no user_id, which a test that posts them itself must add.
 */
using Zindora.Protocol;

namespace Zindora.Tests.Server;

/// <summary>Sound records for tests to vary.</summary>
internal static class Samples
{
    /// <summary>
    /// cluber is 55 ones filled up with zeros to 180 characters. The two mission arrays have 13
    /// entries each, and the third mission_value is "5.678D" where the rest are 100 times their
    /// position.
    /// </summary>
    public static SaveGameData Game => new()
    {
        last_game_time = "2026-03-01T12:00:00.0000000+00:00",
        beat = "1.234C",
        star = 11,
        pay_star = 12,
        consumed_star = 13,
        chapter = 3,
        skill_dj_lv = 320,
        skill_dj_bonus = 12,
        skill_active = [4, 3, 2],
        skill_passive = [7, 6, 5],
        cluber = new string('1', 55).PadRight(180, '0'),
        celeb_mission_cnt = [21, 22, 23, 24, 25],
        cocktail = [.. Enumerable.Range(101, 20)],
        cocktail_bonus = [.. Enumerable.Range(1, 20)],
        friendship_point = 14,
        // Each within the bounds of its kind.
        mission_stage = [.. Enumerable.Range(2, 10), 11, 11, 6],
        mission_value = [.. Enumerable.Range(1, 13).Select(kind => kind == 3 ? "5.678D" : $"{kind * 100}")],
        daily_value = [31, 2, 1, 3, 20],
        daily_clear = [1, 0, 0, 1, 0],
        allclear_reward = 1,
        event_cnt = 15,
        absence_addtime_lv = 2,
    };

    /// <summary>
    /// The board carries no painting, and four of the five talk lines are empty.
    /// </summary>
    public static MyClubSelected_ServerData Club => new()
    {
        field_deco = [new() { idx = 10001 }, new() { idx = 10002, selected = 1 }],
        cluber = [new() { idx = 6, position = 30 }],
        dj = [new() { idx = 1011, selected = 1 }],
        mini_game = [new() { idx = 3001, position = 1 }],
        paint_board = [new() { idx = 3002, position = 6 }],
        dj_talk = [.. new[] { "춤추자! Olé", "", "", "", "" }.Select(WireText.EncodeTalk)],
    };

    /// <summary>
    /// The cells count from 0 to 15 and start over, 16 times in all.
    /// </summary>
    public static int[] Painting => [.. Enumerable.Range(0, 256).Select(cell => cell % 16)];
}
