/*
 * Plays the arcade dance game on the player's own machine and on another club's, and checks
 * scores, rank, coins and diamonds. AtOwnMachine or VisitHouseClub brings the player to a machine,
 * Open opens its arcade, and Clear dances a number of stages and then stops, so that the game ends
 * by running out of time. The payout depends on a score board fetched from the server, which is
 * why several tests count calls or make them fail. Two theories check the judging of a score and
 * the stage lengths without playing.
 */
using Zindora.Core;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Editor;
using Zindora.Engagement.MiniGames.HipDance;
using Zindora.Protocol;
using Zindora.Shop.Panel;
using Zindora.Tests.Shop;
using Zindora.Tests.Social;
using Zindora.Ui;

namespace Zindora.Tests.Engagement.MiniGames;

public sealed class HipDanceTests
{
    private const double ReconnectSeconds = 20;

    private static readonly Save Owner = Saves.AtChapter(3, 2).With("custom_field_deco10001", 1).With("custom_prop_deco3001", 2);

    private static HipDanceController Arcade => HipDanceController.Current;

    [Fact]
    public void A_game_on_the_own_machine_tops_its_board_and_pays_diamonds()
    {
        using var game = AtOwnMachine();
        var before = Diamonds;

        Clear(game.Click("Arcade/StartButton"), stages: 10).See("Prizes/Diamond1").SeeNo("Prizes/Diamond2");
        // The music runs faster as stages are cleared, 1.1 after ten, and the later assertion
        // expects it back at 1 when the result is shown.
        Assert.Equal(1.1f, MusicController.Active!.BGMPitch, 3);
        game.Until("Result/Card").Wait(1).See(Target.Text("TOP SCORE!")).See("1st/OwnRow");

        Assert.Equal(("1st", "1o"), (game.TextOf("Result/Rank"), game.TextOf("Result/Score")));
        // Ten points at the top of the own board pay 3 diamonds, and the game has used one of the
        // two coins.
        Assert.Equal((before + 3, 1, 1f), (Diamonds, game.Stored(ConstKey.MiniGameCoin), MusicController.Active.BGMPitch));
        Assert.False(game.CanClick("ExitButton"));
        game.UntilGone("Result/Card");
        Assert.Equal($"{before + 3}", game.TextOf("DiamondCounter"));
        game.Key(Key.Escape).Click("ExitButton").SeeNo("Arcade");
        Assert.False(GameController.DontBackBtn);
    }

    [Fact]
    public void A_visitor_is_ranked_on_the_hosts_machine_and_written_into_their_history()
    {
        using var game = Playtest.Start(Owner).IntoClub();
        var before = Diamonds;
        Open(VisitHouseClub(game));

        // Eleven points on the host's board do not reach the top, so they pay 1 diamond, against 3
        // for ten points and first place on the own machine.
        Clear(game.Click("Arcade/StartButton"), stages: 11).Until("Result/Card").Wait(1).See("OwnRow").SeeNo(Target.Text("TOP SCORE!"));

        Assert.Equal(before + 1, Diamonds);
        Assert.Equal(2, game.Network.Calls.Count(call => call.Contains(CallPath.SaveSocialHistory)));
        game.UntilGone("Result/Card").Click("RankingButton").Wait(1).See("Ranking").Key(Key.Escape)
            .SeeNo("Ranking").Click("Arcade/ExitButton");
        game.See(Target.Text($"{before + 1}"));
    }

    [Fact]
    public void The_first_stage_forgives_early_presses_and_later_ones_do_not()
    {
        using var game = AtOwnMachine();
        // The right button is pressed before the player's turn and must not count as a fault. The
        // nine seconds before the answer show that the first stage is also patient with a slow
        // player.
        game.Click("Arcade/StartButton").Wait(1.5).Click("RightButton").Until("LeftButtonMark").Wait(9).Click("LeftButton");
        Assert.Equal(1, Arcade.score);

        game.Wait(0.5).Key(Key.Left).Wait(1).SeeNo(Target.Text("Oops!")).Key(Key.Right).See(Target.Text("Oops!")).Until("GameoverMark");
        game.Until(() => !Arcade.gamePlaying).Wait(1).UntilGone("Result/Card").Click("Arcade/StartButton").Until(() => Arcade.playerTurn);
        // A wrong key with no stage cleared ends the game quickly, and the card then has no reward
        // to show.
        game.Key(Key.Right).Until("Result/Card", seconds: 2.5).SeeNo("Result/Reward");
    }

    [Fact]
    public void Leaving_costs_the_coin_and_an_ad_refills_an_empty_purse()
    {
        using var game = AtOwnMachine();
        // Each round spends a coin and walks out in the middle of the game; the counter seen at
        // the top of the next round proves that the coin is not given back.
        for (var coins = 2; coins > 0; coins--)
        {
            game.See(Target.Text($"{coins} / 3")).SeeNo("CoinAd").Click("Arcade/StartButton").Until(() => Arcade.playerTurn);
            Open(game.Click("ExitButton")).Key(Key.Right);
        }
        // With an empty purse the start button begins no game, so the high score board is still
        // there three seconds later.
        game.Click("Arcade/StartButton").Wait(3).See(Target.Text("0 / 3")).See("HighScoreBoard");
        Assert.DoesNotContain(game.Network.Calls, call => call.Contains(CallPath.SaveGameScore));

        // An ad that is broken off gives nothing, while one watched to the end fills the purse
        // from 0 to 3.
        game.AbandonAd("CoinAd").See(Target.Text("0 / 3"));
        game.WatchAd("CoinAd").See(Target.Text("3 / 3")).SeeNo("CoinAd");
    }

    /// <summary>
    /// Ten points are worth 3 diamonds once the board loads and confirms first place. If the player
    /// moves on before that, the result is settled without a rank and pays 1.
    /// </summary>
    [Theory]
    [InlineData("board loads", 3)]
    [InlineData("next game", 1)]
    [InlineData("other machine", 1)]
    [InlineData("visit", 1)]
    [InlineData("quit", 1)]
    public void A_result_whose_board_failed_to_load_is_paid_once(string then, int reward)
    {
        using var game = AtOwnMachine();
        var before = Diamonds;
        game.Network.Fails = call => call.Contains(CallPath.GetGameScore);
        Clear(game.Click("Arcade/StartButton"), stages: 10).Until(() => !Arcade.gamePlaying).Wait(1).See(Target.Text("--------"));
        // Nothing may be paid yet, because the reward depends on a rank that is still unknown.
        Assert.Equal(before, Diamonds);

        game.Network.GoOnline();
        // A changed id makes the reopened arcade count as another machine. This case and "board
        // loads" share the last arm of the switch below and differ in this line alone.
        if (then == "other machine")
            Store.SetInt(ConstKey.MyClub_PropId + 3001, 1);
        // In "next game" no key is pressed, so the second game ends without a point and the
        // diamond counted below belongs to the first. The visit waits for the connection to
        // recover before it opens the hub.
        _ = then switch
        {
            "next game" => game.Click("Arcade/StartButton").Until("Result/Card"),
            "visit" => VisitHouseClub(game.Click("ExitButton").Wait(ReconnectSeconds)),
            "quit" => game.Restart().UntilClub(),
            _ => Open(game.Click("ExitButton")),
        };
        Assert.Equal(before + reward, Diamonds);
    }

    /// <summary>
    /// Place is the index of the first board entry equal to the score: 57 in 60, 57, 57 gives 1,
    /// and 25 in 30, 20 gives -1. That 25 is still on the board because it beats the last entry,
    /// whereas an empty board takes no score. Rewards follow full tens, so 9 pays 0 and 57 pays 5.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 30, 20 }, -1, false, 0)]
    [InlineData(57, new[] { 60, 57, 57 }, 1, true, 5)]
    [InlineData(25, new[] { 30, 20 }, -1, true, 2)]
    [InlineData(130, new[] { 130, 130 }, 0, true, 12)]
    [InlineData(20, new int[0], -1, false, 2)]
    public void A_score_is_judged_against_the_board(int score, int[] board, int place, bool isOnBoard, int reward)
    {
        var verdict = Verdict.Of(score, board);
        Assert.Equal((place, isOnBoard, reward), (verdict.Place, verdict.IsOnBoard, verdict.Reward));
    }

    /// <summary>
    /// Lengths are drawn at random, so each score is drawn a thousand times and the set of lengths
    /// must match exactly. A score of 28 may give 5 or 7 moves, but not 6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, 5 }, new[] { 1, 2 })]
    [InlineData(new[] { 3, 26, 27 }, new[] { 2 })]
    [InlineData(new[] { 11, 15, 33, 40 }, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 28, 32 }, new[] { 5, 7 })]
    [InlineData(new[] { 60, 500 }, new[] { 1, 6, 8, 10, 12 })]
    public void Stages_are_as_long_as_their_score_allows(int[] scores, int[] lengths)
    {
        using var world = new World();
        Assert.All(scores, score =>
            Assert.Equal(lengths, Enumerable.Range(0, 1000).Select(_ => HipDanceRules.Moves(score).Count).Distinct().Order()));
    }

    [Fact]
    public void A_star_pass_waits_with_its_new_day_until_the_arcade_is_left()
    {
        using var game = AtOwnMachine();
        StarPass.FifteenDays.Start();

        // The date changes while the arcade is open, and the pass must not put its dialog over the
        // game.
        game.Skip(Global.Day).Wait(3).SeeNo("DialogBox");
        game.Click("ExitButton").Wait(2).BackToTheFloor().Wait(2);

        Assert.Equal(13, StarPass.FifteenDays.DaysLeft);
    }

    private static Playtest AtOwnMachine()
    {
        var game = Playtest.Start(Owner).IntoClub();

        // Buying the machine does this: the server learns of it, and answers with its id.
        MyClub_EditorManager.SaveClubAndFetch();
        // The second of waiting lets the server's answer with the id arrive before the machine is
        // used.
        return Open(game.Wait(1).TravelTo("MyClub"));
    }

    /// <summary>
    /// The club is followed first because the visit starts from the list of followed clubs.
    /// </summary>
    private static Playtest VisitHouseClub(Playtest game) =>
        game.OpenHub().Click("RecommendTab").Wait(1).Follow("CLUB01").Click("FollowingTab").Wait(1).Visit("CLUB01");

    /// <summary>
    /// Waits until the input block is lifted, since a key or click sent before that would not reach
    /// the arcade.
    /// </summary>
    private static Playtest Open(Playtest game) =>
        game.Wait(0.7).Click("HipDanceBubble").Click("HipDanceOpen").Until(() => !UIBlock.Current.IsBlocking).See("Arcade");

    /// <summary>Dances so many stages without a fault, and then stands still.</summary>
    private static Playtest Clear(Playtest game, int stages)
    {
        for (var stage = 0; stage < stages; stage++)
        {
            game.Until(() => Arcade.playerTurn);
            // The moves are copied before the loop, because each key press plays one and changes
            // what is left.
            foreach (var move in Arcade.MovesLeft.ToArray())
                game.Key(move == HipMove.Left ? Key.Left : Key.Right);
        }
        Assert.Equal(stages, Arcade.score);
        return game;
    }
}
