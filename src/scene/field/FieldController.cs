using Zindora.Art.Effects;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Pools;
using Zindora.Core.Utilities;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Scene.Actors;
using Zindora.Scene.Cameras;

namespace Zindora.Scene.Field;

/// <summary>Decides who stands where in the club on view. It takes actors from the object root and returns them.</summary>
public sealed partial class FieldController(ClubStage stage) : SceneSingleton<FieldController>
{
    /// <summary>The first slots are the celebrities'.</summary>
    public const int CelebSlots = 5;

    private SceneObject? selectedCluberPos;

    /// <summary>The bought clubbers of the chapter on view who stand on the floor.</summary>
    public Dictionary<CluberModel, FieldCluber> OnStageCluberList { get; } = [];

    public SceneObject BatchPoint => stage.BatchPoint;
    public IReadOnlyList<SceneObject> CluberTrans => stage.CluberTrans;

    /// <summary>The slots of a chapter's extras, or of the own club's props.</summary>
    public IReadOnlyList<SceneObject> ExtraTrans => stage.ExtraTrans;
    public SceneObject IAPCluberTrans => stage.IAPCluberTrans;
    public IReadOnlyList<SceneObject> OutSideTrans => stage.OutSideTrans;
    public SceneObject BoothTrans => stage.BoothTrans;
    public SceneObject WaitorTrans => stage.WaitorTrans;

    /// <summary>The extras on the floor, in slot order.</summary>
    public IEnumerable<FieldCluber> Extras => DancersIn(ExtraTrans);

    private static GameData Data => GameData.Instance;
    private static SceneObject ObjectRoot => ObjectRootController.Current.Owner;
    private UICameraMovement CamMove => stage.CameraMovement;

    public static void AddTo(ClubStage stage)
    {
        foreach (var spot in (SceneObject[])[SpotLights.Normal(), SpotLights.Celebrity(), SpotLights.Premium()])
            stage.Field.AddChild(spot).SetLayerRecursively(RenderLayer.Revealed);
        stage.Field.Add(new FieldController(stage));
    }

    public void Init()
    {
        var isFirstShow = !Generator.IsMyClub() && GM.Current.IsTutorialAtFirstStep;
        var chapter = isFirstShow || Data.FieldChapter.Value == 0 ? Data.Chapter.Value : Data.FieldChapter.Value;
        ExtraWaitorChange(0, chapter, isFirstShow);

        EventType_Game.ChapterChangeEnd.WhileEnabled(this, OnChapterChange);
        EventType_Game.TimeTravelStep1End.WhileEnabled(this, ChapterChangeBlack);
        EventType_Game.ChapterChangeStep1End.WhileEnabled(this, ClearFieldCluber);
        EventType_MC.EditMode_Start.WhileEnabled(this, OnMyClubEditMode_Start);
        EventType_MC.EditMode_End.WhileEnabled(this, OnMyClubEditMode_End);
    }

    /// <summary>Puts a clubber bought earlier on the floor, already dancing.</summary>
    public void LoadCluber(CluberModel model)
    {
        ObjectRoot.FindByName(model.Prefab)?.Require<TestAnimationState>().isLoading = true;
        TakeCluber(model);
    }

    /// <summary>Brings on a clubber who has just been bought, under a spotlight.</summary>
    public void AddFieldCluber(CluberModel model)
    {
        if (SlotAt(CluberTrans, model.Position) is { } slot)
        {
            Vacate(model.Position);
            Run(CoSpotLight(model.IsCeleb, model, slot));
        }
        CheckQuestCancel(model);
    }

    public void SetCurrentCluber()
    {
        foreach (var model in Data.CluberList.Where(model => model.Chapter == Data.FieldChapter.Value && model.IsPurchased))
        {
            if (TakeCluber(model) is not null)
                CheckQuestCancel(model);
        }
    }

    /// <summary>Replaces one chapter's extras and waiter by another's, at once or in the chapter show.</summary>
    public void ExtraWaitorChange(int prevChapter, int currentChapter, bool isChangeSeqence)
    {
        var isOwnClub = currentChapter >= GameData.MyClubChapter;
        if (isChangeSeqence && !isOwnClub)
        {
            Run(coExtraWaiterchange(prevChapter, currentChapter));
            return;
        }
        foreach (var (index, slot) in ExtraTrans.Index())
        {
            Return(Owner.FindByName(ExtraName(prevChapter, index)));
            if (!isOwnClub)
                Take(ExtraName(currentChapter, index), slot);
        }
        ChangeWaiter(prevChapter, currentChapter);
    }

    /// <summary>Lends the collection the actor of a table row, shown; null when there is no such clubber.</summary>
    public SceneObject? GetCluber(int index)
    {
        var name = Data.CluberList.Find(model => model.ShopData.Index == index)?.Prefab;
        if ((ObjectRoot.FindByName(name) ?? BatchPoint.FindByName(name)) is not { } actor)
            return null;
        selectedCluberPos = actor.Parent;
        return actor.Show();
    }

    /// <summary>Where <see cref="GetCluber"/> last took an actor from.</summary>
    public SceneObject? GetCluberLastPos() => selectedCluberPos;

    public bool IsCluberActive(SceneObject TargetPos) => BatchPoint.FindByName(TargetPos.Name) is not null;

    /// <summary>The dancers in all but the celebrities' slots, in slot order.</summary>
    public List<FieldCluber> GetCurrentFieldCluber() => [.. DancersIn(CluberTrans.Skip(CelebSlots))];

    public void StartFear()
    {
        foreach (var dancer in OnStageCluberList.Values.Concat(Extras))
            dancer.StartFear();
    }

    public void StartTotalDance()
    {
        foreach (var dancer in OnStageCluberList.Values.Concat(Extras))
            dancer.StartTotalDance();
    }

    /// <summary>Buys the rest of the current chapter. With another room on view, they dance in their own when it is shown.</summary>
    public void __TEST__FullCluber()
    {
        foreach (var model in Data.CluberList.FindAll(model => model.Chapter == Data.Chapter.Value && !model.IsPurchased))
        {
            if (model.Chapter == Data.FieldChapter.Value)
                Invite(model);
            else
                GM.Current.CluberController.AddPurchasedCluber(model);
        }
    }

    public void __TEST__InviteRandomCluber()
    {
        if (Data.CluberList.FindLast(model => model.Chapter == Data.FieldChapter.Value && !model.IsPurchased) is { } last)
            Invite(last);
    }

    private static string ExtraName(int chapter, int slotIndex) => $"p0{chapter}_char_ext_0{slotIndex + 1}";

    private static SceneObject? SlotAt(IReadOnlyList<SceneObject> slots, int position) => slots.ElementAtOrDefault(position - 1);

    private static IEnumerable<FieldCluber> DancersIn(IEnumerable<SceneObject> slots) => slots.Select(FieldCluber.In).OfType<FieldCluber>();

    private static SceneObject? Take(string name, SceneObject? slot) => ObjectRootController.Current.Take(name, slot);

    // Hidden first: whoever tidies up on leaving does so where it stands.
    private static void Return(SceneObject? actor) => actor?.Hide().SetParent(ObjectRoot);

    private static void ReturnDancer(SceneObject? slot) => Return(slot is null ? null : FieldCluber.In(slot)?.Owner);

    private static void CheckQuestCancel(CluberModel model) => GM.Current.PhotoQuestSetter.CheckQuestCancel(model);

    private SceneObject? TakeCluber(CluberModel model)
    {
        var actor = Take(model.Prefab, SlotAt(CluberTrans, model.Position));
        if (actor is not null)
            OnStageCluberList[model] = actor.Require<FieldCluber>();
        return actor;
    }

    private void Vacate(int position)
    {
        if (OnStageCluberList.Keys.FirstOrDefault(model => model.Position == position) is { } standing)
            OnStageCluberList.Remove(standing);
        ReturnDancer(SlotAt(CluberTrans, position));
    }

    private void Invite(CluberModel model)
    {
        Vacate(model.Position);
        if (TakeCluber(model) is null)
            return;
        GM.Current.CluberController.AddPurchasedCluber(model);
        GM.Current.CluberController.CheckCluberCount();
        CheckQuestCancel(model);
    }

    private SceneObject? ChangeWaiter(int prevChapter, int currentChapter)
    {
        Return(Owner.FindByName(Generator.GetWaitorPrefabAddress(prevChapter)));
        var name = Generator.GetWaitorPrefabAddress(currentChapter);
        ObjectRoot.FindByName(name)?.At(Vector3.Zero);
        return Take(name, WaitorTrans);
    }

    private void ClearFieldCluber()
    {
        foreach (var slot in CluberTrans)
            ReturnDancer(slot);
        OnStageCluberList.Clear();
    }

    private void OnChapterChange()
    {
        ExtraWaitorChange(Data.Chapter.Value - 1, Data.Chapter.Value, isChangeSeqence: true);
        CamMove.Anim.SetInteger(CameraAnimation.Chapter, Data.Chapter.Value);
    }

    private void ChapterChangeBlack()
    {
        ExtraWaitorChange(Data.PrevFieldChapter, Data.FieldChapter.Value, isChangeSeqence: false);
        ClearFieldCluber();
        if (Generator.IsMyClub())
        {
            SetMyClubCluber();
        }
        else
        {
            ClearProps();
            SetCurrentCluber();
        }
    }
}
