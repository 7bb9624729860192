/*
 * Checks the boosters and the skill recharge that are bought with ads. The booster tests watch ads
 * in the menu rows and compare the end times kept by the beat model, or read the row's texts in
 * several languages. The recharge test stays on the club floor and follows the button through its
 * refusals, its effect and its cooldown.
 */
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
        // These are running totals, not steps: the ads add 10, 20, 30, 60, 120 and 240 minutes, up
        // to 480.
        foreach (var minutes in (int[])[10, 30, 60, 120, 240, 480])
        {
            game.WatchAd($"{row}/Buy");
            var end = row == "DoubleTapRow" ? beats.AdsDoubleTapEndTime : beats.AdsDoubleSecEndTime;
            // The remaining time may fall up to five seconds short of the total, because the clock
            // runs on through the ad.
            Assert.InRange(minutes * 60 - (end - Generator.GetTime()), 0, 5);
        }
        // At eight hours the button opens no ad; once four hours have run off, it does again.
        game.Click($"{row}/Buy").SeeNo("AdScreen").Skip(4 * 3600).Wait(0.2).Click($"{row}/Buy").See("AdScreen");
    }

    // Every word of the row is the player's language: the units, and the gauge's mark of its most.
    [Theory]
    [InlineData(SystemLanguage.English, "0s / 8h (max)", "Add 10m")]
    [InlineData(SystemLanguage.Russian, "0с / 8ч (макс.)", "Добавь 10мин")]
    [InlineData(SystemLanguage.Japanese, "0秒 / 8時間 (最大)", "追加 10分")]
    public void A_boosters_gauge_and_button_speak_the_players_language(SystemLanguage language, string gauge, string button)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Language = language }).IntoClub().OpenMenu("DJTab");
        Assert.Equal(gauge, game.TextOf("DoubleTapRow/Gauge/Label").Replace('\u2009', ' '));
        Assert.Equal(button, game.TextOf("DoubleTapRow/Action"));
    }

    [Fact]
    public void The_recharge_button_works_only_for_a_spent_skill_and_then_cools_down()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 5)).IntoClub();
        game.Click("RechargeSkill/Use").SeeNo("AdScreen");

        game.Click("UseSkill_HeartBeat/Use").WatchAd("RechargeSkill/Use");
        Assert.All(AdsRechargeSkillModel.Skills, skill => Assert.Equal(SkillState.Enable, skill.SkillState.Value));

        // The skill is spent again here, so only the cooldown of 15 minutes, or 900 seconds, can
        // hold the button back.
        game.Click("UseSkill_HeartBeat/Use").Click("RechargeSkill/Use").SeeNo("AdScreen").See(Target.Text("14 : 59"));
        game.Skip(900).Wait(0.2).Click("RechargeSkill/Use").See("AdScreen");
    }
}
