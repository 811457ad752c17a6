/*
 * Finds the Health above it at start, puts the fires out, and lights them when that Health reports
 * death. The subscription lasts until the component is destroyed.
 */
namespace HullDown.Combat;

/// <summary>Lights fires on a unit when it dies.</summary>
public sealed class PlayDeathFX : Component
{
    public ParticleSystem[] fire = [];

    private Health? health;

    public void ResetFX()
    {
        foreach (var flames in fire)
        {
            flames.Object.Active = false;
            flames.Stop();
        }
    }

    protected override void OnStart()
    {
        health = GetInParents<Health>();
        health?.OnDeath += Ignite;
        ResetFX();
    }

    protected override void OnDestroy() => health?.OnDeath -= Ignite;

    private void Ignite()
    {
        foreach (var flames in fire)
        {
            // ResetFX switched the object off, so it is activated before its particles are played.
            flames.Object.Active = true;
            flames.Play();
        }
    }
}
