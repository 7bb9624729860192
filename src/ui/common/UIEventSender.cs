using Zindora.Core.Events;

namespace Zindora.Ui.Common;

/// <summary>Sends an interface message when the button on its object is clicked, or the toggle on it comes on.</summary>
public sealed class UIEventSender(EventType_UI eventType_UI) : Component
{
    public void SendMessage() => eventType_UI.Send();

    protected override void OnStart()
    {
        Owner.Get<Button>()?.OnClick(SendMessage);
        Owner.Get<Toggle>()?.OnChange(isOn =>
        {
            if (isOn)
                SendMessage();
        });
    }
}
