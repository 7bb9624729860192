/*
 * Plays a whole game with a recording desktop in place of the real one, minimises it outside the
 * club and waits for a due reminder to reach that desktop. The same run checks that sound output
 * is suspended while minimised and resumes on restore.
 */
using System.Collections.Concurrent;
using Zindora.Core.Device;
using Zindora.Core.Scenes;

namespace Zindora.Tests.Core.Device;

public sealed class ReminderTests
{
    [Fact]
    public void Minimising_in_any_scene_silences_the_game_and_delivers_a_reminder_that_falls_due()
    {
        var desktop = new Notifier();
        using var game =
            Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Prepare = world => world.Provide<IDesktop>(desktop) });
        game.UntilClub().World.Scenes.Load(SceneIndex.StartUp);
        game.Step(2);

        // Timers run in real time, so the clock is put just short of the moment.
        NotificationManager.Instance.SetRegistDayNotification(day: 1, hour: 12, min: 5, title: 745, body: 746, isMute: false);
        // The manager works out the due moment from day, hour and minute, so the test reads it
        // back instead of computing it again.
        var reminder = NotificationManager.Instance.Pending[^1];
        game.Skip((reminder.Due - WallClock.Now).TotalSeconds - 0.05).Minimise();

        // The take returns as soon as Notify adds an entry; the 30 seconds only bound the wait
        // when none comes.
        Assert.True(desktop.Shown.TryTake(out var shown, TimeSpan.FromSeconds(30)));
        Assert.Equal((reminder.Title, reminder.Body, false), shown);
        Assert.True(game.World.Service<SilentAudioOutput>().IsSuspended);
        Assert.False(game.Restore().World.Service<SilentAudioOutput>().IsSuspended);
    }

    private sealed class Notifier : IDesktop
    {
        public BlockingCollection<(string, string, bool)> Shown { get; } = [];

        public void Notify(string title, string body, bool muted) => Shown.Add((title, body, muted));

        public void Open(Uri address) => throw new NotSupportedException();

        public void Copy(string text) => throw new NotSupportedException();
    }
}
