using System.Globalization;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Economy.Skills;
using Zindora.Engagement.Tutorial;
using Zindora.Protocol;

namespace Zindora.Core.Saving;

/// <summary>Turns stored settings into the saved game that the server keeps, and that back into stored settings.</summary>
public static class GameSnapshot
{
    private static readonly AchieveType[] Achievements = Enum.GetValues<AchieveType>();
    private static readonly MissionType[] DailyMissions = Enum.GetValues<MissionType>();

    // The DJ levels that introduce the active skills, in their order.
    private static readonly int[] ActiveSkillLevels = [100, 300, 500];

    /// <summary>What stored settings hold now. Diamonds and the tutorial's end reach the server by calls of their own.</summary>
    public static SaveGameData Take()
    {
        var data = GameData.Instance;
        var star = Read(SaveKey.Star, SaveRange.Count);
        return new()
        {
            last_game_time = World.Current.Clock.GetLocalNow().ToString("O", CultureInfo.InvariantCulture),
            beat = Store.GetText(SaveKey.Beat, "0", Generator.IsAmount),
            star = star,
            pay_star = Read(SaveKey.PayStar, SaveRange.Stars(star)),
            consumed_star = Read(SaveKey.ConsumedStar, SaveRange.Count),
            chapter = Read(SaveKey.Chapter, SaveRange.Chapter),
            skill_dj_lv = Read(SaveKey.SkillLv(SkillType.Skill_DJ), SaveRange.SkillLv(SkillType.Skill_DJ)),
            skill_dj_bonus = Read(SaveKey.DJBonus, SaveRange.Bonus),
            skill_active = data.GetSkillLVSaveData_Pref(isActiveSkill: true),
            skill_passive = data.GetSkillLVSaveData_Pref(isActiveSkill: false),
            cluber = data.GetCluberSaveData_Prefs(),
            celeb_mission_cnt = data.GetCelebMissionCnt(),
            cocktail = data.GetCocktailLvSaveData_Prefs(),
            cocktail_bonus = data.GetCocktailBonusSaveDat_Prefs(),
            friendship_point = data.GetFriendshipPoint(),
            mission_stage = data.GetAchievementStage(),
            mission_value = data.GetAchievementValue(),
            daily_value = data.GetDailyMissionValue(),
            daily_clear = data.GetDailyMissionClear(),
            allclear_reward = data.GetAllClearRewardData() ? 1 : 0,
            event_cnt = Store.GetInt(SaveKey.ChristmasCount),
            absence_addtime_lv = Read(SaveKey.AbsenceAddTimeLv, SaveRange.AbsenceAddTimeLv),
        };
    }

    /// <summary>Whether the server's reply is that of an account that has saved no game yet.</summary>
    public static bool IsNone(SaveGameData save) => save.last_game_time is "";

    /// <summary>The local time at which a game was saved; null when the server's reply holds none, or a damaged one.</summary>
    public static DateTime? SavedAt(SaveGameData save) => StoredDate.FromSavedGame(save.last_game_time);

    /// <summary>Writes a saved game over the stored one and flushes. False, with nothing written, when it is missing or damaged.</summary>
    public static bool Restore(SaveGameData save)
    {
        if (Values(save) is not { } values)
            return false;
        foreach (var (key, value) in values)
            Write(key, value);

        // The whole game is the server's now, so nothing that damage reset waits for it any more.
        Store.Delete(LostValues.Key);
        Store.Flush();
        return true;
    }

    /// <summary>What restoring a saved game writes, key by key, in order; null when it is missing or damaged.</summary>
    public static List<KeyValuePair<string, object>>? Values(SaveGameData save)
    {
        if (SavedAt(save) is not { } savedAt || !IsWhole(save))
            return null;

        List<KeyValuePair<string, object>> values = [];
        void Set(string key, object value) => values.Add(new(key, value));
        void SetInts(IEnumerable<string> keys, int[] ints)
        {
            foreach (var (key, value) in keys.Zip(ints))
                Set(key, value);
        }

        // A copy's number out of bounds is the server's damage: the nearest sound one is what can be kept of it.
        void Keep(string key, int value, (int Min, int Max) range) => Set(key, SaveRange.Clamp(value, range));
        void KeepSkills(IEnumerable<SkillType> skills, int[] levels)
        {
            foreach (var (skill, level) in skills.Zip(levels))
                Keep(SaveKey.SkillLv(skill), level, SaveRange.SkillLv(skill));
        }
        void KeepAll(IEnumerable<string> keys, int[] ints, (int Min, int Max) range)
        {
            foreach (var (key, value) in keys.Zip(ints))
                Keep(key, value, range);
        }

        Set(SaveKey.Beat, save.beat);
        var star = SaveRange.Clamp(save.star, SaveRange.Count);
        Set(SaveKey.Star, star);
        Keep(SaveKey.PayStar, save.pay_star, SaveRange.Stars(star));
        Keep(SaveKey.ConsumedStar, save.consumed_star, SaveRange.Count);
        Keep(SaveKey.Chapter, save.chapter, SaveRange.Chapter);
        Keep(ConstKey.DiamondKey, save.diamond, SaveRange.Count);
        Keep(SaveKey.SkillLv(SkillType.Skill_DJ), save.skill_dj_lv, SaveRange.SkillLv(SkillType.Skill_DJ));
        Keep(SaveKey.DJBonus, save.skill_dj_bonus, SaveRange.Bonus);
        KeepSkills(GameData.ActiveSkillTypes, save.skill_active);
        KeepSkills(GameData.PassiveSkillTypes, save.skill_passive);
        Set(SaveKey.Cluber, PurchaseText.IsSound(save.cluber) ? save.cluber : PurchaseText.Repair(save.cluber));
        KeepAll(Enumerable.Range(1, Global.CocktailListCnt).Select(SaveKey.CocktailLv), save.cocktail, SaveRange.CocktailLv);
        KeepAll(Enumerable.Range(1, Global.CocktailListCnt).Select(SaveKey.CocktailBonus), save.cocktail_bonus, SaveRange.Bonus);
        foreach (var (type, stage, value) in SavedAchievements(save))
        {
            Keep(SaveKey.MissionStage(type), stage, SaveRange.MissionStage(type));
            if (type == AchieveType.BeatAmount)
                Set(SaveKey.MissionValue(type), value);
            else
                Keep(SaveKey.MissionValue(type), int.Parse(value, CultureInfo.InvariantCulture), SaveRange.Count);
        }

        // Daily missions count only on the day they were saved.
        var isCurrent = savedAt >= WallClock.Now.Date;
        foreach (var (type, value, clear) in DailyMissions.Zip(save.daily_value, save.daily_clear))
        {
            Keep(SaveKey.DailyMissionValue(type), isCurrent ? value : 0, SaveRange.DailyMissionValue(type));
            Set(SaveKey.DailyMissionClear(type), isCurrent && clear == 1);
        }
        Set(SaveKey.AllClearReward, isCurrent && save.allclear_reward == 1);

        // A game that never stored its chapter was in the first.
        var chapter = Math.Max(save.chapter, 1);
        SetInts(Enumerable.Range(0, Global.MaxSelebCnt).Select(place => SaveKey.CelebMissionCnt(chapter, place)), save.celeb_mission_cnt);
        Set(SaveKey.FriendshipPoint, save.friendship_point);
        Set(SaveKey.ChristmasCount, save.event_cnt);
        Keep(SaveKey.AbsenceAddTimeLv, save.absence_addtime_lv, SaveRange.AbsenceAddTimeLv);

        // The introductions that a player this far on has passed.
        if (save.tutorial == 1 || save.chapter > 1 || save.cluber.Contains('1'))
            Set(SaveKey.TutorialCheck, TutorialStep.Finished);
        if (save.skill_dj_lv >= Skill_DJ.LevelsPerReview)
            Set(SaveKey.ReviewCheck, Skill_DJ.ReviewAnswered);
        foreach (var (skill, level) in GameData.ActiveSkillTypes.Zip(ActiveSkillLevels))
        {
            if (save.skill_dj_lv >= level)
                Set(SaveKey.SkillShowPop(skill), true);
        }
        return values;
    }

    /// <summary>Stores one of <see cref="Values"/>.</summary>
    public static void Write(string key, object value)
    {
        switch (value)
        {
            case int number:
                Store.SetInt(key, number);
                break;
            case bool flag:
                Store.SetBool(key, flag);
                break;
            default:
                Store.SetText(key, (string)value);
                break;
        }
    }

    private static int Read(string key, (int Min, int Max) range) => Store.GetInt(key, 0, range.Min, range.Max);

    private static bool IsWhole(SaveGameData save) =>
        SaveLimits.AreMet(save)
        && Generator.IsAmount(save.beat)
        && PurchaseText.IsMarks(save.cluber)
        && save.skill_active.Length >= GameData.ActiveSkillTypes.Count
        && save.skill_passive.Length >= GameData.PassiveSkillTypes.Count
        && save is { cocktail.Length: >= Global.CocktailListCnt, cocktail_bonus.Length: >= Global.CocktailListCnt }
        && save is { daily_value.Length: >= Global.DailyMissionListCnt, daily_clear.Length: >= Global.DailyMissionListCnt }
        && save.celeb_mission_cnt.Length >= Global.MaxSelebCnt
        && save.mission_value.Length >= Math.Min(save.mission_stage.Length, Achievements.Length)
        && SavedAchievements(save).All(saved =>
            saved.Type == AchieveType.BeatAmount ? Generator.IsAmount(saved.Value) : int.TryParse(saved.Value, out _));

    // An older game knew fewer kinds; the others keep what they have.
    private static IEnumerable<(AchieveType Type, int Stage, string Value)> SavedAchievements(SaveGameData save) =>
        Achievements.Zip(save.mission_stage, save.mission_value);
}
