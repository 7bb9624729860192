/*
 * Creates the mission popup and ties the mission button to it; ComposeMissions must run before
 * OnMissionPopup, which needs the popup.
 */
using Zindora.Engagement.Missions;

namespace Zindora.Ui;

// The way to the mission lists.
public sealed partial class UIController
{
    public Popup_Mission popup_Mission { get; private set; } = null!;

    public void OnMissionPopup() => popup_Mission.Show();

    internal void ComposeMissions()
    {
        popup_Mission = popup.Add("Missions", new Popup_Mission());
        missionButton.OnClick(OnMissionPopup);
    }
}
