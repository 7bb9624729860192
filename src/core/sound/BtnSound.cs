/*
 * Listens for pointer-down only while enabled, and hands the sound number to the scene's
 * SoundManager if there is one.
 */
namespace Zindora.Core.Sound;

/// <summary>Plays a sound when a control is pressed.</summary>
public sealed class BtnSound(Widget control, int soundNum = SoundId.Click, bool isToggleOffPlay = false) : Component
{
    /// <summary>
    /// A toggle that is on when pressed stays silent unless isToggleOffPlay is set.
    /// </summary>
    private bool AnswersPress => control switch
    {
        Button button => button.Interactable,
        Toggle toggle => !toggle.IsOn || isToggleOffPlay,
        _ => true,
    };

    protected override void OnEnable() => control.PointerDown += OnPress;

    protected override void OnDisable() => control.PointerDown -= OnPress;

    private void OnPress()
    {
        if (AnswersPress)
            SoundManager.Instance?.Play(soundNum);
    }
}
