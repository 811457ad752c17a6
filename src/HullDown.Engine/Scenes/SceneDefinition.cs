namespace HullDown.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Name">What the scene is loaded by.</param>
/// <param name="Build">Makes the scene's detached trees, on the game's thread.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>
    /// Heavy work that fills the caches <see cref="Build"/> draws on. It may run on another thread, so it must be pure, and it
    /// may stop short when its token says that the run is ending.
    /// </summary>
    public Action<CancellationToken>? Prepare { get; init; }

    /// <summary>Makes the scene the active one also when it is added, so that objects spawned without a parent end with it.</summary>
    public bool BecomesActive { get; init; }
}
