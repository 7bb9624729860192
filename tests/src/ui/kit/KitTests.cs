/*
 * Tests the building blocks of the interface on a bare widget bench, without starting the game.
 * Input is sent at screen coordinates and time moves through Step, so assertions read the state
 * right after a press or after an animation has had time to run.
 */
using Zindora.Tests.Engine.Widgets;
using Zindora.Ui.Kit;

namespace Zindora.Tests.Ui.Kit;

public sealed class KitTests : WidgetBench
{
    [Fact]
    public void A_popup_springs_open_covers_the_screen_and_closes_at_full_size()
    {
        var taps = 0;
        Screen.HitArea("Floor").OnClick(() => taps++);
        var popup = Screen.Popup("Popup", "Title");
        popup.OnClose(popup.Hide).Show();
        // Opening starts at nine tenths of full size.
        Assert.Equal(0.9f, popup.Panel.Owner.LocalScale.X);

        Tap(20, 20);
        Press(Key.Escape);
        // The tap outside must not reach the floor beneath, and closing must reset the scale to 1
        // even if the spring had not finished.
        Assert.Equal((0, false, 1), (taps, popup.IsShown, popup.Panel.Owner.LocalScale.X));
    }

    [Fact]
    public void A_button_sinks_while_held_and_dulls_when_unavailable()
    {
        var button = Screen.Button("Buy", "Buy");
        var rest = Rect(button.Caption).Bottom;
        Send(InputKind.Press, 320, 568);
        Assert.True(Rect(button.Caption).Bottom > rest);

        Send(InputKind.Release, 320, 568);
        button.Interactable = false;
        // Lets the caption rise back to its resting place before comparing.
        Step(30);
        Assert.Equal((rest, Tone.Unavailable), (Rect(button.Caption).Bottom, button.Slab.Tone));
    }

    [Fact]
    public void Tabs_show_one_page_at_a_time()
    {
        var (tabs, first, second) = (Screen.Tabs("Tabs"), Screen.Box(), Screen.Box());
        tabs.Tab("First", "One").Shows(first);
        tabs.Tab("Second", "Two").Shows(second);
        Assert.Equal((true, false), (first.IsShown, second.IsShown));
        Tap(500, 568);
        Assert.Equal((false, true), (first.IsShown, second.IsShown));
    }

    [Fact]
    public void A_countdown_follows_an_end_that_moves_and_ends_once()
    {
        var (left, endings) = (TimeSpan.FromSeconds(59.5), 0);
        // The lambda captures the variable itself, so changing left below moves the end of the
        // running countdown.
        var label = Screen.Label().CountsDown(() => left, ended: () => endings++);
        // 360,061 seconds are 100 hours, one minute and one second. Two times below zero both read
        // 00:00, yet the callback may fire only at the first.
        foreach (var (seconds, text) in new[] { (59.5, "00:59"), (360_061, "100:01:01"), (-3, "00:00"), (-4, "00:00") })
        {
            left = TimeSpan.FromSeconds(seconds);
            Step();
            Assert.Equal(text, label.Text);
        }
        Assert.Equal(1, endings);
    }
}
