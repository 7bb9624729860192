/*
 * Fills the check-in calendar with two rows of progress, the round and the streak, whose rewards
 * are added together. The base class drives it: it asks for the state, sends the claim and pays
 * it. Replies to both requests arrive in SetData, which keeps the reply for AnsweredStars and
 * marks the slots. Marking also records today's places, from which TodaysStars works out a new
 * claim.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Tables;
using Zindora.Protocol;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Attendance;

/// <summary>The daily check-in: a round of fifteen days, and a bonus for days in a row.</summary>
public sealed class UIAttendance() : CheckInPopup(TitleText)
{
    private const int TitleText = 5010;
    private const int StreakText = 532;
    private const int DaysPerRow = 5;

    /// <summary>
    /// Each fifth entry already holds the doubled amount: 20, 40 and 60 are shown as "10 X2", "20
    /// X2" and "30 X2", but paid as they stand.
    /// </summary>
    public static readonly IReadOnlyList<int> dummyReward = [10, 10, 10, 10, 20, 20, 20, 20, 20, 40, 30, 30, 30, 30, 60];
    public static readonly IReadOnlyList<int> dummyChainReward = [10, 15, 20, 25, 30];

    private UIAttendanceSlot[] attendanceSlots = [];
    private UIAttendanceSlot[] chainAttendanceSlots = [];
    private Label chainAttendanceText = null!;

    // The places last shown as today's: the reply to the check-in itself has moved on from them.
    private int normalDay;
    private int chainDay;
    /// <summary>
    /// Null until the first reply, which makes AnsweredStars give no amount.
    /// </summary>
    private Attendance_ReturnData? lastReply;

    protected override void BuildCalendar()
    {
        attendanceSlots = Days("Days", dummyReward, doublesRowEnd: true);
        var streak = Body.Row(8).Named("Streak").Height(44);
        streak.Icon(Icons.Fever, 44);
        chainAttendanceText = streak.Label("", Theme.Heading).OneLine();
        chainAttendanceSlots = Days("StreakDays", dummyChainReward, doublesRowEnd: false);
    }

    protected override void RequestState(Action failed)
    {
        chainAttendanceText.Says(StreakText, 0);
        ServerManager.Instance.GetAttendanceData(SetData, failed);
    }

    /// <summary>The stored key of its check-in that has been asked for and not yet paid.</summary>
    public const string UnpaidKey = "attendance_claim";

    public override string ClaimKey => UnpaidKey;

    /// <summary>
    /// With 4 days checked and a streak of 2, the open places are 4 and 2, so this gives 20 + 20 =
    /// 40.
    /// </summary>
    protected override int TodaysStars() => dummyReward[normalDay] + dummyChainReward[chainDay];

    /// <summary>
    /// The counts now include the day just taken, hence the minus one: 5 and 3 give the same 40 as
    /// places 4 and 2 did before. A reply that is still open, or a count outside its table, gives
    /// null, and the base class then pays the stars noted in the claim.
    /// </summary>
    protected override int? AnsweredStars() => lastReply is { active: not WireText.Yes, attendance_day: > 0, chain_day: > 0 } reply
        && reply.attendance_day <= dummyReward.Count && reply.chain_day <= dummyChainReward.Count
            ? dummyReward[reply.attendance_day - 1] + dummyChainReward[reply.chain_day - 1]
            : null;

    protected override void RequestCheckIn(string day, Action paid, Action failed, Action refused) =>
        ServerManager.Instance.AttendanceCheck(SetData, paid, failed, refused, day);

    /// <summary>
    /// The base class calls this while it settles the claim, just before the stars are added.
    /// </summary>
    protected override void OnPaid()
    {
        GM.Current.MissionManager.AddAchiCnt(AchieveType.AttendCnt);
        GameController.TrackingLogEvent("check_in");
    }

    /// <summary>
    /// Writes today only when a slot is the open one. A closed or completed calendar leaves the
    /// earlier place, which stays a valid index into the rewards.
    /// </summary>
    private static void Mark(UIAttendanceSlot[] slots, int checkedDays, bool isOpen, ref int today)
    {
        foreach (var (place, slot) in slots.Index())
        {
            slot.SetState(UIAttendanceSlot.StateOf(place, checkedDays, isOpen));
            if (slot.State == AttendanceState.TodayTarget)
                today = place;
        }
    }

    private UIAttendanceSlot[] Days(string name, IReadOnlyList<int> rewards, bool doublesRowEnd)
    {
        var grid = Body.Grid(DaysPerRow, cellWidth: 102, cellHeight: 116, spacing: 9).Named(name);
        return [.. rewards.Select((stars, place) =>
        {
            var isDouble = doublesRowEnd && (place + 1) % DaysPerRow == 0;
            var ground = isDouble ? Color.Lerp(Theme.Row, Theme.Violet, 0.6f) : Theme.Row;
            var prize = isDouble ? DialogPicture.StarPile : Icons.Star;
            return grid.Add($"Day{place + 1}", new UIAttendanceSlot(place + 1, prize, isDouble ? 56 : 46, ground))
                .With(slot => slot.SetData(stars, isDouble));
        })];
    }

    private void SetData(Attendance_ReturnData reply)
    {
        lastReply = reply;
        // Must come before the marking, since a refused claim keeps the day closed even if the
        // reply says it is active.
        var isOpen = Answered(reply.active);
        Mark(attendanceSlots, reply.attendance_day, isOpen, ref normalDay);
        Mark(chainAttendanceSlots, reply.chain_day, isOpen, ref chainDay);
        // An open day is counted in advance: a streak of 2 shows 3, and still shows 3 once the
        // check-in has made it so.
        chainAttendanceText.Says(StreakText, reply.chain_day + (isOpen ? 1 : 0));
    }
}
