namespace HullDown.Engine;

/// <summary>What a host decides about a run of the game.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Whether anybody sees or hears the run. Without a window, pixels and samples are never made.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Lets frames go on while a scene is prepared. A load then takes an unknown number of them, so replays leave it off.</summary>
    public bool LoadsInBackground { get; init; }
}
