using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Shop.Ads;

namespace Zindora.Tests.Shop;

public sealed class BoosterTests
{
    [Theory]
    [InlineData("DJTab", "DoubleTapRow")]
    [InlineData("CocktailTab", "DoubleSecRow")]
    public void Each_ad_adds_more_time_until_there_is_plenty(string tab, string row)
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().OpenMenu(tab);
        var beats = Player.BeatModel;
        foreach (var minutes in (int[])[10, 30, 60, 120, 240, 480])
        {
            game.WatchAd($"{row}/Buy");
            var end = row == "DoubleTapRow" ? beats.AdsDoubleTapEndTime : beats.AdsDoubleSecEndTime;
            Assert.InRange(minutes * 60 - (end - Generator.GetTime()), 0, 5);
        }
        game.Click($"{row}/Buy").SeeNo("AdScreen").Skip(4 * 3600).Wait(0.2).Click($"{row}/Buy").See("AdScreen");
    }

    [Fact]
    public void The_recharge_button_works_only_for_a_spent_skill_and_then_cools_down()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 5)).IntoClub();
        game.Click("RechargeSkill/Use").SeeNo("AdScreen");

        game.Click("UseSkill_HeartBeat/Use").WatchAd("RechargeSkill/Use");
        Assert.All(AdsRechargeSkillModel.Skills, skill => Assert.Equal(SkillState.Enable, skill.SkillState.Value));

        game.Click("UseSkill_HeartBeat/Use").Click("RechargeSkill/Use").SeeNo("AdScreen").See(Target.Text("14 : 59"));
        game.Skip(900).Wait(0.2).Click("RechargeSkill/Use").See("AdScreen");
    }
}
