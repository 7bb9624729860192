/*
 * Decides which booth and DJ stand on the podium and swaps them, either at once or in a timed
 * show. LoadData and the editor's try-on call BoothChange directly. An upgrade and the chapter
 * show go through BoothChangeProcess, whose routine waits for the DJ's exit and the gathering
 * particles before it calls the same BoothChange. Both models are picked by one number, except in
 * the own club, where DJ and booth are selected separately.
 */
using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Core.Utilities;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Editor.Models;
using Zindora.Scene.Actors;
using Zindora.Scene.Cameras;
using Zindora.Ui;

namespace Zindora.Scene.Field;

// Which booth and DJ are on view, and the show in which they are replaced.
public sealed partial class FieldDJ
{
    private const double LeaveSeconds = 1;

    /// <summary>
    /// With LeaveSeconds in front, an upgrade takes 1 + 1.6 + 2.1 = 4.7 seconds and the chapter
    /// show's change 1 + 5.75 + 1.35 = 8.1. The latter has to fit the waits in
    /// FieldController.coExtraWaiterchange, which runs beside it.
    /// </summary>
    private static readonly (double Gather, double Admire) UpgradeSeconds = (1.6, 2.1);
    private static readonly (double Gather, double Admire) ChapterShowSeconds = (5.75, 1.35);

    private readonly SceneObject apearParticle;
    private readonly SceneObject apearLoopParticle;

    /// <summary>Swaps the models at once. One that is on view already stays.</summary>
    public void BoothChange(int TargetNum, BoothChangeType Mode)
    {
        // The model's name tells which number is on view. TargetNum must be a valid index for
        // whichever models the mode covers.
        if (Mode != BoothChangeType.DJ && currentBooth.Name != Booths.Names[TargetNum])
        {
            EventType_Game.BoothUpgrade_PackageBoxPosition_Change.Send(TargetNum);
            currentBooth = Replace(currentBooth, ActorFactory.Booth(TargetNum));
        }
        if (Mode != BoothChangeType.BOOTH && currentDj.Name != ActorFactory.DjNames[TargetNum])
            currentDj = Replace(currentDj, ActorFactory.Dj(TargetNum));
        // The scratch particles belong to the podium and outlive each DJ, so the current one is
        // handed them here. The pace is set again for the same reason: a new animator has not been
        // told of a heartbeat already under way.
        DjAnim.Init(sctrechParticle);
        AnimationSpeedChange(Heartbeat.Pace(Heartbeat.IsBeating));
    }

    /// <summary>The chapter show's change to the first booth of the new chapter.</summary>
    public void BoothChangeProcess(BoothChangeType Mode)
    {
        // Counting no clubbers gives the smallest booth of the chapter.
        var first = BoothNumber(Data.Chapter.Value, clubers: 0);
        GrantToOwnClub(first);
        BoothChangeProcess(first, isCaptureMode: false, Mode);
    }

    /// <param name="isCaptureMode">True for an upgrade, which the camera closes in on; false within the chapter show.</param>
    public void BoothChangeProcess(int idx, bool isCaptureMode, BoothChangeType Mode)
    {
        // The show always changes both models, so it needs a number that has a DJ too.
        if (idx < 0 || idx >= ActorFactory.DjNames.Count)
            return;
        // Starts before the routine, whose first wait leaves time for the exit.
        if (Mode != BoothChangeType.BOOTH)
            DjAnim.DJDeath(isChapterChange: !isCaptureMode);
        if (isCaptureMode)
            GM.Current.CameraMoveController.BtnClick(Owner, CameraFocus.Booth);
        Run(CoBoothUpgrade(idx, isCaptureMode));
    }

    /// <summary>
    /// Chapters count from 1, so chapter 1 without clubbers gives 0, and chapter 3 with
    /// BoothUpgrade_1 reached gives 2 * SizesPerChapter + 1. The higher threshold is tested first,
    /// as a count that reaches it normally passes the lower one too.
    /// </summary>
    private static int BoothNumber(int chapter, int clubers) =>
        (chapter - 1) * Booths.SizesPerChapter + (clubers >= Global.BoothUpgrade_2 ? 2 : clubers >= Global.BoothUpgrade_1 ? 1 : 0);

    /// <summary>
    /// Falls back to 0, the model the constructor starts with, when nothing of that type is
    /// selected.
    /// </summary>
    private static int SelectedNumber(MyClub_DJType type) =>
        Data.MC_DJList.Find(item => item.Type == type && item.IsSelected)?.ArrayIndex ?? 0;

    /// <summary>
    /// Music items have an ArrayIndex too, so without the type test a music item with the same
    /// number would be given away as well.
    /// </summary>
    private static void GrantToOwnClub(int number)
    {
        foreach (var item in Data.MC_DJList.Where(item => item.Type != MyClub_DJType.Music && item.ArrayIndex == number))
            item.IsOwend = true;
    }

    /// <summary>
    /// The caller must store the result, since the old model is destroyed. The successor takes the
    /// podium's present layer, which in the chapter show is Revealed.
    /// </summary>
    private SceneObject Replace(SceneObject old, SceneObject successor)
    {
        old.Destroy();
        successor.SetLayerRecursively(Owner.Layer);
        return Owner.AddChild(successor);
    }

    private void ShowModels(bool shown)
    {
        currentBooth.SetShown(shown);
        currentDj.SetShown(shown);
    }

    private void LoadData()
    {
        if (Generator.IsMyClub())
        {
            // Two calls, because the selected DJ and booth may have different numbers.
            BoothChange(SelectedNumber(MyClub_DJType.DJ), BoothChangeType.DJ);
            BoothChange(SelectedNumber(MyClub_DJType.Booth), BoothChangeType.BOOTH);
            return;
        }
        // Zero means that no room has been chosen yet; FieldController.Init falls back to the
        // current chapter in the same way.
        var chapter = Data.FieldChapter.Value == 0 ? Data.Chapter.Value : Data.FieldChapter.Value;
        BoothChange(BoothNumber(chapter, Data.CountPurchased(chapter)), BoothChangeType.ALL);
    }

    /// <summary>The editor is trying an item on.</summary>
    private void DJBoothChange(MyClub_DJModel item)
    {
        if (item.Type is MyClub_DJType.DJ or MyClub_DJType.Booth)
            BoothChange(item.ArrayIndex, item.Type == MyClub_DJType.DJ ? BoothChangeType.DJ : BoothChangeType.BOOTH);
    }

    private void BoothUpgrade(int number, BoothChangeType mode)
    {
        // Granted apart from the show: the items are owned even if BoothChangeProcess turns the
        // number down.
        GrantToOwnClub(number);
        BoothChangeProcess(number, isCaptureMode: true, mode);
    }

    private IEnumerator<Wait> CoBoothUpgrade(int idx, bool isCaptureMode)
    {
        var seconds = isCaptureMode ? UpgradeSeconds : ChapterShowSeconds;
        UIController.Current.Forcesetting(false);
        yield return Wait.Seconds(LeaveSeconds);

        apearLoopParticle.Show();
        // Set before the swap, so that Replace passes this layer on to the new models.
        if (!isCaptureMode)
            Owner.SetLayerRecursively(RenderLayer.Revealed);
        yield return Wait.Seconds(seconds.Gather);

        BoothChange(idx, BoothChangeType.ALL);
        apearParticle.Show();
        apearLoopParticle.Hide();
        // BoothChange keeps a model that already has the right name, and in the first show that
        // one is still hidden from Init.
        ShowModels(true);
        yield return Wait.Seconds(seconds.Admire);

        if (isCaptureMode)
            UIController.Current.AfterCameraShow();
        else
        {
            // The chapter show itself goes on to the tutorial or the poster, so only the layer is
            // restored here.
            Owner.SetLayerRecursively(RenderLayer.Actor);
        }
        if (GM.Current.CluberController.IsClear())
            UIController.Current.OnAllInvitePopup();
    }
}
