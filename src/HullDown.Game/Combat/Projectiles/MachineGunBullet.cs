/*
 * Flies as a SlowingProjectile, but ends by switching itself off and raising OnEnded, which
 * MachineGunFire counts to know when the burst is over. Its muzzle flash is detached at creation
 * and moved to the firing muzzle for each shot, so it stays at the gun while the bullet flies on.
 */
namespace HullDown.Combat;

/// <summary>One bullet of a burst. It belongs to its <see cref="MachineGunFire"/>, not to the pool.</summary>
public sealed class MachineGunBullet : SlowingProjectile
{
    public Action? OnEnded;

    private ParticleSystem? muzzleFlash;

    public override void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        base.SetProjectile(start, target, dam, useDamageRadius, onHitCallback);
        if (muzzleFlash.OrNull is not { } flash)
            return;

        var muzzleTransform = flash.Transform;
        muzzleTransform.SetParent(start);
        muzzleTransform.LocalPosition = Vector3.Zero;
        muzzleTransform.LocalRotation = Quaternion.Identity;
        flash.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        muzzleFlash = GetInChildren<ParticleSystem>();
        muzzleFlash?.Transform.SetParent(Stage.FindByTag(SpawnManager.ParticlePoolTag)?.Transform);
    }

    protected override void OnContact(Contact contact)
    {
        Log.Info("Collision with: " + contact.Collider.Transform.Root.Object.Name);
        base.OnContact(contact);
    }

    protected override void SelfDestruct()
    {
        // The base method is not called, as it would despawn a bullet that the burst still owns.
        CancelCall(SelfDestruct);
        Object.Active = false;
        // Raised last, because the final bullet's call makes the burst destroy itself too.
        OnEnded?.Invoke();
    }
}
