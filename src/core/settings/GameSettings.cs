/*
 * Keeps the player's preferences in memory and copies them to and from the device's settings.
 * Changing a property stores nothing until Save runs, and Load overwrites the whole set at once.
 * Both use Store directly rather than Saved, so preferences persist even while
 * GameController.UseSave is off.
 */
namespace Zindora.Core.Settings;

/// <summary>The player's own choices: sound, alerts, DJ talk and language.</summary>
public sealed class GameSettings
{
    private const string BgmKey = "setting_bgm";
    private const string SfxKey = "setting_sfx";
    private const string AlertKey = "setting_alert";
    private const string DJTalkKey = "setting_djtalk";
    private const string BgmVolumeKey = "setting_bgm_volume";
    private const string SfxVolumeKey = "setting_sfx_volume";
    private const string LanguageKey = "setting_language";

    /// <summary>The settings in force. Until <see cref="Load"/> they are the defaults.</summary>
    public static GameSettings Current
    {
        get => World.Current.Service<GameSettings>();
        set => World.Current.Provide(value);
    }

    public bool isOnBGM { get; set; } = true;
    public bool isOnSfx { get; set; } = true;
    public bool isOnGameAlert { get; set; } = true;
    public bool isOnDJTalk { get; set; } = true;

    /// <summary>In decibels.</summary>
    public float bgmVolume { get; set; } = -2;

    /// <summary>In decibels.</summary>
    public float sfxVolume { get; set; } = -1;
    /// <summary>
    /// Worked out for each new instance: the launch's system language, or English when no Launch is
    /// found.
    /// </summary>
    public SystemLanguage Language { get; set; } = World.Current.Find<Launch>()?.SystemLanguage ?? SystemLanguage.English;

    /// <summary>
    /// A shallow copy is enough while every property is a plain value: turning the music off in the
    /// copy leaves the source as it was.
    /// </summary>
    public GameSettings Clone() => (GameSettings)MemberwiseClone();

    public void Save()
    {
        Store.SetBool(BgmKey, isOnBGM);
        Store.SetBool(SfxKey, isOnSfx);
        Store.SetBool(AlertKey, isOnGameAlert);
        Store.SetBool(DJTalkKey, isOnDJTalk);
        Store.SetFloat(BgmVolumeKey, bgmVolume);
        Store.SetFloat(SfxVolumeKey, sfxVolume);
        // Stored as the enum's number, so renumbering SystemLanguage would change the language of
        // existing players.
        Store.SetInt(LanguageKey, (int)Language);
    }

    /// <summary>Reads all settings if they were ever saved; otherwise leaves them as they are.</summary>
    public void Load()
    {
        // One key vouches for all seven, as Save writes them together. A setting added later may
        // be missing even when this passes, and would then get Store's value for an absent key,
        // not its initial one.
        if (!Store.Has(BgmKey))
            return;
        isOnBGM = Store.GetBool(BgmKey);
        isOnSfx = Store.GetBool(SfxKey);
        isOnGameAlert = Store.GetBool(AlertKey);
        isOnDJTalk = Store.GetBool(DJTalkKey);
        bgmVolume = Store.GetFloat(BgmVolumeKey);
        sfxVolume = Store.GetFloat(SfxVolumeKey);
        Language = (SystemLanguage)Store.GetInt(LanguageKey);
    }
}
