/*
 * Adds the stages of a wreck to Health, for subclasses to run from their own Death. BecomeWreck is
 * the common path: it schedules the end of physics, disables the weapons, places the explosion,
 * and starts the dissolve, which removes the object when it completes. The stages are also
 * callable singly, and share the copied wreck material and the explosion instance.
 */
namespace HullDown.Combat;

/// <summary>Health with a wreck: at its death the unit blows up, burns black, dissolves and is removed.</summary>
public class DestroyFxHealth : Health
{
    /// <summary>The material colour whose alpha is the strength of the repair shimmer.</summary>
    protected const string ShimmerColour = "_Color";

    private const string FakeShadowTag = "FakeShadow";
    private const float DissolveDelay = 0.6f;
    private const float WreckSeconds = 8;
    private const float PhysicsOffDelay = 0.3f;
    private const float GroundProbeHeight = 5;
    private const float GroundProbeLength = 20;
    private const float ExplosionLift = 0.1f;

    public Material? DestroyMaterial;
    public Template? ExplosionParticlePrefab;

    /// <summary>What counts as ground when the explosion is placed.</summary>
    public LayerMask ExplosionLayerMask;

    public AudioSource? AudioSource;
    /// <summary>
    /// Raised after the wreck's stages have been started, whereas OnDeath comes before them.
    /// </summary>
    public WiredEvent destroyed = new();

    private Material? _NewDestroyMaterial;
    private ParticleSystem? explosionParticle;

    public virtual void PlayDeathShaderFx(float duration, float endValue)
    {
        StopDriving();
        if (DestroySound is not null)
            AudioSource?.PlayOneShot(DestroySound);
        // With no wreck material there is nothing to dissolve, so the unit is removed at once.
        if (DestroyMaterial is null)
        {
            Object.Destroy();
            return;
        }

        // A copy for this unit, since the offset and the dissolve below would otherwise show on
        // every wreck sharing the material. It must be set before SetDestroyedMaterial, which
        // reads the field.
        var wreck = _NewDestroyMaterial = DestroyMaterial.Copy();
        SetDestroyedMaterial();
        // A random offset keeps wrecks from showing the same pattern.
        wreck.MainTextureOffset = new Vector2(Chance.Range(0f, 1f), Chance.Range(0f, 1f));
        // From BecomeWreck this means a delay of 0.6 seconds and a dissolve of 8, so the object
        // goes after about 8.6.
        wreck.TweenFloat("_Dissolve", endValue, duration, this).After(DissolveDelay).OnComplete(Object.Destroy);
    }

    public virtual void PlayExplosionParticle()
    {
        var explosion = ExplosionParticlePrefab?.Instantiate(Transform.Position, Quaternion.Identity);
        explosionParticle = explosion?.Get<ParticleSystem>();
        if (explosion is null || explosionParticle is null)
            return;

        // Starting 5 above the unit keeps the ray from beginning under the ground; at a length of
        // 20 it reaches 15 below the unit.
        var above = Transform.Position + Vector3.Up * GroundProbeHeight;
        // If no ground is found, the explosion stays upright at the unit's own position.
        if (PhysicsQuery.CastRay(above, Vector3.Down, out var ground, GroundProbeLength, ExplosionLayerMask))
        {
            explosion.Transform.Position = ground.Point + ground.Normal * ExplosionLift;
            // LookRotation points the forward axis along the normal, and the quarter turn brings
            // the up axis there instead, so the blast stands square to a slope.
            explosion.Transform.Rotation = Quaternion.LookRotation(ground.Normal) * Quaternion.Euler(90, 0, 0);
        }

        // Activated once it is in place, which also covers a template that is saved inactive.
        explosion.Active = true;
        explosionParticle.Play();
    }

    public virtual void DisableAllPhysics()
    {
        Get<RigidBody>()?.IsKinematic = true;
        GetInChildren<NavigationAgent>()?.Enabled = false;
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Enabled = false;
    }

    /// <summary>Silences the weapons and knocks the turrets askew.</summary>
    public virtual void DamageTheModel()
    {
        foreach (var slot in GetAll<Fireable>())
        {
            slot.Enabled = false;
            foreach (var gun in slot.Guns)
            {
                // A slot may hold empty or destroyed guns.
                if (gun.Exists)
                    KnockAskew(gun);
            }
        }
    }

    public virtual void SetDestroyedMaterial()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
        {
            // A painted shadow would turn into a visible black patch, so it is hidden instead.
            if (renderer.Object.Tag == FakeShadowTag)
                renderer.Object.Active = false;
            else if (_NewDestroyMaterial is not null)
                renderer.SharedMaterial = _NewDestroyMaterial;
        }
    }

    protected override void OnActivate()
    {
        // Alpha 0 makes the shimmer invisible until a repair raises it.
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            renderer.Material?.SetColour(ShimmerColour, new Colour(1, 1, 1, 0));
    }

    /// <summary>
    /// The explosion is not parented to the unit, so it has to be removed separately.
    /// </summary>
    protected override void OnDestroy() => explosionParticle.OrNull?.Object.Destroy();

    /// <summary>What follows the announcement of an enemy's or an ally's death.</summary>
    protected void BecomeWreck()
    {
        // Unscaled, so slow motion or a pause does not stretch the 0.3 seconds.
        this.TweenDelay(PhysicsOffDelay, DisableAllPhysics).Unscaled();
        DamageTheModel();
        PlayExplosionParticle();
        PlayDeathShaderFx(WreckSeconds, 1);
        destroyed.Raise();
    }

    private static void KnockAskew(Gun gun)
    {
        gun.Enabled = false;
        gun.Transform.LocalEulerAngles += new Vector3(0, 0, Chance.Range(-13, 13));
        // Replaces the local position, where the angles are added to; the height ends between 1.4
        // and 1.6 whatever it was before.
        gun.Transform.LocalPosition = new Vector3(Chance.Range(-0.1f, 0.1f), Chance.Range(1.4f, 1.6f), Chance.Range(-0.1f, 0.1f));
        gun.Barrel?.Transform.LocalEulerAngles += new Vector3(Chance.Range(9, 20), Chance.Range(-10, 10), Chance.Range(-10, 10));
    }

    /// <summary>
    /// Any of these may be absent, depending on the kind of unit.
    /// </summary>
    private void StopDriving()
    {
        Get<CharacterShip>()?.Enabled = false;
        Get<TrackMovement>()?.Enabled = false;
        Get<VehicleTouchInput>()?.Enabled = false;
    }
}
