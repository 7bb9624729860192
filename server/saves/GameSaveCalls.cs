using Zindora.Server.Hosting;
using Zindora.Server.Social;
using Zindora.Server.Storage;

namespace Zindora.Server.Saves;

/// <summary>The server's copy of a player's progress.</summary>
internal static class GameSaveCalls
{
    public static void Map(CallTable calls)
    {
        calls.Owned<SaveGameData>(CallPath.SaveGameData, Save);
        calls.Owned(CallPath.GetGameData, Restore);
        calls.Owned(CallPath.UpdateTutorial, call =>
            Reply.SuccessIf(call.Db.Run($"UPDATE accounts SET tutorial = 1 WHERE id = {call.Account}") > 0));
    }

    public static void Store(Sql db, int account, SaveGameData save)
    {
        db.Run($"REPLACE INTO game_saves (account, json) VALUES ({account}, {Wire.Write(save)})");
        db.Run($"UPDATE accounts SET points = {Ranks.Points(save)} WHERE id = {account}");
    }

    public static SaveGameData? Load(Sql db, int account) =>
        db.Text($"SELECT json FROM game_saves WHERE account = {account}") is { } json ? Wire.Read<SaveGameData>(json) : null;

    private static Result_ReturnData Save(Call call, SaveGameData save)
    {
        if (!CanBeRestored(save))
            return Reply.Refused;
        Store(call.Db, call.Account, save);
        return Reply.Success;
    }

    private static SaveGameData Restore(Call call)
    {
        // A game save always carries 0 for these two; they come with calls of their own.
        var (diamond, tutorial) = call.Db.Row(
            $"SELECT diamond, tutorial FROM accounts WHERE id = {call.Account}", row => (row.GetInt32(0), row.GetInt32(1)));
        var save = Load(call.Db, call.Account) ?? new();
        return save with { result = ResultCode.Success, user_id = call.Account, diamond = diamond, tutorial = tutorial };
    }

    // A save that no game could restore must not replace one that it can. Visitors draw the levels, so those must be sound too, and
    // no count that the game shows or pays is ever below 0.
    private static bool CanBeRestored(SaveGameData save) =>
        DateTimeOffset.TryParse(save.last_game_time, out _)
        && save is
        {
            skill_active.Length: SaveLimits.SkillsPerKind,
            skill_passive.Length: SaveLimits.SkillsPerKind,
            cocktail.Length: SaveLimits.Cocktails,
            cocktail_bonus.Length: SaveLimits.Cocktails,
            celeb_mission_cnt.Length: SaveLimits.Celebrities,
            mission_stage.Length: SaveLimits.Achievements,
            mission_value.Length: SaveLimits.Achievements,
            daily_value.Length: SaveLimits.DailyMissions,
            daily_clear.Length: SaveLimits.DailyMissions,
        }
        && save is { star: >= 0, pay_star: >= 0, consumed_star: >= 0, chapter: >= 0, skill_dj_lv: >= 0, skill_dj_bonus: >= 0 }
        && save is { friendship_point: >= 0, allclear_reward: >= 0, event_cnt: >= 0, absence_addtime_lv: >= 0 }
        && new[]
        {
            save.skill_active, save.skill_passive, save.cocktail, save.cocktail_bonus, save.celeb_mission_cnt, save.mission_stage,
            save.daily_value, save.daily_clear,
        }.All(counts => counts.All(count => count >= 0));
}
