namespace HullDown.Missions;

/// <summary>Teaches firing, targeting, the special powers and the repair, keeps the tank alive, and ends the mission.</summary>
/// <remarks>Its pages: fire, aim at a target, destroy it, use three powers, repair, done.</remarks>
public sealed class ShootingTutorial : UIPageSequence
{
    private const float OpeningYaw = 160;
    private const float OpeningDelay = 0.1f;
    private const int PowersToUse = 3;
    private const float ClosingSeconds = 4;
    private const string Fire = "NewControls/Fire";
    private const string PowerUps = "NewControls/Power-Ups";
    private const string Repair = PowerUps + "/Repair";

    private Health? health;
    private LentPowers? lent;

    // Noted from the start, since a player may do things before being asked, and may have no target left by then.
    private bool hasFired;
    private bool hasTarget;
    private int powersUsed;
    private bool hasRepaired;

    /// <summary>Enemies destroyed so far.</summary>
    public int TargetCount { get; private set; }

    /// <summary>Whether the player came without a repair kit, so that the lesson lends one.</summary>
    public bool RepairWasEmtpy => lent?.WasEmpty(SpecialType.Repair) ?? false;

    /// <summary>Whether the player came without an airstrike, so that the lesson lends one.</summary>
    public bool AirWasEmtpy => lent?.WasEmpty(SpecialType.Airstrike) ?? false;

    public override float StepProgress => (float)powersUsed / PowersToUse;

    protected override void OnActivate() => EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;
    protected override void OnDeactivate() => EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;
    protected override void OnDestroy() => EndLesson();

    protected override void OnFrame()
    {
        if (health.Exists && health.CurrentHealth < health.StartHealth / 2)
            health.RecoverHealth(health.StartHealth / 2);
    }

    private void EventManager_OnRegisterPlayer(Transform player)
    {
        // The tank is announced by its spawner and again by itself.
        if (lent is not null)
            return;

        health = player.Get<Health>();
        lent = new LentPowers();
        this.TweenDelay(OpeningDelay, OpenRange).Unscaled();
        SwitchHud(on: false, "MissionObjectives", "Status", PowerUps, "NewControls/Pauze",
            "NewControls/Targetting/MissionTimeBG");

        EventManager.OnPickup += EventManager_OnPickup;
        EventManager.OnFireInput += EventManager_OnFireInput;
        EventManager.OnTargetChanged += EventManager_OnTargetChanged;
        EventManager.OnEnemyKilled += EventManager_OnEnemyKilled;
        EventManager.OnSpecialUsed += EventManager_OnSpecialUsed;
        StartRoutine(Lesson());
    }

    private void OpenRange()
    {
        Stage.FindByTag(GameCamera.Tag)?.Get<GameCamera>()?.yaw = OpeningYaw;

        // A gun that picks its own targets would do the pupil's exercises while the first page is being read.
        foreach (var gun in health.OrNull?.GetAllInChildren<PlayerFireable>() ?? [])
            gun.Enabled &= gun.Controllable;
    }

    private IEnumerator<Wait> Lesson()
    {
        yield return Wait.Until(() => hasFired || TargetCount > 0);
        Next();
        Log.Info("Gun Fire!");

        yield return Wait.Until(() => hasTarget || TargetCount > 0);
        Next();
        Log.Info("Targeted something!");

        yield return Wait.Until(() => TargetCount > 0);
        Next();
        Log.Info("All targets killed");
        SwitchHud(on: true, PowerUps);
        SwitchHud(on: false, Repair, Fire);
        powersUsed = 0;

        yield return Wait.Until(() => powersUsed >= PowersToUse);
        Next();
        SwitchHud(on: true, Fire, "Status", Repair);
        health?.SetHealth(health.StartHealth / 2);
        hasRepaired = false;

        yield return Wait.Until(() => hasRepaired);
        Next();

        yield return Wait.RealSeconds(ClosingSeconds);
        Next();

        // Before the result screen, which writes the stock as it finds it.
        EndLesson();
        MissionEvents.ExternalCompleteMission();
        Object.Active = false;
    }

    private void EndLesson()
    {
        EventManager.OnPickup -= EventManager_OnPickup;
        EventManager.OnFireInput -= EventManager_OnFireInput;
        EventManager.OnTargetChanged -= EventManager_OnTargetChanged;
        EventManager.OnEnemyKilled -= EventManager_OnEnemyKilled;
        EventManager.OnSpecialUsed -= EventManager_OnSpecialUsed;
        lent?.TakeBack();
        lent = null;
    }

    private void EventManager_OnFireInput() => hasFired = true;
    private void EventManager_OnTargetChanged(Transform? target) => hasTarget = target.Exists;
    private void EventManager_OnEnemyKilled(Transform enemy) => Log.Info($"Enemy Killed, total: {++TargetCount}");

    private void EventManager_OnPickup(PickupType type, float value)
    {
        Log.Info($"{type}");
        lent?.NotePickup(type);
    }

    private void EventManager_OnSpecialUsed(SpecialType type, int amount)
    {
        powersUsed++;
        hasRepaired |= type == SpecialType.Repair;
        lent?.Refill(type);
    }
}
