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

    /// <summary>
    /// Stops at the first read of the run's state on a thread other than the game's, which otherwise is logged once and let
    /// be. Tests and debug builds stop, so that such a read is a failure at once and not a rare crash later.
    /// </summary>
    public bool ChecksThreads { get; init; } = IsDebugBuild;

    /// <summary>
    /// How long the end of the run waits for its work on other threads once it has asked it to stop. Work that is still
    /// going then is named in the log and left to end with the process.
    /// </summary>
    public TimeSpan WorkEndsWithin { get; init; } = TimeSpan.FromSeconds(3);

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif
}
