namespace HullDown.Content.Vehicles;

public enum WheelStyle
{
    /// <summary>A bolted disc in a rubber tyre.</summary>
    Dished,

    /// <summary>A disc with lightening holes in a rubber tyre.</summary>
    Pierced,

    /// <summary>Open spokes in a steel rim.</summary>
    Spoked,

    /// <summary>The toothed wheel that drives the track.</summary>
    Sprocket,
}
