/*
 * Runs two games against one server and checks what each player sees of the other. The host starts
 * first, because the guest takes its server address from the host. GameData.Instance is used for
 * the host's club before the guest starts and for the guest's view once it is visiting, so the
 * order of these blocks matters.
 */
using Zindora.Core.Network;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Social.Account;

namespace Zindora.Tests.Social;

public sealed class TwoPlayerTests
{
    [Fact]
    public void A_guest_follows_by_tag_visits_and_takes_the_gift_and_the_host_hears_of_it()
    {
        using var host = SocialSteps.InHub(Saves.AtChapter(2, 8).With("custom_field_deco10001", 0).With("custom_field_deco10005", 1));
        // The emoji and the space before it are dropped from the name, while the accented letter
        // stays.
        host.Enter("Rename", "Zoë 🎉").Click("IconButton").Click("Icon4").Click("IconSelector/OK").Wait(0.2);
        Assert.Equal("Zoë", host.TextOf("Profile/Nickname"));
        var dancer = GameData.Instance.MC_CluberList.First(cluber => cluber.Position == 0);
        dancer.Position = 30;
        // The guest must later read these tags as plain characters, not as formatting.
        GameData.Instance.MC_DJTalkList[0].Talk = "<b>Mind the step</b>";
        ServerManager.Instance.SaveCustomData(null);
        host.Wait(0.2);

        // The tag is typed in lower case, yet the row must carry it as the host has it.
        using var guest = host.Neighbour().OpenHub().Enter("Rename", "Gus").Follow(host.Tag().ToLowerInvariant());
        guest.See($"{host.Tag()}/\"Zoë\"").See($"{host.Tag()}/GiftMark");
        guest.Visit(host.Tag()).SeeNo("ComingSoon").Until("\"<b>Mind the step</b>\"", 2);
        Assert.Equal(4, GameData.Instance.TargetSocialFriendModel!.IconNum);
        // Positions count from one and slots from zero, so position 30 is slot 29.
        Assert.NotNull(ClubStage.Current.CluberTrans[29].Find(dancer.PrefabAddress));
        Assert.NotNull(guest.World.Scenes.Find("VisitFieldDeco")!.Find("mc_stage_05"));

        guest.OpenGift().See("Jar/Diamond");
        Assert.Equal((2, "2"), (guest.Diamonds(), guest.TextOf("Diamonds")));
        guest.GoHome().See("\"Gifts left today: 9\"").SeeNo("GiftMark").Visit(host.Tag()).SeeNo("CaptureSupportCanvas/Gift");
        Assert.Equal(2, guest.Restart().UntilClub().Diamonds());

        var before = host.Diamonds();
        // The two new entries are the follow and the visit, both read in the history next.
        Assert.Equal("2", host.Wait(30).ReopenHub().TextOf("NewCount"));
        host.Click("HistoryButton").See("\"Gus started following you\"").See("\"Gus dropped by\"").See("NewMark");
        host.Click("HistoryContent/Follow").Wait(0.3).SeeNo("HistoryContent/Follow").Key(Key.Escape).See($"FollowingContent/{guest.Tag()}");
        host.Click("TipJar/Collect", times: 2).Wait(2).SeeNo("Jar/Diamond");
        Assert.Equal((before + 1, $"{before + 1}"), (host.Diamonds(), host.TextOf("Social/Diamonds")));
        host.ReopenHub().SeeNo("NewCount");
    }

    [Fact]
    public void Linking_follows_the_friends_in_the_file_and_a_name_links_to_one_club_only()
    {
        using var host = SocialSteps.InHub().SignIn("Ada").Click("DialogBox/OK");
        using var guest = host.Neighbour().OpenHub();
        // An unknown name and a blank line must be passed over, and a known name found despite its
        // spaces and lower case.
        File.WriteAllLines(Path.Combine(guest.DataFolder, LocalSocialNetwork.FriendsFile), ["Nobody", "", " ada "]);

        // "ADA" counts as the host's "Ada", so the link is refused, with no diamonds paid and no
        // token stored.
        guest.SignIn("ADA").See("\"Couldn't link\"").See(Target.Text("another club")).Click("DialogBox/OK").See("AccountButton/\"Sign in\"");
        Assert.Equal((0, null), (guest.Diamonds(), guest.Stored(FacebookManager.TokenKey)));

        guest.SignIn("Bo").Click("DialogBox/OK").See($"{host.Tag()}/\"ada\"").See($"{host.Tag()}/FBPicture");
        guest.Restart().IntoClub().OpenHub().See("Account/\"Bo\"").See($"{host.Tag()}/\"ada\"");
    }
}
