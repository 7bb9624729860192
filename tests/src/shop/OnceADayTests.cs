using Zindora.Core;
using Zindora.Shop;

namespace Zindora.Tests.Shop;

public sealed class OnceADayTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thing_taken_today_waits_for_tomorrow_only_in_a_build_that_saves(bool saving)
    {
        var clock = new VirtualClock(new DateTime(2026, 3, 1, 23, 0, 0));
        using var world = new World(clock);
        GameController.UseSave = saving;
        var gift = new OnceADay("gift_taken_time");

        gift.Take();
        Assert.Equal(saving, gift.IsTaken);
        clock.Advance(TimeSpan.FromHours(2));
        Assert.False(gift.IsTaken);
    }
}
