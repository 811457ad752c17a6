using OstmereGames.Audio;

namespace HullDown.Combat;

/// <summary>One weapon slot of a vehicle: the guns that share a projectile, a fire interval and a volley's damage.</summary>
public class Fireable : Component
{
    /// <summary>The shell speed that shots ahead of a moving target reckon with, in metres a second.</summary>
    private const float LeadSpeed = 100;

    private const float HitScanVolume = 0.2f;
    private const float LooseShellHeight = 10;

    public SlotType SlotType;
    public ProjectileType ProjectileType;
    public bool Controllable;
    public List<Gun> Guns = [];
    public bool useDamageRadius;
    public AudioClip? FireClip;
    public LayerMask FireLayer;

    [NotCopied]
    protected Database.Projectile? gun;

    /// <summary>What the guns fire; without one they hit their target at once.</summary>
    protected Template? shell;

    /// <summary>The least time between two shots of one gun, in seconds.</summary>
    public float fireRate { get; protected set; }

    /// <summary>The damage of a full volley, which is shared among the barrels.</summary>
    public float damage { get; protected set; }

    public float range { get; protected set; }
    public float damageIncrease { get; private set; }
    public int barrelAmount { get; private set; }

    public void SetGunValues(float d, float f, float r, bool useRadiusDamage) =>
        (damage, fireRate, range, useDamageRadius) = (d, f, r, useRadiusDamage);

    /// <summary>Fetches the projectile and counts the barrels, after the guns have changed.</summary>
    public void OnMyGunUpdated()
    {
        if (ProjectileType == ProjectileType.None)
            return;

        gun = Database.Instance.GetProjectile(ProjectileType);
        if (gun is null)
            return;

        shell = gun.Shell;
        barrelAmount = Guns.Sum(turret => turret.FirePositions.Length);
    }

    public virtual void OnFireCommand(Vector3 targetPosition, Transform? target, bool noSpread)
    {
        if (ProjectileType != ProjectileType.None)
            Attack(targetPosition, target, noSpread);
    }

    public void IncreaseDamage(float amount, float time)
    {
        damageIncrease = amount;
        CallAfter(time, ResetDamage);
    }

    public void ResetDamage() => damageIncrease = 0;

    public void OnHitEnemy(Vector3 pos)
    {
    }

    public void PlaySound(float volume, float pitch)
    {
        if (FireClip is not null)
            AudioManager.Instance.PlayOneShot(FireClip, volume, SoundType.FX, pitch);
    }

    protected override void OnStart() => OnMyGunUpdated();

    /// <summary>Fires every gun that is ready.</summary>
    public virtual void Attack(Vector3 targetPosition, Transform? target, bool noSpread)
    {
        if (gun is null || barrelAmount == 0)
            return;

        var barrelDamage = (damage + damageIncrease) / barrelAmount;
        var aimPoint = noSpread ? targetPosition : targetPosition + Vector3.Up;
        var fired = false;
        foreach (var turret in Guns)
        {
            if (!CanAttack(turret))
                continue;

            if (shell is null)
                HitAtOnce(target, barrelDamage);
            else
                fired |= FireBarrels(turret, aimPoint, barrelDamage);
            turret.Fire();
        }

        if (!fired)
            return;

        OnGunFired();
        PlaySound(1, Chance.Range(0.5f, 1.4f));
    }

    protected virtual bool CanAttack(Gun gun) => gun.CanAttack(fireRate);

    protected virtual void OnGunFired() => GetInChildren<GunReport>()?.Play();

    protected virtual SceneObject? SpawnProjectile()
    {
        var instance = shell?.Instantiate(Transform.Position + Vector3.Up * LooseShellHeight, Quaternion.Identity);
        if (instance is not null)
            SetLayer(instance);
        return instance;
    }

    protected virtual void SetLayer(SceneObject projectile)
    {
    }

    protected SceneObject? SpawnPooledProjectile()
    {
        var instance = shell is null ? null : EventManager.RequestSpawnProjectile(shell);
        if (instance is not null)
            SetLayer(instance);
        return instance;
    }

    protected void TurnGunsTowards(Vector3 point) => TurnGunsTo((point - Transform.Position).Yaw);

    protected void TurnGunsTo(float yaw)
    {
        foreach (var turret in Guns)
            turret.Rotate(yaw);
    }

    /// <summary>Where a driving vehicle will be when a shell fired now gets there.</summary>
    protected Vector3 LeadPoint(TrackedVehicle vehicle)
    {
        var position = vehicle.Transform.Position;
        var flightTime = Vector3.Distance(Transform.Position, position) / LeadSpeed;
        return position + vehicle.Transform.Forward * (vehicle.Speed * flightTime);
    }

    /// <summary>Whether no hill or wall hides a point, so that guns which fire by themselves don't hammer at scenery.</summary>
    protected bool HasLineOfFire(Vector3 point)
    {
        if (Guns is not [{ FirePositions: [var muzzle, ..] }, ..])
            return false;

        var line = point - muzzle.Position;
        return !PhysicsQuery.CastRay(muzzle.Position, line.Normalised, out var hit, line.Length(), FireLayer)
            || hit.Collider.GetInParents<Health>() is not null;
    }

    private bool FireBarrels(Gun turret, Vector3 aimPoint, float barrelDamage)
    {
        var fired = false;
        foreach (var muzzle in turret.FirePositions)
        {
            if (SpawnProjectile()?.Get<Projectile>() is not { } projectile)
                continue;

            projectile.Transform.Position = muzzle.Position;
            projectile.SetProjectile(muzzle, aimPoint, barrelDamage, useDamageRadius, OnHitEnemy);
            fired = true;
        }

        return fired;
    }

    private void HitAtOnce(Transform? target, float barrelDamage)
    {
        target.OrNull?.Get<Health>()?.TakeDamage(barrelDamage);
        PlaySound(HitScanVolume, Chance.Range(0.9f, 1.1f));
    }
}
