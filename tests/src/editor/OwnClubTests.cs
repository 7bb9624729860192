/*
 * Tests that the furnishing of the own club outlasts restarts, a move to another device and a
 * failed save. The first test furnishes a club by clicks against a test server and has
 * AssertFurnished check it three times: at once, after a restart and on a second game that took
 * over the account. The second makes only the save call fail and follows the mark kept by
 * UnsentClub until the edits have been sent.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Editor.Paint;
using Zindora.Protocol;
using Zindora.Scene;
using Zindora.Tests.Server;
using static Zindora.Tests.Editor.EditorSteps;

namespace Zindora.Tests.Editor;

public sealed class OwnClubTests
{
    /// <summary>
    /// The tags must come back as typed and not be read as markup. Two blanks are typed after the
    /// line and must be gone when it is stored.
    /// </summary>
    private const string Line = "<b>Mind</b> the bats";

    [Fact]
    public void A_club_furnished_by_clicks_is_there_after_a_restart_and_on_a_second_device()
    {
        using var server = new TestServer();
        // Both games use the same server address; only the save and the seed differ for the
        // second.
        var shared = new PlaytestOptions { Game = new(Server: server.Running.Address) };
        using var game = Playtest.Start(shared with { Save = Decorator() }).IntoEditor();

        game.Use("Package2", "PackagePopup/Get").SeeNo("Package2").See("Package1");
        // Both pieces are still on trial when the list closes, and BuyAll pays for them in one
        // purchase.
        game.Use("EditDecor", "Deco10005", "GroundTab", "Deco40005", "DecorSelector/Close", "BuyAll", "DialogBox/OK");
        game.Use("EditDj", "DJ1012", "BoothTab", "Booth2012", "MusicTab", "Music113", "Music113", "DialogBox/OK");
        game.Use("DJTalkTab", "Talk1").Type(Line + "  ").Key(Key.Enter).Until(Target.Text(Line)).Back();
        // Guest8 replaces Guest7 in slot 7, so only guests 1 and 8 are expected to have a place.
        game.Use("EditGuests", "point7Button", "Guest7", "Guest8").Back().Use("point1Button", "Guest1").Back(2);
        game.Use("EditProps", "point31Button", "Prop3002", "Prop3002", "DialogBox/OK").Back();
        game.Use("point34Button", "Prop3001", "Prop3001", "DialogBox/OK").Back(2).Use("EditorDone");
        // This fills column 2 from bottom to top with colour 8.
        game.Use("DotDrawBubble", "DotDrawOpen", "Color8").Stroke(2, 0, 2, 15).Use("PaintBoard/Save").SeeNo("PaintBoard");
        AssertFurnished(game);
        AssertFurnished(game.Restart().IntoClub().IntoOwnClub());

        // Tag and pass key are read while the first game is the one running; the second game needs
        // them to take over the account.
        var (tag, key) = (Store.GetText(ConstKey.Tag), Store.GetText(ConstKey.PassKey));
        game.Click("SettingButton").Click("TransferButton").Click("Give").Until(Target.Text(key));
        using var other = Playtest.Start(shared with { Save = Saves.Returning, Seed = 2 }).IntoClub();
        other.Click("SettingButton").Click("TransferButton").Click("Take").RequestAccount(tag, key).Until(Target.Text("has moved"));
        AssertFurnished(other.Click("DialogBox/Close").Restart().IntoClub().IntoOwnClub());
    }

    [Fact]
    public void Edits_that_failed_to_save_outlast_the_next_login_and_are_sent_then()
    {
        using var game = Playtest.Start(Decorator()).IntoEditor().Use("Package1", "PackagePopup/Get");
        // Taking the package was saved normally, so a mark found later can only come from the edit
        // below.
        Assert.False(UnsentClub.IsMarked);

        game.Network.Fails = call => call == CallPath.SaveMyClubData;
        // The choice is sent on the way out of the editor, and that call fails.
        game.Use("EditDecor", "Deco10001").Back(2);
        Assert.True(UnsentClub.IsMarked);

        game.Network.GoOnline();
        // The first start has to prefer the unsent stage to the one on the server and send it. The
        // second finds no mark any more and must still show it.
        for (var start = 0; start < 2; start++)
        {
            game.Restart().IntoClub().IntoOwnClub();
            Assert.Equal(("mc_stage_01", "mc_bar_02"), (Shown(FieldDecoCategory.Stage), Shown(FieldDecoCategory.Cocktail_Bar)));
            Assert.False(UnsentClub.IsMarked);
        }
    }

    private static void AssertFurnished(Playtest game)
    {
        // Five purchases come to 210 and leave 290; the package takes no diamonds.
        Assert.Equal(500 - 60 - 30 - 40 - 30 - 50, Player.Diamond.Value);
        FieldDecoCategory[] places = [FieldDecoCategory.Stage, FieldDecoCategory.Ground, FieldDecoCategory.Pillar];
        // The pillar was not chosen by a click: it comes with Package2.
        Assert.Equal(["mc_stage_05", "mc_ground_05", "mc_pillar_03"], places.Select(Shown));
        Assert.Equal(
            [1012, 2012, 113], ((MyClub_DJType[])[MyClub_DJType.DJ, MyClub_DJType.Booth, MyClub_DJType.Music]).SelectMany(Selected));
        Assert.Equal(("p01_char_dj_02", "p01_booth_02"), (GM.Current.FieldDJ.currentDj.Name, GM.Current.FieldDJ.currentBooth.Name));
        Assert.Equal(Line, Player.MC_DJTalkList[1].Talk);

        var guests = Player.MC_CluberList.FindAll(guest => guest.Position > 0);
        Assert.Equal([(1, 1), (8, 7)], guests.Select(guest => (guest.Index, guest.Position)));
        // Positions count from 1, and 0 means not placed, hence the filter above and the - 1 here.
        Assert.All(guests, guest => Assert.True(ClubStage.Current.CluberTrans[guest.Position - 1].Require(guest.PrefabAddress).IsVisible));

        Assert.Equal(("mc_prop_02", "mc_prop_01"), (PropOn(1), PropOn(4)));
        Assert.NotNull(game.Stored("custom_prop_deco_id3001"));
        // Cells are stored column by column, 16 to a column, so column 2 is cells 32 to 47.
        Assert.Equal(Enumerable.Range(0, DotPicture.Cells).Select(cell => cell / 16 == 2 ? 8 : 0), DotPicture.Stored!);
    }
}
