/*
 * Checks the skill bar while its skills are still locked: the progress gauges, the captions and
 * the place of the pictures. The tests start from a returning player's save with the DJ set to
 * level 60, which is below what HeartBeat, ServiceCocktail and LightingShow ask for. The first
 * test then raises the level in the running game and looks at what unlocks; the others only
 * measure.
 */
using System.Drawing;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy.Skills;
using Zindora.Ui.Kit;

namespace Zindora.Tests.Ui.Skills;

public sealed class SkillBarTests
{
    private static readonly string DJLv = SaveKey.SkillLv(SkillType.Skill_DJ);

    [Fact]
    public void A_locked_skill_shows_how_far_the_DJ_has_come_and_the_recharge_button_waits_for_a_skill_to_recharge()
    {
        using var game = Playtest.Start(Saves.Returning.With(DJLv, 60)).IntoClub();
        Assert.Equal("Locked\nDJ Lv.100", game.TextOf("UseSkill_HeartBeat/Use"));
        // A gauge shows the DJ's level over the level that the skill asks for: 60 of 100 is 0.6,
        // 60 of 300 is 0.2 and 60 of 500 is 0.12.
        Assert.Equal([0.6f, 0.2f, 0.12f], Goals(game, "HeartBeat", "ServiceCocktail", "LightingShow"));
        game.SeeNo("RechargeSkill/Use");

        // Level 150 passes HeartBeat's 100 only. Its gauge goes, the recharge button comes, and
        // the other two move on to 150 of 300 and 150 of 500.
        SkillManager.Current.SkillList[0].Lv.Value = 150;
        game.Step(2).SeeNo("UseSkill_HeartBeat/Goal").See("RechargeSkill/Use");
        Assert.Equal([0.5f, 0.3f], Goals(game, "ServiceCocktail", "LightingShow"));
        Assert.Equal("", game.TextOf("UseSkill_HeartBeat/Use"));
    }

    [Fact]
    public void A_locked_skills_picture_sits_inside_the_buttons_face_clear_of_its_rim()
    {
        // The rim is drawn round the face, and a picture that touches it seems to poke out.
        const float Rim = 4;
        using var game = Playtest.Start(Saves.Returning.With(DJLv, 60)).IntoClub();
        foreach (var skill in new[] { "HeartBeat", "ServiceCocktail", "LightingShow" })
        {
            var (face, icon) = (game.Find($"UseSkill_{skill}/Face").Rect, game.Find($"UseSkill_{skill}/Icon").Rect);
            // A negative inflation shrinks the face by the rim on all four sides, so it loses 8 in
            // width and in height.
            var inner = RectangleF.Inflate(face, -Rim, -Rim);
            Assert.True(inner.Contains(icon), $"The picture of {skill} at {icon} reaches the rim of the face at {face}.");
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Thai)]
    public void A_locked_skills_two_lines_stand_below_its_picture(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.Returning.With(DJLv, 60), Language = language }).IntoClub();
        foreach (var skill in new[] { "HeartBeat", "ServiceCocktail", "LightingShow" })
        {
            var (icon, caption) = (game.Find($"UseSkill_{skill}/Icon").Rect, game.Find($"UseSkill_{skill}/Time"));
            var label = (Label)caption.Widget;
            // The lines stand at the bottom of their box, so their top is found from below. With a
            // bottom of 200, a padding of 4 and two lines of size 10 at a line height of 1.2, it
            // is 200 - 4 - 24 = 172.
            var linesTop = caption.Rect.Bottom - label.Padding.Bottom - label.LineCount * label.FittedSize * label.Style.LineHeight;
            Assert.True(icon.Bottom <= linesTop, $"The picture of {skill} reaches {icon.Bottom}, under the top of its lines at {linesTop}.");
        }
    }

    /// <summary>
    /// Gives the fills in the order of the names, rounded to three places so that they can be
    /// compared with plain literals.
    /// </summary>
    private static float[] Goals(Playtest game, params string[] skills) =>
        [.. skills.Select(skill => MathF.Round(((Gauge)game.Find($"UseSkill_{skill}/Goal").Widget).Fill, 3))];
}
