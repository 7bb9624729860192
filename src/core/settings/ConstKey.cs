/*
 * Names entries of the stored settings by fixed text, so that features reading and writing the
 * same entry agree on it. The text is what ties a member to data already on a player's device: a
 * member can be renamed freely, but a changed text leaves the old value unread. Keys must hold no
 * space, since LostValues keeps its list of damaged keys as one text split at spaces.
 */
namespace Zindora.Core.Settings;

/// <summary>Stored keys that several features share. A prefix gets a number appended by its owner.</summary>
public static class ConstKey
{
    // Account and time.
    public const string Run = "run";
    public const string DeviceId = "device_id";
    public const string UserId = "user_id";
    public const string Tag = "tag";
    public const string PassKey = "passkey";
    public const string GetFacebookData = "get_facebook_data";
    public const string PrevLoginTime = "prev_login_time";
    public const string TodayResetTime = "today_reset_time";
    public const string LastGameTime = "last_game_time";
    public const string GameServiceInit = "gameservice_init";
    /// <summary>
    /// Kept in UTC, unlike the local moments: StoredDate.Read would take text without a zone for
    /// local time, nine hours off at UTC+9.
    /// </summary>
    public const string HistoryCheckTime = "history_check_time";

    // Ads and offers.
    public const string AdsDoubleTapEndTimeKey = "ads_x2_tap_endtime";
    public const string AdsDoubleSecEndTimeKey = "ads_x2_sec_endtime";
    public const string AdsOneDaySevenViewCnt = "ads_oneday_seven_view_cnt";
    public const string AdsOneDay_RewardMyClub = "ads_oneday_reward_myclub";
    public const string FieldPackageEndTimeKey = "package_onfield_endtime_";
    public const string MyClubPackSet01_Purchsed = "myclub_pack_set_01_purchased";
    public const string MyClubPackSet02_Purchsed = "myclub_pack_set_02_purchased";

    // The player's own club; the MyClub_ keys are prefixes.
    public const string MyClub_FieldDecoKey = "custom_field_deco";
    public const string MyClub_CluberKey = "custom_cluber";
    /// <summary>
    /// This text also begins the DJ talk key, so a search of stored keys by this prefix would match
    /// both.
    /// </summary>
    public const string MyClub_DJKey = "custom_dj";
    public const string MyClub_DJTalk_Key = "custom_dj_talk";
    public const string MyClub_PropKey = "custom_prop_deco";
    public const string MyClub_PropId = "custom_prop_deco_id";
    /// <summary>
    /// LostValues.Find reads this entry, accepting 0 to int.MaxValue, before it collects the
    /// resets, so that damage here is noted too.
    /// </summary>
    public const string DiamondKey = "diamond";
    public const string LastFieldChapter = "last_field_chapter";
    public const string MiniGameCoin = "minigame_coin";
    public const string DotDataKey_1 = "dot_data_key_1";

    // Things shown only once: the key's presence says that they have been.
    public const string MyClubOpenPoster = "view_myclub_open_poster";
    public const string EditButtonLightView = "edit_button_light_view";
    public const string MyClubButtonLightView = "mc_button_light_view";
    public const string ArcadeGameLightView = "mc_arcadegame_light_view";
    public const string DotDrawLightView = "mc_dotdraw_light_view";
}
