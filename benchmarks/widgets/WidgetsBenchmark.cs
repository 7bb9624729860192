/*
 * Builds a menu of forty rows under a counter in a world without a player, then times frames of
 * it. Frame changes the counter, steps the world and gathers the quads of all active sources into
 * one batch. The figures are taken in the order listed: the first frame has to precede the others
 * to be cold, and the draw calls are read from the batch that the last Frame left.
 */
using System.Diagnostics;
using Zindora.Art;
using Zindora.Engine;
using Zindora.Engine.Graphics;
using Zindora.Engine.Widgets;
using Zindora.Ui.Kit;

namespace Zindora.Benchmarks.Widgets;

/// <summary>What a menu of forty rows under a running counter costs to lay out and to turn into quads.</summary>
internal static class WidgetsBenchmark
{
    private const int Rows = 40;
    private const int Frames = 6000;
    private const float PixelsPerUnit = 540 / View.Width;

    public static Figure[] Run()
    {
        using var world = new World();
        var screen = world.Scenes.Root.Canvas("Menu");
        var counter = screen.Label("0", Theme.Huge).Top(16);
        var list = screen.Panel("Sheet").Height(520).Bottom().List("Rows");
        for (var i = 0; i < Rows; i++)
        {
            var row = list.Content.Card("Row").Height(112).Row(12).Fill().Pad(12);
            row.Tile().Size(84).Icon(Icons.Cocktail, 76);
            row.Label($"Cocktail {i} with a rather long name", Theme.Heading).FillWidth();
            row.Button("Buy", "12.50A").WithIcon(Icons.Beat, 32).Width(168);
        }
        var batch = new QuadBatch();
        return
        [
            new("first frame, fonts and pictures cold", Milliseconds(1, Frame), "ms"),
            new("step and quads", Milliseconds(Frames, Frame), "ms"),
            new("step alone", Milliseconds(Frames, _ => world.Step()), "ms"),
            new("draw calls", batch.Runs.Length, ""),
        ];

        void Frame(int number)
        {
            // A new text for each number, so the label has work to do in every frame: 2 gives
            // "2.474A".
            counter.Text = $"{number * 1.237:0.000}A";
            world.Step();
            batch.Begin(PixelsPerUnit);
            foreach (var source in QuadSource.Active)
                source.Draw(batch);
        }
    }

    /// <summary>
    /// Gives the median of the timed calls, passing each its number from 0. For one call that is
    /// element 0, the call itself; for 6000 it is element 3000.
    /// </summary>
    private static double Milliseconds(int times, Action<int> work) => Enumerable.Range(0, times).Select(number =>
    {
        var start = Stopwatch.GetTimestamp();
        work(number);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ElementAt(times / 2);
}
