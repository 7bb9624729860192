/*
 * Turns a seed and the widgets in sight into the next few script lines. Next first sees to a cut
 * connection, a focused text field or an ad, and otherwise draws one of the weighted habits, whose
 * function then writes its lines. Those that need a control go through PickControl, which favours
 * the ones this player has pressed least. All choices come from one Random, so adding, removing or
 * reordering a draw changes everything that a seed does afterwards.
 */
using System.Drawing;
using Zindora.Core.Settings;

namespace Zindora.Tools.Playtesting.Soaking;

/// <summary>Makes up what to do next, as lines of a script. It prefers the controls it has pressed least, and so gets everywhere.</summary>
internal sealed class RandomPlayer
{
    private const int Day = 24 * 60 * 60;

    private static readonly DateTime Christmas = new(2018, 12, 24, 12, 0, 0);
    private static readonly int[] Absences = [1, 20, 90, 600, 3600, 5 * 3600, Day, 3 * Day, 40 * Day];
    private static readonly string[] Keys = ["Enter", "Backspace", "Delete", "Left", "Right", "Up", "Down", "Home", "End", "Space", "Tab"];
    private static readonly string[] Phrases =
        ["CLUB01", "CLUB07", "club12", "Ada", " ", "<b>{0}</color>", "'; -- %_\\", "@dummy@", "춤추자 🎉", new string('W', 70)];

    private readonly Random random;
    private readonly Coverage coverage;
    /// <summary>
    /// Only this player's own presses steer its choices. Coverage is handed in from outside, and
    /// counts already in it would make the same seed play differently.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private readonly (int Weight, Func<string[]> Lines)[] habits;
    /// <summary>
    /// Runs parallel to habits, index for index, and is drawn once per player: a weight of 160
    /// becomes 40, 160 or 320.
    /// </summary>
    private readonly double[] leanings;
    private List<WidgetSighting> screen = [];
    /// <summary>
    /// Calls of Next until the line is restored; zero when no countdown is running.
    /// </summary>
    private int actionsLeftOffline;

    public RandomPlayer(int seed, Coverage coverage)
    {
        (random, this.coverage) = (new Random(seed), coverage);
        // The functions run only when their habit is drawn, so they see the present screen and
        // clock and make fresh choices each time.
        habits =
        [
            (1200, () => [Click(times: 1), Any("wait 0", "wait 0", "wait 0.1", "wait 0.1", "wait 0.2", "wait 0.5")]),
            (160, () => [Click(times: 2)]),
            (30, () => [Click(times: 12)]),
            (160, () => [$"tap {Anywhere()}"]),
            (70, () => ["key Escape"]),
            (20, () => [Click(times: 1), "key Escape"]),
            (20, () => [$"press {OnAControl()}", Any("key Escape", "unfocus", "wait 1"), "release", "focus"]),
            (60, () => [$"drag {Any(Anywhere, OnAControl)()} {Anywhere()}"]),
            (100, () => [$"wheel {OnAControl()} {random.Next(-8, 5)}"]),
            (10, () => [$"key {Any(Keys)}"]),
            (40, () => [$"wait {Any(1, 1, 1, 2, 6)}"]),
            (1, () => [$"wait {Any(30, 60, 310)}"]),
            (8, () => ["minimise", $"skip {Any(Absences)}", "restore"]),
            (4, () => ["unfocus", "wait 0.5", "focus"]),
            (6, () => [$"skip {Any(1, 1, -1) * Any(Absences)}"]),
            (2, () => [$"skip {SecondsTo(WallClock.Now.Date.AddDays(1)) - random.Next(5)}"]),
            (1, () => [$"skip {SecondsTo(Christmas) + Any(0, 4, 3000) * Day}"]),
            (3, () => [$"restart {Any(0, 1, 1, -1) * Any(Absences)}"]),
            (3, CutTheLine),
        ];

        // Each seed has a temper of its own: one never sits still, another hardly ever restarts.
        leanings = Array.ConvertAll(habits, habit => habit.Weight * Any(0.25, 1, 1, 2));
    }

    /// <param name="inSight">The widgets on the screen now.</param>
    public string[] Next(List<WidgetSighting> inSight)
    {
        screen = inSight;
        // Counts down before the habit is chosen: after a cut of 2, one more action is played and
        // the call after it gives "online". Another cut in between starts the count anew.
        if (actionsLeftOffline > 0 && --actionsLeftOffline == 0)
            return ["online"];
        // One time in four it goes on to the other habits, so that a focused field does not hold
        // the player for good.
        if (TextField.Focused is not null && random.Next(4) > 0)
            return Write();

        // An ad's only control abandons it, and its reward would hardly ever be seen.
        if (World.Current.Exclusive is not null && random.Next(2) == 0)
            return ["wait 6"];
        return habits[Draw(leanings)].Lines();
    }

    /// <summary>
    /// Whole seconds, and negative once the time has passed, which makes the skip go backwards.
    /// </summary>
    private static long SecondsTo(DateTime time) => (long)(time - WallClock.Now).TotalSeconds;

    private string[] CutTheLine()
    {
        actionsLeftOffline = Any(2, 5, 20, 150);
        return ["offline"];
    }

    // The own tag is what deleting the account asks for.
    private string[] Write() => [$"type \"{Any([.. Phrases, Store.GetText(ConstKey.Tag)])}\"", Any("key Enter", "key Enter", "wait 0.1")];

    private string Click(int times)
    {
        if (PickControl() is not var (name, spot))
            return $"hold {Anywhere()} 0.2";
        // One press however many taps it makes, so a burst of twelve weighs no more than a single
        // tap.
        presses[name] = presses.GetValueOrDefault(name) + 1;
        coverage.NotePress(name);
        return $"tap {spot.X} {spot.Y} {times} # {name}";
    }

    private string Anywhere() => $"{random.Next((int)View.Width)} {random.Next((int)View.Height)}";

    private string OnAControl() => PickControl() is var (_, spot) ? $"{spot.X} {spot.Y}" : Anywhere();

    private (string Name, Point Spot)? PickControl()
    {
        var controls = screen.FindAll(seen => seen.IsControl);
        var names = controls.ConvertAll(seen => coverage.NameOf(seen.Widget));
        // A control never pressed weighs 1, after 3 presses 0.5 and after 15 presses 0.25; a
        // disabled one gets a twentieth of that. Names come without digits, so numbered rows share
        // one count.
        var weights =
            controls.Select((seen, i) => (seen.IsEnabled ? 1 : 0.05) / Math.Sqrt(1 + presses.GetValueOrDefault(names[i]))).ToArray();
        // A pick whose spot is covered by another widget loses its weight, and the draw is
        // repeated. After as many rounds as there are controls it gives up with null, and the
        // callers use a random point instead.
        for (var left = controls.Count; left > 0; left--)
        {
            var pick = Draw(weights);
            var area = controls[pick].Visible;
            var spot = new Point((int)(area.X + area.Width * Inset()), (int)(area.Y + area.Height * Inset()));
            if (Pointer.HitAt(new Vector2(spot.X, spot.Y)) == controls[pick].Widget)
                return (names[pick], spot);
            weights[pick] = 0;
        }
        return null;

        // Keeps the spot off the edges: in an area 200 wide that starts at 100, it falls between
        // 120 and 280.
        double Inset() => 0.1 + 0.8 * random.NextDouble();
    }

    private int Draw(double[] weights)
    {
        var left = random.NextDouble() * weights.Sum();
        // Takes each weight off in turn until the rest falls below zero. With weights 1 and 3 and
        // a start of 2, the rest is 1 and then -2, which gives index 1. Max turns the -1 of an
        // empty or all-zero array, or of a rounding error, into 0.
        return Math.Max(0, Array.FindIndex(weights, weight => (left -= weight) < 0));
    }

    /// <summary>
    /// Needs at least one choice. Repeating a choice raises its odds: 1, 1, -1 gives 1 two times in
    /// three.
    /// </summary>
    private T Any<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
