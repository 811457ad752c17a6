namespace HullDown.Missions;

/// <summary>Counts what the battle in progress will pay and cost.</summary>
public sealed class GameStats : Component
{
    public float TotalPickedUpCash;
    public float TotalPickedUpGold;

    /// <summary>The summed destruction rewards of the units that died, on either side.</summary>
    public int UnitsDestroyed;

    private Health? playerHealth;

    public static GameStats? Instance { get => field.OrNull; private set; }

    /// <summary>The cash it takes to repair the player's tank.</summary>
    public int DamageCost => playerHealth.OrNull is { } health ? Scalar.RoundToInt(health.StartHealth - health.CurrentHealth) : 0;

    protected override void OnCreate()
    {
        Instance = this;
        EventManager.OnPickup += EventManager_OnPickup;
        EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;
        EventManager.OnEnemyKilled += OnUnitKilled;
        EventManager.OnAllyKilled += OnUnitKilled;
    }

    protected override void OnDestroy()
    {
        // Absent once destroyed, but held here it would keep the player's tank until the next battle.
        if (Instance == this)
            Instance = null;

        EventManager.OnPickup -= EventManager_OnPickup;
        EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;
        EventManager.OnEnemyKilled -= OnUnitKilled;
        EventManager.OnAllyKilled -= OnUnitKilled;
    }

    private void EventManager_OnPickup(PickupType type, float value)
    {
        if (type == PickupType.Cash)
            TotalPickedUpCash += value;
        else if (type == PickupType.Gold)
            TotalPickedUpGold += value;
    }

    private void EventManager_OnRegisterPlayer(Transform player) => playerHealth = player.Get<Health>();

    private void OnUnitKilled(Transform unit)
    {
        if (unit.Get<CharacterShip>() is not { } vehicle)
            return;

        // A tank's own record is the one it has in the player's hands; what it is worth as a target is on its model.
        var data =
            vehicle.Data as EnemyShipData ?? vehicle.GetInChildren<ShipObject>(includeInactive: true)?.EnemyData as EnemyShipData;
        UnitsDestroyed += data?.DestructionReward ?? 0;
    }
}
