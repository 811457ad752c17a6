/*
 * Detaches a particle effect from its unit at the start, hides it, and on the unit's OnDeath moves
 * it to where the unit is and plays it. Stop ends it after effectDuration seconds, or sooner if
 * this component is deactivated.
 */
namespace HullDown.Combat;

/// <summary>Plays an effect for a while where its unit died. The effect lives apart from the unit, and outlasts it.</summary>
public sealed class ShipSinkEffect : Component
{
    public required Transform sinkEffectTransform;
    public float effectDuration = 20;

    private ParticleSystem[] sinkEffect = [];
    private Health? health;

    protected override void OnStart()
    {
        health = GetInParents<Health>();
        health?.OnDeath += Play;
        sinkEffect = [.. sinkEffectTransform.GetAllInChildren<ParticleSystem>(includeInactive: true)];
        sinkEffectTransform.SetParent(Stage.FindByTag(SpawnManager.ParticlePoolTag)?.Transform);
        sinkEffectTransform.Object.Active = false;
    }

    protected override void OnDeactivate()
    {
        // Cancelled first, so that a call left over from Play does not fire later.
        CancelCall(Stop);
        Stop();
    }

    protected override void OnDestroy() => health?.OnDeath -= Play;

    private void Play()
    {
        var unit = Transform.Unit;
        sinkEffectTransform.Position = unit.Position;
        sinkEffectTransform.Rotation = unit.Rotation;
        sinkEffectTransform.Object.Active = true;
        foreach (var particles in sinkEffect)
            particles.Play();
        CallAfter(effectDuration, Stop);
    }

    private void Stop()
    {
        // The particles hang outside the unit's tree and may already be destroyed, hence OrNull.
        foreach (var particles in sinkEffect)
            particles.OrNull?.Stop();
    }
}
