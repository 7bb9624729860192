using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Ui.Animations;
using Zindora.Ui.Common;
using Zindora.Ui.Kit;
using Zindora.Ui.Menu;

namespace Zindora.Ui;

// The menu: a sheet over the lower part of the view, with a tab for each thing that money is spent on.
public sealed partial class UIController
{
    private const int GuestsText = 4005;
    private const int PremiumText = 4006;
    private const int BoostsText = 4007;
    private const int StarsText = 4008;
    private const int ShopTab = 3;
    private const float SheetMargin = 14;
    private const float TabsHeight = 78;
    private const float SubTabsHeight = 54;

    private Widget perSecNote = null!;

    public Widget InMenu { get; private set; } = null!;
    public ThickButton inMenuCloseButton { get; private set; } = null!;

    /// <summary>The DJ, cocktails, clubbers and the shop.</summary>
    public Tab[] shopToggles { get; private set; } = [];

    /// <summary>The chapter's clubbers and the premium ones.</summary>
    public Tab[] cluberPanelToggles { get; private set; } = [];

    /// <summary>Beats and stars.</summary>
    public Tab[] shoppingToggles { get; private set; } = [];

    public Widget skillPanel { get; private set; } = null!;
    public Widget skillContent { get; private set; } = null!;
    public Widget cocktailPanel { get; private set; } = null!;
    public Widget cocktailContent { get; private set; } = null!;
    public Widget cluberPanel { get; private set; } = null!;
    public Widget cluberNormalPanel { get; private set; } = null!;
    public Widget cluberIAPPanel { get; private set; } = null!;
    public Widget shoppingPanel { get; private set; } = null!;
    public Widget shoppingBeatPanel { get; private set; } = null!;
    public Widget shoppingStarPanel { get; private set; } = null!;

    public bool __TEST__IsOnInMenu() => InMenu.Owner.IsVisible;

    public void SetActiveInMenu(bool isOn)
    {
        UnderMenu.IsShown = !isOn;
        InMenu.IsShown = isOn;
        DescPannel.MakeWayForMenu(isOn);
    }

    /// <summary>Closes the menu as its close button does.</summary>
    public void SetOffInMenu() => inMenuCloseButton.Click();

    public void ForseInMenuClose()
    {
        if (__TEST__IsOnInMenu())
            AfterFrames(2, SetOffInMenu);
    }

    public void DisableCluberPanel() => cluberPanel.Hide();

    /// <summary>Leads from wherever the player has run out of stars to where they are sold.</summary>
    public void GoStarShop()
    {
        popup.CloseAll();
        AfterFrames(2, () =>
        {
            shopToggles[ShopTab].IsOn = true;
            OpenMenu();
            AfterFrames(2, () => shoppingToggles[1].IsOn = true);
        });
    }

    public void GoIAPCluberShop() => AfterFrames(2, () => cluberPanelToggles[1].IsOn = true);

    private static Widget Page(Widget parent, string name, float top) => parent.AddHidden(name, new Widget()).FillHeight(top, 0);

    private static Tab Leading(Tab tab, Widget page) =>
        tab.With(new Test_UIStandardActiveBtn(tab, [page], []) { isToggleChangedValue = true });

    private static Widget RowsOf(Widget panel, string name, UIType type)
    {
        var content = panel.List(name, spacing: 8).Content.Pad(0, 0, 0, SheetMargin);
        panel.With(new UIPanelTutorialChecker(type, content)).With(new UIPanelInit(content));
        return content;
    }

    private static (Tab Tab, Widget Page) SubPage(TabBar bar, string name, int caption, Picture icon)
    {
        var page = Page(bar.Parent!, name + "Panel", SubTabsHeight + 8);
        var tab = Leading(bar.Tab(name + "Tab", caption, icon), page);
        tab.Icon.Size(34);
        tab.Caption.FontSize(22);
        return (tab, page);
    }

    private static TabBar SubTabs(Widget panel) => panel.Tabs("SubTabs").Height(SubTabsHeight).Pad(5).Top();

    private static Badge TabBadge(Tab tab) => tab.Badge().Top(-4).Right(12).Hidden();

    private void AfterFrames(int ends, Action action) => After(Wait.EndOfFrame, ends > 1 ? () => AfterFrames(ends - 1, action) : action);

    private void OpenMenu()
    {
        SetActiveInMenu(true);
        shopToggles.First(tab => tab.IsOn).Owner.Require<UIEventSender>().SendMessage();
    }

    private void ComposeMenu()
    {
        // The sheet reaches below the view, so that only its upper corners are round.
        const float Overhang = 48;
        InMenu = otherCanvasGroup.Canvas("Menu", CanvasOrder.Menu).AddHidden(nameof(InMenu), new Widget());
        InMenu.With(new TweenPositionY(InMenu, -SlideIn, 0, 0.15f)).OnBack(() =>
        {
            if (!GameController.DontBackBtn)
                SetOffInMenu();
        });
        var sheet = InMenu.Panel("Sheet").FillWidth(-4).Height(Hud.SheetHeight + Overhang).Bottom(-Overhang)
            .Pad(SheetMargin + 4, SheetMargin, SheetMargin + 4, Overhang);
        InMenu.With(new SafeAreaObject(downObejcts: [], upObjects: [sheet]));
        var tabs = sheet.Tabs("MenuTabs").FillWidth(0, TabsHeight + 2).Height(TabsHeight).Top();
        inMenuCloseButton = sheet.RoundButton("MenuClose", Icons.ArrowDown, size: 66).Top(3).Right(2)
            .OnClick(() => SetActiveInMenu(false)).OnClick(() => EventType_UI.FocusUI_Field.Send());
        inMenuButton.OnClick(CheckReturnUser).OnClick(OpenMenu);

        skillPanel = MainPage("DJ", Icons.Dj, EventType_UI.FocusUI_DJ);
        cocktailPanel = MainPage("Cocktail", Icons.Cocktail, EventType_UI.FocusUI_Cocktail);
        cluberPanel = MainPage("Clubber", Icons.Clubber, EventType_UI.FocusUI_Cluber);
        shoppingPanel = MainPage("Shop", Icons.Shop, EventType_UI.FocusUI_Field);

        // The camera has no framing of its own for the guest list, which is about the whole floor.
        shopToggles[2].With(new UIEventSender(EventType_UI.FocusUI_Field));
        skillContent = RowsOf(skillPanel, "SkillList", UIType.DJ);
        cocktailContent = RowsOf(cocktailPanel, "CocktailList", UIType.Cocktail);
        ComposeIncomeNote();
        ComposeClubberPages();
        ComposeShopPages();

        Widget MainPage(string name, Picture icon, EventType_UI focus)
        {
            var page = Page(sheet, name + "Panel", TabsHeight + 10);
            shopToggles = [.. shopToggles, Leading(tabs.Tab(name + "Tab", icon: icon), page).With(new UIEventSender(focus))];
            return page;
        }
    }

    // Over the bar, which the camera looks at while the cocktails are on show.
    private void ComposeIncomeNote()
    {
        perSecNote = cocktailPanel.Row(4).Named("PerSecNote").Floating().Top(-Hud.SheetHeight + 40);
        perSecNote.Icon(Icons.Beat, 44);
        perSecNote.With(new UIPerSecText(perSecNote.Label("", Theme.Title), perSecNote));
    }

    private void ComposeClubberPages()
    {
        var bar = SubTabs(cluberPanel);
        (var guests, cluberNormalPanel) = SubPage(bar, "Guests", GuestsText, Icons.Clubber);
        (var premium, cluberIAPPanel) = SubPage(bar, "Premium", PremiumText, Icons.CrownGold);
        cluberPanelToggles = [guests, premium];
        cluberIAPPanel.OfflinePageCover();
        canPurchaseAlerts.Add(TabBadge(shopToggles[2]));
    }

    private void ComposeShopPages()
    {
        var bar = SubTabs(shoppingPanel);
        (var beats, shoppingBeatPanel) = SubPage(bar, "BeatShop", BoostsText, Icons.Bolt);
        (var stars, shoppingStarPanel) = SubPage(bar, "StarShop", StarsText, Icons.Star);
        shoppingToggles = [beats, stars];
        shoppingPanel.OfflinePageCover();
        happyTapAlerts.Add(TabBadge(shopToggles[ShopTab]).With(badge => badge.Tone = Tone.Gold));
        happyTapAlerts.Add(TabBadge(stars).With(badge => badge.Tone = Tone.Gold));
    }

    private void BindMenu()
    {
        // Nothing is on sale while offline, and the shop opens again on its first page.
        NetworkStateChecker.Current.InternetReachable.WhileAlive(this, isOnline =>
        {
            shoppingToggles[0].IsOn = true;
            shoppingBeatPanel.IsShown = isOnline;
        });

        // The income note stands where the bar is in its close-up, so it goes when the camera is sent elsewhere with the cocktails
        // still on show, as the tutorial does when it asks for the guest list.
        EventType_UI.FocusUI_Cocktail.WhileAlive(this, perSecNote.Show);
        foreach (var elsewhere in (EventType_UI[])[EventType_UI.FocusUI_Field, EventType_UI.FocusUI_DJ, EventType_UI.FocusUI_Statue])
            elsewhere.WhileAlive(this, perSecNote.Hide);
    }
}
