namespace HullDown.Combat;

/// <summary>Marks the flag mount of a tank model. The models come with their flag, so there is nothing to mount.</summary>
public sealed class FlagSpawner : Component
{
    public Template? FlagPrefab;
    public Texture? DefaultFlag;

    public Cloth? flag { get; set; }

    public void SpawnFlag()
    {
    }

    public void DisableFlagPhysics()
    {
    }
}
