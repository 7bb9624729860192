/*
 * Turns interface and game events into camera work: framing goes to the rig's BtnClick, scripted
 * moves to its animator. Two flags tie the shots together: isAction is true while a statue is
 * being admired, and isMenuMode says whether the camera goes back to the DJ afterwards. Clearing
 * isAction ends the statue's wait early. The end of the chapter dive comes back as a clip event
 * and is passed on to the game.
 */
using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Scene.Scenery;

namespace Zindora.Scene.Cameras;

/// <summary>
/// Directs the club's camera: it frames what the menus are about, and plays the moves of chapter changes and time travel.
/// </summary>
public sealed class CameraController(UICameraMovement rig, IReadOnlyList<FieldStatue> statues) : Component, IClipListener
{
    public const float GlowStrength = 0.5f;

    private const double StatueSeconds = 3.75;

    private Routine? statueFocus;
    private bool isAction;
    private bool isMenuMode;

    private static GameData Data => GameData.Instance;

    public void OnClipEvent(string name)
    {
        if (name is nameof(ChapterChange1_AnimationEnd) or "ChapterChange2_AnimationEnd")
            ChapterChange1_AnimationEnd();
    }

    /// <summary>
    /// Chapter already holds the new number by now: if it is 3, the event carries 2 and 3.
    /// </summary>
    public void ChapterChange1_AnimationEnd() => EventType_Game.ChapterChangeStep1End.Send(Data.Chapter.Value - 1, Data.Chapter.Value);

    protected override void OnStart()
    {
        EventType_UI.FocusUI_Field.WhileAlive(this, OnFocusField);
        EventType_UI.FocusUI_DJ.WhileAlive(this, OnFocusDJ);
        EventType_UI.FocusUI_Cocktail.WhileAlive(this, OnFocusCocktail);
        EventType_UI.FocusUI_Statue.WhileAlive(this, args => OnFocusStatue(args.FirstOrDefault() as Skill));
        EventType_Game.ChapterChangeStart.WhileAlive(this, OnStartChapterChange);
        EventType_Game.TimeTravelStart.WhileAlive(this, () => StartMove(CameraAnimation.TimeTravelWiggle));
        // The wiggle has no state to follow it, so it lasts until this trigger, after which the
        // animator returns to the free camera by itself. StartMove has already reset the target
        // and the flags at the start of the travel.
        EventType_Game.TimeTravelEnd.WhileAlive(this, () => rig.Anim.Trigger(CameraAnimation.TimeTravelEnd));
        Data.FieldChapter.WhileAlive(this, chapter => rig.RenderCam.Glow = chapter >= Stage.Chapters ? GlowStrength : 0);
    }

    private void OnFocusField() => StartMove(CameraAnimation.FreeCam);

    private void OnFocusDJ()
    {
        rig.BtnClick(GM.Current.FieldDJ.Owner, CameraFocus.Dj);
        (isMenuMode, isAction) = (true, false);
    }

    private void OnFocusCocktail()
    {
        rig.BtnClick(GM.Current.FieldWaiter, CameraFocus.Bar);
        (isMenuMode, isAction) = (false, false);
    }

    private void OnFocusStatue(Skill? skill)
    {
        // Without a skill, or with one that has no statue, the Skill_Passive01 statue stands in.
        // The list must contain that one, or First throws.
        var statue = statues.FirstOrDefault(each => each.skillType == skill?.Type)
            ?? statues.First(each => each.skillType == SkillType.Skill_Passive01);
        // An earlier visit must not end the new one. With statues picked at 0 and 2 seconds, the
        // old routine would pull the camera away at 3.75 instead of 5.75.
        statueFocus?.Stop();
        rig.BtnClick(statue.FocusPoint, CameraFocus.Statue);
        statueFocus = Run(AdmireStatue());
    }

    private IEnumerator<Wait> AdmireStatue()
    {
        isAction = true;
        var end = GameTime.Now + StatueSeconds;
        yield return Wait.Until(() => !isAction || GameTime.Now >= end);
        // Read after the wait and not before it, so a move or a bar focus made meanwhile cancels
        // the return to the DJ.
        if (isMenuMode)
            rig.BtnClick(GM.Current.FieldDJ.Owner, CameraFocus.DjAfterStatue);
        isAction = false;
    }

    private void OnStartChapterChange()
    {
        StartMove(CameraAnimation.ChapterChange);
        MusicController.Active?.PauseBGM();
        SoundManager.Instance?.Play(SoundId.ChapterChange);
    }

    /// <summary>Every move starts and ends with the whole club in view and no menu in focus.</summary>
    private void StartMove(string trigger)
    {
        rig.Anim.Trigger(trigger);
        rig.ResetPosTarget();
        (isMenuMode, isAction) = (false, false);
    }
}
