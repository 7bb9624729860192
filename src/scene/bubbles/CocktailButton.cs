/*
 * Turns a click or a sliding press on the tap bubble into its reward. PtPosstionSet calls SetData
 * and SetCluberTarget as it places the bubble; Collect then restarts that spawner's wait, bursts
 * the bubble, shows the gain and frees the dancer. While happy tap is active, a press begun here
 * can also become a hold, through the game's mouse press events.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy.HappyTap;
using Zindora.Scene.Actors;
using Zindora.Scene.Overlays;
using Zindora.Shop;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Scene.Bubbles;

/// <summary>The tap bubble: it pays some taps' worth of beats, or a star.</summary>
public sealed class CocktailButton(Bubble button, PtPosstionSet parentStat) : Component
{
    private FieldCluber? cluberTarget;
    private bool isDown;

    public bool isBeat { get; private set; }

    private static bool IsHappyTapActive => GM.Current.HappyTapChecker.State == HappyTapState.Active;

    public void SetData(bool isBeat)
    {
        this.isBeat = isBeat;
        (button.Icon, button.Ring) = (UISpriteContainer.Current.GetOverHeadSprite(isBeat ? 0 : 1), isBeat ? Theme.Pink : Theme.Gold);
    }

    public void SetCluberTarget(FieldCluber cluber) => cluberTarget = cluber;

    public void OnClick_TapCluberBeat()
    {
        button.Burst();
        var hub = GM.Current;
        if (!isBeat)
            Prize.AddStars(1);
        var gain = isBeat ? hub.BeatController.GetTapAttribute(parentStat.TapAttribute) : Texts.StarGain(1);
        FloatingText.ShowGain(gain, parentStat.Owner);
        FreeCluber();
        SoundManager.Instance?.Play(SoundId.ClubberReward);
        hub.MissionManager.AddAchiCnt(AchieveType.TapCluberBeatCnt);
    }

    protected override void OnCreate()
    {
        button.Clicked += OnClick;
        // Set only by a press that begins on the bubble, so a held pointer that merely crosses it
        // starts no new hold on leaving.
        button.PointerDown += () => isDown = IsHappyTapActive;
        button.PointerExit += OnPointerExit;
        button.PointerUp += OnPointerUp;
        button.PointerEnter += OnPointerEnter;
    }

    /// <summary>
    /// Also reached when the spawner hides a bubble nobody collected. Unless freed here, the dancer
    /// would still count as carrying it, and CoCheck would keep passing them over.
    /// </summary>
    protected override void OnDisable()
    {
        isDown = false;
        FreeCluber();
    }

    private void OnClick()
    {
        GM.Current.UIParticle.CallTapEffect2(ClubStage.Current.Camera.ViewToWorld(Pointer.Position));
        Collect();
    }

    private void Collect()
    {
        parentStat.BtnClick();
        OnClick_TapCluberBeat();
    }

    // A held press that slides off the bubble carries on as a hold on the tap zone.
    private void OnPointerExit()
    {
        if (isDown && Pointer.IsDown && IsHappyTapActive)
            EventType_Game.MousePressStart.Send();
    }

    private void OnPointerUp()
    {
        isDown = false;
        // A plain click on the bubble has started no hold, so the check on IsMousePressed spares
        // the game an end without a start.
        if (GameController.IsMousePressed && IsHappyTapActive)
            EventType_Game.MousePressEnd.Send();
    }

    private void OnPointerEnter()
    {
        // A hold that sweeps over the bubble collects it without a click. Burst clears
        // Interactable, so sweeping back while it bursts does not pay twice.
        if (Pointer.IsDown && GameController.IsMousePressed && button.Interactable)
            Collect();
    }

    private void FreeCluber()
    {
        // A clubber who has been off the floor meanwhile may be carrying somebody else's bubble.
        if (cluberTarget?.getBubble() == parentStat.Owner)
            cluberTarget.SetBubble(null);
        cluberTarget = null;
    }
}
