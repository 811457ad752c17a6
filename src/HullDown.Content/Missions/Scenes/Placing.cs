using HullDown.Content.Battle;
using HullDown.Content.Terrains;

namespace HullDown.Content.Missions;

/// <summary>Stands things on a battlefield.</summary>
internal static class Placing
{
    extension(Battlefield field)
    {
        /// <summary>Puts an object on the ground, leaning with the slope.</summary>
        public SceneObject Stand(SceneObject thing, Vector2 at, float facing = 0)
        {
            var lean = Quaternion.FromTo(Vector3.Up, field.Heights.NormalAt(at.X, at.Y));
            thing.Transform.SetPose(field.OnGround(at), lean * Quaternion.Euler(0, facing, 0));
            return thing;
        }

        /// <summary>An upright object on the ground, for a waypoint or a trigger.</summary>
        public SceneObject Point(string name, Vector2 at, params IEnumerable<SceneItem?> contents) =>
            new(name, contents) { LocalPosition = field.OnGround(at) };

        /// <summary>Spawn points under one parent, all facing a place.</summary>
        public SceneObject SpawnPoints(IEnumerable<Vector2> points, Vector2 towards) =>
            new("Spawn Points",
                points.Select(point => field.Stand(new SceneObject("Spawn Point"), point, Compass.YawOf(towards - point))));

        public SceneObject PlayerStart(StartRow start) =>
            field.Stand(new SceneObject("Player Start", new PlayerSpawner { PlayerPrefab = Units.Player }),
                start.At, start.Facing);
    }
}
