namespace HullDown.Combat;

/// <summary>Scrolls a tank's tracks and spins its road wheels to match how it drives.</summary>
public sealed class TrackMovement : Component
{
    private const float SpotTurnBelowSpeed = 0.2f;

    public MeshRenderer? LeftTrack;
    public MeshRenderer? RightTrack;
    public Transform[] LeftWheels = [];
    public Transform[] RightWheels = [];
    public float ScrollSpeed = 1;
    public float RotationSpeed = 700;

    /// <summary>The speed of the inner track in a turn, as a share of the outer's.</summary>
    public float CompensationSpeed = 0.5f;

    public float OnSpotTurnSpeed = 0.15f;

    private float leftOffset;
    private float rightOffset;
    private TrackedVehicle? controller;
    private bool initialized;

    public void Initialize()
    {
        controller = Get<TrackedVehicle>();
        initialized = false;
        if (controller is null || GetInChildren<ShipInfo>() is not { Tracks: [var left, var right, ..] } info)
            return;

        (LeftTrack, RightTrack) = (left, right);
        ScrollSpeed = info.TrackScrollSpeed;
        RotationSpeed = info.TrackRotationSpeed;
        LeftWheels = ShuffledWheels(left);
        RightWheels = ShuffledWheels(right);
        initialized = true;
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        var (left, right) = TrackRates(controller!);
        Advance(LeftTrack!, LeftWheels, ref leftOffset, left * ScrollSpeed * Time.Delta);
        Advance(RightTrack!, RightWheels, ref rightOffset, right * ScrollSpeed * Time.Delta);
    }

    /// <summary>The wheels of a track, each turned at random so that they don't look alike.</summary>
    private static Transform[] ShuffledWheels(MeshRenderer track)
    {
        Transform[] wheels = [.. track.Transform.Children];
        foreach (var wheel in wheels)
            wheel.Rotate(new Vector3(Chance.Range(0, 360), 0, 0));
        return wheels;
    }

    /// <summary>How fast each track runs forwards, where 1 is top speed.</summary>
    private (float Left, float Right) TrackRates(TrackedVehicle vehicle)
    {
        var speed = vehicle.Speed;
        var forward = Scalar.InverseLerp(0, vehicle.ForwardTopSpeed, speed);
        if (vehicle.Steering == 0)
        {
            var rate = speed > 0 ? forward : -Scalar.InverseLerp(0, vehicle.ReverseTopSpeed, -speed);
            return (rate, rate);
        }

        var (inner, outer) = MathF.Abs(speed) < SpotTurnBelowSpeed
            ? (-OnSpotTurnSpeed, OnSpotTurnSpeed)
            : (forward * CompensationSpeed, forward);
        return vehicle.Steering < 0 ? (inner, outer) : (outer, inner);
    }

    private void Advance(MeshRenderer track, Transform[] wheels, ref float offset, float amount)
    {
        if (amount == 0)
            return;

        offset -= amount;
        track.Material?.MainTextureOffset = new Vector2(offset, 0);

        // Every wheel of a track turns alike, so the turn is worked out once.
        var turn = Quaternion.Euler(new Vector3(amount * RotationSpeed, 0, 0));
        foreach (var wheel in wheels)
            wheel.LocalRotation *= turn;
    }
}
