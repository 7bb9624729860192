/*
 * Pins down the edge cases of small general helpers: a bounded stack, deep copies, arrays, random
 * orders, sequences, number ranges and scene object searches. The tests are independent of each
 * other; those that need random numbers or scene objects build a world of their own and dispose of
 * it.
 */
using Zindora.Core.Utilities;
using Zindora.Protocol;

namespace Zindora.Tests.Core.Utilities;

public sealed class UtilityTests
{
    [Fact]
    public void A_limited_stack_forgets_its_oldest_entry()
    {
        var stack = new LimitedStack<int>(2);
        Array.ForEach([1, 2, 3], stack.Push);
        Assert.Equal([3, 2], [stack.Pop(), stack.Pop()]);
        // An empty stack answers with ArgumentOutOfRangeException, not the
        // InvalidOperationException of the library's own stack.
        Assert.Throws<ArgumentOutOfRangeException>(() => stack.Peek());
    }

    [Fact]
    public void Copies_share_nothing_with_their_source()
    {
        var board = new PaintBoardData { idx = 7, paint_data = [1, 2] };
        var (copy, viaText) = (board.DeepClone(), board.BinaryStringFormatter().BinaryStringDeserialize<PaintBoardData>()!);
        // Both copies exist before the source changes, so a shared array would show up as "9,2".
        board.paint_data[0] = 9;
        Assert.All([copy, viaText], made => Assert.Equal((7, "1,2"), (made.idx, made.paint_data.ToString(","))));
    }

    [Fact]
    public void Arrays_resize_and_shrink_down_to_null()
    {
        int[]? numbers = null;
        Extensions.ResizeArr(2, ref numbers);
        numbers[1] = 5;
        // Resizing from null gives [0, 5] after the assignment; removing index 0 leaves [5], and
        // removing the last element gives null, not an empty array.
        Extensions.RemoveAtArr(0, ref numbers);
        Assert.Equal([5], numbers!);
        Extensions.RemoveAtArr(0, ref numbers);
        Assert.Null(numbers);
        Assert.Throws<IndexOutOfRangeException>(() => Extensions.RemoveAtArr(0, ref numbers));
    }

    [Fact]
    public void Random_orders_reach_every_arrangement_and_lose_nothing()
    {
        // The fixed seed makes the hundred draws repeatable, so a missing arrangement is never
        // just bad luck.
        using var world = new World(random: new Random(1));
        List<int> pool = [1, 2, 3];
        Func<IEnumerable<int>>[] ways = [() => pool.RandomPick(3), pool.Random, () => { pool.Shuffle(); return pool; }];
        Assert.All(ways, way => Assert.Equal(
            ["123", "132", "213", "231", "312", "321"], Enumerable.Range(0, 100).Select(_ => string.Concat(way())).Distinct().Order()));
    }

    [Fact]
    public void Sequences_repeat_and_lists_stay_sorted()
    {
        List<string> words = ["a", "ccc"];
        words.AddSorted("bb", word => word.Length);
        Assert.Equal(["a", "bb", "ccc", "a"], words.TakeRepeat(4));
        Assert.Empty(Array.Empty<int>().TakeRepeat(4));
    }

    [Fact]
    public void Ranges_convert_and_refuse_to_run_backwards()
    {
        // Values outside the source range are not clamped: 15 on 0..10 is one and a half spans, so
        // 100 + 150 = 250. GradualChange does stop at its target: halfway from 6 to 2 is 4, and
        // long afterwards it is still 2.
        Assert.Equal(250, Extensions.ConvertRange(0, 10, 100, 200, 15));
        Assert.Equal((4, 2), (Extensions.GradualChange(6, 2, 2, 1), Extensions.GradualChange(6, 2, 2, 9)));
        Assert.Throws<ArgumentException>(() => Extensions.ConvertRangePercent(2, 1, 1));
    }

    [Fact]
    public void A_search_by_name_goes_depth_first_below_its_start_and_showing_twice_tells_nobody()
    {
        using var world = new World();
        var start = world.Scenes.Root.AddChild("Lamp");
        var first = start.AddChild("Shelf");
        var deep = first.AddChild("Box").AddChild("Lamp");
        first.AddChild("Lamp");
        start.AddChild("Lamp");
        var enabled = 0;
        first.Add(new Counter(() => enabled++));

        // The start bears the name too but is not a match, and the Lamp inside Box wins over
        // shallower ones because Shelf's first branch is searched to its end.
        Assert.Same(deep, start.FindByName("Lamp"));
        Assert.Equal([null, null], new[] { start.FindByName(""), start.FindByName("Chair") });

        first.SetActiveSafe(true);
        first.SetActiveSafe(false);
        first.SetActiveSafe(false);
        first.SetActiveSafe(true);
        ((SceneObject?)null).SetActiveSafe(true);
        // One call comes from adding the counter and one from the real switch back on; the
        // repeated calls add none.
        Assert.Equal(2, enabled);
    }

    private sealed class Counter(Action onEnable) : Component
    {
        protected override void OnEnable() => onEnable();
    }
}
