/*
 * Exercises the framework beneath the game: event requests, singletons made from templates, the
 * state machine, the start-up scene and timed destruction. The test class is created anew for each
 * test, so each gets its own empty TestGame, which Dispose ends. Scenes and templates are
 * registered by the tests themselves, and time passes only as they step or run the game. Radio and
 * Gearbox are small subjects that record what the framework calls on them.
 */
namespace HullDown.Tests.Core;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private enum Gear
    {
        Neutral,
        First,
        Second,
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_has_a_default_and_otherwise_the_last_listeners_answer()
    {
        var control = -1;
        EventManager.GetCameraControl(_ => Assert.Fail("Nobody answers."));
        EventManager.GetMovementControl(answer => control = answer);
        Assert.Equal((1f, 0f, 1),
            (EventManager.RequestDifficulty(), EventManager.RequestSpecialDamage(SpecialType.Missile), control));

        // A multicast delegate returns the result of its last subscriber, so the order of these
        // two lines decides the answer.
        EventManager.OnRequestDifficulty += () => 2;
        EventManager.OnRequestDifficulty += () => 3;
        Assert.Equal(3, EventManager.RequestDifficulty());
    }

    [Fact]
    public void A_service_comes_from_its_template_outlives_scenes_and_sends_later_copies_away()
    {
        Resources.Register("Singleton/Radio", new Template("Radio", () => new SceneObject("Radio", new Radio { Channel = 7 })));
        var copy = new Radio();
        Stage.Register("Field", () => [new SceneObject("Copy", copy)]);
        // UnSafeInstance reports the absence without making a service; reading Instance below is
        // what creates it.
        Assert.Null(Radio.UnSafeInstance);

        var radio = Radio.Instance;
        Stage.LoadNow("Field");
        game.Step();

        Assert.Same(radio, Radio.Instance);
        Assert.Equal((7, 1), (radio.Channel, radio.Initialisations));
        // The scene's copy is gone and its Ini never ran, so initialisation happened once, on the
        // service that was kept.
        Assert.Equal((false, 0), (copy.Exists, copy.Initialisations));
    }

    [Fact]
    public void A_destroyed_service_is_made_anew_and_bare_if_its_template_lacks_it()
    {
        var first = Radio.Instance;
        first.Object.DestroyNow();
        // The template is found but holds no Radio, so Instance falls back to a bare one and logs
        // a single warning.
        Resources.Register("Singleton/Radio", new Template("Radio", () => new SceneObject("Empty")));

        Assert.NotSame(first, Radio.Instance);
        Assert.Equal((LogLevel.Warning, "--------------Unable To Load prefab Radio---------------"), Assert.Single(game.Logged));
    }

    [Fact]
    public void A_state_machine_runs_the_operations_named_after_its_states()
    {
        var owner = new Gearbox();
        // The owner needs the machine before the first change of state, because End_Neutral and
        // Begin_First read it.
        var machine = owner.Machine = new StateMachine<Gear>(owner);

        machine.Update();
        // Neither this call nor the forced one adds to Heard: a move to the current state does not
        // run End_Neutral.
        machine.SetState(Gear.Neutral);
        machine.SetState(Gear.Neutral, forceUpdate: true);
        // Begin_First asks for Second while this call is still running, hence "first", "leave
        // first", "second" from one call, with First as the old state.
        machine.SetState(Gear.First);

        Assert.Equal(["idle", "leave neutral for First", "first", "leave first", "second"], owner.Heard);
        Assert.Equal((Gear.First, Gear.Second), (machine.oldState, machine.currentState));
        Assert.Equal("T must be an enumerated type",
            Assert.Throws<ArgumentException>(() => new StateMachine<int>(owner)).Message);
    }

    [Fact]
    public void Start_up_fills_its_bar_over_the_logo_time_and_then_gives_way_to_the_menu()
    {
        var bar = new Slider();
        Stage.Register("Start", () =>
            [new SceneObject("Bar", new RectTransform(), bar, new Initialization { logoTime = 2, slider = bar })]);
        Stage.Register("GUI", () => []);
        Stage.LoadNow("Start");

        game.Run(1);
        // Half the logo time has passed but the bar stands at 0.3, so it does not fill evenly.
        Assert.Equal(0.3f, bar.Value, 0.01f);
        game.Run(0.9f);
        // At 1.9 of 2 seconds no load may have begun; the menu must then be up by 2.2.
        Assert.False(Stage.IsBusy);

        game.RunUntil(() => Stage.IsLoaded("GUI"), seconds: 0.3f);
        Assert.Equal((1f, false), (bar.Value, bar.Exists));
    }

    [Fact]
    public void A_timed_destroyer_counts_game_time_only()
    {
        var destroyer = game.Add(new TimedDestroyer());
        // Game time reaches 4.9 seconds, stands still for the paused second and ends at 5.1, so
        // the limit lies between those two.
        game.Run(4.9f);
        Time.Scale = 0;
        game.Run(1);
        Assert.True(destroyer.Exists);

        Time.Scale = 1;
        game.Run(0.2f);
        Assert.False(destroyer.Exists);
    }

    private sealed class Radio : OstmereGames.Singleton<Radio>
    {
        public int Channel;
        public int Initialisations;

        protected override void Ini() => Initialisations++;
    }

    /// <summary>
    /// The machine finds these private methods by prefix and state name, such as Begin_ with First.
    /// Nothing calls them directly, so renaming one or a Gear value breaks the link without a
    /// compile error.
    /// </summary>
    private sealed class Gearbox
    {
        public readonly List<string> Heard = [];
        public StateMachine<Gear> Machine = null!;

        private void Update_Neutral() => Heard.Add("idle");
        private void End_Neutral() => Heard.Add($"leave neutral for {Machine.newState}");
        private void End_First() => Heard.Add("leave first");
        private void Begin_Second() => Heard.Add("second");

        private void Begin_First()
        {
            Heard.Add("first");
            Machine.SetState(Gear.Second);
        }
    }
}
