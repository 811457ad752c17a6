/*
 * Tests how particle effects live, pause, stop, leave trails and strike colliders, with and
 * without a window. Each test makes its own game through Game, adds systems to the stage and moves
 * time on with Step or Run. What it then checks comes from the system's own Particles, from the
 * clouds in RenderWorld, or from a listener beside the system.
 */
namespace HullDown.Tests.Engine;

public sealed class ParticleTests
{
    /// <summary>
    /// Counts what the render world holds, not what the systems report, so it still works once a
    /// system's object is destroyed.
    /// </summary>
    private static int ParticlesInTheAir => RenderWorld.Current.Clouds.InUse.Sum(cloud => cloud.Count);

    [Fact]
    public void An_effect_lives_as_long_without_a_window_and_leaves_the_games_chance_alone()
    {
        var (unseen, seen) = (Play(hasWindow: false), Play(hasWindow: true));

        Assert.Equal((unseen.Frames, unseen.NextChance), (seen.Frames, seen.NextChance));
        Assert.InRange(seen.Frames, 150, 156);
        // The root's 5 particles live one second and the child's 7 start after 0.4, so all 12 are
        // in the air together. Without a window no cloud is filled.
        Assert.Equal((0, 12), (unseen.Most, seen.Most));

        static (int Frames, int Most, float NextChance) Play(bool hasWindow)
        {
            using var game = Game(hasWindow);
            var root = new ParticleSystem { Burst = 5, Lifetime = 1 };
            var child = new ParticleSystem { Burst = 7, Delay = 0.4f, Lifetime = (0.8f, 2) };
            Stage.Add(new SceneObject("Effect", root, new SceneObject("Child", child)));
            var (frames, most) = (0, 0);
            // Only IsAlive ends this loop, so an effect that never finished would hang the test.
            for (; root.IsAlive(); frames++)
            {
                game.Step();
                most = Math.Max(most, ParticlesInTheAir);
            }

            // The next random value differs between the two plays if drawing the effect took any
            // from the game's own sequence.
            return (frames, most, Chance.Value);
        }
    }

    [Fact]
    public void Pausing_holds_the_particles_and_stopping_lets_them_finish()
    {
        using var game = Game();
        var system = game.Add(new ParticleSystem { Loops = true, RateOverTime = 30, Speed = 5, Lifetime = 1 });
        game.Run(2);
        system.Pause();
        // A copy, to compare with the particles after two more seconds.
        var held = system.Particles.ToArray();
        game.Run(2);
        Assert.Equal(held, system.Particles.ToArray());

        // Play ends the pause, so that the particles age again, and Stop ends the emission.
        system.Play();
        system.Stop();
        game.Run(0.5f);
        // 30 a second, each living one second, keep about 30 in the air. Half a second after the
        // stop about 15 are left.
        Assert.InRange(system.Particles.Length, 13, 17);
        Assert.Equal((false, true), (system.IsPlaying, system.IsAlive()));

        game.Run(0.6f);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void A_trail_is_laid_evenly_skips_a_jump_and_outlasts_its_object()
    {
        using var game = Game();
        var trail = game.Add(new ParticleSystem { Loops = true, RateOverDistance = 1, Lifetime = 1 });
        foreach (float z in new float[] { 0, 3, 6, 500 })
        {
            trail.Transform.Position = new Vector3(0, 0, z);
            game.Step();
        }

        // One particle for each unit moved gives 1 to 6, and the leap from 6 to 500 lays none.
        // They are sorted because their order in the system is not what is tested.
        Assert.Equal([1, 2, 3, 4, 5, 6], trail.Particles.ToArray().Select(particle => MathF.Round(particle.Position.Z)).Order());

        trail.Object.Destroy();
        game.Run(0.5f);
        Assert.Equal(6, ParticlesInTheAir);
        // 0.5 and 0.6 seconds exceed the lifetime of one, so the cloud must be given back as well
        // as emptied.
        game.Run(0.6f);
        Assert.Empty(RenderWorld.Current.Clouds.InUse);
    }

    [Fact]
    public void Particles_report_where_they_strike_also_without_a_window()
    {
        using var game = Game(hasWindow: false);
        var wall = game.Add(new BoxCollider { Centre = new(0, 0, 10), Size = new(10, 10, 0.2f) }).Object;
        var listener = new Listener();
        Stage.Add(new SceneObject("Jet", new ParticleSystem { Burst = 3, Speed = 50, CollidesWith = LayerMask.All }, listener));

        game.Run(1);

        Assert.Equal(3, listener.Events.Count);
        // The wall is 0.2 thick around z = 10, so its near face is at 9.9.
        Assert.All(listener.Events, hit => Assert.Equal((wall, 9.9), (hit.Other, Math.Round(hit.Point.Z, 2))));
    }

    private static TestGame Game(bool hasWindow = true) => new(new() { InstallsContent = false, HasWindow = hasWindow });

    private sealed class Listener : Component, IParticleCollisionListener
    {
        public List<ParticleCollision> Events { get; } = [];

        /// <summary>
        /// Get looks for the system on the listener's own object, so the two must be added
        /// together, as in Jet.
        /// </summary>
        public void OnParticleCollision(SceneObject other) => Get<ParticleSystem>()!.GetCollisionEvents(other, Events);
    }
}
