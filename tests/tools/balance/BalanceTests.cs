using Zindora.Tools.Balance;

namespace Zindora.Tests.Tools.Balance;

public sealed class BalanceTests
{
    // The balance tool shows where a career went astray, and judges the lazier and keener players too.
    [Fact]
    public void The_sheets_give_a_sensible_player_the_intended_pace() =>
        Assert.All(Goal.Of(Career.Play(Habits.Sensible)), goal => Assert.True(goal.IsMet, goal.ToString()));
}
