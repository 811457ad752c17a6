/*
 * Builds the common scene for the physics, driving and navigation tests as extension methods on a
 * running game. AddGround lays the terrain and its obstacles, and AddHull puts a tank on the stage
 * and returns its vehicle for the test to steer.
 */
namespace HullDown.Tests.Engine;

/// <summary>Ground, scenery and bare tanks for the tests of physics, driving and navigation.</summary>
internal static class ProvingGround
{
    extension(TestGame game)
    {
        public HeightField AddGround(Func<float, float, float>? height = null, params Obstacle[] obstacles)
        {
            // Without a height function the ground is flat at 0.
            var heights = HeightField.FromFunction(151, 4, height ?? ((_, _) => 0));
            game.Add(new TerrainCollider { Heights = heights });
            game.Add(new SceneryCollider { Obstacles = new ObstacleField(obstacles) });
            return heights;
        }

        /// <summary>A tank with the limits of a speed level from 0 to 1.</summary>
        public TrackedVehicle AddHull(Vector3 position, float yaw = 0, float level = 0.5f)
        {
            // The limits grow in a straight line with the level, except steering, which shrinks.
            // Top speed is 5 at level 0 and 15 at level 1.
            var vehicle = new TrackedVehicle
            {
                ForwardTopSpeed = 10 * level + 5,
                ReverseTopSpeed = 10 * level + 5,
                TyreFriction = 1.5f * level + 1.5f,
                MaxBrakeForce = 40_000 * level + 20_000,
                SteeringLimitRatio = 2 - 0.9f * level,
                AntiRoll = 0.3f * level + 0.2f,
            };
            // The collider sits on a child, so contacts can tell Hull from Tank. Its underside is
            // at 1.3 - 0.85 = 0.45 above the ground.
            var hull = new SceneObject("Hull", new BoxCollider { Centre = new(0, 1.3f, 0), Size = new(3.4f, 1.7f, 6.4f) });
            var tank = new SceneObject("Tank", new RigidBody { Mass = 30_000 }, vehicle, hull);
            // Posed before it joins the stage, so the tank is never in the scene at the wrong
            // place.
            tank.Transform.SetPose(position, Quaternion.Euler(0, yaw, 0));
            Stage.Add(tank);
            return vehicle;
        }
    }
}
