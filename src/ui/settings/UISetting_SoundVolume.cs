/*
 * Edits the sound part of a settings object that belongs to the caller. SetData keeps a reference
 * to it and loads the controls; from then on a change of any control runs Edit, which copies all
 * four values into that object, and Apply, which passes them to the SoundManager and recolours the
 * sliders. Saving is left to the owner of the object.
 */
using Zindora.Art;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Ui.Animations;
using Zindora.Ui.Common;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Settings;

/// <summary>A switch and a level each for music and effects. Every change is heard at once, and stored with the other settings.</summary>
public sealed class UISetting_SoundVolume() : Popup(TitleText)
{
    public const int TitleText = 4051;
    private const int MusicText = 4064;
    private const int EffectsText = 4065;

    private Switch bgmToggle = null!;
    private KnobSlider bgmVolumeSlider = null!;
    private Switch sfxToggle = null!;
    private KnobSlider sfxVolumeSlider = null!;
    private SpinTarget record = null!;
    private GameSettings setting = new();

    public void SetData(GameSettings setting)
    {
        this.setting = setting;
        // Set silently, because Edit reads all four controls at once: an event from the first
        // switch would overwrite the new object's volumes with what the sliders still showed.
        bgmToggle.SetSilently(setting.isOnBGM);
        sfxToggle.SetSilently(setting.isOnSfx);
        bgmVolumeSlider.SetSilently(setting.bgmVolume);
        sfxVolumeSlider.SetSilently(setting.sfxVolume);
        Apply();
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide).With(new UIDontBackBtn());
        (bgmToggle, bgmVolumeSlider) = Channel("Music", Icons.Record, MusicText);
        (sfxToggle, sfxVolumeSlider) = Channel("Effects", Icons.Sound, EffectsText);
        // Channel returns only the controls, so the icon to spin is looked up in the row that
        // holds the music switch. Apply needs the result, hence Build must come before SetData.
        record = bgmToggle.Parent!.Owner.Require("Icon").Add(new SpinTarget());

        // Effects are silent between events, so one is played to judge the new level by.
        sfxVolumeSlider.PointerUp += () => SoundManager.Current.Play(SoundId.BeatGain);
    }

    private (Switch, KnobSlider) Channel(string name, Picture icon, int caption)
    {
        var group = Body.Group().Pad(0, 4, 0, 14);
        // The level runs from LowestVolume up to 0, so 0 is the top of the scale and not silence.
        return (group.Option(icon, caption).Switch(name + "Toggle").OnChange((bool _) => Edit()),
            group.Slider(name + "Volume", SoundManager.LowestVolume, 0).FillWidth(18).OnChange((float _) => Edit()));
    }

    private void Edit()
    {
        (setting.isOnBGM, setting.bgmVolume) = (bgmToggle.IsOn, bgmVolumeSlider.Value);
        (setting.isOnSfx, setting.sfxVolume) = (sfxToggle.IsOn, sfxVolumeSlider.Value);
        Apply();
    }

    /// <summary>
    /// The level is passed on even when the channel is off, and the slider only changes its tone,
    /// so switching back on restores the old level.
    /// </summary>
    private void Apply()
    {
        SoundManager.Current.Set_BGMVolume(setting.isOnBGM, setting.bgmVolume);
        SoundManager.Current.Set_SfxVolume(setting.isOnSfx, setting.sfxVolume);
        record.Enabled = setting.isOnBGM;
        bgmVolumeSlider.Tone = setting.isOnBGM ? Tone.Pink : Tone.Unavailable;
        sfxVolumeSlider.Tone = setting.isOnSfx ? Tone.Cyan : Tone.Unavailable;
    }
}
