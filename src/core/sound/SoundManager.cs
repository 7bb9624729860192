using Zindora.Core.Settings;
using Zindora.Core.Tables;

namespace Zindora.Core.Sound;

/// <summary>Plays the rows of the sound table by their <see cref="SoundId"/> and applies the player's volumes.</summary>
public sealed class SoundManager(BGMMixer bgmMixer, OneshotMixer fxOneShotMixer, BasicSoundMixer fxMixer) : SceneSingleton<SoundManager>
{
    /// <summary>The bottom of a volume slider, in decibels, which means silence.</summary>
    public const float LowestVolume = -30;

    /// <summary>Gives a scene its sound manager and mixers.</summary>
    public static SoundManager AddTo(SceneObject parent)
    {
        var host = new SceneObject(nameof(SoundManager));
        var manager = host.Add(new SoundManager(host.Add(new BGMMixer()), host.Add(new OneshotMixer()), host.Add(new BasicSoundMixer())));
        parent.AddChild(host);
        return manager;
    }

    public void Play(int idx)
    {
        if (Row(idx) is { } row)
            MixerFor(row)?.Play(row);
    }

    public void Stop(int idx) => SourceOf(idx)?.Stop();

    public void Pause(int idx) => SourceOf(idx)?.Pause();

    public void Resume(int idx) => SourceOf(idx)?.Resume();

    /// <summary>Silences the music, or puts it back at the stored level.</summary>
    public void SetActive_BGMVolume(bool isOn) => Set_BGMVolume(isOn, GameSettings.Current.bgmVolume);

    /// <summary>Silences the effects, or puts them back at the stored level.</summary>
    public void SetActive_SfxVolume(bool isOn) => Set_SfxVolume(isOn, GameSettings.Current.sfxVolume);

    public void Set_BGMVolume(bool isOn, float value) => MixerGroups.Instance.BGMVolume = Level(isOn, value);

    public void Set_SfxVolume(bool isOn, float value) => MixerGroups.Instance.SfxVolume = Level(isOn, value);

    protected override void OnCreate()
    {
        SetActive_BGMVolume(GameSettings.Current.isOnBGM);
        SetActive_SfxVolume(GameSettings.Current.isOnSfx);
    }

    internal static Table_Sound? Row(int idx)
    {
        var rows = TableManager.Instance.tableSound.GetList();
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Index == idx)
                return rows[i];
        }
        return null;
    }

    private static float Level(bool isOn, float value) => isOn && value > LowestVolume ? value : AudioGroup.Silence;

    private AudioSourceController? SourceOf(int idx) => Row(idx) is { } row ? MixerFor(row)?.FindSource(row) : null;

    private MixerBase? MixerFor(Table_Sound row) => row.Sound_Type switch
    {
        Table_Sound.SoundType.BGM => bgmMixer,
        Table_Sound.SoundType.OneShot => fxOneShotMixer,
        Table_Sound.SoundType.Fx => fxMixer,
        _ => null,
    };
}
