/*
 * Plays one career for each chosen player and prints the first career's arrivals as a table, then
 * each career's chapter openings, tap shares and goals. The exit code is 0 if all goals are met, 1
 * if one is missed and 2 for bad arguments.
 */
using System.Globalization;
using Zindora.Economy;
using Zindora.Tools.Balance;

// Applies to the threads of the parallel query too, not just to this one.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var players = Habits.All.Where(habits => args.Length == 0 || args.Contains(habits.Name)).ToList();
// Each argument has to match a player of its own, so an unknown name or a repeated one ends here.
if (players.Count < args.Length)
{
    Console.Error.WriteLine($"Usage: balance [{string.Join('|', Habits.All.Select(habits => habits.Name))}]...");
    return 2;
}

// AsOrdered keeps the order of Habits.All, which decides whose arrivals the table shows, whatever
// the order of the arguments.
var diaries = players.AsParallel().AsOrdered().Select(Career.Play).ToList();
Console.WriteLine("clubber  chapter  minutes played     day       price  DJ level  cocktail levels  stars");
foreach (var (place, arrival) in diaries[0].Arrivals.Index())
{
    var price = arrival.Cluber.IsCeleb ? "celebrity" : Generator.ChangeABC(arrival.Price);
    var (played, elapsed) = arrival.At;
    Console.WriteLine($"{place + 1,7}  {arrival.Chapter,7}  {played.TotalMinutes,14:0.0}  {elapsed.TotalDays,6:0.00}  "
        + $"{price,10}  {arrival.DJLv,8}  {arrival.Cocktails,15}  {arrival.Stars,5}");
}

foreach (var diary in diaries)
{
    var openings = diary.Openings.Skip(1).Select(at => $"{at.Elapsed.TotalDays:0.0} ({at.Played.TotalMinutes:0} min)");
    Console.WriteLine($"\n{diary.Habits.Name}: chapters open on days {string.Join(", ", openings)}; "
        + $"the last clubber comes on day {diary.Arrivals[^1].At.Elapsed.TotalDays:0.0}");
    Console.WriteLine($"  taps bring {string.Join(", ", diary.TapShares.Select(share => $"{share * 100:0} %"))} of each chapter");
    foreach (var goal in Goal.Of(diary))
        Console.WriteLine($"  {goal}");
}
return diaries.SelectMany(Goal.Of).All(goal => goal.IsMet) ? 0 : 1;
