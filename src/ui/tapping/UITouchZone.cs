/*
 * Turns clicks into taps, and during happy tap also repeats them while the press lasts. StartHold
 * runs the repeating routine and sets GameController.IsMousePressed; EndHold undoes both. A hold
 * ends when the press does, when OnUpdate finds the pointer up or happy tap over, or when the zone
 * is disabled. Clicks and repeats both pass through TapWithEffect into Tap, which counts the beat,
 * the achievement and the daily mission.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Economy.HappyTap;
using Zindora.Ui.Effects;

namespace Zindora.Ui.Tapping;

/// <summary>The unseen button over the club that turns taps into beats. During happy tap it goes on tapping while it is held.</summary>
public sealed class UITouchZone(UITapAddEffect gains) : Button
{
    private const double HoldTapSeconds = 0.07;

    private static readonly ParticleStyle HoldSparks =
        ScreenStyles.Sparkles with { Burst = 0, Rate = 36, Size = (16, 32), Speed = (140, 300) };

    private ParticleView ParticleTarget = null!;
    private Routine? holding;

    private static bool IsHappy => HappyTapChecker.Current.State == HappyTapState.Active;

    public static void AddTo(UIController ui)
    {
        var gains = ui.FieldLayer.Add("TapGains", new UITapAddEffect());
        ui.otherCanvasGroup.Canvas("TapCanvas", CanvasOrder.TapZone).Add("TapZone", new UITouchZone(gains));
    }

    public void SetTapOn() => BlocksPointer = true;

    public void SetTapOff() => BlocksPointer = false;

    public void Tap()
    {
        SoundManager.Instance?.Play(SoundId.Tap);
        // Comes before the beat is counted, because the gains use this point for the next tap
        // event and then forget it; a tap without a point is drawn as an automatic one.
        gains.NextAt(Pointer.Position);
        GM.Current.BeatController.Tap();
        EventType_Game.HandTouch.Send();
        GM.Current.MissionManager.AddAchiCnt(AchieveType.TapCnt);
        GM.Current.MissionManager.AddDailyMissionCnt(MissionType.TapCnt);
    }

    protected override void Build() => ParticleTarget = this.Add("HoldParticle", new ParticleView(HoldSparks));

    protected override void OnCreate()
    {
        // Bound for the zone's whole life, so that the end of a mode is heard even while the zone
        // is disabled; otherwise it could stay deaf to the pointer.
        EventType_UI.CaptureMode_Start.WhileAlive(this, SetTapOff);
        EventType_UI.CaptureMode_End.WhileAlive(this, SetTapOn);
        EventType_MC.EditMode_Start.WhileAlive(this, SetTapOff);
        EventType_MC.EditMode_End.WhileAlive(this, SetTapOn);

        // A hold may begin or end on a drink bubble, which lies over the zone.
        EventType_Game.MousePressStart.WhileAlive(this, () => StartHold(showsSparks: false));
        EventType_Game.MousePressEnd.WhileAlive(this, EndHold);
        PointerDown += () => StartHold(showsSparks: true);
        PointerUp += EndHold;
        Clicked += () => TapWithEffect(isAutoTap: false);
    }

    protected override void OnUpdate()
    {
        if (!GameController.IsMousePressed)
            return;
        // Happy tap can run out while the button is still down, when no pointer event would end
        // the hold.
        if (Pointer.IsDown && IsHappy)
            ParticleTarget.MoveToView(Pointer.Position);
        else
            EndHold();
    }

    protected override void OnDisable() => EndHold();

    private void TapWithEffect(bool isAutoTap)
    {
        GM.Current.UIParticle.CallTapEffect(Pointer.Position, isAutoTap);
        Tap();
    }

    private void StartHold(bool showsSparks)
    {
        if (!IsHappy || !IsRunning)
            return;
        // A press can be reported by both the game event and the zone. Without this stop two
        // routines would tap at double speed, and EndHold could reach only the later one.
        holding?.Stop();
        holding = Run(CoAutoTap());
        GameController.IsMousePressed = true;
        if (showsSparks)
            ParticleTarget.With(sparks => sparks.MoveToView(Pointer.Position)).Play();
    }

    private void EndHold()
    {
        // Runs after ordinary clicks too, so it has to cope with no hold, or one already ended.
        holding?.Stop();
        GameController.IsMousePressed = false;
        ParticleTarget.Emitter.Stop();
    }

    private IEnumerator<Wait> CoAutoTap()
    {
        while (true)
        {
            // Waiting comes first, so a press shorter than 0.07 seconds yields only its click. One
            // of 0.3 seconds adds up to four taps, at about 0.07, 0.14, 0.21 and 0.28.
            yield return Wait.Seconds(HoldTapSeconds);
            TapWithEffect(isAutoTap: true);
        }
    }
}
