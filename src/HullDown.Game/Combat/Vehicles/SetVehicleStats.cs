/*
 * Maps levels to vehicle values by straight lines: PassVehicleSpeed writes driving limits to the
 * TrackedVehicle beside it, and the static methods return numbers for the caller to apply.
 */
namespace HullDown.Combat;

/// <summary>Turns a level between 0 and 1 into driving limits, hit points and damage.</summary>
public sealed class SetVehicleStats : Component
{
    /// <summary>
    /// Nothing is clamped, so a boosted level of 1.5 gives a top speed of 20, beyond the 15 of
    /// level 1.
    /// </summary>
    public void PassVehicleSpeed(float vehicleSpeed)
    {
        var vehicle = Require<TrackedVehicle>();
        vehicle.ForwardTopSpeed = 10 * vehicleSpeed + 5;
        vehicle.ReverseTopSpeed = vehicle.ForwardTopSpeed;
        vehicle.TyreFriction = 1.5f * vehicleSpeed + 1.5f;
        vehicle.MaxBrakeForce = 40_000 * vehicleSpeed + 20_000;
        vehicle.SteeringLimitRatio = 2 - 0.9f * vehicleSpeed;
        vehicle.AntiRoll = 0.3f * vehicleSpeed + 0.2f;
    }

    public static float GetArmor(float factor) => 60 * factor + 35;

    public static float GetPrimaryDamage(float factor) => 115 * factor + 35;

    public static float GetAutomaticDamage(float factor) => 43 * factor + 12;
}
