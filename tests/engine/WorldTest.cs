/*
 * Gives derived tests a world to step and a diary to compare. Callbacks and the world's log write
 * into the same list, and a look at it compares the whole list in order, then empties it, so
 * anything unexpected fails the next look.
 */
namespace Zindora.Tests.Engine;

/// <summary>An empty world, and a diary for what happens in it.</summary>
public abstract class WorldTest : IDisposable
{
    /// <summary>
    /// Messages logged by the world count as events too, so a warning nobody expected breaks a
    /// test.
    /// </summary>
    protected WorldTest() => World.Logged += entry => Diary.Add(entry.Message);

    protected World World { get; } = new();
    protected SceneObject Root => World.Scenes.Root;
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int count = 1)
    {
        for (; count > 0; count--)
            World.Step();
    }

    /// <summary>Requires that exactly this has happened since the last look.</summary>
    protected void Happened(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }

    /// <summary>Writes its callbacks into the diary as "name.callback".</summary>
    protected sealed class Witness(List<string> diary, bool ticks = false) : Component, IClipListener
    {
        /// <summary>
        /// Runs after "enable" is noted, so whatever it sets off stands behind that entry.
        /// </summary>
        public Action? WhenEnabled { get; init; }

        public void OnClipEvent(string name) => Note(name);

        protected override void OnCreate() => Note("create");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnEnable()
        {
            Note("enable");
            WhenEnabled?.Invoke();
        }

        protected override void OnUpdate() => Tick("update");

        protected override void OnLateUpdate() => Tick("late");

        /// <summary>
        /// Left out unless asked for, since these come with the steps and would crowd out the other
        /// entries.
        /// </summary>
        private void Tick(string what)
        {
            if (ticks)
                Note(what);
        }

        private void Note(string what) => diary.Add($"{Owner.Name}.{what}");
    }

    /// <summary>
    /// Overrides nothing and so adds nothing to the diary; it serves as a host for routines.
    /// </summary>
    protected sealed class Plain : Component;
}
