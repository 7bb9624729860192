using Zindora.Engagement.Attendance;

namespace Zindora.Ui;

// The two check-in calendars.
public sealed partial class UIController
{
    public UIAttendance popup_Attendance { get; private set; } = null!;
    public Popup_7DayAttendance popup_Attendance_7Day { get; private set; } = null!;

    public void OnPopup_Attendance(bool isOn) => popup_Attendance.IsShown = isOn;

    /// <summary>It opens at the end of the frame, when the board that leads to it has gone.</summary>
    public void OnPopup_Attendance_7Day(bool isOn)
    {
        if (isOn)
            After(Wait.EndOfFrame, popup_Attendance_7Day.Show);
        else
            popup_Attendance_7Day.Hide();
    }

    internal void ComposeAttendance()
    {
        popup_Attendance = popup.Add("Attendance", new UIAttendance()).ClosesWhenOffline();
        popup_Attendance_7Day = popup.Add("Attendance7Day", new Popup_7DayAttendance());
    }
}
