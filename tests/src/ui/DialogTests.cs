/*
 * Checks how dialogs stack, close and answer, by opening them through UIController and pressing
 * their buttons or Escape. The callbacks add to the shared answers list, so a test can compare
 * both the order and the number of replies. MenuButton serves as the probe for a free screen: it
 * can be clicked only when no dialog covers it.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Tests.Ui;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// The runner makes a new instance for each test, so game and answers start fresh, and Dispose
    /// ends the game.
    /// </summary>
    private readonly Playtest game = Playtest.Start(Saves.Returning.With(SaveKey.Star, 0)).IntoClub();
    private readonly List<DialogBoxResult> answers = [];

    private static UIController Ui => UIController.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_way_of_dismissing_the_box_gives_one_answer_and_frees_the_screen()
    {
        (DialogBoxButtons Buttons, string? Press, DialogBoxResult Answer)[] cases =
        [
            (DialogBoxButtons.OK, "OK", DialogBoxResult.OK),
            (DialogBoxButtons.Achive, "Close", DialogBoxResult.Cancel),
            (DialogBoxButtons.OKCancel, "Cancel", DialogBoxResult.Cancel),
            (DialogBoxButtons.YesNo, "No", DialogBoxResult.No),
            (DialogBoxButtons.ADPresent, "Yes", DialogBoxResult.Yes),
        ];
        foreach (var (buttons, press, _) in cases)
        {
            Ui.OnDialogBox("Title", "Words", buttons, answers.Add);
            game.Wait(0.2).Click($"DialogBox/{press}");
            Assert.True(game.CanClick("MenuButton"));
        }
        // Comparing whole lists also catches a box that answers twice or not at all.
        Assert.Equal(cases.Select(expected => expected.Answer), answers);
    }

    [Fact]
    public void Escape_puts_a_question_away_unanswered_but_lets_a_message_lead_on()
    {
        Ui.OnDialogBox("Title", "Words", DialogBoxButtons.YesNo, answers.Add);
        game.Wait(0.2).Key(Key.Escape).SeeNo("DialogBox");
        Assert.True(game.CanClick("MenuButton"));

        var ledOn = 0;
        Ui.Tell("", "Words", null, () => ledOn++);
        game.Wait(0.2).Key(Key.Escape).SeeNo("DialogBox");
        Ui.Tell("", "Words", null);
        game.Wait(0.2).Key(Key.Escape).SeeNo("DialogBox");
        // The question gave no answer, the first message ran its callback once, and the message
        // without a callback closed quietly.
        Assert.Equal((0, 1), (answers.Count, ledOn));
    }

    [Fact]
    public void Answering_one_dialog_leaves_the_one_beneath_it_open()
    {
        Ui.OnLeaveAccount(null);
        Ui.Tell("", "Words", null);
        // The message lies on top, so its OK must close it alone; the menu stays covered by the
        // dialog beneath.
        game.Step().Click("DialogBox/OK").See("LeaveAccount");
        Assert.False(game.CanClick("MenuButton"));

        game.Click("LeaveAccount/Close").SeeNo("LeaveAccount");
        Assert.True(game.CanClick("MenuButton"));
    }

    [Fact]
    public void A_callback_may_fill_the_box_again_and_a_replaced_one_is_dropped()
    {
        Ui.OnDialogBox("", "Replaced", DialogBoxButtons.OK, _ => Assert.Fail("Dropped callbacks are never called."));
        // The callback refills the box that is just being answered. Closing the box after the
        // callback would take "Second" away with it.
        Ui.Tell("", "First", null, () => Ui.OnDialogBox("", "Second", DialogBoxButtons.YesNo, answers.Add));
        game.Step().Click("DialogBox/OK").See(Target.Text("Second")).Click("DialogBox/Yes");
        Assert.Equal([DialogBoxResult.Yes], answers);
    }

    [Fact]
    public void Escape_peels_off_one_layer_at_a_time_and_at_last_offers_to_quit()
    {
        // Builds the pile that is taken down below, from the menu at the bottom to the dialog box
        // on top.
        game.OpenMenu("DJTab").Click("SettingButton").Click("SoundButton");
        game.Key(Key.Escape).SeeNo("SoundVolume");
        Ui.OnLeaveAccount(null);
        Ui.TempUIBlock();

        // While the block is on, Escape must do nothing, so the top dialog is still there
        // afterwards.
        UIBlock.Current.SetUIBlock(true, ActiveIndicator: false);
        game.Key(Key.Escape).See("DialogBox");
        UIBlock.Current.SetUIBlock(false, ActiveIndicator: false);

        // Listed from the top down; seeing each layer before its own Escape proves that the press
        // before closed only one.
        foreach (var layer in (string[])["DialogBox", "LeaveAccount", "Settings", "InMenu"])
            game.See(layer).Key(Key.Escape).SeeNo(layer);
        game.See("MenuButton").Key(Key.Escape).Click("DialogBox/Yes");
        Assert.True(game.HasQuit);
    }

    [Fact]
    public void A_review_pays_only_for_yes_and_putting_it_off_is_no_answer()
    {
        var stars = GameData.Instance.TotalStar.Value;
        foreach (var press in (string[])["Later", "Close", "No", "Yes"])
        {
            Ui.OnReview(100, answers.Add);
            game.Step().Click($"Review/{press}");
        }
        game.See("DialogBox");
        // Four presses give two answers: "Later" and "Close" add none. Of the two, only "Yes" pays
        // the 100 stars.
        Assert.Equal([DialogBoxResult.No, DialogBoxResult.Yes], answers);
        Assert.Equal(stars + 100, GameData.Instance.TotalStar.Value);
    }

    [Fact]
    public void The_way_to_the_star_shop_opens_a_closed_menu_and_going_offline_covers_it()
    {
        game.Click("SettingButton");
        Ui.OfferStarShop();
        game.Step().Click("DialogBox/Yes").Wait(0.3).SeeNo("Settings").See("StarShopPanel");

        game.Network.GoOffline();
        // Waits until the game itself notices the loss, then for the cover, which must hide both
        // shop panels.
        game.Until(() => !GameController.InternetReachable()).Until("ShopPanel/OfflineCover").SeeNo("StarShopPanel").SeeNo("BeatShopPanel");
        game.Network.GoOnline();
        // The shop comes back by itself, showing the beat panel.
        game.Until("BeatShopPanel").SeeNo("ShopPanel/OfflineCover");
    }
}
