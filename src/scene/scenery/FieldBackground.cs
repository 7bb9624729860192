/*
 * Keeps the club's room, camera and rows of lights in step with the chapter on view. Init
 * subscribes to two chapter events and to the light show and the boost, then calls
 * BackgroundChange once so that the first room appears without an event. The light subscriptions
 * and BackgroundChange both end in ChangeLight, which sets the camera's flag and starts or stops
 * the rows.
 */
using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor;
using Zindora.Scene.Cameras;

namespace Zindora.Scene.Scenery;

/// <summary>Shows the room of the chapter on view, and runs the rows of lights during a light show or a boost.</summary>
public sealed class FieldBackground(ClubStage stage, IReadOnlyList<SceneObject> lightings) : SceneSingleton<FieldBackground>
{
    private const double RowInterval = 0.15;

    // A room is built when it is first seen; most players see one or two in a sitting.
    private readonly SceneObject?[] decorations = new SceneObject?[Stage.Chapters];
    /// <summary>
    /// Light show and boost are remembered apart, so that when one ends the lights stay on for the
    /// other.
    /// </summary>
    private bool isLightShow;
    private bool isBoost;

    public static void AddTo(ClubStage stage) => stage.BackGround.Add(new FieldBackground(stage, Room.AddLightRows(stage.BackGround)));

    public void Init()
    {
        foreach (var border in stage.IpadBorders)
            border.SetShown(Generator.RunningOnTabletAspect());
        EventType_Game.ChapterChangeStep1End.WhileEnabled(this, BackgroundChange);
        EventType_Game.TimeTravelStep1End.WhileEnabled(this, BackgroundChange);
        // The assignment stands left of ||, where it runs on both on and off; on the right it
        // would be skipped whenever the other flag was set.
        Heartbeat.Running(SkillType.Skill_LightingShow).WhileEnabled(this, isOn => ChangeLight((isLightShow = isOn) || isBoost));
        GameData.Instance.BeatModel.IsBoosting.WhileEnabled(this, isOn => ChangeLight((isBoost = isOn) || isLightShow));
        BackgroundChange();
    }

    public void BackgroundChange()
    {
        MyClub_Controller.Instance?.OnMyClub(Generator.IsMyClub());
        var chapter = GameData.Instance.FieldChapter.Value;
        for (var i = 0; i < decorations.Length; i++)
        {
            // Chapters count from 1 and the array from 0: chapter 3 builds decorations[2] if it is
            // still null, and hides the other rooms built so far.
            if (chapter == i + 1)
                decorations[i] ??= Owner.AddChild(ChapterRoom.Create(chapter));
            decorations[i]?.SetShown(chapter == i + 1);
        }
        stage.CameraMovement.Anim.SetInteger(CameraAnimation.Chapter, chapter);
        foreach (var spawner in GM.Current.PtPosstionSets)
            spawner.Restart();
        ChangeLight((isLightShow || isBoost) && !Generator.IsMyClub());
    }

    public void ChangeLight(bool on)
    {
        stage.CameraMovement.Anim.SetBool(CameraAnimation.IsLightShow, on);
        if (on)
            LightingShowStart();
        else
            LightingShowStop();
    }

    public void LightingShowStart()
    {
        if (!Generator.IsMyClub())
            Run(LightRows());
    }

    public void LightingShowStop()
    {
        // Stopping comes first, or a LightRows still under way would show its remaining rows after
        // they were hidden.
        StopRoutines();
        foreach (var row in lightings)
            row.Hide();
    }

    /// <summary>For developers: gives every cocktail that many bonuses.</summary>
    public void ChangeCocktail(int TargetBonus)
    {
        foreach (var cocktail in stage.FieldCocktails)
            cocktail.ChangeBonus(TargetBonus);
    }

    private IEnumerator<Wait> LightRows()
    {
        foreach (var row in lightings)
        {
            row.Show();
            yield return Wait.Seconds(RowInterval);
        }
    }
}
