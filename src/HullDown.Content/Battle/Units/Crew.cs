using HullDown.Content.Trees;
using HullDown.Content.Vehicles;

namespace HullDown.Content.Battle;

/// <summary>What makes a vehicle drive and fight by itself: its tree, its navigator and its feelers.</summary>
internal static class Crew
{
    /// <summary>Narrower than the hull, so that a glancing touch slides past and only a head-on one backs off.</summary>
    private static readonly Vector3 FeelerSize = new(1.8f, 0.6f, 0.5f);

    public static IEnumerable<SceneItem> For(EnemyTankAI unit)
    {
        unit.Navigator = new NavigationAgent { Speed = 6 };
        unit.FrontCollision = new BoxCollisionEvents();
        unit.BackCollision = new BoxCollisionEvents();
        unit.DriveBackwardsTime = 0.7f;
        return
        [
            new BehaviourTree(),
            new BehaviorHelper(),
            new BehaviorEventListener(),
            new SetAI { AI = UnitTrees.All, aiType = unit is EnemyConvoy or AllyConvoy ? AIType.Convoy : AIType.Standard },
            new SceneObject("Navigator", unit.Navigator),
            Feeler("Front Sensor", unit.FrontCollision),
            Feeler("Back Sensor", unit.BackCollision),
        ];
    }

    /// <summary>Moves the feelers to the ends of the hull, once its length is known.</summary>
    public static void Fit(EnemyTankAI unit, VehicleSize size)
    {
        unit.FrontCollision?.Transform.LocalPosition = new Vector3(0, 1, size.Length / 2);
        unit.BackCollision?.Transform.LocalPosition = new Vector3(0, 1, -size.Length / 2);
    }

    private static SceneObject Feeler(string name, BoxCollisionEvents events) =>
        new(name, events, new BoxCollider { IsTrigger = true, Size = FeelerSize }) { Layer = Layers.Named(GameLayers.Sensor) };
}
