namespace HullDown.Harness;

/// <summary>How a scripted run starts.</summary>
public sealed record TestGameOptions
{
    public int Seed { get; init; } = 1;

    public DateTimeOffset Date { get; init; } = new(2025, 3, 3, 12, 0, 0, TimeSpan.Zero);

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public bool HasWindow { get; init; }

    /// <summary>The saved game. Hand a finished run's <see cref="TestGame.Store"/> to the next run to restart on it.</summary>
    public PreferenceStore? Store { get; init; }

    public HostServices? Host { get; init; }

    /// <summary>Lets the chest calendar open by itself, as it does for a player. Most scripts would only have to close it.</summary>
    public bool OpensDailyReward { get; init; }

    /// <summary>How long the end of the run waits for its work on other threads.</summary>
    public TimeSpan WorkEndsWithin { get; init; } = new RuntimeOptions().WorkEndsWithin;

    /// <summary>Off for a bare engine without the game's layers, resources and scenes.</summary>
    public bool InstallsContent { get; init; } = true;
}
