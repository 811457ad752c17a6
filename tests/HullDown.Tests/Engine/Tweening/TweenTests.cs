/*
 * Checks easing curves as plain functions and then runs tweens on a live engine. Each case gets
 * its own engine and one moving object, because xUnit builds a new instance per case and disposes
 * of it afterwards. A typical test starts a tween, advances game time with Run, and compares the
 * object's transform or a list of callbacks with values worked out by hand. Tweens progress only
 * while the game runs, so the order of starting, running and asserting matters.
 */
using Families = OstmereGames.Easing;

namespace HullDown.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the engine exists before the next line adds an
    /// object to the static Stage.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly Transform mover = Stage.Add(new SceneObject("Mover")).Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // The ends are compared exactly, so an ease that lands near 1 fails.
        Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
        // Steps of 1/2000 may change the share by 0.04 at most. Negative steps are allowed because
        // some eases overshoot or bounce back.
        for (int step = 0; step < 2000; step++)
            Assert.InRange(ease.Evaluate((step + 1) / 2000f) - ease.Evaluate(step / 2000f), -0.04, 0.04);
    });

    /// <summary>
    /// At half time OutCubic gives 1 - 0.5³ = 0.875, and at a quarter InOutQuad gives 2 × 0.25² =
    /// 0.125. OutBack and OutElastic exceed 1 here because they overshoot the goal.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutCubic, 0.5, 0.875)]
    [InlineData(Ease.InOutQuad, 0.25, 0.125)]
    [InlineData(Ease.OutBounce, 0.5, 0.765625)]
    [InlineData(Ease.OutBack, 0.5, 1.0876975)]
    [InlineData(Ease.OutElastic, 0.5, 1.015625)]
    public void Eases_have_their_classic_values(Ease ease, double time, double share) =>
        Assert.Equal(share, EaseShapes.Evaluate(ease, time), 5);

    [Fact]
    public void The_easing_families_scale_to_start_change_and_duration()
    {
        // Arguments are time, start, change and duration: halfway through, quadratic ease-out has
        // covered 0.75 of the change, so 10 + 20 × 0.75 = 25.
        Assert.Equal(25, Families.Quad.EaseOut(1, 10, 20, 2), 6);
        // With no overshoot the back ease is a plain cube: 10 + 20 × 0.5³ = 12.5.
        Assert.Equal(12.5, Families.Back.EaseIn(1, 10, 20, 2, s: 0), 6);
        Assert.Equal(10 + 20 * 1.015625, Families.Elastic.EaseOut(1, 10, 20, 2, a: 20, p: 0.6), 6);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_completes_once_on_time()
    {
        List<string> heard = [];
        mover.TweenX(20, 1).After(0.5f).OnStart(() => heard.Add("start")).OnComplete(() => heard.Add($"done at {Time.Frame}"));
        game.Run(0.25f);
        // Moved during the delay, so the tween must start from 10, not from the 0 it had when
        // created.
        mover.Position = new Vector3(10, 3, 0);
        game.Run(0.75f);
        // One second has passed, half of it delay. The default ease has covered 0.75 of the way at
        // half time: 10 + 10 × 0.75 = 17.5.
        Assert.Equal(17.5f, mover.Position.X, 2);

        game.Run(2);
        Assert.Equal(new Vector3(20, 3, 0), mover.Position);
        // Delay and duration make 1.5 seconds, which is frame 90 at 60 frames a second. Running on
        // for longer must not add a second completion.
        Assert.Equal(["start", "done at 90"], heard);
    }

    [Fact]
    public void Only_unscaled_tweens_run_in_a_paused_game()
    {
        Time.Scale = 0;
        // Even a tween of no duration must wait while scaled time stands still, so X stays 0.
        mover.TweenX(1, 0);
        mover.TweenY(1, 0.5f).Unscaled();
        game.Run(1);
        Assert.Equal(Vector3.UnitY, mover.Position);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill all")]
    [InlineData("destroy")]
    public void A_tween_that_is_ended_early_stops_where_it_is_and_never_completes(string how)
    {
        float value = 0;
        // Completion would write -1, so a final value of 0.5 proves both that the tween stopped
        // and that it never completed.
        var tween = mover.TweenValue(0, 1, 1, now => value = now).Eased(Ease.Linear).OnComplete(() => value = -1);
        game.Run(0.5f);
        (how switch { "kill" => tween.Kill, "kill all" => Tweens.KillAll, _ => (Action)mover.Object.DestroyNow })();
        game.Run(1);
        Assert.Equal(0.5f, value, 3);
        Assert.False(tween.IsPlaying);
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: Restart reads 0.25, while Yoyo runs
    /// backwards from 1 and reads 0.75.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 0.25f, 1)]
    [InlineData(LoopStyle.Yoyo, 0.75f, 0)]
    public void Loops_restart_or_swing_back(LoopStyle style, float inSecondPass, float atEnd)
    {
        mover.TweenX(1, 1).Eased(Ease.Linear).Looping(2, style);
        game.Run(1.25f);
        Assert.Equal(inSecondPass, mover.Position.X, 3);
        game.Run(1);
        Assert.Equal(atEnd, mover.Position.X);
    }

    [Fact]
    public void A_curve_need_not_end_at_the_goal_and_rolls_take_the_short_way_unless_they_spin()
    {
        var spinner = Stage.Add(new SceneObject("Spinner")).Transform;
        // The curve's last key is -0.2, so Y ends at 10 × -0.2 = -2 and not at the goal of 10.
        mover.TweenY(10, 1).Eased(Curve.Linear((0, 0), (0.5f, 1), (1, -0.2f)));
        // From 0 to 300 degrees the short way is -60, so halfway is -30, read back as 330. The
        // spin below covers the full 300 and reads 150.
        mover.TweenLocalRoll(300, 1).Eased(Ease.Linear);
        spinner.TweenLocalSpin(new Vector3(0, 0, 300), 1).Eased(Ease.Linear);
        game.Run(0.5f);
        Assert.Equal(330, mover.LocalEulerAngles.Z, 1);
        Assert.Equal(150, spinner.LocalEulerAngles.Z, 1);
        game.Run(0.5f);
        Assert.Equal(-2, mover.Position.Y, 3);
    }

    [Fact]
    public void A_looping_sequence_plays_its_steps_in_order_and_makes_each_call_once_a_pass()
    {
        string calls = "";
        mover.TweenSequence()
            .ThenCall(() => calls += "(")
            .Then(mover.TweenX(1, 0.5f).Eased(Ease.Linear))
            .With(mover.TweenY(4, 0.25f))
            .Then(mover.TweenX(3, 0.51f))
            .ThenCall(() => calls += ")")
            .Looping(3);
        // One pass lasts 0.5 + 0.51 = 1.01 seconds, since With runs beside the step before it. At
        // 1.26 the second pass is 0.25 seconds in, so X is near 0.5 only if the pass began again
        // from 0; the range allows for whole frames.
        game.Run(1.26f);
        Assert.InRange(mover.Position.X, 0.48f, 0.53f);
        game.Run(3);
        Assert.Equal(("()()()", new Vector3(3, 4, 0)), (calls, mover.Position));
    }

    [Fact]
    public void A_path_passes_its_waypoints_facing_the_way_it_goes()
    {
        Vector3 apex = new(0, 10, 50), end = new(0, 0, 100);
        // Both legs are equally long, so with linear easing the apex falls at half of the 2
        // seconds.
        mover.TweenPath([Vector3.Zero, apex, end], 2, resolution: 2, lookAhead: 0.1f).Eased(Ease.Linear);
        game.Run(0.25f);
        Assert.True(mover.Forward is { Y: > 0.1f, Z: > 0.9f });
        game.Run(0.75f);
        Assert.InRange(Vector3.Distance(apex, mover.Position), 0, 0.05);
        game.Run(1);
        Assert.Equal(end, mover.Position);
        // At the end no path is left to look ahead to, yet the heading of the last leg must
        // remain.
        Assert.True(mover.Forward is { Y: < -0.1f, Z: > 0.9f });
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        float widest = 0;
        mover.LocalPosition = Vector3.One;
        mover.TweenShake(0.5f, 2, vibrato: 20, randomness: 40)
            .OnUpdate(() => widest = Math.Max(widest, Vector3.Distance(mover.LocalPosition, Vector3.One)));
        game.Run(1);
        // The lower bound proves that the shake nearly reaches its strength of 2; the upper one
        // leaves only rounding room.
        Assert.InRange(widest, 1.5, 2.001);
        Assert.Equal(Vector3.One, mover.LocalPosition);
    }

    [Fact]
    public void A_callback_that_fails_is_logged_once_and_holds_no_other_tween_up()
    {
        // This callback would throw on each update, so the single error line below shows that it
        // is not called again after failing.
        mover.TweenY(1, 1).OnUpdate(() => throw new InvalidOperationException("Jammed"));
        mover.TweenX(1, 1);
        game.Run(1);
        Assert.Equal(1, mover.Position.X);
        Assert.Single(game.Logged, line => line.Level == LogLevel.Error);
        game.ExpectError("Jammed");
    }
}
