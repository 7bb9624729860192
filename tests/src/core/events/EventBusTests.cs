/*
 * Checks the event bus by letting callbacks append letters to one string, so that the string shows
 * both who was called and in what order. Callbacks sit in three lists per event, before, normal
 * and after, and the tests change those lists during and between sends. The last test ties
 * callbacks to the life of a component.
 */
using Zindora.Core.Events;

namespace Zindora.Tests.Core.Events;

public sealed class EventBusTests
{
    private const EventType_Game Tap = EventType_Game.Tap;

    private readonly EventMessageGame bus = new();
    private string heard = "";

    [Fact]
    public void Each_list_is_read_when_its_turn_comes()
    {
        // In the first send the before list adds n, so the normal list is read as Once, n. Once
        // swaps itself for l, which is too late for this round: 1nz. The second send adds another
        // n and reads n, l, n, then z.
        bus.AddEventCallBackFunction(Tap, Hear("z"), AtPoint.After);
        bus.AddEventCallBackFunction(Tap, Once);
        bus.AddEventCallBackFunction(Tap, _ => bus.AddEventCallBackFunction(Tap, Hear("n")), AtPoint.Before);
        bus.NoticeEventOccurrence(Tap);
        bus.NoticeEventOccurrence(Tap);
        Assert.Equal("1nz" + "nlnz", heard);

        void Once(object[] args)
        {
            heard += "1";
            bus.RemoveEventCallBackFunction(Tap, Once);
            bus.AddEventCallBackFunction(Tap, Hear("l"));
        }
    }

    [Fact]
    public void Removing_takes_the_last_equal_callback_and_a_bad_list_is_refused()
    {
        var (a, b) = (Hear("a"), Hear("b"));
        Array.ForEach([a, b, a], callback => bus.AddEventCallBackFunction(Tap, callback));
        // From a, b, a the last a goes, which leaves ab; taking the first would leave ba. Removing
        // b from the after list, where it was never added, changes nothing.
        bus.RemoveEventCallBackFunction(Tap, a);
        bus.RemoveEventCallBackFunction(Tap, b, AtPoint.After);
        Assert.Equal("-1 <= atPoint <=1", Assert.Throws<IndexOutOfRangeException>(() => bus.AddEventCallBackFunction(Tap, a, 2)).Message);
        bus.NoticeEventOccurrence(Tap);
        bus.ClearAll();
        bus.NoticeEventOccurrence(Tap);
        Assert.Equal("ab", heard);
    }

    [Fact]
    public void An_error_stops_the_send_and_reaches_the_sender()
    {
        // The argument is a boxed int, and unboxing it as a double throws, so the second callback
        // is not reached.
        bus.AddEventCallBackFunction(Tap, args => _ = (double)args[0]);
        bus.AddEventCallBackFunction(Tap, Hear("a"));
        Assert.Throws<InvalidCastException>(() => bus.NoticeEventOccurrence(Tap, 1));
        Assert.Equal("", heard);
    }

    [Fact]
    public void A_component_listens_while_it_is_enabled_or_alive()
    {
        using var world = new World();
        var owner = world.Scenes.Root.AddChild("Listener").Add(new Listener());
        EventType_MC.DJ_Change.WhileEnabled(owner, Hear("e"));
        EventType_MC.DJ_Change.WhileAlive(owner, Hear("a"));
        // Untouched, both callbacks hear the event; hidden, only the one bound to being alive;
        // destroyed, neither.
        foreach (var change in new Action[] { () => { }, () => owner.Owner.Hide(), owner.Destroy })
        {
            change();
            EventType_MC.DJ_Change.Send();
        }
        Assert.Equal("ea" + "a", heard);
    }

    /// <summary>
    /// Each call makes a new delegate that equals no earlier one, so a test that removes a callback
    /// must keep it in a variable.
    /// </summary>
    private EventCallBackFunction Hear(string mark) => _ => heard += mark;

    private sealed class Listener : Component;
}
