using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Attendance;

/// <summary>How a day of a calendar looks.</summary>
public enum AttendanceState
{
    None = 0,
    Checked = 1,
    TodayTarget = 2,
}

/// <summary>One day of a calendar: its stars, ticked off once they are taken and lit while they are today's.</summary>
/// <param name="ground">The colour of the day while it is still to come.</param>
public sealed class UIAttendanceSlot(int day, Picture prize, float prizeSize, Color ground) : Card
{
    private const int DayText = 5013;
    private const float ShineDegreesPerSecond = 20;

    private Widget shine = null!;
    private Widget rewardImage = null!;
    private Widget checkedMark = null!;
    private Label rewardText = null!;

    public AttendanceState State { get; private set; }

    /// <summary>The state of a place, counted from 0, in a calendar with so many days checked.</summary>
    public static AttendanceState StateOf(int place, int checkedDays, bool isOpen) =>
        place < checkedDays ? AttendanceState.Checked
        : place == checkedDays && isOpen ? AttendanceState.TodayTarget
        : AttendanceState.None;

    public void SetData(int rewardAmount, bool x2) => rewardText.Text = x2 ? $"{rewardAmount / 2} X2" : $"{rewardAmount}";

    public void SetState(AttendanceState state)
    {
        State = state;
        var (isChecked, isToday) = (state == AttendanceState.Checked, state == AttendanceState.TodayTarget);
        Color = isChecked ? Theme.Well.Lighter(0.04f) : isToday ? Color.Lerp(ground, Theme.Pink, 0.7f) : ground;
        (Highlight, shine.IsShown, checkedMark.IsShown) = (isToday ? Theme.Gold : null, isToday, isChecked);
        rewardImage.Alpha = rewardText.Alpha = isChecked ? 0.35f : 1;
    }

    protected override void Build()
    {
        shine = this.Sunburst(prizeSize * 2.4f, Color.White).With(rays => rays.DegreesPerSecond = ShineDegreesPerSecond);
        rewardImage = this.Icon(prize, prizeSize).CentreY(2);
        this.Label("", Theme.Small with { Color = Theme.Text.WithAlpha(0.8f) }).Says(DayText, day).FillWidth(4).OneLine().Top(3);
        rewardText = this.Label("", Theme.Outlined).Named("Reward").FontSize(prizeSize > 60 ? 32 : 23).FillWidth(4).OneLine().Bottom(7);
        checkedMark = this.Icon(Icons.Check, prizeSize * 1.1f).Named("Checked").With(new PopOpen(from: 1.8f));
        SetState(AttendanceState.None);
    }
}
