namespace Zindora.Protocol;

/// <summary>A snapshot of the player's progress: sent to save it and returned to restore it.</summary>
public sealed record SaveGameData
{
    public int result;
    public int user_id;
    public string locale = "";

    /// <summary>The local time of the save in format "O". Empty in a reply when nothing is saved.</summary>
    public string last_game_time = "";
    public string beat = "";
    public int star;
    public int pay_star;
    public int consumed_star;

    /// <summary>Sent as 0. A reply carries the diamonds of the last club save.</summary>
    public int diamond;
    public int chapter;

    /// <summary>Sent as 0. A reply carries 1 once the end of the tutorial was reported.</summary>
    public int tutorial;
    public int skill_dj_lv;
    public int skill_dj_bonus;
    public int[] skill_active = [];
    public int[] skill_passive = [];
    public string cluber = "";
    public int[] celeb_mission_cnt = [];
    public int[] cocktail = [];
    public int[] cocktail_bonus = [];
    public int friendship_point;
    public int[] mission_stage = [];
    public string[] mission_value = [];
    public int[] daily_value = [];
    public int[] daily_clear = [];
    public int allclear_reward;
    public int event_cnt;
    public int absence_addtime_lv;
}
