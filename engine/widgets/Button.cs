namespace Zindora.Engine.Widgets;

/// <summary>A control that is clicked: pressed and released without leaving it for good or scrolling its list.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Calls the listeners as a click would, whatever state the button is in.</summary>
    public void Click() => Listeners.Raise(Clicked);

    protected internal override void OnClick()
    {
        if (Interactable)
            Click();
    }
}
