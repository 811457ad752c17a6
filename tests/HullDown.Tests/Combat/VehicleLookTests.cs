/*
 * Checks how vehicles look and how their effects come and go: tracks, paint, exhaust smoke, model
 * swaps and sinking. Some tests need a whole battle, while others put a single component into an
 * empty game and call it directly. Each lets time pass or raises a visibility call, then looks at
 * the state of the scene.
 */
using OstmereGames.Pool.Impl;

namespace HullDown.Tests.Combat;

public sealed class VehicleLookTests
{
    [Fact]
    public void The_inner_track_runs_at_half_the_rate_of_the_outer()
    {
        using var game = TestGame.InBattle();
        var tracks = game.Player.Require<TrackMovement>();
        Vector2 Offsets() =>
            new(tracks.LeftTrack!.Material!.MainTextureOffset.X, tracks.RightTrack!.Material!.MainTextureOffset.X);
        game.Hold(Key.W);
        game.Hold(Key.D);
        game.Run(1);

        // The first second lets the turn get going. The rates are then compared over the next one.
        var before = Offsets();
        game.Run(1);
        // Earlier minus later, because the offsets fall while driving forwards. In a right turn
        // the left track, X, is the outer one.
        var run = before - Offsets();

        // Needed beside the ratio, which tracks at a standstill would also satisfy with 0 and 0.
        Assert.True(run.X > 1);
        Assert.Equal(run.X / 2, run.Y, 0.01f);
    }

    [Fact]
    public void Units_wear_the_paint_of_the_field_they_fight_on_whatever_was_fought_before()
    {
        // Positions in the Materials array of VariableMaterials.
        const int Desert = 1, Winter = 2;
        using var game = new TestGame();
        game.StartMission(11);
        game.Settle();
        AssertPainted(Desert);

        EventManager.LoadMenu();
        game.FinishLoading();
        game.StartEndless();
        // Waits for an enemy to arrive, so that units which join after the start are checked too.
        // Both fields are visited in one game to catch paint left over from the first.
        game.RunUntil(() => Stage.FindAll<EndlessAI>().Count > 0, seconds: 20);
        game.Step();

        AssertPainted(Winter);

        static void AssertPainted(int variant)
        {
            var painted = Stage.FindAll<VariableMaterials>();
            // Assert.All passes on an empty list, so there must first be something to look at.
            Assert.NotEmpty(painted);
            Assert.All(painted, paint => Assert.All(paint.Renderers, part => Assert.Same(paint.Materials[variant], part.SharedMaterial)));
        }
    }

    [Fact]
    public void Pooled_exhausts_overlap_and_return_when_their_smoke_has_gone()
    {
        using var game = TestGame.Empty();
        var puff = new Template("Puff", () => new SceneObject("Puff", new ParticleSystem { Burst = 1 }, new PoolableEffect()));
        PoolableEffectHandler Exhaust() =>
            game.Add(new PoolableEffectHandler { _pool = game.Add(new ComponentPool()), Effect = puff });
        var effects = game.Add(new CarEffects { ExhaustSmokes = [Exhaust(), Exhaust()] });

        effects.Play(CarEffects.EffectType.ExhaustSmoke);
        // Played with no time in between, so the earlier smoke is still alive and must not be cut
        // off or reused.
        effects.Play(14);
        game.Run(0.5f);
        Assert.Equal((1, 2), (effects.CountAlive(13), effects.CountAlive(14)));

        game.Run(1);
        Assert.False(effects.IsPlaying(14));
        Assert.Empty(Stage.FindAll<PoolableEffect>());
    }

    [Fact]
    public void A_unit_swaps_between_model_and_placeholder_only_while_it_lives()
    {
        using var game = TestGame.InBattle();
        static Template Model(string name) => new(name, () => new SceneObject(name, new IsShipVisible()));
        var swapper = new IsShipVisibleListener();
        var unit = game.Spawn(new SceneObject("Unit", new Health(), swapper), Vector2.One * 50);
        swapper.SetShipPrefabs(Model("Full"), Model("Placeholder"), null);
        // Looked up again at each call, since a swap replaces the object. Single also fails if the
        // old model stays beside the new one or if none is left.
        IsShipVisible Shown() => Assert.Single(unit.GetAllInChildren<IsShipVisible>());

        Shown().OnBecameVisible();
        Assert.Equal("Full", Shown().Object.Name);

        Shown().OnBecameInvisible();
        // Killed while the placeholder is shown. Becoming visible again must then not bring the
        // full model back.
        unit.Health.TakeDamage(100);
        Shown().OnBecameVisible();
        Assert.Equal("Placeholder", Shown().Object.Name);
    }

    [Fact]
    public void A_sinking_hull_reports_once_when_it_is_well_under()
    {
        using var game = TestGame.Empty();
        var death = game.Add(new ShipDeath());
        List<float> depths = [];

        death.DoDeath(() => depths.Add(-death.Transform.Position.Y));
        game.Run(70);

        // Single rejects a second report in the 70 seconds as well as none at all, and returns the
        // one depth recorded.
        Assert.Equal(120, Assert.Single(depths), 0.2f);
    }
}
