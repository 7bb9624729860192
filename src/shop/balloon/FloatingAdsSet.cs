/*
 * Runs an endless routine that waits, dresses the balloon for the current chapter, flies it in,
 * lets it rest and flies it out. Init starts the routine, and Accept starts it afresh when the
 * player agrees to an ad. The flights are clips of the Animator: Fly triggers one and waits until
 * OnClipEvent hears its end. Hiding the balloon for an interlude changes only its visibility, so
 * the routine goes on meanwhile.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Engine.Pictures;
using Zindora.Scene.Actors;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Balloon;

/// <summary>Every few minutes a balloon floats in with a present, which an ad unwraps.</summary>
public sealed class FloatingAdsSet : SceneSingleton<FloatingAdsSet>, IClipListener
{
    private const int TitleText = 554;
    private const int QuestionText = 555;
    private const double WaitDelay = 30;
    private const float BalloonSide = 144;

    private readonly Widget FloatTarget;
    private readonly Image picture;
    private readonly testSineScript sine;
    private readonly Button button;
    private readonly Animator Anim;
    private readonly AdsModel adsModel;
    /// <summary>
    /// The running balloon routine. Once it is set, Init does nothing more.
    /// </summary>
    private Routine? MoveTarget;
    /// <summary>
    /// Seconds before the first balloon; set to 0 once waited for, after which NextDelay counts.
    /// </summary>
    private int StartDelay;
    private int NextDelay;
    private bool isMoveEnd;
    private bool isHideMode;

    private FloatingAdsSet(SceneObject host, Widget sky)
    {
        FloatTarget = sky.AddHidden("GiftBalloon", new Widget()).Size(BalloonSide);
        var swing = FloatTarget.Box("Swing");
        var hanging = swing.Box("Hanging");
        hanging.Image(Shapes.Glow).Size(BalloonSide * 2).Tint(Theme.Text);
        hanging.Sunburst(BalloonSide * 1.7f).Tint(Theme.Text);
        picture = hanging.Icon(null, BalloonSide);
        button = hanging.HitArea("BalloonButton").WithClickSound().OnClick(ShowPopUp);
        sine = swing.Owner.Add(new testSineScript(hanging));
        // Sits on the host and not on the balloon, which may be hidden in the middle of a flight.
        Anim = host.Add(new Animator(BalloonFlight.For(FloatTarget)));
        adsModel = host.Add(new AdsModel(AdsModel.AdsViewType.FloatingBox));
    }

    /// <summary>Whether a balloon is out, seen or not.</summary>
    public bool isFloatingOn { get; private set; }

    /// <summary>The balloon shows in <paramref name="sky"/>, and keeps its times also while that is hidden.</summary>
    public static void AddTo(SceneObject parent, Widget sky)
    {
        var host = parent.AddChild(nameof(FloatingAdsSet));
        host.Add(new FloatingAdsSet(host, sky));
    }

    /// <summary>Starts the balloons, once the tutorial is over.</summary>
    public void Init()
    {
        // Before the tutorial is over nothing is started or remembered, so Init has to be called
        // again afterwards.
        if (MoveTarget is not null || !GM.Current.IsTutorialFinished)
            return;
        Interlude.Capture.WhileEnabled(this, SetHideMode);
        Interlude.Edit.WhileEnabled(this, SetHideMode);
        (StartDelay, NextDelay) = GameController.ServiceVersion ? (Dice.Range(100, 300), Dice.Range(200, 500)) : (10, 20);
        BtnStateChange(true);
        AwaitNextBalloon();
    }

    public void BtnStateChange(bool BtnState) => button.IsShown = BtnState;

    public void SetHideMode(bool isOn)
    {
        isHideMode = isOn;
        // isFloatingOn stays as it is, so a balloon still out when the mode ends is shown again.
        FloatTarget.IsShown = isFloatingOn && !isOn;
    }

    public void OnClipEvent(string name) => isMoveEnd |= name == BalloonFlight.MoveEnd;

    public void ShowPopUp()
    {
        if (isHideMode)
            return;
        UIController.Current.OnDialogBox(Texts.GetText(TitleText), Texts.GetText(QuestionText), DialogBoxButtons.ADPresent,
            UIController.When(DialogBoxResult.Yes, Accept), Pictures.Get("pop up/popup_presentbox"), Prize.PictureSide, Prize.PictureSide);
        GameController.TrackingLogEvent("free_balloon");
    }

    private void Accept()
    {
        // The new routine begins by taking the balloon away, and the next wait counts from here,
        // whether or not the ad is then seen to its end.
        AwaitNextBalloon();
        adsModel.ViewStart(_ =>
        {
            // Drawn only after a completed view, so an ad given up uses no gift.
            var gift = BalloonGift.Draw();
            BalloonGift.Pay(gift).Announce();
            if (gift.Type != Table_GiftAds.GiftType.Star)
                GameController.TrackingLogEvent("free_balloon_ads");
        });
    }

    private void AwaitNextBalloon()
    {
        // Two routines at once would share the delays, the animator and isMoveEnd.
        MoveTarget?.Stop();
        MoveTarget = Run(Balloons());
    }

    private IEnumerator<Wait> Balloons()
    {
        while (true)
        {
            SetFloating(false);
            yield return Wait.Seconds(StartDelay != 0 ? StartDelay : NextDelay);
            // Runs after the wait, so the new delay serves the balloon after this one. In the
            // service version the first wait is StartDelay, the second the NextDelay from Init,
            // and later ones are drawn from 240 to 600. Otherwise the waits are 10 and then 20
            // throughout.
            if (GameController.ServiceVersion && StartDelay == 0)
                NextDelay = Dice.Range(240, 600);
            StartDelay = 0;

            // Dressed while still hidden, so that it appears with the right picture and at the
            // entrance.
            Dress();
            SetFloating(true);
            yield return Fly(BalloonFlight.MoveStart);
            yield return Wait.RealSeconds(WaitDelay);
            yield return Fly(BalloonFlight.PresentOut);
        }
    }

    private void SetFloating(bool isOn)
    {
        isFloatingOn = Anim.Enabled = isOn;
        // Passes the mode on unchanged, only to work out the visibility again from the new
        // isFloatingOn.
        SetHideMode(isHideMode);
    }

    private void Dress()
    {
        var chapter = Generator.IsMyClub() ? 1 : Math.Max(1, GameData.Instance.FieldChapter.Value);
        // Chapters count from 1 and the list from 0, so FloatListSet needs an entry for each
        // chapter that can occur.
        var motion = FloatingStat.FloatListSet[chapter - 1];
        picture.Picture = Pictures.Get($"floatingAds/floatingAds_{chapter}");
        sine.SetUpMove(motion.MaxRotAngle, motion.MaxMovedY, motion.RotSpeed, motion.Speed, motion.PresentBoxAddVector);
        FloatTarget.Position = BalloonFlight.Entrance;
    }

    private Wait Fly(string trigger)
    {
        // Cleared before the trigger, or the end of the previous flight would satisfy the wait at
        // once.
        isMoveEnd = false;
        Anim.Trigger(trigger);
        return Wait.Until(() => isMoveEnd);
    }
}
