namespace HullDown.Combat;

/// <summary>One burst of an automatic gun: it releases its bullets in turn, and is pooled again when all have ended.</summary>
public sealed class MachineGunFire : Projectile
{
    public MachineGunBullet[] burstFire = [];

    /// <summary>The time between two bullets, in seconds.</summary>
    public float burstSpeed = 0.15f;

    private int bulletsDestroyed;

    public override void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback) =>
        StartRoutine(Burst(start, target, dam, useDamageRadius));

    protected override void OnActivate()
    {
        base.OnActivate();
        bulletsDestroyed = 0;
        foreach (var bullet in burstFire)
            bullet.OnEnded += OnBulletEnded;
    }

    protected override void SelfDestruct()
    {
        foreach (var bullet in burstFire)
        {
            bullet.Object.Active = false;
            bullet.OnEnded -= OnBulletEnded;
        }

        base.SelfDestruct();
    }

    private IEnumerator<Wait> Burst(Transform muzzle, Vector3 target, float dam, bool useDamageRadius)
    {
        foreach (var bullet in burstFire)
        {
            if (!muzzle.Exists)
                yield break;

            // Only the bullet goes to the muzzle: moving the container would drag along those already in flight.
            bullet.Transform.Position = muzzle.Position;
            bullet.Object.Layer = Object.Layer;
            bullet.Object.Active = true;
            bullet.SetProjectile(muzzle, target, dam, useDamageRadius, null);
            yield return Wait.Seconds(burstSpeed);
        }
    }

    private void OnBulletEnded()
    {
        if (++bulletsDestroyed >= burstFire.Length)
            SelfDestruct();
    }
}
