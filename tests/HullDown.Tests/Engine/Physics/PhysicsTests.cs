/*
 * Checks rays, contacts, triggers, layers, blasts, 2D triggers and the pool of spawned objects
 * against distances and events worked out by hand. Most tests lay ground and hulls through
 * ProvingGround, put objects on the stage, step the game and read what a TouchRecorder heard. The
 * order matters there: contacts and crossings are reported during a step, so a moved object has to
 * be stepped before the record is read.
 */
namespace HullDown.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The shapes stand at z = 20 and the ray starts at z = 0. The box is turned by 45 degrees, so
    /// its edge is 1.414 nearer: 18.586. The hull is 6.4 long, which gives 20 - 3.2 = 16.8. The
    /// capsule is met 0.3 above the centre of its upper cap, where a radius of 0.5 leaves a depth
    /// of 0.4: 19.6.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "TerrainCollider", float.PositiveInfinity)]
    [InlineData(10, 1, "SceneryCollider", 19)]
    [InlineData(20, 1, "SceneryCollider", 18.586f)]
    [InlineData(30, 1, "Tank", 16.8f)]
    [InlineData(40, 1, "SphereCollider", 18)]
    [InlineData(50, 2.3f, "CapsuleCollider", 19.6f)]
    [InlineData(10, 5, "", float.PositiveInfinity)]
    public void A_ray_finds_the_near_face_of_each_shape(float x, float y, string name, float distance)
    {
        game.AddGround(null, Obstacle.Cylinder(new(10, 0, 20), 1, 4), Obstacle.Box(new(20, 1, 20), new(2), yaw: 45));
        game.AddHull(new(30, 0, 20));
        game.Add(new SphereCollider { Centre = new(40, 1, 20), Radius = 2 });
        game.Add(new CapsuleCollider { Centre = new(50, 1, 20), Height = 3 });
        // A trigger right in front of the cylinder. The ray at x = 10 must pass through it and
        // still report 19.
        game.Add(new SphereCollider { Centre = new(10, 1, 5), Radius = 3, IsTrigger = true });

        bool found = PhysicsQuery.CastRay(new(x, y, 0), Vector3.Forward, out var hit);

        Assert.Equal(float.IsFinite(distance), found);
        if (found)
        {
            // A hit names the object with the body, so the tank's row expects Tank although the
            // collider sits on its child Hull.
            Assert.Equal(name, hit.Object.Name);
            Assert.Equal(distance, hit.Distance, 0.01f);
            Assert.True(hit.Normal.Z < -0.5f);
        }
    }

    [Fact]
    public void A_ray_stops_where_it_first_goes_into_the_ground()
    {
        var ground = game.AddGround(Hills);
        for (int i = 0; i < 300; i++)
        {
            // The hills reach 4 at most, so a start at 9 is above ground, and the fixed downward
            // slope makes sure that the ray comes down.
            var ray = new Ray(Chance.InsideUnitSphere.Flat * 100 + Vector3.Up * 9, Chance.InsideUnitSphere with { Y = -0.12f });

            Assert.True(PhysicsQuery.CastRay(ray, out var hit));
            Assert.Equal(ground.HeightAt(hit.Point.X, hit.Point.Z), hit.Point.Y, 0.01f);
            // Looks at points every 0.25 before the hit. If one lay under the ground, the ray
            // would have gone through a hill and been stopped too late.
            for (float distance = 0; distance < hit.Distance; distance += 0.25f)
                Assert.True(ray.PointAt(distance) is var point && point.Y > ground.HeightAt(point.X, point.Z) - 0.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thousand_fast_shots_all_stop_at_the_hull_or_the_ground_and_never_at_their_own_tank(bool movedByHand)
    {
        game.AddGround();
        var shooter = game.AddHull(Vector3.Zero).Transform;
        var target = game.AddHull(new(0, 0, 60)).Transform;
        for (int i = 0; i < 1000; i++)
        {
            bool atHull = i % 2 == 0;
            // Odd shots aim one below the ground. The scatter of up to 0.8 still leaves them below
            // it, so they must strike the ground on the way.
            var aim = (atHull ? target.Position + Vector3.Up * 1.4f : new Vector3(40, -1, 40)) + Chance.InsideUnitSphere * 0.8f;
            var (body, recorder) = (new RigidBody { IsSwept = true, IsKinematic = movedByHand }, new TouchRecorder());
            var shot = Stage.Add(new SceneObject("Shot", body, recorder, new SphereCollider { Radius = 0.1f }));
            // This point lies inside the shooter's own hull, which spans heights from 0.45 to
            // 2.15. Launch is told the shooter, and without that the shot would start in contact
            // with its own tank.
            shot.Transform.Position = Vector3.Up * 1.5f;
            body.Launch(shooter);
            body.Velocity = (aim - shot.Transform.Position).Normalised * Chance.Range(300f, 6000f);

            for (int frame = 0; frame < 20 && recorder.Heard.Count == 0; frame++)
            {
                // A kinematic body is moved by its position here, so the sweep has to cover the
                // jump between two frames and not rely on the velocity.
                if (movedByHand)
                    shot.Transform.Position += body.Velocity * Time.Step;
                game.Step();
            }

            // One entry and no more: a shot that also touched its own tank, or passed the hull and
            // hit the ground, would fail here.
            Assert.Equal([atHull ? "touch Tank" : "touch TerrainCollider"], recorder.Heard);
            Assert.Equal(atHull ? "Hull" : "TerrainCollider", recorder.Last.Collider.Object.Name);
            shot.DestroyNow();
        }
    }

    [Fact]
    public void A_trigger_tells_both_objects_of_entries_and_exits_but_not_of_a_collider_switched_off()
    {
        game.AddGround();
        var zone = new TouchRecorder();
        Stage.Add(new SceneObject("Zone", zone, new SphereCollider { Radius = 5, IsTrigger = true }));
        var tank = game.AddHull(new(20, 0, 0)).Object.Add(new TouchRecorder());

        // The zone's radius of 5 and half the hull's width of 1.7 meet at about x = 6.7. So 6 is
        // inside, 7 is outside and 0 is inside again.
        foreach (float x in new[] { 6f, 7f, 0f })
        {
            tank.Transform.Position = new(x, 0, 0);
            game.Step(2);
        }

        // Switched off while inside the zone. Neither list below has a second exit for it.
        tank.Object.Active = false;
        game.Step(2);

        Assert.Equal(["enter Hull", "exit Hull", "enter Hull"], zone.Heard);
        Assert.Equal(["enter Zone", "exit Zone", "enter Zone"], tank.Heard);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, -17)]
    public void A_crate_lands_only_on_a_layer_that_it_meets(bool meet, float height)
    {
        game.AddGround();
        LayerTable.Current.Clear();
        // Layer 1 is joined either with the ground's layer 0 or with a layer that has nothing on
        // it here.
        LayerTable.Current.Join(1, meet ? 0 : 2);
        var recorder = new TouchRecorder();
        Stage.Add(new SceneObject("Crate", new RigidBody(), new BoxCollider(), recorder) { Layer = 1 });
        recorder.Transform.Position = new(0, 2.8f, 0);

        game.Run(2);

        // On the ground the crate's centre rests at half its height, 0.5. In free fall two seconds
        // take it down about 19.6 from 2.8, to roughly -17.
        Assert.Equal(height, recorder.Transform.Position.Y, 0.1f);
        Assert.Equal(meet, recorder.Heard.Contains("touch TerrainCollider"));
    }

    [Fact]
    public void A_blast_pushes_away_and_fades_with_distance()
    {
        var body = game.Add(new RigidBody { Mass = 10 });

        body.AddExplosionForce(1200, new(-5, 0, 0), radius: 10);
        body.AddExplosionForce(1200, new(11, 0, 0), radius: 10);

        // At 5 of 10 half the force is left, and 600 on a mass of 10 for a sixtieth of a second
        // gives 1. The second blast is 11 away, beyond its radius, and must not push back.
        Assert.Equal(1, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_dragged_box_enters_and_leaves_a_drop_target_while_game_time_stands_still()
    {
        Time.Scale = 0;
        var slot = new TouchRecorder();
        Stage.Add(new SceneObject("Slot", slot, new RigidBody2D(), new BoxCollider2D { Size = new(100), IsTrigger = true }));
        var item = Stage.Add(new SceneObject("Item", new BoxCollider2D { Size = new(20) }));

        // Half sizes of 50 and 10 meet at a distance of 60. So 61 is outside, 59 enters, 0 stays
        // in without a second entry, and -61 leaves.
        foreach (float x in new[] { 61f, 59f, 0f, -61f })
        {
            item.Transform.Position = new(x, 0, 0);
            game.Step();
        }

        Assert.Equal(["enter Item", "exit Item"], slot.Heard);
    }

    [Fact]
    public void A_pool_lends_a_returned_copy_again_as_it_was_when_new()
    {
        var template = new Template("Shell", () =>
            new SceneObject("Shell", new SceneObject("Trail") { Layer = 2 }) { Layer = 1 });
        var pool = game.Add(new SpawnPool { PoolName = "Projectiles" });
        var first = pool.Spawn(template);
        var trail = first.Transform.Children[0].Object;
        (first.Layer, trail.Layer, first.Transform.Position) = (5, 5, Vector3.One);

        pool.Despawn(first);
        // Returned twice on purpose. If the pool took it in twice, it would lend the same object
        // to two borrowers, which the last check rules out.
        pool.Despawn(first);

        Assert.False(first.Active);
        Assert.Same(first, SpawnPool.Named("Projectiles")!.Spawn(template));
        // The layers of the parent and of its child and the position are back at the template's
        // values, although all three were changed while it was lent.
        Assert.Equal((1, 2, Vector3.Zero, true), (first.Layer, trail.Layer, first.Transform.Position, first.IsActiveInScene));
        Assert.NotSame(first, pool.Spawn(template));
    }

    private static float Hills(float x, float z) => 4 * MathF.Sin(x / 9) * MathF.Cos(z / 13);
}
