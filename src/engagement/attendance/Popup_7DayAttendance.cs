using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Attendance;

/// <summary>The newcomer's calendar: seven gifts, one a day, to be collected in the account's first ten days.</summary>
public sealed class Popup_7DayAttendance() : CheckInPopup(TitleText)
{
    private const int TitleText = 5011;
    private const int PitchText = 5014;
    private const int DaysLeftText = 750;
    private const int BigDay = 5;

    public static readonly IReadOnlyList<int> rewards = [10, 15, 20, 25, 100, 50, 777];

    private UIAttendanceSlot[] attendanceSlots = [];
    private Label remainDayText = null!;
    private int targetDay;

    protected override void BuildCalendar()
    {
        Body.Label(PitchText).FillWidth();
        var week = Body.Grid(columns: 3, cellWidth: 174, cellHeight: 156, spacing: 12).Named("Days");
        var finale = Day(Body, rewards.Count, 132).FillWidth().Height(200).Clipped();
        finale.Sunburst(600).Owner.SiblingIndex = 0;
        attendanceSlots = [.. Enumerable.Range(1, rewards.Count - 1).Select(day => Day(week, day, 84)), finale];
        remainDayText = Body.Label("", Theme.Heading with { Color = Theme.Gold }).Named("DaysLeft").FillWidth().Height(32);
    }

    protected override void RequestState(Action failed)
    {
        remainDayText.Says("");
        ServerManager.Instance.GetAttendanceData_7Day(SetData, failed);
    }

    /// <summary>The stored key of its check-in that has been asked for and not yet paid.</summary>
    public const string UnpaidKey = "attendance_7day_claim";

    public override string ClaimKey => UnpaidKey;

    /// <summary>The day after those already collected; none once all seven are.</summary>
    protected override int TodaysStars() => targetDay < rewards.Count ? rewards[targetDay] : 0;

    /// <summary>The day just collected, which the answer counts among those collected.</summary>
    protected override int? AnsweredStars() => targetDay is > 0 and var day && day <= rewards.Count ? rewards[day - 1] : null;

    protected override void RequestCheckIn(string day, Action paid, Action failed, Action refused) =>
        ServerManager.Instance.AttendanceCheck_7Day(SetData, paid, failed, refused, day);

    private static UIAttendanceSlot Day(Widget parent, int day, float prizeSize)
    {
        // The piles of the star shop, from the smallest up.
        var (pile, ground) = day == rewards.Count ? (9, Color.Lerp(Theme.Pink, Theme.Violet, 0.55f))
            : day == BigDay ? (8, Color.Lerp(Theme.Row, Theme.Violet, 0.6f))
            : (4 + (day + 1) / 2, Theme.Row);
        var slot =
            parent.Add($"Day{day}", new UIAttendanceSlot(day, Pictures.Get($"shop/main_shop_star{pile:00}_thum"), prizeSize, ground));
        slot.SetData(rewards[day - 1], x2: false);
        return slot;
    }

    private void SetData(Attendance_7Day_ReturnData reply)
    {
        var daysLeft = Generator.GetDayGap(reply.create_date);
        var isOpen = Answered(reply.active);
        targetDay = reply.attendance_day;
        foreach (var (place, slot) in attendanceSlots.Index())
            slot.SetState(UIAttendanceSlot.StateOf(place, targetDay, isOpen));
        (GameController.Checked7Days, GameController.Remain7Days) = (targetDay, daysLeft);

        // The window may have closed while the calendar lay open.
        remainDayText.Says(DaysLeftText, Math.Max(0, GameController.Remain7Days));
    }
}
