using Zindora.Ui.Kit;

namespace Zindora.Ui;

/// <summary>Keeps the pointer and the back key from the game while it waits for the server or plays a show.</summary>
public sealed class UIBlock(Widget UIBlocker, Widget Indicator) : SceneSingleton<UIBlock>
{
    private const float FadeInSeconds = 0.2f;

    /// <summary>A quick reply should not make the screen blink.</summary>
    private const float PatienceSeconds = 0.15f;

    private Tween? fadeIn;

    public bool IsBlocking => UIBlocker.IsShown;

    public static UIBlock AddTo(SceneObject root)
    {
        var canvas = root.Canvas(nameof(UIBlock), CanvasOrder.Block);
        var blocker = canvas.Box("UIBlocker").Blocking().SwallowsBack().Hidden();
        var indicator = canvas.Plate(Theme.Dimmer.WithAlpha(0.5f)).Named("Indicator").Hidden();
        indicator.Panel("Panel").Size(196, 148).With(panel => panel.IgnoresPointer = true).Spinner();
        return canvas.Owner.Add(new UIBlock(blocker, indicator));
    }

    /// <summary>Holds the player up behind the busy indicator, for a request.</summary>
    public static void ShowSpinner() => Instance?.SetUIBlock(true, ActiveIndicator: true);

    /// <summary>Holds the player up unseen, for a show.</summary>
    public static void Hold() => Instance?.SetUIBlock(true, ActiveIndicator: false);

    public static void Release() => Instance?.SetUIBlock(false, ActiveIndicator: false);

    public void SetUIBlock(bool isOn, bool ActiveIndicator)
    {
        UIBlocker.IsShown = isOn;
        if (ActiveIndicator && !Indicator.IsShown)
        {
            fadeIn?.Kill();
            fadeIn = Indicator.Faded(0).TweenAlpha(1, FadeInSeconds).Delayed(PatienceSeconds);
        }
        Indicator.IsShown = ActiveIndicator;
    }
}
