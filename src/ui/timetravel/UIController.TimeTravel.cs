/*
 * Creates the map button, the chapter change show and the bubble text, and passes alerts from the
 * rest of the game on to the button. ComposeTimeTravel has to run before any of the alert setters,
 * which need the button.
 */
using Zindora.Economy.Bubbles;
using Zindora.Ui.TimeTravel;

namespace Zindora.Ui;

// The way between the chapters, and the marks on its button.
public sealed partial class UIController
{
    public UITimeTravelUnderButton timeTravelButton { get; private set; } = null!;
    public YellowBubbleGainBeatText beatText { get; private set; } = null!;

    public void SetFullBubbleAlert(bool isOn) => timeTravelButton.SetYellowBubbleAlert(isOn);

    public void SetDuckGameAlert(bool isOn) => timeTravelButton.SetDuckGameAlert(isOn);

    public void SetCanPurchaseCluberAlert(bool isOn) => timeTravelButton.SetCanPurchaseCluberAlert(isOn);

    private void ComposeTimeTravel()
    {
        timeTravelButton = MapSlot.Add("TimeTravel", new UITimeTravelUnderButton(this));
        // Added visible, unlike the text below: it listens only while enabled, and its panel hides
        // itself.
        Owner.Canvas("ChapterChange", CanvasOrder.Cover).Add(nameof(ChapterChangeBlock), new ChapterChangeBlock());
        beatText = Owner.Canvas("BubbleGain", CanvasOrder.Notices).AddHidden("BubbleGainText", new YellowBubbleGainBeatText());
    }
}
