namespace HullDown.Combat;

/// <summary>The hit points of a prop, which gives way to its ruin and counts as a kill.</summary>
public sealed class DestructiblePropHealth : Health
{
    public required SceneObject PropAlive;
    public required SceneObject PropDestroyed;

    private ParticleSystem[] destroyFX = [];

    public override void ResetHealth()
    {
        base.ResetHealth();
        PropAlive.Active = true;
        PropDestroyed.Active = false;
        destroyFX = [.. GetAllInChildren<ParticleSystem>()];
    }

    protected override void Death()
    {
        base.Death();
        PropAlive.Active = false;
        PropDestroyed.Active = true;
        foreach (var effect in destroyFX)
            effect.Play();
        EventManager.EnemyKilled(Transform);
    }
}
