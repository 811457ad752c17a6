namespace HullDown.Engine.Vehicles;

/// <summary>One point at which a vehicle's suspension feels for the ground.</summary>
/// <param name="IsGrounded">Whether the ground is within the spring's reach.</param>
/// <param name="Lift">Metres by which the ground holds the wheel above its place at rest.</param>
public readonly record struct Wheel(bool IsGrounded, float Lift);
