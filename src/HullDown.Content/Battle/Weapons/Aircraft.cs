/*
 * Builds the airstrike's aircraft as a template: a root that carries the flight, behaviour tree
 * and missile drop, with the visible airframe as a child. Banking is given only the airframe's
 * transform, so its roll tilts the model and leaves the root's own rotation to the flight
 * components.
 */
using HullDown.Content.Sounds;
using HullDown.Content.Trees;
using HullDown.Content.Vehicles;

namespace HullDown.Content.Battle;

/// <summary>The aircraft of the airstrike.</summary>
public static class Aircraft
{
    public static Template Template { get; } = new("Aircraft", () =>
    {
        var drone = SoundRigs.World(BattleSounds.Aircraft, loop: true);
        (drone.NearDistance, drone.FarDistance) = (70, 500);
        // Held in a local because it is scaled, handed to Banking and placed in the tree.
        var airframe = StrikeAircraft.Create();

        // Larger than life, since it is only ever seen from afar.
        airframe.Transform.LocalScale *= 1.35f;
        return new SceneObject("Aircraft",
            new AirCraftController { MaxVelocity = 0.95f, MinThrottle = 0.46f, BankingSpeed = 520 },
            new LowPass { Ground = BattleMasks.World },
            new HomingMissileDrop(),
            new BehaviourTree { Asset = AircraftTree.Asset },
            new Banking { Airframe = airframe.Transform },
            drone,
            airframe);
    });
}
