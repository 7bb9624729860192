/*
 * Plays the crowded save through clicks and waits on the game's clock, and watches whether memory
 * keeps growing. Run tours the club's screens and the map hour by hour; RunVisits goes to another
 * club and back again and again. Both take their first heap reading after one full turn, so that
 * what is loaded once is not taken for growth, and compare the last reading with it.
 */
using Zindora.Tools.Playtesting;

namespace Zindora.Benchmarks.Endurance;

/// <summary>Eight game hours in the fullest club without a restart, going round its screens, with an eye on what piles up.</summary>
internal static class LongSittingBenchmark
{
    private const int Hours = 8;
    private const int RoundsPerHour = 6;
    private const int Visits = 30;
    private const double Megabyte = 1024 * 1024;

    private static readonly string[] Tabs = ["DJTab", "CocktailTab", "ClubberTab", "ShopTab"];
    private static readonly string[] Screens = ["MissionButton", "CollectionButton", "SettingButton", "SocialButton", "PhotoButton"];
    private static readonly string[] Stops = ["Chapter1", "MyClub", "Chapter6"];

    public static Figure[] Run()
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.Crowded, Now = new DateTime(2026, 3, 1, 20, 0, 0) }).UntilClub();
        List<(double Heap, double Process, int Objects)> hours = [];
        while (hours.Count < Hours)
        {
            for (var round = 0; round < RoundsPerHour; round++)
                GoRound(game);
            // The object count is only printed for each hour; no limit hangs on it.
            var objects = game.World.Scenes.Root.Tree().Count() + game.World.Scenes.Persistent.Tree().Count();
            hours.Add((Heap(), Environment.WorkingSet / Megabyte, objects));
            Console.WriteLine($"hour {hours.Count}: heap {hours[^1].Heap:F1} MB, process {hours[^1].Process:F0} MB, {objects} objects");
        }
        // With eight readings, the growth covers the seven hours after the first. The process size
        // is sampled once an hour, so a peak between samples goes unseen.
        return
        [
            new("heap growth after the first hour", hours[^1].Heap - hours[0].Heap, "MB", 3),
            new("largest process", hours.Max(hour => hour.Process), "MB", 400),
        ];
    }

    /// <summary>A visit unloads the club and builds it anew, so whatever holds on to the old one shows here.</summary>
    public static Figure[] RunVisits()
    {
        using var game = Playtest.Start(Saves.Crowded).UntilClub();
        // One turn more than the visits counted: the first of the 31 gives the baseline, and 30
        // lie between it and the last.
        var heaps = Enumerable.Range(0, Visits + 1).Select(_ =>
        {
            game.BackToTheFloor().Click("SocialButton").Wait(1).Click("RecommendTab").Wait(1).Click("RecommendList/Visit").Wait(3);
            game.See("VisitHud").BackToTheFloor();
            return Heap();
        }).ToList();
        return [new($"heap growth over {Visits} visits", heaps[^1] - heaps[0], "MB", 5)];
    }

    /// <summary>
    /// Forces a collection first, so that garbage waiting to be freed does not look like growth.
    /// This covers managed memory only.
    /// </summary>
    private static double Heap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    private static void GoRound(Playtest game)
    {
        // The end is fixed before the tour, and the last wait fills whatever is left. A round is
        // ten game minutes, of which the waits on tabs, screens and stops take 51.8 s, so six
        // rounds make the hour.
        var end = game.Clock.GetUtcNow().AddHours(1.0 / RoundsPerHour);
        game.BackToTheFloor().Tap(320, 568, times: 200);
        foreach (var tab in Tabs)
            game.BackToTheFloor().Click("MenuButton").Wait(0.5).Click(tab).Wait(1).Wheel(320, 900, -20).Wait(1);
        foreach (var button in Screens)
            game.BackToTheFloor().Click(button).Wait(2);
        foreach (var stop in Stops)
            game.BackToTheFloor().Click("MapButton").Wait(0.6).Click($"Map/{stop}").Wait(10);
        game.BackToTheFloor().Wait((end - game.Clock.GetUtcNow()).TotalSeconds);
    }
}
