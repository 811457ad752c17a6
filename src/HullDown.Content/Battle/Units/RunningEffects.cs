/*
 * Drives a vehicle's engine and track sounds from its speed and throttle, and places its dust and
 * exhaust. UnitParts.Drive puts it on a child object of the vehicle, so OnStart looks up through
 * the parents for its sources of data. HullFit calls Fit once the model's size is known; Fit uses
 * only the size, so it does not depend on OnStart having run.
 */
using HullDown.Content.Vehicles;

namespace HullDown.Content.Battle;

/// <summary>The engine's note, the clatter of the tracks, the dust and the exhaust of a vehicle, until it is wrecked.</summary>
public sealed class RunningEffects : Component
{
    private const float FastestTank = 15;
    private const float RevsPerSecond = 1.4f;

    public required AudioSource Engine;
    public required AudioSource Tracks;
    public required Transform LeftDust;
    public required Transform RightDust;
    public required Transform Exhaust;
    public float Loudness = 1;

    private TrackedVehicle vehicle = null!;
    private CharacterShip ship = null!;
    private float revs;

    public void Fit(VehicleSize size)
    {
        var tail = -size.Length / 2;
        RightDust.LocalPosition = new Vector3((size.Width - size.TrackWidth) / 2, 0.2f, tail + 0.4f);
        // Mirrors the right side across the centre line: a hull 3 wide with tracks of 0.5 puts the
        // dust at 1.25 and -1.25.
        LeftDust.LocalPosition = RightDust.LocalPosition * new Vector3(-1, 1, 1);
        Exhaust.LocalPosition = new Vector3(size.Width / 5, size.HullHeight - 0.2f, tail);
        Exhaust.LocalEulerAngles = new Vector3(-35, 180, 0);
    }

    protected override void OnStart()
    {
        vehicle = GetInParents<TrackedVehicle>()!;
        ship = vehicle.Require<CharacterShip>();
    }

    protected override void OnFrame()
    {
        // A disabled ship switches off this whole object, and with it the sounds and emitters
        // beneath it. Nothing here switches it on again.
        if (!ship.Enabled)
        {
            Object.Active = false;
            return;
        }

        // The engine answers the throttle before the tank does, and goes on rising with the speed.
        var speed = MathF.Abs(vehicle.Speed);
        // Full throttle at a standstill asks for 0.35, and at half of top speed for 0.35 + 0.325 =
        // 0.675. At 1.4 a second, revs climb from 0 to 0.35 in a quarter of a second.
        var wanted = 0.35f * MathF.Abs(vehicle.Throttle) + 0.65f * Scalar.Clamp01(speed / vehicle.ForwardTopSpeed);
        revs = Scalar.MoveTowards(revs, wanted, RevsPerSecond * Time.Delta);
        Engine.Pitch = Scalar.Lerp(0.8f, 1.5f, revs);
        Engine.Volume = Scalar.Lerp(0.45f, 0.9f, revs) * Loudness;
        Tracks.Pitch = Scalar.Lerp(0.6f, 1.4f, speed / FastestTank);
        // The clatter reaches full volume at a speed of 5, while its pitch goes on rising beyond
        // that.
        Tracks.Volume = Scalar.Clamp01(speed / 5) * 0.8f * Loudness;
    }
}
