/*
 * Plays through the club editor by clicks and keys and checks what is shown, stored and paid.
 * EditorSteps supplies the way in and the helpers that read the club, and Use waits after each
 * click so that panels can settle. For an unowned item, the first click puts it on trial and a
 * second one opens the purchase dialog. Leaving by the back key drops what is still on trial.
 */
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Editor.Dj;
using Zindora.Editor.Floor;
using Zindora.Editor.Models;
using Zindora.Shop;
using static Zindora.Tests.Editor.EditorSteps;

namespace Zindora.Tests.Editor;

public sealed class EditorTests
{
    [Fact]
    public void Previews_replace_each_other_and_are_dropped_with_the_cart()
    {
        using var game = Playtest.Start(Decorator()).IntoEditor().Use("EditDecor", "Deco10002", "Deco10005");
        Assert.Equal("mc_stage_05", Shown(FieldDecoCategory.Stage));
        game.Use("GroundTab", "StageTab");
        // The second preview has taken the place of the first, and the trial survives a change of
        // tab.
        Assert.Equal(["Deco10005"], Marked("BuyMark"));
        Assert.Empty(Marked("Selected"));
        // A click on a locked item only shows the condition, and the next click hides it.
        game.Use("Deco10006").See(Target.Text("Unlocks in chapter 3")).Use("Deco10006").SeeNo("Tooltip");

        // The first Back closes the list and leaves the cart open; the second drops the cart, so
        // the old stage returns and nothing is paid.
        game.Use("GroundTab").Back().See("Cart").Back().See("EditorMenu");
        Assert.Equal(("mc_stage_01", 500), (Shown(FieldDecoCategory.Stage), Player.Diamond.Value));
        game.Use("EditDecor", "StageTab");
        Assert.Equal(["Deco10001"], Marked("Selected"));
        Assert.Empty(Marked("BuyMark"));
    }

    [Fact]
    public void A_purchase_is_checked_again_on_OK_and_the_back_key_reaches_nothing_beneath()
    {
        // 60 is exactly the price of Deco10005, and the second click opens the dialog.
        using var game = Playtest.Start(Decorator(diamonds: 60)).IntoEditor().Use("EditDecor", "Deco10005", "Deco10005");
        game.Back().SeeNo("DialogBox").SeeNo("Cart").See("Deco10005/BuyMark");
        Assert.Equal(60, Player.Diamond.Value);

        game.Use("Deco10005").See("DialogBox");
        // The balance falls one short while the dialog is open, so the check made on opening no
        // longer holds and OK has to repeat it.
        Player.Diamond.Value = 59;
        game.Use("DialogBox/OK").See(Target.Text("Not enough diamonds")).Use("DialogBox/OK").See("DiamondShop");
        game.Back().SeeNo("DiamondShop").SeeNo("Cart").See("Deco10005/BuyMark");
        Assert.Equal((59, null), (Player.Diamond.Value, game.Stored("custom_field_deco10005")));

        Player.Diamond.Value = 60;
        // A double click must charge only once. The new stage is stored as 1 and the former one as
        // 0.
        game.Use("Deco10005").DoubleClick("DialogBox/OK").Wait(1).See("Deco10005/Selected");
        Assert.Equal((0, 1, 0), (Player.Diamond.Value, game.Stored("custom_field_deco10005"), game.Stored("custom_field_deco10001")));

        game.Back().Use("DiamondShopButton").See("DiamondShop").Back().SeeNo("DiamondShop").See("EditorMenu");
    }

    [Fact]
    public void A_package_can_be_tried_and_refunds_what_was_owned()
    {
        using var game = Playtest.Start(Decorator()).IntoEditor().Use("EditDecor", "Deco10002", "Deco10002", "DialogBox/OK").Back();
        game.Use("EditDj", "MusicTab").See("Music101/Selected").Use("DJTab").Back();
        game.Use("Package1", "PackagePopup/Preview");
        Assert.Equal("mc_ground_02", Shown(FieldDecoCategory.Ground));
        game.Back().See("PackagePopup/Get");
        // Going back from the preview restores the ground and returns to the popup instead of
        // closing it.
        Assert.Equal("mc_ground_01", Shown(FieldDecoCategory.Ground));

        game.Back().See("EditorMenu").Use("Package1", "PackagePopup/Get").See(Target.Text("70 diamonds")).Use("DialogBox/OK");
        // The package contains the stage bought above; the 70 diamonds given back for it bring the
        // balance to 500 again.
        Assert.Equal(500, Player.Diamond.Value);
        game.Use("EditDj", "MusicTab");
        Assert.Equal(["Music118"], Marked("Selected"));
        // With all three packages taken there is nothing left to offer, so their holder
        // disappears.
        game.Back().Use("Package2", "PackagePopup/Get", "DialogBox/OK", "Package3", "PackagePopup/Get", "DialogBox/OK")
            .SeeNo("PackageHolder");
    }

    [Fact]
    public void A_purchase_after_an_unsaved_choice_leaves_one_item_stored_as_selected()
    {
        using var game = Playtest.Start(Decorator()).IntoEditor().Use("Package1", "PackagePopup/Get");
        // Package1 has stored 10002 as selected, while the change to 10001 is not stored yet.
        // Buying 10005 has to leave both at 0.
        game.Use("EditDecor", "Deco10001", "Deco10005", "Deco10005", "DialogBox/OK");
        Assert.Equal([0, 0, 1], ((int[])[10001, 10002, 10005]).Select(index => game.Stored($"custom_field_deco{index}")));
    }

    [Fact]
    public void The_booth_list_can_be_cut_down_to_what_is_owned_or_for_sale()
    {
        using var game = Playtest.Start(Decorator()).IntoEditor().Use("EditDj", "BoothTab");
        Assert.NotEmpty(Marked("Locked"));
        // The filter is called directly here and not through a button.
        game.World.Scenes.Root.GetInTree<MyClub_DJSelector>().Single().SetSlotEnable();
        Assert.Empty(Marked("Locked"));
        game.Use("Booth2082").See("Booth2082/BuyMark");
    }

    [Fact]
    public void A_booth_won_before_its_chapter_is_owned_and_can_be_put_in_use()
    {
        // The key alone makes the booth owned; its value 0 only says that it is not in use.
        // Booth2053 has no key and stays locked.
        var save = Decorator().With(MyClub_FieldDecoModel.DefaultStageKey, 1).With("custom_dj2052", 0);
        using var game = Playtest.Start(save).IntoEditor().Use("EditDj", "BoothTab");
        Assert.DoesNotContain("Booth2052", Marked("Locked"));
        Assert.Contains("Booth2053", Marked("Locked"));
        game.Use("Booth2052").SeeNo("DialogBox");
        Assert.Equal((2052, 500), (Assert.Single(Selected(MyClub_DJType.Booth)), Player.Diamond.Value));
    }

    [Fact]
    public void A_slot_holds_one_guest_who_is_shown_when_it_is_chosen_again()
    {
        using var game = Playtest.Start(Decorator()).IntoEditor().Use("EditGuests", "point1Button", "Guest7", "Guest8");
        // The stored value is the slot number, and 0 means no slot: Guest8 has pushed Guest7 out
        // of slot 1.
        Assert.Equal((0, 1), (game.Stored("custom_cluber7"), game.Stored("custom_cluber8")));
        game.Back().Use("point2Button");
        // A guest placed elsewhere cannot be picked for a second slot, and this save has only
        // reached chapter 2.
        Assert.Equal((false, false), (game.IsEnabled("Guest8"), game.IsEnabled("Chapter3Tab")));
        game.Use("Chapter2Tab", "Guest43").Back().Use("point1Button").See("Guest8/Selected");
        game.Back().Use("point2Button").See("Guest43/Selected");
    }

    [Fact]
    public void Props_on_trial_give_way_and_need_a_connection_to_be_bought()
    {
        using var game = Playtest.Start(BoardOwner).IntoEditor().Use("EditProps");
        EventType_MC.CluberPosition_Select.Send(36);
        // point31Button stands for prop slot 1: the button numbers run 30 ahead of the slots.
        game.SeeNo("SelectUI").Use("point31Button", "Prop3001");
        Assert.Equal("mc_prop_01", PropOn(1));
        game.Back();
        Assert.Equal("mc_prop_02", PropOn(1));

        // Choosing the owned board ends the trial of the other prop.
        game.Use("point31Button", "Prop3001", "Prop3002").SeeNo("BuyMark").See("Prop3002/Selected");
        Assert.Equal("mc_prop_02", PropOn(1));

        game.Network.GoOffline();
        // The test waits until the checker has noticed the loss of connection. The purchase then
        // fails, but the prop stays on trial, so one click is enough to reopen the dialog below.
        game.Until(() => !NetworkStateChecker.IsOnline, 120).Use("Prop3001", "Prop3001", "DialogBox/OK").See("Prop3001/BuyMark");
        Assert.Equal(500, Player.Diamond.Value);

        game.Network.GoOnline();
        game.Until(() => NetworkStateChecker.IsOnline, 120).Use("Prop3001", "DialogBox/OK");
        Assert.Equal(("mc_prop_01", 1, 0), (PropOn(1), game.Stored("custom_prop_deco3001"), game.Stored("custom_prop_deco3002")));
    }

    [Fact]
    public void The_lamps_light_up_in_turn_while_editing_and_take_their_lights_with_them()
    {
        using var game = Playtest.Start(Decorator()).IntoClub().IntoOwnClub();
        var anchors =
            Enumerable.Range(0, 6).Select(light => MyClub_FieldDeco.Current.Owner.Require(MyClubLightning.AnchorName(light))).ToList();
        // Shortly after the click only some of the six are lit, which shows that they come on one
        // after another.
        Assert.InRange(LitAfter(game.Click("EditButton").Wait(0.2)), 1, 3);
        Assert.Equal(6, LitAfter(game.Use("EditDecor", "LampTab", "Deco60005").Wait(0.5)));
        // A single child per anchor shows that the new lamp's lights replaced the old ones and
        // were not added to them.
        Assert.All(anchors, anchor => Assert.Single(anchor.Children));
        Assert.Equal(0, LitAfter(game.Back(3)));
        Assert.Equal(6, LitAfter(game.Use("UseSkill_LightingShow/Use").Wait(0.5)));

        // The unused argument makes the clicks and waits run before the count is taken.
        int LitAfter(Playtest _) => anchors.Count(anchor => anchor.IsVisible);
    }

    [Fact]
    public void Surprise_items_are_unwrapped_one_by_one()
    {
        using var game = Playtest.Start(Decorator()).IntoClub();
        var (items, done) = (SurpriseItem.Grant(2), 0);
        SurpriseItem.Reveal(items, () => done++);
        foreach (var item in items)
        {
            // The back key must not get past the box, and OK stays blocked until the box has been
            // opened.
            game.Until("RandomItem/Box").Back().SeeNo("RandomItem/Item");
            Assert.False(game.CanClick("RandomItem/OK"));
            game.DoubleClick("RandomItem/Box").Wait(1.5).See("RandomItem/Item").See(Target.Text(item.Name)).Click("RandomItem/OK");
        }
        // The callback comes once after the last item, not once per item.
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Leading blanks are kept, while the blank before the removed characters goes with them. The
    /// third case shows that not every emoji is removed.
    /// </summary>
    [Theory]
    [InlineData("@dummy@", "")]
    [InlineData("  hi \U0001F600\uFFFD\u00A0", "  hi")]
    [InlineData("\U0001F973 ♪", "\U0001F973 ♪")]
    public void A_talk_line_is_cleaned(string typed, string kept) => Assert.Equal(kept, MyClub_DJTalkPresenter.Clean(typed));
}
