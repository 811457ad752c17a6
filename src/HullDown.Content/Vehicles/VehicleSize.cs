namespace HullDown.Content.Vehicles;

/// <summary>A vehicle's measures in metres, for its colliders and suspension.</summary>
/// <param name="HullHeight">From the ground to the deck.</param>
/// <param name="Height">From the ground to the turret's roof.</param>
public readonly record struct VehicleSize(float Width, float Length, float HullHeight, float Height, float TrackWidth = 0.3f)
{
    /// <summary>From the ground to the belly.</summary>
    public float Clearance => 0.45f;

    /// <summary>A box round the hull's mesh, with room for stowage and the aerial.</summary>
    public Bounds Bounds =>
        new(new(-Width / 2 - 0.25f, -0.1f, -Length / 2 - 0.25f), new(Width / 2 + 0.25f, Height + 1.7f, Length / 2 + 0.25f));
}
