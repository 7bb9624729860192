/*
 * Checks that Crew.Run does each numbered item once, returns after the last one, and hands a
 * failure to its caller without spoiling the crew for later jobs.
 */
using Zindora.Desktop.Rendering;

namespace Zindora.Tests.Desktop.Rendering;

public sealed class CrewTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(3, 2)]
    [InlineData(2, 500)]
    public void Each_item_of_every_job_is_done_once_before_the_job_returns(int helpers, int items)
    {
        var crew = new Crew(helpers);
        for (var job = 0; job < 50; job++)
        {
            var done = new int[items];
            crew.Run(items, item => Interlocked.Increment(ref done[item]));
            // Read right after Run, so an item still under way shows as 0 and one done twice as 2.
            Assert.All(done, times => Assert.Equal(1, times));
        }
    }

    [Fact]
    public void A_failure_on_any_thread_reaches_the_caller_and_the_crew_works_on()
    {
        var crew = new Crew(3);
        var failure = Assert.Throws<InvalidOperationException>(() => crew.Run(40, item =>
        {
            if (item == 37)
                throw new InvalidOperationException("item 37");
        }));
        Assert.Equal("item 37", failure.Message);
        var done = 0;
        crew.Run(40, _ => Interlocked.Increment(ref done));
        Assert.Equal(40, done);
    }
}
