/*
 * Runs the timed shows that bring newcomers into a darkened club: a bought clubber, a premium
 * clubber, or a chapter's extras and waiter. The two spotlight shows share a frame: OpenSpot dims
 * the club and returns the running spot, which must then go to Reveal, because that brings back
 * lights and music and hides the spot. The chapter show marks the places first and then hands
 * whoever comes to Arrive. Newcomers are on the Revealed layer while the club is dark and return
 * to the Actor layer afterwards.
 */
using Zindora.Art.Effects;
using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Core.Utilities;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Scene.Actors;
using Zindora.Scene.Cameras;
using Zindora.Scene.Overlays;
using Zindora.Shop.Premium;
using Zindora.Ui;

namespace Zindora.Scene.Field;

// The staged arrivals: each dims the club, lights whoever is new and brings the lights back.
public sealed partial class FieldController
{
    /// <summary>
    /// A spotlight show lasts 2.5 + 1.4 + 1.4 = 5.3 seconds up to the end of Reveal.
    /// </summary>
    private const double SuspenseSeconds = 2.5;
    private const double RevealSeconds = 1.4;
    private const double LightsUpSeconds = 1.4;

    private const double FirstShowDelay = 1;
    private const double MarkInterval = 0.05;
    private const double DarkSeconds = 3.8;
    private const double AfterWaiterSeconds = 0.4;
    private const double ExtraInterval = 0.3;
    private const double TableauSeconds = 2;
    private const double CurtainSeconds = 0.3;

    private static readonly Vector3 Chest = new(0, 1.356f, 0);

    private IEnumerator<Wait> CoSpotLight(bool isSeleb, CluberModel model, SceneObject slot)
    {
        // Stays paused across both waits, so an exit added before the matching call below would
        // have to resume it.
        GM.Current.YellowBubbleChecker.SetisPause(true);
        GM.Current.TutorialManager.SetTutorialCanvas(false);
        var spot = OpenSpot(isSeleb ? "SelebSpot" : "NormalSpot", slot.Position);
        CamMove.BtnClick(slot, CameraFocus.Newcomer);
        yield return Wait.Seconds(SuspenseSeconds);

        // Asked after the wait, since another chapter may have come on view in the meantime. Then
        // nobody is taken from the object root, and Reveal runs with the name but without an
        // actor.
        var actor = model.Chapter == Data.FieldChapter.Value ? TakeCluber(model) : null;
        yield return Wait.For(Reveal(actor, model.ShopData, spot, isSeleb));
        GM.Current.YellowBubbleChecker.SetisPause(false);

        // The entrance clip normally does this; one who makes no entrance must not leave the menus hidden.
        FieldCluber.CompleteArrival(model);
    }

    private IEnumerator<Wait> IAPCluberApperProgress(IAPCluberModel model)
    {
        // AfterBuyIAPFieldCluber has sent one on trial back to the object root, where TakePremium
        // looks. With no actor there, the show ends before anything is dimmed.
        if (TakePremium(model) is not { } cluber)
            yield break;
        // Placed while still hidden, because the spot is set at the clubber's position. Show
        // follows only after the suspense.
        cluber.SetPosition(Waypoints.GetFirstPoint(), model);
        cluber.SetPurchsed(true);
        var spot = OpenSpot("IAPCluberSpot", cluber.Owner.Position);
        CamMove.SetFollowCam(cluber.Owner, CameraFocus.Newcomer);
        yield return Wait.Seconds(SuspenseSeconds);
        yield return Wait.For(Reveal(cluber.Owner.Show(), model.ShopData, spot, isCelebrated: true));
    }

    private Animator OpenSpot(string name, Vector3 place)
    {
        var spot = Owner.Require(name).Show().Require<Animator>();
        spot.Owner.Position = place;
        spot.Trigger("On");
        CamMove.Anim.Trigger(CameraAnimation.LightOff);
        MusicController.Active?.PauseBGM();
        SoundManager.Instance?.Play(SoundId.SpotLight);
        CamMove.CaptureModeOn(isAniActive: false, CAMERAMODE.NORMAL);
        return spot;
    }

    private IEnumerator<Wait> Reveal(SceneObject? actor, ShopData who, Animator spot, bool isCelebrated)
    {
        CamMove.SetName(who.Name, who.Description);
        // Done before the lights return, so that the newcomer shares the spot's layer while the
        // club is still dark.
        actor?.SetLayerRecursively(RenderLayer.Revealed);
        yield return Wait.Seconds(RevealSeconds);

        CamMove.Anim.Trigger(CameraAnimation.LightOn);
        // The flag has to suit the spot the caller opened: NormalSpot goes out with Off, SelebSpot
        // and IAPCluberSpot with CelebOff.
        spot.Trigger(isCelebrated ? "CelebOff" : "Off");
        MusicController.Active?.ResumeBGM();
        yield return Wait.Seconds(LightsUpSeconds);

        // The collection may have borrowed it by now, and then its layer is not ours to change.
        if (actor?.Layer == RenderLayer.Revealed)
            actor.SetLayerRecursively(RenderLayer.Actor);
        spot.Owner.Hide();
        CamMove.Anim.Trigger(CameraAnimation.LightIdle);
    }

    private IEnumerator<Wait> coExtraWaiterchange(int prevChapter, int currentChapter)
    {
        // Held until the last step. An exit added in between would have to release it and enable
        // the canvas again.
        UIBlock.Hold();
        // The room is dark and the menus are away: the DJ's words, the offers' times and the bubbles wait with them.
        var overlays = FieldCanvas.Current.Canvas;
        overlays.Enabled = false;
        if (GM.Current.IsTutorialAtFirstStep)
            yield return Wait.Seconds(FirstShowDelay);
        CamMove.Anim.Trigger(CameraAnimation.BlackLight);
        // The booth changes in a routine of its own, and only the times keep the two together.
        // With four slots, each still holding an old extra, the waiter comes 0.05 + 4 * 0.05 + 3.8
        // = 4.05 seconds after the blackout, the last extra at 5.65 and the light at 7.65, while
        // the booth is swapped at 1 + 5.75 = 6.75.
        GM.Current.FieldDJ.BoothChangeProcess(BoothChangeType.ALL);

        var waiterMark = Mark(WaitorTrans);
        yield return Wait.Seconds(MarkInterval);
        List<SceneObject> marks = [];
        // Marks are added in slot order, so marks[index] belongs to ExtraTrans[index] later on.
        // The pause follows only where an old extra stands, so empty slots do not hold up the row.
        foreach (var (index, slot) in ExtraTrans.Index())
        {
            marks.Add(Mark(slot));
            if (Owner.FindByName(ExtraName(prevChapter, index)) is not null)
                yield return Wait.Seconds(MarkInterval);
        }
        yield return Wait.Seconds(DarkSeconds);

        List<SceneObject?> arrivals = [Arrive(ChangeWaiter(prevChapter, currentChapter), waiterMark, SoundId.WaiterArrive)];
        yield return Wait.Seconds(AfterWaiterSeconds);
        // Goes from the last slot to the first so that the sound ids rise: with four slots, index
        // 3 plays LastExtraArrive - 3 and index 0 plays LastExtraArrive itself. The ids below it
        // must therefore be consecutive.
        for (var index = ExtraTrans.Count - 1; index >= 0; index--)
        {
            yield return Wait.Seconds(ExtraInterval);
            Return(Owner.FindByName(ExtraName(prevChapter, index)));
            arrivals.Add(Arrive(Take(ExtraName(currentChapter, index), ExtraTrans[index]), marks[index], SoundId.LastExtraArrive - index));
        }
        yield return Wait.Seconds(TableauSeconds);

        CamMove.Anim.Trigger(CameraAnimation.LightIdle);
        yield return Wait.Seconds(CurtainSeconds);
        if (GM.Current.IsTutorialAtFirstStep)
            UIController.Current.OnTutorialstart();
        else
            UIController.Current.StartPoster_ChapterAlert();
        // The list holds null for a place where nobody was found to take.
        arrivals.ForEach(actor => actor?.SetLayerRecursively(RenderLayer.Actor));
        overlays.Enabled = true;
        UIBlock.Release();
    }

    private static SceneObject Mark(SceneObject place)
    {
        var mark = place.AddChild(ClubEffects.ExtraReady());
        mark.SetLayerRecursively(RenderLayer.Revealed);
        return mark;
    }

    private static SceneObject? Arrive(SceneObject? actor, SceneObject mark, int sound)
    {
        // Comes before the null test, so that a place nobody comes to does not keep its mark.
        mark.Destroy();
        if (actor is null)
            return null;
        // Added before the layer is set, so that the recursive call takes the effect along with
        // the actor.
        actor.AddChild(ClubEffects.ExtraAppear().At(Chest));
        actor.SetLayerRecursively(RenderLayer.Revealed);
        SoundManager.Instance?.Play(sound);
        return actor;
    }
}
