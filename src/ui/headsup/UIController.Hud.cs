/*
 * Builds the heads-up display and switches its pieces on and off. ComposeHud makes the widgets,
 * BindHud ties them to the game's data, and the short setters show or hide single pieces.
 * ComposeHud has to run first, since the widget properties are null until then. UpperMenu holds
 * the top bar, the side columns and the waiter's frame, while InGameMenu holds UnderMenu with the
 * skill bar and the bottom bar, so hiding a holder takes its contents along. The alert badges
 * start hidden and wait for their setters.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Engine.Pictures;
using Zindora.Scene.Cameras;
using Zindora.Ui.Animations;
using Zindora.Ui.Common;
using Zindora.Ui.Effects;
using Zindora.Ui.HeadsUp;
using Zindora.Ui.Kit;

namespace Zindora.Ui;

// The heads-up display: the figures at the top, the buttons down the edges and the bar at the bottom.
public sealed partial class UIController
{
    /// <summary>
    /// A text id, not a caption: Says passes it to LocalizeText, which keeps the button in the
    /// player's language.
    /// </summary>
    private const int MenuText = 4002;
    private const float SideColumnTop = 80;
    /// <summary>
    /// Y grows upward, so UpperMenu starts 28 above its place and UnderMenu, given the negative
    /// value, 28 below. Both settle at 0.
    /// </summary>
    private const float SlideIn = 28;
    private const float SlideSeconds = 0.25f;

    /// <summary>
    /// The setters walk the whole list, so a further badge has only to be added here to follow the
    /// others. Before composing, the list is empty and its setter does nothing.
    /// </summary>
    private readonly List<Widget> happyTapAlerts = [];
    private readonly List<Widget> canPurchaseAlerts = [];
    private Widget newMissionAlert = null!;
    private Widget feverBorder = null!;

    /// <summary>The figures and the side buttons.</summary>
    public Widget UpperMenu { get; private set; } = null!;

    public TopBar topBar { get; private set; } = null!;

    /// <summary>What the club is run with. It holds <see cref="UnderMenu"/>.</summary>
    public Widget InGameMenu { get; private set; } = null!;

    /// <summary>The bottom bar and the skill bar, which give way to the menu.</summary>
    public Widget UnderMenu { get; private set; } = null!;

    /// <summary>For round buttons of the size <see cref="Hud.SideButton"/>; hidden ones leave no gap.</summary>
    public Stack LeftColumn { get; private set; } = null!;
    public Stack RightColumn { get; private set; } = null!;
    public Stack SkillBar { get; private set; } = null!;

    /// <summary>The place of the map button, at the left end of the bottom bar.</summary>
    public Widget MapSlot { get; private set; } = null!;

    /// <summary>The frame in which the waiter is seen at work.</summary>
    public Widget WaiterView { get; private set; } = null!;

    public ThickButton missionButton { get; private set; } = null!;
    public ThickButton collectionButton { get; private set; } = null!;
    public ThickButton settingButton { get; private set; } = null!;
    public ThickButton social_button { get; private set; } = null!;
    public ThickButton inMenuButton { get; private set; } = null!;
    public ThickButton captureMenuButton { get; private set; } = null!;

    /// <summary>Brings back whatever a purchase, photo mode, the editor or a game has put away.</summary>
    public void ShowHud()
    {
        UpperMenu.Show();
        InGameMenu.Show();
        // The menu takes the bottom bar's place, so while InMenu is shown the bar stays hidden
        // although the rest comes back.
        UnderMenu.IsShown = !InMenu.IsShown;
    }

    public void SetActiveInGameMenu(bool isOn)
    {
        // The menu is switched off whichever value isOn has, and before InGameMenu itself changes.
        SetActiveInMenu(false);
        InGameMenu.IsShown = isOn;
    }

    public void SetActiveUpperMenu(bool isOn) => UpperMenu.IsShown = isOn;

    public void SetActiveUnderMenu(bool isOn) => UnderMenu.IsShown = isOn;

    public bool IsOn_InGameMenu() => InGameMenu.Owner.IsVisible;

    public void SetNewMissionAlert(bool isOn) => newMissionAlert.IsShown = isOn;

    public void SetHappyTapAlert(bool isOn) => happyTapAlerts.ForEach(alert => alert.IsShown = isOn);

    public void SetCluberPurchaseAlert(bool isOn)
    {
        foreach (var alert in canPurchaseAlerts)
            alert.IsShown = isOn;
    }

    public void SetUpWaiterview(bool isOnOff) => WaiterView.IsShown = isOnOff;

    public void OnFeverBorder() => feverBorder.Show();

    public void OffFeverBorder() => feverBorder.Hide();

    public void OnClick_SocialButton() => GameController.TrackingLogEvent("click_social_page");

    private void ComposeHud()
    {
        feverBorder = canvas.AddHidden("FeverBorder", new FeverBorder());
        UpperMenu = canvas.Box(nameof(UpperMenu)).With(menu => menu.With(new TweenPositionY(menu, SlideIn, 0, SlideSeconds)));
        topBar = UpperMenu.Add(nameof(TopBar), new TopBar());
        ComposeSides();
        InGameMenu = canvas.Box(nameof(InGameMenu));
        UnderMenu = InGameMenu.Box(nameof(UnderMenu)).With(menu => menu.With(new TweenPositionY(menu, -SlideIn, 0, SlideSeconds)));
        ComposeBottomBar();
        // The map hint is added to UnderMenu, so this must come after UnderMenu is made; the hint
        // then also disappears with it.
        ComposeChapterHint();
        canvas.With(new SafeAreaPanel([UpperMenu, InGameMenu]));
    }

    private void ComposeSides()
    {
        LeftColumn = SideColumn(nameof(LeftColumn)).Left(Hud.Edge);
        RightColumn = SideColumn(nameof(RightColumn)).Right(Hud.Edge);
        missionButton = LeftColumn.RoundButton("MissionButton", Icons.Missions, size: Hud.SideButton);
        newMissionAlert = missionButton.Badge().Top(-4).Right(-4).Hidden();
        collectionButton = LeftColumn.RoundButton("CollectionButton", Icons.Collection, size: Hud.SideButton);
        settingButton = RightColumn.RoundButton("SettingButton", Icons.Settings, size: Hud.SideButton);
        // It stands clear of the left column, and IgnoresPointer keeps it from taking clicks. The
        // padding of 8 leaves the camera picture 144 of the 160 on each side.
        WaiterView = UpperMenu.Panel(nameof(WaiterView)).Size(160).Pad(8).Top(Hud.TopHeight + 16).Left(Hud.ClearOfSideButtons)
            .With(frame => (frame.Radius, frame.IgnoresPointer) = (Theme.CardRadius, true)).Hidden().With(new TweenScaleUp());
        // The view is fetched once, while composing, so TargetLockCam.Current must already be set.
        WaiterView.Image(TargetLockCam.Current.View).Fill();
        var onAir = WaiterView.Image(Shapes.Circle).Named("OnAir").Size(16).Top(6).Left(6).Tint(Theme.Red);
        onAir.With(new FlashEffect(onAir));

        Stack SideColumn(string name) => UpperMenu.Column(14).Named(name).Width(Hud.SideButton).Top(SideColumnTop);
    }

    private void ComposeBottomBar()
    {
        // The shade reaches 28 below the menu's bottom edge, so of its height of BarHeight + 80
        // only BarHeight + 52 lies above that edge.
        UnderMenu.Add("Shade", new Shade(fadesDownward: false)).Height(Hud.BarHeight + 80).Bottom(-SlideIn);
        SkillBar = UnderMenu.Row(18).Named(nameof(SkillBar)).Height(Hud.SkillBarHeight).Bottom(Hud.BarHeight);
        var bar = UnderMenu.Row(16).Named("BottomBar").FillWidth(Hud.Edge + 4).Height(100).Bottom(Hud.Edge + 4);
        MapSlot = bar.Box(nameof(MapSlot)).Size(Hud.BarButton, 99);
        social_button = bar.RoundButton("SocialButton", Icons.Social, size: Hud.BarButton).OnClick(OnClick_SocialButton);
        // The map slot and the round buttons have fixed widths; this button fills whatever they
        // and the gaps leave of the row.
        inMenuButton = bar.Button("MenuButton", MenuText, Tone.Pink).WithIcon(Icons.Upgrade, 54).FillWidth().Height(99);
        inMenuButton.Slab.Radius = 34;
        inMenuButton.Caption.FontSize(34).Pad(0, 0, 10, 0);
        captureMenuButton = bar.RoundButton("PhotoButton", Icons.Photo, size: Hud.BarButton);
        canPurchaseAlerts.Add(inMenuButton.Badge("ClubberBadge").Hidden());
        // Moved to the left corner, so that it and the clubber badge on the right can show at the
        // same time.
        happyTapAlerts.Add(inMenuButton.Badge("HappyTapBadge").Left(-8).With(badge => badge.Tone = Tone.Gold).Hidden());
    }

    private void BindHud()
    {
        topBar.Bind(this, GameData.Instance);

        // A test build has no account to be social with.
        social_button.Interactable = GameController.UseSave;
        // The cover's corner radius is half the button's width, which matches the round shape.
        if (GameController.UseSave)
            social_button.OfflineCover((int)Hud.BarButton / 2);
    }
}
