/*
 * Keeps the decorations in the own club's room in step with the player's choices. Events lead
 * either to OnFieldDecoChange, which places one item, or to ShowAll, which places a whole set
 * through DecorationFloor. The lamp's visibility is kept apart from this, in two flags that
 * ShowLamp combines.
 */
using Zindora.Art.Rooms;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Scene;

namespace Zindora.Editor.Floor;

/// <summary>Shows the own club's selected decorations, or those being tried out.</summary>
public sealed class MyClub_FieldDeco(DecorationFloor floor) : SceneSingleton<MyClub_FieldDeco>
{
    private const float PopFrom = 0.5f;
    private const float PopSeconds = 0.2f;

    private bool isEditMode;
    private bool isLightShow;

    public DecorationFloor Floor => floor;
    public SceneObject lamp => floor[FieldDecoCategory.Lamp].ParentTrans;

    /// <summary>Adds the decoration layer, hidden.</summary>
    public static MyClub_FieldDeco AddTo(SceneObject root)
    {
        var layer = root.AddChild("MyClubFieldDeco").At(Stage.Centre).Hide();
        return layer.Add(new MyClub_FieldDeco(new DecorationFloor(layer)));
    }

    /// <summary>Call it once the lists are loaded. The models themselves are built when the own club is first seen.</summary>
    public void MyClubFieldDecoInit() =>
        Heartbeat.Running(SkillType.Skill_LightingShow).WhileAlive(this, isActive => ShowLamp(isEditMode, isActive));

    public void SetSelectedFieldDeco() => ShowAll(item => item.IsSelected);

    protected override void OnEnable()
    {
        // Changes are heard only while enabled, so the room first catches up with the current
        // selection.
        SetSelectedFieldDeco();
        EventType_MC.FieldDeco_Change.WhileEnabled(this, args => OnFieldDecoChange((MyClub_FieldDecoModel)args[0]));
        EventType_MC.FieldDeco_Change_End.WhileEnabled(this, SetSelectedFieldDeco);
        Interlude.Edit.WhileEnabled(this, isOn => ShowLamp(editing: isOn, isLightShow));
        // Categories that the package does not cover keep what stands there.
        EventType_MC.PackagePreview_Start.WhileEnabled(this, args => ShowAll(item => item.PackageIndex == (int)args[0]));
        EventType_MC.PackagePreview_End.WhileEnabled(this, SetSelectedFieldDeco);
    }

    /// <summary>
    /// Place returns the standing object when the model is unchanged, so the pop plays even then.
    /// </summary>
    private void OnFieldDecoChange(MyClub_FieldDecoModel item) =>
        floor.Place(item.Category, item.PrefabAddress).Scaled(PopFrom).TweenScale(1, PopSeconds).Eased(Ease.OutElastic);

    private void ShowAll(Func<MyClub_FieldDecoModel, bool> isWanted)
    {
        // Two wanted items of one category would replace each other, so the first one wins.
        foreach (var item in GameData.Instance.MC_FieldDecoList.Where(isWanted).DistinctBy(item => item.Category))
            floor.Place(item.Category, item.PrefabAddress);
    }

    private void ShowLamp(bool editing, bool lightShow)
    {
        (isEditMode, isLightShow) = (editing, lightShow);
        // It is the lamp's place that is shown or hidden, so a new lamp follows suit. Leaving edit
        // mode during a light show gives false || true, and the lamp stays.
        lamp.SetShown(editing || lightShow);
    }
}
