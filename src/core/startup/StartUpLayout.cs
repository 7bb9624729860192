/*
 * Compose builds the widget tree once, and each helper adds its part to the same canvas. The class
 * keeps no state: afterwards the controller's observables push texts, fill and visibility into the
 * widgets through WhileAlive, and clicks go back as calls to the controller. What the screen shows
 * later is therefore changed through those observables.
 */
using R3;
using Zindora.Art;
using Zindora.Core.Bundles;
using Zindora.Ui.Kit;

namespace Zindora.Core.StartUp;

/// <summary>The start-up screen: the title over the slide show, the loading bar, and the dialogs that can interrupt them.</summary>
public static class StartUpLayout
{
    public static void Compose(SceneObject root, LogoController logo)
    {
        root.AddOnOwnObject(new LocalBundleManager("title"));
        var screen = root.Canvas("StartUpScreen");
        screen.Plate(Theme.Ground);
        screen.Add("Slides", new SlideShow(Slides()));

        Title(screen);

        LoadingGroup(screen, logo);
        // Read once, while composing: if it is false here no menu is built, and a later true has
        // nothing to show.
        if (logo.IsChoosingMode.Value)
            ModeSelect(screen, logo);
        // The captions are picked here, once, by Launch.Current's language, so the launch has to
        // be set before Compose runs.
        Dialog(screen, "AssetBundleDialog", logo, logo.AssetBundleDialog, ("Reload", StartUpMessage.Reload), logo.OnClick_AssetBundleReload);
        Dialog(screen, "BlockDialog", logo, logo.BlockDialog, ("Exit", StartUpMessage.Exit), logo.OnClickExit);
    }

    /// <summary>
    /// Chapters count from 1, so index 0 holds club_slide_1. SlideShow takes its index modulo the
    /// length, so it needs at least one.
    /// </summary>
    private static Picture[] Slides() =>
        [.. Enumerable.Range(1, Global.MaxChapterCnt).Select(chapter => Pictures.Get($"club_slide_{chapter}"))];

    private static void Title(Widget screen)
    {
        screen.Image().Named("TopShade").FillWidth().Height(340).Top().With(new LocalAssetLoadTexture("night"));
        screen.Image().Named("BottomShade").FillWidth().Height(340).Bottom().Turned(180).With(new LocalAssetLoadTexture("night"));
        var title = screen.Box("Title").Size(640, 300).Top(8);
        var glow = title.Image().Named("Glow").Fill();
        // The loader sits on Sparkles but is handed Glow's object too, so Glow has to be made
        // first.
        title.Image().Named("Sparkles").Fill().With(new LocalAssetLoadGlow("sparkles", "sparkles_glow", glow.Owner));
        title.Image(Icons.Logo).Named("Logo").Size(548, 170);
    }

    private static void LoadingGroup(Widget screen, LogoController logo)
    {
        var group = screen.Column(10).Named("Loading").FillWidth(56).Bottom(64);
        var step = group.Label("", Theme.Outlined with { Size = 28 }).Named("Step").FillWidth().Height(42);
        var gauge = group.Gauge("Gauge", Tone.Pink).FillWidth().Height(36);
        var percent = group.Label("", Theme.Outlined).Named("Percent").FillWidth().Height(36);
        gauge.ShowsWork = true;
        logo.GaugeBar.WhileAlive(logo, fill => gauge.Fill = fill);
        logo.GaugeText.WhileAlive(logo, text => percent.Text = text);
        logo.LoadingDescription.WhileAlive(logo, text =>
        {
            step.Text = text;
            // An empty description hides the whole group, gauge and percentage included, and the
            // next text that is not empty brings it back.
            group.Owner.SetShown(text is not "");
        });
    }

    private static void ModeSelect(Widget screen, LogoController logo)
    {
        var modes = screen.Column(Theme.Spacing).Named("ModeSelect").Width(400).Bottom(96);
        var reset = screen.Popup("ResetDialog", "Reset Data");
        modes.Button("StartSaveVersion", "Play and save").FillWidth().OnClick(logo.StartSaveVersion);
        modes.Button("StartTestVersion", "Test mode", Tone.Cyan).FillWidth().OnClick(logo.StartTestVersion);
        modes.Button("StartWorkshop", "Workshop", Tone.Gold).FillWidth().OnClick(logo.StartWorkshop);
        modes.Button("SaveReset", "Reset data", Tone.Quiet).FillWidth().OnClick(() => reset.Show());
        logo.IsChoosingMode.WhileAlive(logo, choosing => modes.Owner.SetShown(choosing));

        reset.OnClose(() => reset.Hide());
        reset.Body.Label("Delete everything that is stored on this device?").FillWidth();
        // Deleting takes two clicks: SaveReset only shows this popup, and Delete calls
        // RealSaveReset and hides it.
        reset.Body.Button("RealSaveReset", "Delete", Tone.Red).OnClick(LogoController.RealSaveReset).OnClick(() => reset.Hide());
    }

    private static void Dialog(
        Widget screen, string name, Component owner, Observable<StartUpMessage?> message, (string Name, string Caption) button, Action press)
    {
        var popup = screen.Popup(name, "…");
        // With no close button, and a press that does not itself hide the popup, the dialog stays
        // until message yields null.
        popup.CloseButton.Hide();
        popup.Body.Icon(Pictures.Get("pop up/popup_error"), 128);
        var description = popup.Body.Label("").Named("Description").Plain().FillWidth();
        popup.Body.Button(button.Name, button.Caption).OnClick(press);
        message.WhileAlive(owner, said =>
        {
            (popup.Title.Text, description.Text) = (said?.Title ?? "", said?.Description ?? "");
            popup.Owner.SetShown(said is not null);
        });
    }
}
