/*
 * Climbs the ladder of seven ads and checks its prizes, covers, badge and daily restart. Most
 * tests go through Climb, which watches one ad, gets back to the ladder with BackToLadder and then
 * skips the cooldown, so that the next call can start at once. The expected state is read from the
 * player's holdings, the stored count of ads seen and the covers on the screen.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Shop.Ladder;
using Zindora.Tests.Data;

namespace Zindora.Tests.Shop;

public sealed class LadderTests
{
    private const double CooldownSeconds = 180;

    private static int DJLevel => Player.GetSkill(SkillType.Skill_DJ).Lv.Value;

    /// <summary>
    /// The numbers are expected gains in stars, levels of the first cocktail, diamonds and items.
    /// Ten DJ levels are expected in every row. In the last row the player owns all items
    /// beforehand, and gets ten cocktail levels where the row above gets an item.
    /// </summary>
    [Theory]
    [InlineData(1, 80, 10, 0, 0, false)]
    [InlineData(4, 45, 0, 77, 1, false)]
    [InlineData(4, 45, 10, 77, 0, true)]
    public void Seven_ads_climb_the_ladder_that_fits_the_player(
        int chapter, int stars, int cocktailLevels, int diamonds, int items, bool ownsEverything)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 5)).IntoClub();
        // Buys until no unpurchased item is left, when the call returns null and ends the loop.
        while (ownsEverything && Player.GetUnpurchasedRandomItem() is { } item)
            Player.AddPurchaseItem(item, isSelected: false);
        game.See("LadderBadge").Click("LadderButton");
        var before = Holdings();
        // An abandoned ad must not count as a step: seven full ads are still climbed after it.
        game.AbandonAd("Ladder/Watch");
        for (var step = 1; step <= 7; step++)
            Climb(game);

        // Holdings negates the count of unpurchased items, so an item gained shows as plus one.
        // The fixed 0 is the last cocktail, whose level must not move.
        Assert.Equal([stars, 10, cocktailLevels, 0, diamonds, items], Holdings().Zip(before, (now, then) => now - then));
        game.Click("Ladder/Watch").SeeNo("AdScreen").Wait(2).SeeNo("LadderBadge").See("Ladder/Watch/\"Done for today\"");
        Assert.All(Enumerable.Range(0, 7), piece => game.SeeNo($"Cover{piece}"));

        static int[] Holdings() =>
        [
            Stars, DJLevel, Player.CocktailList[0].Lv.Value, Player.CocktailList[^1].Lv.Value,
            Player.Diamond.Value, -Player.GetUnpurchasedItemCount(),
        ];
    }

    [Fact]
    public void Escape_over_a_steps_prize_uncovers_the_step_as_OK_does()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 5)).IntoClub().Click("LadderButton").See("Cover0");
        game.WatchAd("Ladder/Watch").Until("DialogBox/OK", 5).Key(Key.Escape).Wait(2).SeeNo("DialogBox").See("Ladder").SeeNo("Cover0");
    }

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void A_finished_ladder_says_on_its_button_that_it_is_done_for_today(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Language = language }).IntoClub();
        // A stored count of seven makes the ladder finished without an ad, as long as it is set
        // before the panel opens.
        Saved.Set(ConstKey.AdsOneDaySevenViewCnt, 7);
        var caption = (Label)game.Click("LadderButton").Wait(0.5).See("Ladder/Watch/Caption").Find("Ladder/Watch/Caption").Widget;
        Assert.Equal((MultiText.Instance.GetText(AdsOneDaySeven.DoneForTodayText), false), (caption.Text, caption.Spills));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_midnight_the_ladder_starts_again_from_the_first_step(bool resetWhileOpen)
    {
        // Two climbs take a little over six minutes with their cooldowns, and the later skip adds
        // five: 23:50 becomes about 00:01 of the next day.
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Now = new DateTime(2026, 3, 2, 23, 50, 0) });
        game.IntoClub().Click("LadderButton");
        Climb(game);
        Climb(game);
        game.SeeNo("Cover0").SeeNo("Cover1").Skip(300);
        if (resetWhileOpen)
        {
            GameController.TimeSetting();
        }
        else
        {
            // The new day waits for the panel to close.
            Climb(game);
            game.Click("Ladder/Close").BackToTheFloor().Click("LadderButton");
        }

        var stars = Stars;
        Climb(game);
        // The count is 1, not 3 or 4, and the prize is the first step's ten stars.
        Assert.Equal((1, stars + 10), (game.Stored(ConstKey.AdsOneDaySevenViewCnt), Stars));
        game.See("Cover0").SeeNo("Cover1").See("Cover2");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_covers_are_alike_and_come_off_from_the_left_as_they_are_numbered(int day)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Now = new DateTime(2026, 3, day, 12, 0, 0) });
        game.IntoClub().Click("LadderButton").Wait(0.5);
        // Sorted by place on the screen, because the number in a cover's name need not match its
        // step: the order can differ from day to day. The slab's text carries the step.
        var covers = Enumerable.Range(0, 7).Select(piece => game.Find($"Cover{piece}")).OrderBy(seen => seen.Rect.X).ToList();

        Assert.Equal(["1", "2", "3", "4", "5", "6", "7"], covers.Select(seen => game.TextOf($"{seen.Widget.Owner.Name}/Slab")));
        // Sizes are rounded to whole units, so fractions from the layout don't count as a
        // difference.
        Assert.Single(covers.Select(seen => (MathF.Round(seen.Rect.Width), MathF.Round(seen.Rect.Height))).Distinct());
        Climb(game);
        game.SeeNo(covers[0].Widget.Owner.Name).See(covers[1].Widget.Owner.Name);
    }

    [Fact]
    public void The_badge_rests_while_the_next_ad_cools_down_also_with_the_ladder_closed()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().See("LadderBadge").Click("LadderButton");
        BackToLadder(game.WatchAd("Ladder/Watch"));
        game.Click("Ladder/Close").BackToTheFloor().Wait(1.2).SeeNo("LadderBadge");
        // The cooldown runs out while the panel is closed, and the badge must return without the
        // ladder being opened.
        game.Skip(CooldownSeconds).Wait(1.2).See("LadderBadge");
    }

    private static void Climb(Playtest game)
    {
        BackToLadder(game.WatchAd("Ladder/Watch"));
        // The press during the cooldown must open no ad. The skip then ends the cooldown, which
        // leaves the button ready for the next climb.
        game.Click("Ladder/Watch").SeeNo("AdScreen").Wait(2.2).Skip(CooldownSeconds).Wait(0.2);
    }

    private static void BackToLadder(Playtest game)
    {
        // A step may show one or more dialogs. Each round dismisses what is there, and the loop
        // stops as soon as the button can be pressed, after ten rounds at the latest.
        for (var tries = 0; tries < 10 && !game.CanClick("Ladder/Watch"); tries++)
            game.Wait(1).Dismiss().Wait(0.2);
    }
}
