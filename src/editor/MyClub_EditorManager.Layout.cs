/*
 * Builds the editor's widgets once, in the constructor, and ties their buttons and back keys to
 * the class's handlers. The order of composing is the order of depth: diamond bar, main menu,
 * selectors, package popup, preview overlay. The cart, the diamond shop and the paint board go
 * among the interface's popups instead. What lies on the canvas starts hidden, until
 * OnEditMode_Start shows the menu and the bar.
 */
using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Editor.Clubbers;
using Zindora.Editor.Decor;
using Zindora.Editor.Dj;
using Zindora.Editor.Models;
using Zindora.Editor.Packages;
using Zindora.Editor.Paint;
using Zindora.Editor.Props;
using Zindora.Shop.Ads;
using Zindora.Shop.Diamonds;
using Zindora.Ui;
using Zindora.Ui.Animations;
using Zindora.Ui.Common;
using Zindora.Ui.Kit;

namespace Zindora.Editor;

// The editor's screens, from the bottom one up. The back key goes to the topmost that is shown.
public sealed partial class MyClub_EditorManager
{
    private const float MenuHeight = 164;
    private const float PackagesHeight = 190;

    private readonly Widget diamondBar;
    private readonly Widget PackageHolder;
    private readonly TweenPositionY_NotAuto packageSlide;
    private readonly ThickButton PackageOnOffButton;
    /// <summary>
    /// Holds one button for each package type, in the order of Enum.GetValues. CheckPackage pairs
    /// them with the types by that order alone, so a button added or moved here would hide for the
    /// wrong package.
    /// </summary>
    private readonly Button[] PackageButtons;
    private readonly Widget PreviewDepth;
    private readonly MyClub_FieldDecorationSelector MC_FieldSelector;
    private readonly MyClub_CluberSeletor MC_CluberSelector;
    private readonly MyClub_DJSelector MC_DJSelector;
    private readonly MyClub_PropSelector MC_PropSelector;
    private readonly MyClub_PackagePopup MyClub_PackagePopup;
    private readonly MyClub_PreviewCartPopup MyClub_PreviewCartPopup;
    private readonly MyClub_DiamondShopPopup MyClub_DiamondShopPopup;

    private MyClub_EditorManager(SceneObject root, Canvas canvas)
    {
        // Has to exist before the next line, as ComposeDiamondBar hands it to the ad button.
        diamondAdsModel = root.Add(new AdsModel(AdsModel.AdsViewType.GetFreeDiamond));
        diamondBar = ComposeDiamondBar(canvas);

        // The back key does the same as the Done button: it saves the club and ends edit mode.
        MainMenu = canvas.AddHidden("EditorMenu", new Widget()).OnBack(OnEditMode_End);
        MainMenu.Button("EditorDone", TextId.Done).WithIcon(Icons.Check, 40).Size(164, 68).Top(Hud.Edge).Right(Hud.Edge)
            .OnClick(OnClick_CloseButton);
        PackageHolder = MainMenu.Panel(nameof(PackageHolder)).FillWidth(Hud.Edge).Height(PackagesHeight).Bottom();
        // The lower position is 164 - 190 - 6 = -32, which puts the panel's top at 158, just
        // behind the menu's edge at 164. The upper one is 140, where the menu still covers the
        // lowest 24 units. The row's bottom padding of 30 keeps the package buttons clear of that.
        packageSlide = PackageHolder.Owner.Add(new TweenPositionY_NotAuto(PackageHolder, MenuHeight - PackagesHeight - 6, MenuHeight - 24));
        var packages = PackageHolder.Row(8).Fill().Pad(12, 12, 12, 30);
        PackageButtons = [.. Enum.GetValues<MyClub_PackageType>().Select(type => PackageButton(packages, type))];
        // Sits above the panel's top edge, so it stays in reach when the panel has slid behind the
        // menu.
        PackageOnOffButton = PackageHolder.RoundButton("PackageOnOff", Icons.ArrowLeft, Tone.Gold, 56).Top(-62).Right(12)
            .OnClick(OnClick_PackageOnOff);
        // Composed after the package panel, so that the sheet covers the panel when it slides
        // down.
        ComposeCategories(MainMenu.Sheet(MenuHeight).Row(10).Fill());

        MC_FieldSelector = canvas.AddHidden("DecorSelector", new MyClub_FieldDecorationSelector());
        MC_CluberSelector = canvas.AddHidden("ClubberSelector", new MyClub_CluberSeletor());
        MC_DJSelector = canvas.AddHidden("DjSelector", new MyClub_DJSelector());
        MC_PropSelector = canvas.AddHidden("PropSelector", new MyClub_PropSelector());

        // Not among the interface's popups: the preview overlay must lie over it.
        MyClub_PackagePopup = canvas.AddHidden("PackagePopup", new MyClub_PackagePopup());
        // Back key and button share one handler, because it also brings back the main menu that
        // OnPreviewDepth hid and sends the events that end the preview. Hiding the overlay alone
        // would leave the editor without its menu.
        PreviewDepth = canvas.AddHidden("PackagePreview", new Widget()).Blocking().OnBack(OnClick_PreviewClose);
        PreviewDepth.Button("PreviewClose", EditorText.Back, Tone.Pink).WithIcon(Icons.ArrowLeft).Bottom(40).OnClick(OnClick_PreviewClose);

        // UIController.Current must already exist when the editor is constructed.
        var popups = UIController.Current.popup;
        MyClub_PreviewCartPopup = popups.Add("Cart", new MyClub_PreviewCartPopup());
        MyClub_DiamondShopPopup = popups.Add("DiamondShop", new MyClub_DiamondShopPopup());
        DotDrawController = popups.Add("PaintBoard", new DotDrawController());
        // Closing goes through this handler so that a changed drawing is dropped only after a
        // question.
        DotDrawController.OnClose(OnClick_DotCloseButton);
    }

    public Widget MainMenu { get; }
    public AdsModel diamondAdsModel { get; }
    public DotDrawController DotDrawController { get; }

    public static void AddTo(SceneObject root, Canvas canvas) => root.Add(new MyClub_EditorManager(root, canvas));

    private Widget ComposeDiamondBar(Canvas canvas)
    {
        // Lies on the canvas and not in the main menu, so it stays in view when a selector takes
        // the menu's place.
        var bar = canvas.Row(10).Named("DiamondBar").Top(Hud.Edge).Left(Hud.Edge + 8).Hidden();
        var balance = bar.Pill("Diamonds", Icons.Diamond).Width(150);
        balance.With(new UIDiamondText(balance.Label));
        bar.RoundButton("DiamondShopButton", Icons.Plus, Tone.Green, 56).OnClick(OnClick_DiamondShopButton);
        bar.Add("DiamondAd", new MyClub_DiamondAds(diamondAdsModel));
        return bar;
    }

    private void ComposeCategories(Stack row)
    {
        Category("EditDecor", EditorText.Decor, Icons.Stage, Tone.Pink, OnClick_FieldDeco);
        Category("EditGuests", EditorText.Guests, Icons.Clubber, Tone.Cyan, OnClick_CluberDeco);
        Category("EditDj", EditorText.Dj, Icons.Dj, Tone.Quiet, OnClick_DJDeco);
        Category("EditProps", EditorText.Props, Icons.Arcade, Tone.Gold, OnClick_PropDeco);

        void Category(string name, int caption, Picture icon, Tone tone, Action open)
        {
            var button = row.Button(name, tone: tone).Fill().OnClick(open);
            button.Face.Icon(icon, 80).Top(6);
            button.Letter(button.Face, 24, caption).FillWidth(6).Height(32).Bottom(6);
        }
    }

    private Button PackageButton(Stack row, MyClub_PackageType type)
    {
        var button = row.Button($"Package{(int)type}", tone: Tone.Quiet).Width(189).FillHeight().OnClick(() => OnClick_PackageButton(type));
        button.Face.Image(MyClub_PackagePopup.IconSprite(type)).Size(161, 88).Top(8);
        var name = button.Letter(button.Face, 20).FillWidth(4).Height(44).Bottom(1);
        // The text ids must follow the numbers of the enum: a type with the number 2 reads text
        // 148 + 2 = 150.
        name.With(new EditorTableLabel(name, EditorTableText.Package + (int)type));
        button.Badge("Free", EditorText.Free).With(badge => badge.Tone = Tone.Green).Top(-6).Left(-4);
        return button;
    }
}
