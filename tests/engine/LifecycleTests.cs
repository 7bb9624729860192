/*
 * Checks the order in which the world runs callbacks, replies, late work and scene changes.
 * Components and the Screen write into one Diary, Step moves the world on by a thirtieth of a
 * second, and Happened compares the entries made since the last comparison. The order of entries
 * is thus the thing under test, and adding a phase or moving one changes the expected strings. The
 * helpers at the end fill roles such as display, singleton and late worker.
 */
using R3;

namespace Zindora.Tests.Engine;

public sealed class LifecycleTests : WorldTest
{
    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        var thing = Root.AddChild("a");
        var witness = thing.Add(new Witness(Diary, ticks: true));
        // An event at time 0 and a tween of length 0 both fall due in the first step, so that one
        // step can show all the phases.
        thing.Add(new Animator(new StateMachine().State("Go", new Clip(1).WithEvent(0, "clip"))));
        witness.After(Wait.EndOfFrame, () => Diary.Add("end"));
        thing.TweenScale(2, 0).OnComplete(() => Diary.Add("tween"));
        witness.After(Wait.NextStep, () => Diary.Add("routine"));
        World.Input.Received += _ => Diary.Add("input");
        World.Input.Queue(new InputEvent(InputKind.Press));
        // Posted after the input was queued, yet "reply" comes before "input" below: the phase
        // decides, not the order of the calls.
        World.Post(() => Diary.Add("reply"));
        World.Display = new Screen(Diary);

        Step();

        Happened("a.create a.enable a.start reply input a.update routine tween a.clip a.late draw end");
    }

    [Fact]
    public void An_answer_to_what_a_step_asks_waits_for_the_next_step_however_soon_it_comes()
    {
        void Ask(string who) => World.Post(() => Diary.Add($"{who} answered"));
        World.Scenes.Definitions = [new("Club", root => root.AddChild("scene").Add(new Witness(Diary) { WhenEnabled = () => Ask("scene") }))];
        World.Scenes.Load(0);
        // Posted before the step, so it is answered within it. What the scene asks when it is
        // enabled comes up during that same step and waits for the next, although it was asked
        // before this answer ran.
        World.Post(() => Diary.Add("earlier answered"));
        Step();
        Happened("scene.create scene.enable scene.start earlier answered");
        // OnStart asks during the second step, which answers the scene; the starter gets its own
        // answer in the third.
        Root.AddChild("starter").Add(new AsksAtStart(() => Ask("starter")));
        Step();
        Happened("scene answered");
        Step();
        Happened("starter answered");
    }

    [Fact]
    public void Late_work_is_solved_while_the_step_is_drawn_and_applied_in_order_before_the_next_late_update()
    {
        var pieces = new[] { "a", "b", "broken", "c" }.Select(name => Root.AddChild(name).Add(new HandsInWork(name, Diary))).ToList();
        Root.AddChild("late").Add(new Witness(Diary, ticks: true));
        var screen = new Screen(Diary);
        World.Display = screen;
        Step();
        // The pieces hand in their work during this step, so there is nothing to apply before the
        // next one.
        HappenedLate("late.late draw");

        // The picture waits for the solving thread, which the logic thread does not take part in while it draws.
        screen.WhileDrawing = () => Assert.True(SpinWait.SpinUntil(() => pieces.All(piece => piece.IsSolved), TimeSpan.FromSeconds(10)));
        Step();
        // The failure from solving "broken" is reported at its place in the order, and "c" is
        // still applied after it.
        HappenedLate("a.apply b.apply InvalidOperationException: broken c.apply late.late draw");

        // One who must touch what is being solved takes it at once, and the next step has nothing left to apply.
        World.FinishLateWork();
        HappenedLate("a.apply b.apply InvalidOperationException: broken c.apply");
        Step();
        HappenedLate("late.late draw");

        void HappenedLate(string expected)
        {
            // Drops entries of other phases, such as the late witness's updates, so the expected
            // strings can name just applying, late updates, drawing and exceptions.
            Diary.RemoveAll(entry => !entry.Contains(".apply") && !entry.Contains(".late") && entry != "draw" && !entry.Contains("Exception"));
            Happened(expected);
        }
    }

    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_unloading_it_spares_what_persists()
    {
        World.Scenes.Definitions = [new("First", Compose), new("Second", _ => { }) { Preparations = () => [() => { }, () => { }] }];
        World.Scenes.Load(0);
        Step();
        // All three are created before any is enabled, and all enabling is done before the first
        // start. The hidden one is created but goes no further.
        Happened("a.create hidden.create b.create a.enable b.enable a.start b.start");
        Root.Require("b").KeepAcrossScenes();

        var load = World.Scenes.Load(1, allowActivation: false);
        Step();
        Assert.Equal(0.45f, load.Progress);
        Step(5);
        // However many steps pass, a load without permission stops at HeldProgress and leaves the
        // first scene active.
        Assert.Equal((SceneLoad.HeldProgress, 0), (load.Progress, World.Scenes.ActiveIndex));
        Assert.NotNull(Hub.Instance);

        load.AllowActivation = true;
        Step();
        // "hidden" was not enabled, so it is destroyed without a disable; "b" is missing because
        // it was told to persist.
        Happened("a.disable a.destroy hidden.destroy");
        Assert.Null(Hub.Instance);
        Assert.True(World.Scenes.Find("b")!.IsVisible);

        void Compose(SceneObject root)
        {
            root.Add(new Hub());
            root.AddChild("a").Add(new Witness(Diary));
            root.AddChild("hidden").Hide().Add(new Witness(Diary));
            root.AddChild("b").Add(new Witness(Diary));
        }
    }

    [Fact]
    public void A_held_scene_is_composed_beside_the_one_on_show_and_takes_over_its_singletons_only_when_it_replaces_it()
    {
        List<string> composed = [];
        SceneObject? pulse = null;
        World.Scenes.Definitions = [new("First", root => root.AddChild("old").Add(new Hub())), new("Second", Compose), new("Third", _ => { })];
        World.Scenes.Load(0);
        Step();
        var old = Hub.Instance;

        var load = World.Scenes.Load(1, allowActivation: false);
        Step(3);
        // Composed once, as if the old scene were gone already, and nothing of it has run.
        Assert.Equal(["1 Second, no hub"], composed);
        // Outside Compose the old scene is still the active one, with its root and its Hub, and
        // Find does not reach into the held scene.
        Assert.Equal((0, "First"), (World.Scenes.ActiveIndex, Root.Name));
        Assert.Same(old, Hub.Instance);
        Assert.Null(World.Scenes.Find("a"));
        // The tween was begun in Compose, but three steps of waiting have not moved it.
        Assert.Equal(Vector3.One, pulse!.Scale);
        Happened("");

        load.AllowActivation = true;
        Step();
        Happened("a.create a.enable a.start");
        // One step into its second, not the steps it was held for.
        Assert.InRange(pulse.Scale.X, 1.01f, 1.1f);
        Assert.Single(composed);
        // The Hub that was composed while the old one ruled has now taken its place, on the root
        // of the new scene.
        Assert.True(Hub.Instance is { IsDestroyed: false } hub && hub != old && hub.Owner == Root);

        // A held scene that is not wanted after all goes without a callback, and gives nothing back.
        var mine = Hub.Instance;
        World.Scenes.Load(1, allowActivation: false);
        Step();
        Assert.Same(mine, Hub.Instance);
        World.Scenes.Load(2);
        Step();
        // These entries belong to the scene on show. The held copy had an "a" as well, but was
        // dropped before it was created, so it adds nothing.
        Happened("a.disable a.destroy");
        Assert.Null(Hub.Instance);

        void Compose(SceneObject root)
        {
            // Notes the world as Compose sees it: index, root and singleton must already look as
            // if the new scene were in place.
            composed.Add($"{World.Scenes.ActiveIndex} {World.Scenes.Root.Name}, {(Hub.Instance is null ? "no hub" : "hub")}");
            root.Add(new Hub());
            root.AddChild("a").Add(new Witness(Diary));
            (pulse = root.AddChild("pulse")).TweenScale(2, 1);
        }
    }

    [Fact]
    public void Showing_and_hiding_reach_descendants_at_once_and_start_happens_only_once()
    {
        var parent = Root.AddChild("p").Hide();
        parent.AddChild("a").Add(new Witness(Diary));
        parent.AddChild("off").Hide().Add(new Witness(Diary));
        Step();
        Happened("a.create off.create");

        parent.Show();
        // Checked before any step, since enabling happens within Show. "off" was hidden itself and
        // stays so.
        Happened("a.enable");
        Step();
        // Hidden and shown again after its start, "a" is disabled and enabled but not started a
        // second time.
        parent.Hide().Show();
        Step();
        Happened("a.start a.disable a.enable");
    }

    [Fact]
    public void A_callback_that_hides_its_parent_keeps_the_later_siblings_from_being_enabled()
    {
        var parent = Root.AddChild("p").Hide();
        parent.AddChild("a").Add(new Witness(Diary) { WhenEnabled = () => parent.Hide() });
        parent.AddChild("b").Add(new Witness(Diary));
        // Creation is noted while the objects are added, and is not of interest here.
        Diary.Clear();

        parent.Show();
        Step();

        // "a" hides the parent in the middle of Show, so the walk must notice before it reaches
        // "b". Neither of them gets to start.
        Happened("a.enable a.disable");
    }

    [Fact]
    public void An_exception_in_a_callback_or_a_subscriber_is_logged_and_the_rest_goes_on()
    {
        var value = new ReactiveProperty<int>();
        var parent = Root.AddChild("p").Hide();
        // This witness writes to a list of its own, so of "a" just the logged exception reaches
        // the Diary.
        parent.AddChild("a").Add(new Witness([]) { WhenEnabled = () => throw new InvalidOperationException("bad") });
        var witness = parent.AddChild("b").Add(new Witness(Diary));

        parent.Show();
        // Called at once with 0, which gives 10. Then 1 divides by zero, 2 gives 10 / -1 = -10,
        // and 3 comes after the hiding and is not heard.
        value.WhileEnabled(witness, number => Diary.Add($"{10 / (1 - number)}"));
        value.Value = 1;
        value.Value = 2;
        parent.Hide();
        value.Value = 3;

        Assert.Equal(
            ["b.create", "InvalidOperationException", "b.enable", "10", "DivideByZeroException", "-10", "b.disable"],
            Diary.Select(line => line.Split(':')[0]));
    }

    [Fact]
    public void While_one_object_is_exclusive_everything_else_stands_still()
    {
        var (club, advert) = (Root.AddChild("club").Add(new Plain()), Root.AddChild("advert").Add(new Plain()));
        club.After(Wait.Seconds(1), () => Diary.Add("income"));
        advert.After(Wait.Seconds(5), () => advert.Owner.Hide());
        World.Post(() => Diary.Add("reply"));
        World.Exclusive = advert.Owner;

        // 150 steps are the 5 seconds that the advert waits before it hides itself, which ends its
        // exclusive hold. Game time has not moved meanwhile.
        Step(150);
        Assert.Equal(0, GameTime.Now);
        Happened("");
        Step(30);
        // The reply held back is delivered first, and the club's income needs its full second of
        // 30 steps, counted from here.
        Happened("reply income");
    }

    [Fact]
    public void Reparenting_keeps_the_local_or_the_world_placement_and_authored_angles_read_back()
    {
        var turned = Root.AddChild("turned").At(10, 0, 0).Turned(0, 270, 0).Scaled(2);
        var (local, world) = (Root.AddChild("local").At(0, 0, 1), Root.AddChild("world").At(0, 0, 1));
        // Reads the world position before the move, so that a remembered value would be caught as
        // stale below.
        _ = local.Position;

        local.SetParent(turned);
        world.SetParent(turned, keepWorldPlacement: true);

        Assert.Equal(new Vector3(0, 270, 0), turned.LocalAngles);
        // The local 0,0,1 doubles to 2, a turn of 270 degrees about Y points it to -X, and 10 - 2
        // = 8.
        Assert.Equal(0, Vector3.Distance(new Vector3(8, 0, 0), local.Position), 1e-4);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 1), world.Position), 1e-4);
        // To stay in place under the parent it needs the opposite turn, -270 or 90 degrees, and
        // half the scale.
        Assert.Equal((new Vector3(0, 90, 0), new Vector3(0.5f)), (world.LocalAngles, world.LocalScale));
        // "local" is a child of "turned" by now, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => turned.SetParent(local));
    }

    [Fact]
    public void An_idle_step_of_three_thousand_objects_allocates_nothing()
    {
        var dance = new StateMachine().State("Dance", new Clip(1, (animator, time, _) => animator.Owner.At(0, time, 0)) { Loops = true });
        var canvas = Root.Canvas("Screen", order: 0);
        // Each round makes a dancer, a hat and a box, all kept busy by a looping clip, a repeating
        // schedule and an endless tween.
        for (var i = 0; i < 1000; i++)
        {
            var dancer = Root.AddChild("dancer");
            dancer.Add(new Animator(dance));
            dancer.AddChild("hat").Add(new Witness([])).ScheduleRepeating(0, 0.1, () => { });
            canvas.Box().Size(10).Owner.TweenScale(2, 1).BackAndForth();
        }
        // Two seconds of warming up, so that first-time work such as compiling methods and growing
        // lists is not counted.
        Step(60);

        // Counts this thread alone; even one small object made in the 60 steps that follow fails
        // the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Empty, because the tests just ask which scene's copy Instance holds.
    /// </summary>
    private sealed class Hub : SceneSingleton<Hub>;

    private sealed class Screen(List<string> diary) : IDisplay
    {
        public Action? WhileDrawing { get; set; }

        public void Draw()
        {
            // Runs before the entry is made, so a test can wait in the middle of drawing.
            WhileDrawing?.Invoke();
            diary.Add("draw");
        }

        public PixelTexture Capture() => new(1, 1);
    }

    private sealed class AsksAtStart(Action ask) : Component
    {
        protected override void OnStart() => ask();
    }

    private sealed class HandsInWork(string name, List<string> diary) : Component, ILateWork
    {
        /// <summary>
        /// Written by the solving thread and read by the test while it draws.
        /// </summary>
        private volatile bool isSolved;

        public bool IsSolved => isSolved;

        public void Solve()
        {
            // Set before the throw, or the wait for all pieces to be solved would run out on
            // "broken".
            isSolved = true;
            if (name == "broken")
                throw new InvalidOperationException(name);
        }

        public void Apply()
        {
            // Cleared for the next round, so that the wait is not met by an earlier solution.
            isSolved = false;
            diary.Add($"{name}.apply");
        }

        /// <summary>
        /// Hands itself in again at every late update, which is why each step has new work to
        /// apply.
        /// </summary>
        protected override void OnLateUpdate() => World.Current.AfterLateUpdate(this);
    }
}
