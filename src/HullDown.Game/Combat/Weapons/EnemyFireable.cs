/*
 * Aims and fires the guns of a computer-driven tank. The behaviour agent's OnShipAttack calls
 * FireCommand, which picks an aim point with GetProjectedPosition and passes it to OnFireCommand;
 * that fires through the base class and then turns the guns to the same point. The other public
 * methods pass aiming requests and hit tests to the guns and combine their answers.
 */
using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>A weapon slot of a computer-driven tank, which fires when the unit's behaviour tree says so.</summary>
public sealed class EnemyFireable : Fireable
{
    public BehaviorEventListener? BehaviorAgent { get; private set; }

    /// <summary>Above Normal the slot fires ahead of the player's tank.</summary>
    public DifficultyType difficulty { get; private set; }

    public void SetDifficulty(DifficultyType type) => difficulty = type;

    public void FireCommand(Transform target) => OnFireCommand(GetProjectedPosition(target), null, noSpread: false);

    /// <summary>
    /// The target and noSpread arguments are ignored: the base gets no target, and spread stays on.
    /// </summary>
    public override void OnFireCommand(Vector3 targetPosition, Transform? target, bool noSpread)
    {
        base.OnFireCommand(targetPosition, null, noSpread: false);
        TurnGunsTowards(targetPosition);
    }

    public bool LockOnTarget(Transform? target)
    {
        var all = true;
        // The &= operator does not short-circuit, so each gun gets the target even when an earlier
        // one isn't locked yet. With no guns the answer is true.
        for (int i = 0; i < Guns.Count; i++)
            all &= Guns[i].LockOnTarget(target);
        return all;
    }

    public bool SetGunRotation(Quaternion rotation, bool localRotation)
    {
        var all = true;
        foreach (var turret in Guns)
            all &= turret.Rotate(rotation, localRotation);
        return all;
    }

    public bool CanHitTarget(Transform target, LayerMask layerMask)
    {
        var all = true;
        foreach (var turret in Guns)
            all &= turret.CanHitTarget(target, layerMask);
        return all;
    }

    protected override void OnActivate()
    {
        // The higher of the slot's own difficulty and the loaded one wins, so a slot can be harder
        // than the battle but not easier.
        difficulty = (DifficultyType)Math.Max((int)difficulty, LoadInScenes.Instance.Difficulty);
        BehaviorAgent = GetInChildren<BehaviorEventListener>();
        if (BehaviorAgent is null)
            Log.Error("Behaviour agent cannot be found!");
        else
            BehaviorAgent.OnShipAttack += FireCommand;
    }

    protected override void OnDeactivate() => BehaviorAgent?.OnShipAttack -= FireCommand;

    protected override SceneObject? SpawnProjectile() => SpawnPooledProjectile();

    protected override void SetLayer(SceneObject projectile) =>
        UtilityFunctions.SetLayerRecursively(projectile, BattleLayers.EnemyFire);

    /// <summary>
    /// Leads only a target that carries the player's tag and has a TrackedVehicle. Others, and all
    /// targets at Normal, are aimed at where they stand.
    /// </summary>
    private Vector3 GetProjectedPosition(Transform target) =>
        difficulty != DifficultyType.Normal && target.Object.Tag == Player.Tag && target.Get<TrackedVehicle>() is { } tank
            ? LeadPoint(tank)
            : target.Position;
}
