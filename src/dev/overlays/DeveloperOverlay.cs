using Zindora.Dev.Scripts;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Dev.Overlays;

/// <summary>The frame rate and the stored times, over every scene until they are put away. P takes a screenshot meanwhile.</summary>
public static class DeveloperOverlay
{
    private const string Name = nameof(DeveloperOverlay);

    public static bool IsShown => World.Current.Scenes.Persistent.Find(Name) is not null;

    public static void SetShown(bool isShown)
    {
        var persistent = World.Current.Scenes.Persistent;
        persistent.Find(Name)?.Destroy();
        if (!isShown)
            return;
        var overlay = new SceneObject(Name);
        // Clear of the heads-up display's round buttons and of the test buttons.
        var plate = overlay.Canvas("Overlay", CanvasOrder.Developer).Plate(Theme.Dimmer).FitHeight()
            .FillWidth(Hud.ClearOfSideButtons).Top(UIController.BelowTestButtons);
        var lines = plate.Column(2).Pad(12, 8);
        var fps = lines.Label("FPS : ", Theme.Outlined).Named("FPS").Left();
        var times = lines.Label("", Theme.Small with { Size = 16 }).Named("StoredTimes").Plain().FillWidth().AlignLeft();
        overlay.Add(new DevelopFPS(fps));
        overlay.Add(new DevelopDataView(times));
        overlay.Add(new ScreenshotSaver());
        persistent.AddChild(overlay);
    }
}
