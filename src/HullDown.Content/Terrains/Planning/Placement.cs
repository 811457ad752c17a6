namespace HullDown.Content.Terrains;

/// <summary>One piece of scenery on the map. It stands on the ground unless it has a height of its own.</summary>
public readonly record struct Placement(Prop Prop, Vector2 Point, float Yaw, float Scale = 1)
{
    public float? Height { get; init; }

    /// <summary>The ground that its solid parts stand on.</summary>
    public Plot Footprint => new(Point, Compass.OnMap(Prop.Size) * Scale, Yaw);
}
