/*
 * Plays visits to other clubs from the hub and back, with the server answering well, badly, too
 * late or not at all. Most tests follow a club, visit it and then bend one thing, through the
 * hooks on game.Network, the clock or a forged reply. Gift tests compare the diamonds held with
 * what the server was asked, since a gift must be paid once however its answer fares. The hooks
 * stay in force until replaced, so a test that needs a working line again resets them itself.
 */
using System.Net;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Scenes;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Scene;
using Zindora.Scene.Actors;
using Zindora.Social.Visit;

namespace Zindora.Tests.Social;

public sealed class VisitTests
{
    private const string Gift = "CaptureSupportCanvas/Gift";

    [Fact]
    public void A_visitor_follows_on_the_spot_moves_on_and_comes_back_to_the_same_tab()
    {
        using var game = SocialSteps.InHub().Click("RecommendTab");
        var (first, second) = (GameData.Instance.SocialData.RecommendModels![0].Tag, GameData.Instance.SocialData.RecommendModels![1].Tag);
        // A club that isn't followed shows no gift; the same club shows one at the later visit,
        // after this follow.
        game.Visit(first).SeeNo(Gift).Click("FollowButton").Click("VisitDialog/OK").Wait(0.2).See("UnfollowButton");

        game.Click("ListButton").Wait(0.6).SeeNo($"RecommendContent/{first}").Visit(second).SeeNo("ClubList").See($"Owner/\"{second}\"");
        game.Click("ListButton").Wait(0.6).Click("FollowingTab").SeeNo("Unfollow").Visit(first).See(Gift);
        // Escape leaves the question unanswered and the club still followed, so the button can be
        // pressed again and confirmed.
        game.Click("UnfollowButton").Key(Key.Escape).SeeNo("VisitDialog");
        game.Click("UnfollowButton").Click("VisitDialog/OK").Wait(0.2).See("FollowButton");
        game.Click("ListButton").Wait(0.6).See("\"0 Following\"").Click("RecommendTab").Visit(second);

        game.Key(Key.Escape).Wait(2).In(SceneIndex.Club).See($"RecommendContent/{second}");
    }

    /// <summary>
    /// The second reply is well-formed JSON with negative counts, unknown idx values and positions
    /// such as -1 and 31. Both replies must leave the same stage: no clubbers, the p01_char_dj_01
    /// booth and a gift of 6. Only the empty one shows ComingSoon.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""
        {"share_point": -3, "cocktail": [-1, 5], "cocktail_bonus": [0, -9], "skill_passive": [999], "iap_cluber": [{"cluber_idx": 77}],
         "cluber": [{"idx": 9999, "position": 1}, {"idx": 1, "position": 31}, {"idx": 2, "position": -1}], "dj_talk": ["@dummy@"],
         "dj": [{"idx": 555, "selected": 1}, {"idx": 1999, "selected": 1}, {"idx": 2999, "selected": 1}],
         "field_deco": [{"idx": 5, "selected": 1}], "paint_board": [{"idx": 3002, "position": 1, "paint_data": [99]}]}
        """)]
    public void A_club_that_makes_no_sense_replaces_the_last_one_with_the_defaults(string club)
    {
        using var game = SocialSteps.InHub().Follow("CLUB12").Visit("CLUB12");
        // Forged only after a proper first visit, so that anything left over from that club would
        // show up in the checks below.
        game.Forge("getFollowClub", club);
        game.Click("ListButton").Wait(0.6).Visit("CLUB12").OpenGift();

        var stage = ClubStage.Current;
        Assert.Equal(club == "{}", game.IsVisible("ComingSoon"));
        Assert.Empty(stage.IAPCluberTrans.Children);
        Assert.DoesNotContain(stage.CluberTrans, slot => FieldCluber.In(slot) is not null);
        Assert.NotNull(stage.BoothTrans.Find("p01_char_dj_01"));
        Assert.Equal("6", game.See("Jar/Diamond").TextOf("Diamonds"));
    }

    [Fact]
    public void The_gift_holds_the_visitor_until_it_is_answered_and_a_refusal_pays_and_counts_nothing()
    {
        using var game = SocialSteps.InHub().Follow("CLUB05").Visit("CLUB05").Click(Gift, times: 2);
        game.Forge("updateSocialPoint", """{"result": 0}""");
        // The widgets are clicked directly, with no wait between them. The first press is the
        // gift's third and sends the request; the second gift press must not send another, and the
        // last two must not open the list or leave.
        foreach (var button in (string[])[Gift, Gift, "ListButton", "ExitButton"])
            ((Button)game.Find(button).Widget).Click();

        game.Wait(5).In(SceneIndex.Visit).SeeNo("ClubList").Click("VisitDialog/OK");
        Assert.Equal((1, 0, "0"), (game.CallsTo("updateSocialPoint"), game.Diamonds(), game.TextOf("Diamonds")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_whose_answer_was_lost_or_cut_off_by_a_kill_is_paid_once_at_the_next_count(bool killed)
    {
        using var game = SocialSteps.InHub().Follow("CLUB05").Visit("CLUB05");
        // Read during the visit, while the target model is that of the club being visited.
        var worth = GameData.Instance.SocialData.RewardData!.GetRewardValue(GameData.Instance.TargetSocialFriendModel!.RankGrade);
        Disk? atAnswer = null;
        // Keeps the disk as it was at the first gift answer. Other calls give null, which leaves
        // ??= free to try again; once a copy is held, the right side is no longer run.
        if (killed)
            game.Network.OnAnswer = call => atAnswer ??= call == CallPath.UpdateSocialPoint ? game.OnDisk() : null;
        else
            game.Network.Loses = call => call == CallPath.UpdateSocialPoint;
        game.OpenGift();

        // The line must work again before the restart, or the count that pays the gift would be
        // lost too.
        game.Network.Loses = _ => false;
        (killed ? game.KillAndStart(atAnswer!) : game.Restart()).IntoClub().OpenHub();
        Assert.Equal(worth, game.Diamonds());
        // A second start counts again and must add nothing.
        Assert.Equal(worth, game.Restart().IntoClub().OpenHub().Diamonds());
    }

    [Fact]
    public void A_gift_that_the_server_has_no_room_for_says_so_and_waits()
    {
        using var game = SocialSteps.InHub().Follow("CLUB05").Visit("CLUB05");
        // A status refuses the call and null lets it through, so only the gift request fails.
        game.Network.Rejects = call => call == CallPath.UpdateSocialPoint ? HttpStatusCode.InsufficientStorage : null;
        game.OpenGift().See(Target.Text("disk is full")).SeeNo(Target.Text("connection")).Click("VisitDialog/OK");

        game.Network.Rejects = _ => null;
        // The refusal didn't use the gift up: three fresh clicks open it, this time without a
        // dialog.
        game.OpenGift().SeeNo("VisitDialog");
        Assert.True(game.Diamonds() > 0);
    }

    [Fact]
    public void A_gift_asked_for_again_after_its_answer_was_lost_is_shown_as_paid_and_paid_once()
    {
        using var game = SocialSteps.InHub().Follow("CLUB05").Visit("CLUB05");
        var worth = GameData.Instance.SocialData.RewardData!.GetRewardValue(GameData.Instance.TargetSocialFriendModel!.RankGrade);
        game.Network.Loses = call => call == CallPath.UpdateSocialPoint;
        game.OpenGift().See(Target.Text("slipped through")).Click("VisitDialog/OK");

        // The server gave it the first time, so the second request is refused with the diamond counted.
        game.Network.Loses = _ => false;
        // Clicked by hand because OpenGift waits 4 seconds, and the amount is looked for after
        // 0.4.
        game.Click(Gift, times: 3).Wait(0.4).See($"Gift/\"+{worth}\"").Wait(4).SeeNo("VisitDialog");
        Assert.Equal((2, worth, $"{worth}"), (game.CallsTo(CallPath.UpdateSocialPoint), game.Diamonds(), game.TextOf("Diamonds")));
        // Going home must not pay the same gift a second time.
        Assert.Equal(worth, game.GoHome().Wait(2).Diamonds());
    }

    [Fact]
    public void The_list_shows_the_gifts_left_as_they_were_counted_and_asks_the_server_nothing()
    {
        using var game = SocialSteps.InHub().Follow("CLUB05").Visit("CLUB05").OpenGift();
        var asked = game.CallsTo(CallPath.SocialPointCheck);
        // The forged count says that no gift was taken today, so a list that asked the server
        // would not show 9 left.
        game.Forge(CallPath.SocialPointCheck, """{"result": 1, "today_get_point_cnt": 0}""");
        game.Click("ListButton").Wait(0.6).See("\"Gifts left today: 9\"");
        Assert.Equal(asked, game.CallsTo(CallPath.SocialPointCheck));
    }

    [Fact]
    public void Gifts_come_back_at_midnight()
    {
        using var game = SocialSteps.InHub().Follow("CLUB01").Visit("CLUB01").OpenGift().Click("ListButton").Wait(0.6).SeeNo("GiftMark");
        // The list stays open while the day passes, so the mark and the full ten must return
        // without reopening it. Each day's gift from this club pays 1, which makes 2.
        game.Skip(TimeSpan.FromDays(1).TotalSeconds).Wait(2).See("GiftMark").See("\"today: 10\"").Visit("CLUB01").OpenGift();
        Assert.Equal(2, game.Diamonds());
    }

    [Fact]
    public void The_arcade_gives_the_music_back_at_its_own_pace()
    {
        using var game = SocialSteps.InHub().Follow("CLUB01").Visit("CLUB01");
        var music = VisitBGMController.Instance!;
        music.PlayMiniGameBGM();
        // The raised pitch belongs to the arcade's music and must not stay on the club's once that
        // stops.
        music.SetPitch(1.3f);
        music.StopMiniGameBGM();
        Assert.Equal(MusicController.NormalPitch, music.BGMPitch);
    }

    /// <summary>
    /// Each errand is a pair: Prepare runs with the server up, and only the calls made by Act are
    /// cut. Prepare runs again before every round, so it has to work from the open hub whatever the
    /// round before achieved; the account errand, for one, signs in only if no name is showing.
    /// </summary>
    [Fact]
    public void The_server_going_away_at_any_call_strands_nobody()
    {
        using var game = SocialSteps.InHub().Follow("CLUB01").Follow("CLUB02");
        (Func<Playtest> Prepare, Func<Playtest> Act)[] errands =
        [
            (() => game.Click("Social/Close"), () => game.OpenHub()),
            (() => game, () => game.Follow("CLUB03")),
            (() => game.Click("AccountButton").Type("Ada"), () => game.Key(Key.Enter)),
            (() => game.IsVisible("FBName") ? game : game.SignIn("Ada"), () => game.Click("AccountButton")),
            (() => game, () => game.Enter("Rename", "a")),
            (() => game.Click("IconButton"), () => game.Click("IconSelector/OK")),
            (() => game, () => FillTipJar(game).Click("TipJar/Collect")),
            (() => game, () => game.Click("CLUB01/Visit")),
            (() => game.Visit("CLUB01").Click(Gift, times: 2), () => game.Click(Gift)),
            (() => game.Visit("CLUB02"), () => game.Click("ListButton")),
            (() => game.Visit("CLUB02").Click("ListButton").Wait(0.6), () => game.Click("CLUB01/Visit")),
            (() => game.Visit("CLUB02").Click("UnfollowButton"), () => game.Click("VisitDialog/OK")),
            (() => game.Visit("CLUB01"), () => game.Click("ExitButton")),
        ];

        foreach (var (prepare, act) in errands)
        {
            // The line is cut one call later each time, until the errand gets through untouched.
            for (var (answered, wasCut) = (0, true); wasCut; answered++)
            {
                prepare();
                var calls = 0;
                // Lets the first "answered" calls through and fails the rest. For an act with two
                // calls, round 0 fails both, round 1 fails the second, and round 2 fails none,
                // which ends the loop. Interlocked keeps the count right if calls come from
                // several threads.
                game.Network.Fails = _ => Interlocked.Increment(ref calls) > answered;
                act().Wait(2);
                wasCut = calls > answered;
                // Done before the line is restored: the player must get back to a working floor
                // without the server.
                EscapeToTheFloor(game);

                game.Network.GoOnline();
                game.UntilGone("SocialButton/OfflineCover").OpenHub();
            }
        }

        // The sum is exact, so a reward paid again in a later round would show here.
        Assert.Equal(30 + 1, game.Diamonds());
    }

    [Fact]
    public void Coming_home_without_the_server_leaves_the_hub_shut_until_it_is_back()
    {
        using var game = SocialSteps.InHub().Follow("CLUB01").Visit("CLUB01");
        game.Network.GoOffline();
        // The gift fails and its dialog must be closed first; going home then works offline, but
        // the hub doesn't open.
        game.OpenGift().Click("VisitDialog/OK").GoHome().SeeNo("Social/Close").See("SocialButton/OfflineCover");

        game.Network.GoOnline();
        game.UntilGone("SocialButton/OfflineCover").OpenHub().See("Social/Close").See($"FollowingContent/CLUB01");
    }

    [Fact]
    public void Twenty_visits_leave_income_buffs_and_memory_as_they_were()
    {
        using var game = SocialSteps.InHub(Saves.Crowded).Follow("CLUB12");
        var beats = GameData.Instance.BeatModel;
        StartBuff(game);
        var before = Standing();
        var scenes = new List<WeakReference>();

        for (var visit = 0; visit < 20; visit++)
        {
            // Each trip adds two scenes, the club before leaving and the visit, so twenty trips
            // make 40 weak references.
            scenes.Add(Remember(game));
            scenes.Add(Remember(game.Visit("CLUB12")));
            game.GoHome();
        }

        Assert.Equal(before, Standing());
        Assert.Equal(2, beats.SecMultiple.Value);
        var amount = beats.Amount.Value;
        game.Wait(5);
        // Exactly five seconds of income, so a ticker left running by any of the visits would show
        // as a surplus.
        Assert.Equal(beats.TotalPerSec.CurrentValue * 5, beats.Amount.Value - amount);

        GC.Collect();
        // The last two scenes, 38 and 39, may still be held; 0 to 37 must be collected. Selecting
        // the indexes makes a failure name the scenes that leaked.
        Assert.Empty(scenes.Index().Where(scene => scene.Item.IsAlive && scene.Index < scenes.Count - 2).Select(scene => scene.Index));

        (object, object, double, int, int) Standing() => (beats.TotalPerSec.CurrentValue, beats.TotalPerTap.CurrentValue,
            beats.AdsDoubleSecEndTime, GameData.Instance.Passive_CluberSale_Cnt, GameData.Instance.Passive_CocktailSale_Cnt);
    }

    [Fact]
    public void A_night_spent_minimised_on_a_visit_still_earns()
    {
        using var game = SocialSteps.InHub(Saves.AtChapter(1, 5).With(SaveKey.Beat, "0")).Follow("CLUB01").Visit("CLUB01");
        game.Minimise().Skip(3600).Restore().GoHome().Click("AbsenceBonus/Collect").Wait(1);
        // An hour away is 3600 seconds of income; asking for more than 3000 leaves room for
        // differences in the rate.
        Assert.True(GameData.Instance.BeatModel.Amount.Value > GameData.Instance.BeatModel.TotalPerSec.CurrentValue * 3000);
    }

    // These two stand apart, so that no slot of the test's own stack holds on to a scene.
    private static void StartBuff(Playtest game)
    {
        GameData.Instance.BeatModel.AddAdsDoubleSecTime(3600);
        GM.Current.BeatController.AdsSecX2_Start();
        game.Wait(1);
    }

    private static WeakReference Remember(Playtest game) => new(game.World.Scenes.Root);

    private static Playtest FillTipJar(Playtest game)
    {
        // Set afresh in each round, so there is something to collect even if an earlier round
        // emptied the jar.
        GameData.Instance.SocialData.SharePoint = 1;
        return game;
    }

    private static void EscapeToTheFloor(Playtest game)
    {
        // Stops as soon as the menu can be clicked, because one more Escape on the bare floor
        // would bring up the question about quitting. After eight presses the click below fails
        // the test if something still covers the button.
        for (var press = 0; press < 8 && !game.CanClick("MenuButton"); press++)
            game.Key(Key.Escape).Wait(1.5);
        game.Click("MenuButton").Click("MenuClose").Wait(0.3);
    }
}
