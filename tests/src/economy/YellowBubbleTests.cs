/*
 * Tests when yellow bubbles appear over the clubbers, how many there can be and what a chain of
 * them pays. The tests play through Playtest from a save in which no cocktail earns anything, so
 * the beats can be compared exactly. The number of waiting bubbles is kept in the store per
 * chapter, apart from the number shown by YellowBubbleManager.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Economy.Bubbles;
using Zindora.Scene.Actors;

namespace Zindora.Tests.Economy;

public sealed class YellowBubbleTests
{
    private const string CountKey = "bubble_cnt_chapter_1";

    /// <summary>Twelve clubbers and no income, so that all beats come from bubbles.</summary>
    private static readonly Save TwelveClubbers = Enumerable.Range(1, Global.CocktailListCnt)
        .Aggregate(Saves.AtChapter(1, 12).With(SaveKey.Beat, "0"), (save, cocktail) => save.Without(SaveKey.CocktailLv(cocktail)));

    private static int Shown => YellowBubbleManager.Current.CurrentBeatCount;

    /// <summary>
    /// At 1200 seconds a bubble, 1150 plus the wait of 11 is still too early, and 7200 gives 6.
    /// 36,000 would give 30 but stops at the twelve clubbers.
    /// </summary>
    [Theory]
    [InlineData(1150, 0)]
    [InlineData(1300, 1)]
    [InlineData(7200, 6)]
    [InlineData(36_000, 12)]
    public void One_comes_every_twenty_minutes_up_to_one_for_each_clubber(int seconds, int bubbles)
    {
        using var game = Playtest.Start(TwelveClubbers).IntoClub().Skip(seconds).Wait(11);

        Assert.Equal(bubbles, Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chain_pays_50_taps_a_bubble_once_even_if_the_game_ends_before_the_sum_has_landed(bool quits)
    {
        using var game = Playtest.Start(TwelveClubbers.With(CountKey, 5)).IntoClub();
        // Five bubbles at 50 taps each make 250 taps.
        var reward = Generator.ChangeABC(GameData.Instance.BeatModel.TotalPerTap.CurrentValue * 250);

        // The stored count drops to 0 before the sum has landed, and the restart is placed in that
        // gap. The reward must then be neither lost nor paid twice.
        game.DoubleClick("YellowBubble").Until(() => game.Stored(CountKey) is 0);
        _ = quits ? game.Restart().UntilClub().Wait(1) : game.Wait(1);

        Assert.Equal((reward, 0), (Generator.ChangeABC(GameData.Instance.BeatModel.Amount.Value), Shown));
    }

    [Fact]
    public void Bubbles_that_find_no_free_clubber_wait_for_one()
    {
        using var game = Playtest.Start(TwelveClubbers).IntoClub();
        var dancers = GM.Current.FieldController.CluberTrans.Select(FieldCluber.In).OfType<FieldCluber>().ToList();
        // All but the first two dancers are given a bubble here, so only two of the twelve due can
        // find a place.
        dancers[2..].ForEach(dancer => dancer.SetBubble(dancer.Owner));

        game.Skip(36_000).Wait(11);
        Assert.Equal(2, Shown);
        dancers[2..].ForEach(dancer => dancer.SetBubble(null));
        game.Wait(11);
        Assert.Equal(12, Shown);
    }

    [Fact]
    public void A_full_chapter_out_of_view_marks_the_map_and_shows_its_bubbles_on_arrival()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 0).With(CountKey, 30)).IntoClub()
            .See("TimeTravel/BubbleAlert").SeeNo("YellowBubble");

        game.TravelTo("Chapter1").SeeNo("TimeTravel/BubbleAlert");

        Assert.Equal(30, Shown);
    }
}
