/*
 * Checks how long a source plays and what it hands to a silent output, which keeps the voices it
 * was given. Time passes only through world steps.
 */
namespace Zindora.Tests.Engine.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly World world = new();
    private readonly AudioGroup master = new();
    private readonly AudioSource source;

    /// <summary>
    /// The source's group lies inside the master, so a pitch or level set on the master must come
    /// down through both.
    /// </summary>
    public AudioSourceTests() => source = new AudioSource(new AudioGroup(master)) { Clip = new AudioClip("two seconds", 2) };

    private IReadOnlyCollection<Voice> Played => world.Service<SilentAudioOutput>().Played;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 3)]
    [InlineData(0, 2, 1)]
    public void A_clip_lasts_its_delay_and_its_length_at_its_pitch(double delay, float pitch, double seconds)
    {
        master.Pitch = pitch;
        source.Play(delay);
        Assert.Equal(delay == 0 ? 1 : 0, Played.Count);
        // Looks just before and just after the end: at pitch 2 the two-second clip lasts one
        // second, so it plays at 0.9 and is over at 1.1.
        Pass(seconds - 0.1);
        Assert.True(source.IsPlaying);
        Pass(0.2);
        Assert.False(source.IsPlaying);
        Assert.Single(Played);
    }

    [Fact]
    public void A_paused_loop_goes_on_where_it_was_and_follows_its_faders()
    {
        source.Loop = true;
        source.Play();
        Pass(2.5);
        source.Pause();
        Pass(1);
        source.Resume();
        Assert.True(Played.First().IsStopped);
        // After 2.5 seconds a two-second loop is 0.5 into its second round; resuming starts a new
        // voice there.
        Assert.Equal(0.5, Played.Last().StartTime, 0.01);

        (master.Decibels, source.Group.Decibels) = (-6, -14);
        world.Step();
        // Decibels add up along the groups: -6 and -14 make -20, a gain of 0.1.
        Assert.Equal(0.1, Played.Last().Gain, 0.001);
    }

    private void Pass(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds * World.StepsPerSecond); i++)
            world.Step();
    }
}
