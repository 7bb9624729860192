/*
 * Checks OnceADay against a virtual clock, without starting a playtest. Each test builds a World
 * on the clock, sets GameController.UseSave, takes the gift and moves the time.
 */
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
        // Without saving, the gift doesn't count as taken even right after Take.
        Assert.Equal(saving, gift.IsTaken);
        // Two hours from 23:00 lead to 01:00 of the next day, so the gift is free again in both
        // builds.
        clock.Advance(TimeSpan.FromHours(2));
        Assert.False(gift.IsTaken);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(365, false)]
    public void A_thing_taken_under_a_clock_set_ahead_waits_no_longer_than_for_tomorrow(int daysAhead, bool isTaken)
    {
        var clock = new VirtualClock(new DateTime(2026, 3, 1, 12, 0, 0));
        using var world = new World(clock);
        GameController.UseSave = true;
        var gift = new OnceADay("gift_taken_time");

        clock.Advance(TimeSpan.FromDays(daysAhead));
        gift.Take();
        clock.Advance(TimeSpan.FromDays(-daysAhead));
        // Seen from 1 March, a gift taken on 2 March still waits, while one stamped 3 March or
        // later is free.
        Assert.Equal(isTaken, gift.IsTaken);
    }
}
