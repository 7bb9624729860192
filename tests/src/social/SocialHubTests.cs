/*
 * Plays the social hub against the test server: following, renaming, the tip jar, the account
 * link, the rankings and the achievements. Most tests enter through SocialSteps.InHub; those that
 * need special answers start a plain game, set them with Forge or Network.Rejects, and only then
 * open the hub, because opening it sends the first requests. Payment tests cut in between the
 * server's answer and the game's handling of it, by a lost answer or by a copy of the disk, and
 * then check that the diamonds arrive exactly once. Several tests also count the calls made, to
 * show what was never sent.
 */
using System.Net;
using Zindora.Core.Device;
using Zindora.Core.Hub;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Protocol;
using Zindora.Social.Ranking;
using Zindora.Tests.Engine.Storage;
using Zindora.Ui;

namespace Zindora.Tests.Social;

public sealed class SocialHubTests
{
    [Fact]
    public void Lists_are_fetched_only_when_they_have_changed_and_a_recycled_row_acts_on_whom_it_shows()
    {
        using var game = SocialSteps.InHub().See("FollowingPage/EmptySign").ReopenHub();
        // Two openings of the hub fetch each list once, while the small point check is made anew
        // at each opening.
        Assert.Equal((1, 1, 2), (game.CallsTo("getFollowing"), game.CallsTo("getRecommend"), game.CallsTo("socialPointCheck") - 1));

        // The last player in the list is reached only by scrolling, when rows have been reused for
        // other players. The row must follow the player it shows now, not the one it was first
        // made for.
        var last = GameData.Instance.SocialData.RecommendModels![^1].Tag;
        game.Click("RecommendTab").Wheel(320, 800, -40).Wait(2).Click($"{last}/Follow").Wait(0.3).See("\"1 Following\"");
        // The followed player leaves the recommendations locally: the list shrinks without a
        // second getRecommend.
        Assert.Equal((1, 1), (game.CallsTo("follow"), game.CallsTo("getRecommend")));
        Assert.DoesNotContain(GameData.Instance.SocialData.RecommendModels!, player => player.Tag == last);

        game.Click("FollowingTab").Click($"{last}/Unfollow").Click("DialogBox/Yes").Wait(0.3).See("\"0 Following\"");
    }

    // A full disk refuses the login with 507, and every call after it goes unheard with 401.
    [Theory]
    [InlineData(CallPath.SocialPointCheck, HttpStatusCode.InsufficientStorage)]
    [InlineData(CallPath.SocialPointCheck, HttpStatusCode.Unauthorized)]
    [InlineData(CallPath.GetFollowing, HttpStatusCode.InsufficientStorage)]
    public void An_empty_hub_says_when_the_server_could_not_tell_who_is_followed(string call, HttpStatusCode status)
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        // Returning a status refuses the call and null lets it through, so only the call under
        // test fails.
        game.Network.Rejects = made => made == call ? status : null;
        game.OpenHub().See(Target.Text("can't answer")).Click("DialogBox/OK").See("\"0 Following\"");

        // With the server answering again, the same empty list means that nobody is followed, and
        // the sign for that replaces the apology.
        game.Network.Rejects = _ => null;
        game.ReopenHub().SeeNo(Target.Text("can't answer")).See("FollowingPage/EmptySign");
    }

    [Fact]
    public void A_refused_entry_is_explained_and_stays_open()
    {
        // CLUB01 is followed first, so that entering its tag again below is a repeat. Words after
        // a tag don't hide it from that check.
        using var game = SocialSteps.InHub().Follow("CLUB01");
        foreach (var (opener, text, explanation) in new[]
        {
            ("AddFriend", "NOSUCH", "No club has that tag"),
            ("AddFriend", "CLUB01 and more", "already follow"),
            ("AddFriend", game.Tag(), "your own tag"),
            ("Rename", "a<b", "a symbol"),
        })
        {
            // Once the explanation is closed, the field takes typing again; Escape then ends the edit, and a second one the entry.
            game.Enter(opener, text).See(Target.Text(explanation)).Key(Key.Escape).Wait(0.1);
            var field = (TextField)game.Find("InputField").Widget;
            var typed = field.Text;
            game.Key(Key.Backspace).Type("Z");
            // One character removed and one typed at the end show that the field has the focus and
            // its caret again.
            Assert.Equal(typed[..^1] + "Z", field.Text);
            game.Key(Key.Escape).See("InputField").Key(Key.Escape).SeeNo("InputField");
        }
        // The name with a symbol was turned down by the game itself, before any request.
        Assert.Equal(0, game.CallsTo("updateNickname"));

        // One followed club and 99 copies make a local list of 100, which is the limit; the server
        // knows nothing of them.
        GameData.Instance.SocialData.FollowingModels!.AddRange(Enumerable.Repeat(GameData.Instance.SocialData.FollowingModels[0], 99));
        var sent = game.CallsTo("follow");
        // The count taken before must not change: at the limit the game explains itself without
        // asking the server.
        Assert.Equal(sent, game.Follow("CLUB02").See("\"100 clubs\"").CallsTo("follow"));
    }

    [Fact]
    public void The_name_shown_is_the_one_that_was_sent()
    {
        using var game = SocialSteps.InHub().Click("Rename").Type("Sent");
        var field = (TextField)game.Find("InputField").Widget;
        ((Button)game.Find("Confirm").Widget).Click();
        // Changed after the button's click but before any step has run, so the answer is still to
        // come. The profile must show the name from the request, not what the field holds when the
        // answer arrives.
        field.Text = "Typed on";
        Assert.Equal("Sent", game.Wait(0.3).TextOf("Profile/Nickname"));
    }

    [Fact]
    public void A_package_icon_needs_its_whole_package()
    {
        using var game = SocialSteps.InHub();
        // Only the first of the Halloween packages is owned, so the icons that need another stay
        // disabled.
        GameData.Instance.AddMyClubPackageItem(MyClub_PackageType.Halloween_1, selectUpdate: false);
        game.Click("IconButton").See("Icon10/\"Vampire\"");
        // Icons 8 to 11: the first two belong to the owned package, the last two do not.
        Assert.Equal([true, true, false, false], Enumerable.Range(8, 4).Select(icon => game.IsEnabled($"Icon{icon}")));
    }

    /// <summary>
    /// Nine points pay only six diamonds, so the jar has an upper limit. A refusal pays nothing,
    /// and a negative count pays nothing rather than taking diamonds away.
    /// </summary>
    [Theory]
    [InlineData(9, ResultCode.Success, 6)]
    [InlineData(3, ResultCode.Refused, 0)]
    [InlineData(-4, ResultCode.Success, 0)]
    public void The_tip_jar_pays_what_it_holds_when_the_server_agrees(int sharePoint, int result, int paid)
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        // Both answers are forged before the hub opens, since its opening already asks for the
        // points.
        game.Forge("socialPointCheck", $$"""{"share_point": {{sharePoint}}}""");
        game.Forge("resetSharePoint", $$"""{"result": {{result}}}""");
        game.OpenHub().Click("TipJar/Collect").Wait(3);
        // The balance and the number drawn in the hub are compared together, so that neither can
        // lag behind the other.
        Assert.Equal((paid, $"{paid}"), (game.Diamonds(), game.TextOf("Social/Diamonds")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jar_whose_answer_was_lost_or_cut_off_by_a_kill_is_paid_once_at_the_next_count(bool killed)
    {
        using var host = SocialSteps.InHub();
        // A second player follows the host, visits the club and opens a gift, which leaves one
        // diamond in the host's jar. The guest's game is closed before the host goes on.
        using (var guest = host.Neighbour().OpenHub().Follow(host.Tag()))
            guest.Visit(host.Tag()).OpenGift();
        // Holds the disk as it was when the server had answered but the game had not yet dealt
        // with the answer. The assignment keeps the first copy, so later calls don't overwrite it.
        Disk? atAnswer = null;
        if (killed)
            host.Network.OnAnswer = call => atAnswer ??= call == CallPath.ResetSharePoint ? host.OnDisk() : null;
        else
            host.Network.Loses = call => call == CallPath.ResetSharePoint;
        // The server empties the jar here in both cases. The game hears nothing of it when the
        // answer is lost, and the killed game is later started from the earlier copy.
        host.ReopenHub().See("Jar/Diamond").Click("TipJar/Collect").Wait(2);

        host.Network.Loses = _ => false;
        (killed ? host.KillAndStart(atAnswer!) : host.Restart()).IntoClub().OpenHub().Wait(2).SeeNo("Jar/Diamond");
        // The server no longer has the diamond to give, so the game must pay it from what it noted
        // before asking.
        Assert.Equal((1, "1"), (host.Diamonds(), host.TextOf("Social/Diamonds")));
        // One more restart checks that the note was cleared once it was paid.
        Assert.Equal(1, host.Restart().IntoClub().OpenHub().Wait(2).Diamonds());
    }

    [Fact]
    public void A_jar_whose_answer_was_lost_says_that_its_diamonds_will_come()
    {
        using var host = SocialSteps.InHub();
        using (var guest = host.Neighbour().OpenHub().Follow(host.Tag()))
            guest.Visit(host.Tag()).OpenGift();
        // Unlike the test above, this one doesn't restart: the same running game must explain the
        // delay and settle it later.
        host.Network.LoseAnswersTo(CallPath.ResetSharePoint);
        host.ReopenHub().Click("TipJar/Collect").Until(Target.Text("on their way")).Click("DialogBox/OK");

        host.Network.GoOnline();
        // The next opening of the hub counts the points again, and that count settles the lost
        // payment.
        host.Wait(5).OpenHub().Wait(2).SeeNo("Jar/Diamond");
        Assert.Equal(1, host.Diamonds());
    }

    [Fact]
    public void The_link_reward_is_paid_once_even_when_the_check_goes_unanswered()
    {
        using var game = SocialSteps.InHub().See("LinkReward");
        // Closing the sign-in box without a name must not use up the reward.
        game.Click("AccountButton").Key(Key.Escape).Key(Key.Escape).SeeNo("SignInBox");
        game.SignIn("Ada").See("\"30 diamonds\"").Click("DialogBox/OK");
        // Pressing the account button while signed in signs the player out. The second sign-in
        // then brings no dialog, as the reward is already paid.
        game.Click("AccountButton").Wait(0.3).SeeNo("LinkReward").SignIn("Ada").SeeNo("DialogBox");

        // The check now gets an answer that is not JSON. Without a clear yes the game must not pay
        // a second time.
        game.Forge("checkFirstSocial", "Service unavailable");
        game.Click("AccountButton").Wait(0.3).Restart().IntoClub().OpenHub().SignIn("Ada").See("Account/\"Ada\"");
        Assert.Equal(30, game.Diamonds());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_whose_answer_was_lost_or_cut_off_by_a_kill_pays_its_reward_once_at_the_next_opening(bool killed)
    {
        using var game = SocialSteps.InHub().See("LinkReward");
        // As with the tip jar, this copy is taken at the first answer to the link and holds what a
        // kill at that moment would leave.
        Disk? atAnswer = null;
        if (killed)
            game.Network.OnAnswer = call => atAnswer ??= call == CallPath.FacebookLink ? game.OnDisk() : null;
        else
            game.Network.Loses = call => call == CallPath.FacebookLink;
        game.SignIn("Ada");
        // The player hears that no answer came, and must not be told instead that the account
        // belongs to another club. In the killed case this game is thrown away, so its messages
        // don't matter.
        if (!killed)
            game.See(Target.Text("didn't answer")).SeeNo(Target.Text("another club")).Click("DialogBox/OK");

        game.Network.Loses = _ => false;
        (killed ? game.KillAndStart(atAnswer!) : game.Restart()).IntoClub().OpenHub().Wait(1);
        // The reward comes on opening the hub, without a new sign-in: the game finds its own note
        // of the unfinished link.
        game.See(Target.Text("30 diamonds")).Click("DialogBox/OK").SeeNo("LinkReward");
        Assert.Equal(30, game.Diamonds());

        // Signed in still after the kill, signed out after the lost answer: either way, a later link pays nothing more.
        game.Restart().IntoClub().OpenHub().Wait(1).SeeNo("DialogBox");
        if (killed)
            game.Click("AccountButton").Wait(0.3);
        game.SignIn("Ada").SeeNo("DialogBox").See("Account/\"Ada\"");
        // Read after one more restart, so the total is the stored one and not just a number on the
        // screen.
        Assert.Equal(30, game.Restart().IntoClub().OpenHub().Wait(1).Diamonds());
    }

    [Fact]
    public void A_link_is_not_asked_for_while_its_reward_cannot_be_noted_on_the_disk()
    {
        using var game = SocialSteps.InHub().See("LinkReward");
        // The disk refuses writes only within this statement; when the block ends, it accepts them
        // again.
        using (new RefusingDisk(game.DataFolder))
            game.SignIn("Ada").See(Target.Text("Saving must work first")).Click("DialogBox/OK");
        // The request must not even be sent: if the link succeeded while nothing was noted, a kill
        // would lose the reward.
        Assert.Equal(0, game.CallsTo(CallPath.FacebookLink));

        // Two flush intervals give the autosave time to succeed again, after which the link may be
        // asked for.
        game.Wait(Autosave.FlushSeconds * 2).SignIn("Ada").See(Target.Text("30 diamonds")).Click("DialogBox/OK");
        // One call and 30 diamonds: the refused attempt left nothing behind that could pay twice.
        Assert.Equal((1, 30), (game.CallsTo(CallPath.FacebookLink), game.Diamonds()));
    }

    [Fact]
    public void Names_are_drawn_plain_and_unknown_values_get_defaults()
    {
        // A player with markup in the name, a profile and a rank out of range, and a date that
        // can't be read.
        const string Stranger =
            """{"tag": "X", "nick_name": "<b>Al</b>", "profile": 99, "rank": -1, "action": "follow", "create_date": "soon"}""";
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        game.Forge("getFollowing", $$"""{"following": [{{Stranger}}]}""");
        game.Forge("getSocialHistory", $$"""{"history": [{{Stranger}}, {"action": "unheard of"}]}""");
        // A null in place of the list must be taken as an empty one.
        game.Forge("getRecommend", """{"recommend": null}""");
        game.Forge("getMyProfile", """{"profile": 40}""");
        // Rank 5 comes twice, and the first reward, 7, is the one shown. Ranks that aren't listed
        // show 0.
        game.Forge("getRankReward", """{"reward": [{"rank": 5, "reward": 7}, {"rank": 5, "reward": 8}]}""");

        // The name appears with its tags as typed, and the unreadable date falls back to the
        // oldest wording.
        game.OpenHub().See("X/\"<b>Al</b>\"").See("X/\"Ages ago\"");
        // A rank of -1 must still give a picture instead of an empty image.
        Assert.NotNull(((Image)game.Find("X/RankImage").Widget).Picture);
        game.Click("HistoryButton").See("History/\"b>Al\"").Key(Key.Escape).Click("IconButton").Key(Key.Escape);
        game.Click("RankButton").See("Grade5/\"X 7\"").See("Grade0/\"X 0\"");
    }

    [Fact]
    public void The_ranking_shows_the_own_place_on_each_tab()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        // B has no score and neither A nor B has a nickname, so the board must cope with missing
        // fields. The local ranking is left empty.
        game.Forge("getGlobalRank", $$"""
            {"top_score": 7, "local_rank": [],
             "global_rank": [{"tag": "A", "score": 9}, {"tag": "B"}, {"tag": "{{game.Tag()}}", "score": 7}]}
            """);
        // The popup is added and shown directly, without going through the hub and its button.
        UIController.Current.popup.Add("Board", new Popup_Ranking()).Show();

        // A player without a nickname is shown by the tag in brackets.
        game.Wait(0.6).See("A/\"(A)\"");
        Assert.Equal(("3", "7"), (game.TextOf("MyRank/Place"), game.TextOf("MyRank/Score")));
        // Missing from the local list, the player gets a dash for a place, not the global place
        // left over from the other tab.
        Assert.Equal("-", game.Click("LocalTab").See("LocalPage/EmptySign").TextOf("MyRank/Place"));
    }

    [Fact]
    public void Reported_achievements_show_only_while_signed_in()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        // A progress of 100 completes one achievement, which the list then counts as 1 of 60.
        GameServices.ReportAchievementProgress("goal_name_02_01", 100);
        game.Click("SettingButton").Wait(0.6).Click("AchievementButton").See("\"1 of 60\"").Key(Key.Escape);
        Assert.Equal("Sign out of achievements", game.TextOf("ServiceLogin"));
        // The same button signs out and then offers to sign in, and the way to the achievements is
        // disabled with it.
        Assert.False(game.Click("ServiceLogin").Step().See("\"Sign in for achievements\"").IsEnabled("AchievementButton"));
    }
}
