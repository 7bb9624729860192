/*
 * Opens and closes the map from one toggle, OnClick_Button, which the map also gets as its close
 * action. isOpend is the state that counts: the map itself stays visible a little longer while it
 * folds away. SetOpen brings the icon, the bars, the edit button and the marks in line with that
 * state. A journey or a chapter change goes through Restart, which hides the map at once, without
 * the closing animation.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Engagement.MiniGames;
using Zindora.Ui.Common;
using Zindora.Ui.Kit;

namespace Zindora.Ui.TimeTravel;

/// <summary>The button that opens and closes the map, and the one above it that leads into the own club's editor.</summary>
public sealed class UITimeTravelUnderButton(UIController ui) : Widget
{
    private ThickButton button = null!;
    private MapAlerts alerts = null!;
    private UITimeTravelMap timeTravelMap = null!;
    private Widget myclubEditButtonLight = null!;
    private Widget newChapterLight = null!;
    private bool isOpend;

    public ThickButton myclubEditButton { get; private set; } = null!;
    public bool IsMapShown => timeTravelMap.IsShown;

    public void SetNewAlert(bool isOn) => SetAlert(alerts.NewChapter, isOn);

    public void SetYellowBubbleAlert(bool isOn) => SetAlert(alerts.FullBubbles, isOn);

    public void SetCanPurchaseCluberAlert(bool isOn) => SetAlert(alerts.AffordableCluber, isOn);

    public void SetDuckGameAlert(bool isOn) => SetAlert(alerts.Duck, isOn);

    public void OnClick_Button()
    {
        // A click during the closing would show a map that is still waiting for its delayed Hide,
        // and that would then take it away again.
        if (timeTravelMap.IsAnimationPlaying)
            return;
        // Comes first, because the sound and the branch below go by the new state.
        SetOpen(!isOpend);
        SoundManager.Instance?.Play(isOpend ? SoundId.MapOpen : SoundId.MapClose);
        if (!isOpend)
        {
            timeTravelMap.CloseMap();
            return;
        }
        timeTravelMap.Show();
        ui.HideMapHint();
        GameController.TrackingLogEvent("club");
    }

    public void OnClick_MyClubEditButton()
    {
        if (isOpend || timeTravelMap.IsAnimationPlaying)
            return;
        if (Saved.FirstTime(ConstKey.EditButtonLightView))
            GameController.TrackingLogEvent("unlock_hammer");
        // Put out here directly, since SetOpen looks at the saved key only when the map next opens
        // or closes.
        myclubEditButtonLight.Hide();
        ui.OnClick_UnderMenu_MyClubEditButton();
    }

    protected override void Build()
    {
        newChapterLight = this.Sunburst(Hud.BarButton * 2.8f).Tint(Theme.Gold).Hidden();
        button = this.RoundButton("MapButton", Icons.Map, size: Hud.BarButton).OnClick(OnClick_Button);
        button.With(new UIChapterButton(button.Icon));
        alerts = this.Add("Alerts", new MapAlerts());
        myclubEditButton = this.RoundButton("EditButton", Icons.Edit, Tone.Gold, Hud.BarButton).OnClick(OnClick_MyClubEditButton)
            .Bottom(Hud.BarHeight + Hud.SkillBarHeight).Hidden();
        myclubEditButtonLight = myclubEditButton.Sunburst(Hud.BarButton * 2.2f).With(light => light.Owner.SiblingIndex = 0);

        // Just under the bar that holds this button, and over the rest of the display.
        timeTravelMap = ui.UnderMenu.AddHidden("Map", new UITimeTravelMap(OnClick_Button));
        timeTravelMap.Owner.SiblingIndex = ui.MapSlot.Parent!.Owner.SiblingIndex;
    }

    protected override void OnEnable()
    {
        EventType_Game.TimeTravelStart.WhileEnabled(this, Restart);
        EventType_Game.ChapterChangeStart.WhileEnabled(this, Restart);
        Restart();
    }

    /// <summary>
    /// Follows the mark at every update, so no setter has to care for the glow. It waits until the
    /// map is really hidden, not just until closing begins.
    /// </summary>
    protected override void OnUpdate() => newChapterLight.IsShown = alerts.NewChapter.IsShown && !IsMapShown;

    protected override void OnDisable()
    {
        // SetOpen hides the top bar while the map is open. If this button is disabled then,
        // nothing else here would bring the bar back.
        timeTravelMap.Hide();
        ui.topBar.Show();
    }

    // A step later, when the chapter on view has been settled.
    private void Restart()
    {
        timeTravelMap.Hide();
        isOpend = false;
        // The state is read when the step has passed, not now, so a map opened in between stays
        // open.
        After(Wait.NextStep, () => SetOpen(isOpend));
    }

    /// <summary>
    /// While the map is open a request to show a mark is dropped, not kept for later; that is why
    /// SetOpen asks for the state again on closing.
    /// </summary>
    private void SetAlert(Widget alert, bool isOn) => alert.IsShown = isOn && !isOpend;

    private void SetOpen(bool isOpen)
    {
        // Set before anything else, as the alert setters at the end read it: on opening they hide
        // their marks, on closing they show what is waiting.
        isOpend = isOpen;
        button.Icon.Picture = isOpen ? Icons.Close : UISpriteContainer.Current.GetChapterButtonSprite();
        ui.SkillBar.IsShown = ui.topBar.IsShown = !isOpen;
        myclubEditButton.IsShown = !isOpen && Generator.IsMyClub();
        myclubEditButtonLight.IsShown = !Saved.Has(ConstKey.EditButtonLightView);
        if (isOpen)
            alerts.Clear();
        SetNewAlert(ui.CanOpenNewChapter);
        SetYellowBubbleAlert(GM.Current.YellowBubbleChecker.hasFullBubbleCluber);
        SetDuckGameAlert(GM.Current.MiniGameChecker.State is MiniGameChecker.MiniGameState.DuckGameWait);
    }
}
