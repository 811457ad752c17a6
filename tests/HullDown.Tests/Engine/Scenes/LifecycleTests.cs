/*
 * Checks how scene objects and their components live: the order of hooks, failures, time,
 * routines, loading and copying. xUnit makes a new instance of the class for each test, so each
 * has its own game, ended by Dispose. Most tests put Probe components on the stage, advance the
 * game and compare the journal; Probe.Read also empties it, so a second reading shows only what
 * came in between.
 */
namespace HullDown.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_lives_through_its_hooks_in_order_and_is_absent_after_the_frame_that_destroys_it()
    {
        var probe = new Probe();
        var holder = new SceneObject("A", probe);
        Assert.Equal("", Probe.Read());

        // Destroy takes effect at the end of the frame: the probe still exists right after it and
        // goes through start, step, frame and late before its last two hooks.
        Stage.Add(holder).Destroy();
        Assert.True(probe.Exists);
        game.Step();

        Assert.Equal("A create, A activate, A start, A step, A frame, A late, A deactivate, A destroy", Probe.Read());
        Assert.False(probe.Exists || holder.Exists);
        Assert.Null(Stage.Find<Probe>() ?? holder.Get<Probe>());
    }

    [Fact]
    public void An_object_switched_off_by_an_earlier_creation_hook_waits_for_its_first_activation()
    {
        var child = new SceneObject("B", new Probe());
        // The parent's creation hook runs before the child's turn comes, and there the comparison
        // is false, so the child is switched off. In later hooks it is true, and &= leaves Active
        // as it is.
        Stage.Add(new SceneObject("A", new Probe { During = (_, hook) => child.Active &= hook != "create" }, child));
        Assert.Equal("A create, A activate", Probe.Read());

        // Creation and activation follow at once, without a step.
        child.Active = true;
        Assert.Equal("B create, B activate", Probe.Read());
    }

    [Fact]
    public void Run_order_beats_the_order_of_arrival()
    {
        // This one arrives a whole frame earlier, so only its run order of 10 can put it behind
        // the plain probe.
        Stage.Add(new SceneObject("Late", new LateProbe()));
        game.Step();
        Stage.Add(new SceneObject("Plain", new Probe()));
        Probe.Read();
        game.Step();

        Assert.Contains("Plain frame, Late frame", Probe.Read(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // ThrowIfEqual throws in the frame hook only; the other hooks pass.
        var faulty = new Probe { During = (_, hook) => ArgumentOutOfRangeException.ThrowIfEqual(hook, "frame") };
        Stage.Add(new SceneObject("Tank", new SceneObject("Gun", faulty), new SceneObject("Flag", new Probe())));
        game.Step();

        game.ExpectError("Tank/Gun");
        Assert.Contains("Flag frame", Probe.Journal);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 30)]
    [InlineData(2, 120)]
    public void Physics_steps_follow_game_time_and_frames_follow_real_time(float scale, int steps)
    {
        game.Add(new Probe());
        Time.Scale = scale;
        // One real second is 60 frames, and one game second 60 physics steps. A scale of 0.5 gives
        // 30 steps and a scale of 0 none, while the frames stay at 60.
        game.Run(1);

        Assert.Equal((steps, 60), (Probe.Journal.Count(entry => entry == "Probe step"), Probe.Journal.Count(entry => entry == "Probe frame")));
    }

    [Fact]
    public void A_routine_ends_with_its_object_but_a_timed_call_does_not()
    {
        var probe = game.Add(new Probe());
        int ticks = 0;
        bool called = false;
        IEnumerator<Wait> Tick()
        {
            // The count is 1 at the start, 2 after half a second and 3 after a full one, which is
            // what the first run of a second must show.
            for (ticks = 1; ; ticks++)
                yield return Wait.Seconds(0.5f);
        }

        probe.StartRoutine(Tick());
        probe.CallAfter(2, () => called = true);
        game.Run(1);
        Assert.Equal(3, ticks);

        // Switching the object off ends the routine for good, so ticks stays at 3 even after it is
        // on again. The call due at two seconds still comes.
        probe.Object.Active = false;
        game.Run(1);
        probe.Object.Active = true;
        game.Run(1);
        Assert.Equal((3, true), (ticks, called));
    }

    [Fact]
    public void Scenes_asked_for_together_are_all_active_before_any_starts()
    {
        Stage.Register("Ground", () => [new SceneObject("A", new Probe())]);
        Stage.Register("Units", () => [new SceneObject("B", new Probe())]);
        var held = Stage.Load("Ground");
        // Holding back the first scene holds back the second as well: after three steps no hook of
        // either has run.
        held.AllowActivation = false;
        Stage.Load("Units", LoadMode.Added);
        game.Step(3);
        Assert.Equal((SceneOperation.ReadyProgress, ""), (held.Progress, Probe.Read()));

        held.AllowActivation = true;
        game.Step();
        Assert.StartsWith("A create, A activate, B create, B activate, A start, B start", Probe.Read(), StringComparison.Ordinal);

        Stage.Unload("Ground");
        Assert.Equal((false, true), (Stage.IsLoaded("Ground"), Stage.IsLoaded("Units")));
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_only_assets_and_outsiders()
    {
        var outsider = game.Add(new Holder());
        var inner = new Holder();
        var original = new Holder { Others = [inner, outsider], Shared = Curve.Linear((0, 0)), Pairs = [(inner, 1)] };
        original.Poked.Wire(inner, target => target.Pokes++).Wire(outsider, target => target.Pokes++);
        // A plain listener is a closure over the original and is not carried into the copy, so
        // original.Pokes stays 0 when the copy raises its event. The wired targets are carried
        // over, with inner replaced by its copy.
        original.Poked.AddListener(() => original.Pokes++);

        var copy = new SceneObject("Root", original, new SceneObject("Inner", inner)).Copy().Get<Holder>()!;
        var innerCopy = copy.Transform.Find("Inner")!.Get<Holder>()!;
        copy.Poked.Raise();

        Assert.Equal([innerCopy, outsider], copy.Others);
        // References inside the tuples of an array must be redirected too, and the original's own
        // must stay untouched.
        Assert.Equal((innerCopy, inner), (copy.Pairs[0].Holder, original.Pairs[0].Holder));
        Assert.Same(original.Shared, copy.Shared);
        Assert.Equal((1, 1, 0, 0), (innerCopy.Pokes, outsider.Pokes, inner.Pokes, original.Pokes));
    }

    [RunOrder(10)]
    private sealed class LateProbe : Probe;

    private sealed class Holder : Component
    {
        public readonly WiredEvent Poked = new();
        public List<Holder> Others = [];
        public (Holder Holder, int Count)[] Pairs = [];
        public Curve? Shared;
        public int Pokes;
    }
}
