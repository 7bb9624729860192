/*
 * Lists the goals of ServiceGoals, the reached ones first, under a tally of how many are reached.
 * OnEnable puts the sorted goals in an array and refills the list, whose rows then read that array
 * by index. IsReached asks GameServices for a goal's progress, and it settles the order, the tally
 * and the look of each row.
 */
using Zindora.Art;
using Zindora.Core.Device;
using Zindora.Core.Tables;
using Zindora.Engagement.Missions;
using Zindora.Ui.Kit;

namespace Zindora.Social.Services;

/// <summary>The game services' own screen: every goal they know, with those that have been reported on top.</summary>
public sealed class AchievementScreen() : Popup(TitleText)
{
    public const int TitleText = 5230;
    private const int UnlockedText = 5231;
    private const double Complete = 100;

    /// <summary>
    /// Replaced whole at each showing. The row binder reads the field, not a captured array, so it
    /// finds the new one.
    /// </summary>
    private (AchieveType Type, int Stage)[] goals = [];
    private Label tally = null!;
    private RecyclingList list = null!;

    protected override void Build()
    {
        base.Build();
        Tall(860).OnClose(Hide);
        tally = Body.Label("", Theme.Heading).Named("Tally");
        var rows = new RowSource<GoalRow>(content => content.Add("Goal", new GoalRow()), (row, index) => row.SetGoal(goals[index]));
        list = Body.List("Goals", 96, rows, spacing: 8).FillHeight();
    }

    protected override void OnEnable()
    {
        // True sorts above false in descending order, and the sort is stable, so goals keep the
        // order of ServiceGoals.All within each group.
        goals = [.. ServiceGoals.All.OrderByDescending(IsReached)];
        tally.Says(UnlockedText, goals.Count(IsReached), goals.Length);
        // Set from the same array before the refill, so that the row indexes stay within it.
        list.TotalCount = goals.Length;
        list.RefillCells();
    }

    /// <summary>
    /// The progress has to be 100 or more. The goals passed in are expected to have an id.
    /// </summary>
    private static bool IsReached((AchieveType Type, int Stage) goal) =>
        GameServices.GetAchievementProgress(ServiceGoals.IdOf(goal.Type, goal.Stage)!) >= Complete;

    private sealed class GoalRow : Card
    {
        private Image icon = null!;
        private Label name = null!;
        private Label description = null!;

        /// <summary>
        /// Asks for the progress anew, so a goal reached while the screen is open can turn gold
        /// without moving up.
        /// </summary>
        public void SetGoal((AchieveType Type, int Stage) goal)
        {
            var row = AchieveData.RowOf(goal.Type, goal.Stage);
            // Stages count from 1 and the numerals from 0: stage 1 takes entry 0.
            name.Says(row.Name, AchieveData.ArabiaToRom[goal.Stage - 1]);
            description.Says(row.Description, row.TargetCnt);
            (icon.Picture, name.Color) = IsReached(goal) ? (Icons.Trophy, Theme.Gold) : (Icons.Lock, Theme.QuietText);
        }

        protected override void Build()
        {
            var row = this.Row(14).Fill().Pad(12, 0, 12, 4);
            icon = row.Tile().Size(70).Icon(null, 58);
            var words = row.Column().FillWidth();
            name = words.Label("", Theme.Heading).FillWidth().AlignLeft().OneLine();
            description = words.Label("", Theme.Quiet).FillWidth().AlignLeft().OneLine();
        }
    }
}
