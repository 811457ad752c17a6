/*
 * Runs two loops from the frame update and from trigger events. One spawns tanks at free points,
 * limited by an interval and by the total weight of the living; the other times how long enemies
 * stay in any part of the territory. Running out of time fails the mission, while a completed
 * objective stops both loops. Once the last spawned tank is dead as well, the objects that wait on
 * the mission's enable condition are released.
 */
namespace HullDown.Missions;

/// <summary>Sends tanks at an area until the objective is complete, and fails the mission if they hold it too long.</summary>
public sealed class DefendTerritoryObjective : Component
{
    public const float SPAWN_TRIGGER_RADIUS = TriggerObject.SpawnPointRadius;
    public const string ENEMY_SPAWNER_TAG = TriggerObject.SpawnPointLayer;
    public const string ENEMY_DETECTION_TAG = "EnemyDetection";
    /// <summary>
    /// Seconds between spawns. The names run one step behind the difficulties: Normal takes EASY,
    /// Hard takes NORMAL, and any other takes HARD. The weights below follow the same rule.
    /// </summary>
    public const float SPAWN_RATE_EASY = 14, SPAWN_RATE_NORMAL = 10, SPAWN_RATE_HARD = 6;
    public const int MAX_WEIGHT_EASY = 3, MAX_WEIGHT_NORMAL = 4, MAX_WEIGHT_HARD = 5;

    private const float ReleaseSeconds = 1;

    public required Template EnemyTankPrefab;
    public float EnemyOccupyTimelimit = 15;

    /// <summary>Each child has a collider that covers a part of the territory.</summary>
    public required Transform TerritoryTriggersParent;

    public required Transform SpawnLocationsParent;
    public required Transform EnemyTargetPositionsParent;
    public EnemySpawnType[] EnemySpawns = [];

    private readonly List<SpawnedEnemyData> spawnedEnemyData = [];
    private readonly List<SpawnPoint> emptySpawnPoints = [];
    private readonly List<EnemySpawnType> candidates = [];
    private readonly HashSet<Transform> uniqueOccupyingEnemies = [];
    private TriggerObject[] territoryTriggers = [];
    private SpawnPoint[] spawnLocations = [];
    private List<Transform>? objectivePositions;
    /// <summary>
    /// The sum of the weights in spawnedEnemyData, so both must change together.
    /// </summary>
    private int currentWeight;
    private float enemySpawnRate;
    private float lastSpawnTime;
    private float occupyStartTime;
    private bool territoryOccupied;
    private bool lost;
    private bool defendComplete;

    /// <summary>The timer's caption; null when the number of occupiers has changed.</summary>
    private string? description;

    /// <summary>How much the spawned tanks that are alive may weigh together.</summary>
    public int MaxWeight { get; private set; }

    public bool IsDefending => !lost && !defendComplete;

    /// <summary>
    /// Each entry starts the clock afresh; time from an earlier occupation is not carried over.
    /// </summary>
    public void EnterTerritory()
    {
        occupyStartTime = Time.Now;
        territoryOccupied = true;
    }

    public void ExitTerritory()
    {
        EventManager.HideObjectiveTimeLimit();
        territoryOccupied = false;
    }

    protected override void OnCreate()
    {
        (enemySpawnRate, MaxWeight) = (DifficultyType)LoadInScenes.Instance.Difficulty switch
        {
            DifficultyType.Normal => (SPAWN_RATE_EASY, MAX_WEIGHT_EASY),
            DifficultyType.Hard => (SPAWN_RATE_NORMAL, MAX_WEIGHT_NORMAL),
            _ => (SPAWN_RATE_HARD, MAX_WEIGHT_HARD),
        };
        // Counts as a spawn, so the first tank comes only after a full interval.
        lastSpawnTime = Time.Now;
        spawnLocations = [.. SpawnLocationsParent.Children.ToArray()
            .Select(point => new SpawnPoint(point, TriggerObject.ForSpawnPoint(point)))];
        territoryTriggers = [.. TerritoryTriggersParent.Children.ToArray().Select(area => area.Object.Add(new TriggerObject()))];
        foreach (var area in territoryTriggers)
            area.SetLayer(Layers.Named(ENEMY_DETECTION_TAG));

        objectivePositions = [.. EnemyTargetPositionsParent.Children];
        GlobalVariables.Set(TreeVariables.ObjectivePositions, objectivePositions);
    }

    // The trees' shared variables outlive the battle, and would keep its ground alive in the garage.
    protected override void OnDestroy()
    {
        // Cleared only while it is still this component's own list, so one that another battle has
        // set since is left in place.
        if (objectivePositions is not null
            && ReferenceEquals(GlobalVariables.Get<List<Transform>>(TreeVariables.ObjectivePositions), objectivePositions))
            GlobalVariables.Set<List<Transform>?>(TreeVariables.ObjectivePositions, null);
    }

    protected override void OnActivate()
    {
        MissionEvents.OnObjectiveComplete += MissionEvents_OnObjectiveComplete;
        EventManager.OnEnemyKilled += EventManager_OnEnemyKilled;
        foreach (var point in spawnLocations)
            point.SpawnTrigger.OnTriggerEmptyEvent += CheckSpawn;

        foreach (var area in territoryTriggers)
        {
            area.OnTransformEnterEvent += OnOccupierEntered;
            area.OnTriggerExitEvent += ForgetDeadOccupiers;
            area.OnTriggerEmptyEvent += CheckOccupation;
        }
    }

    protected override void OnDeactivate()
    {
        MissionEvents.OnObjectiveComplete -= MissionEvents_OnObjectiveComplete;
        EventManager.OnEnemyKilled -= EventManager_OnEnemyKilled;
        foreach (var point in spawnLocations)
            point.SpawnTrigger.OnTriggerEmptyEvent -= CheckSpawn;

        foreach (var area in territoryTriggers)
        {
            area.OnTransformEnterEvent -= OnOccupierEntered;
            area.OnTriggerExitEvent -= ForgetDeadOccupiers;
            area.OnTriggerEmptyEvent -= CheckOccupation;
        }
    }

    protected override void OnFrame()
    {
        // Goes first, so that a loss in this frame already stops the spawning below.
        UpdateOccupation();
        CheckSpawn();
    }

    /// <summary>Assembly gives a tank the speed of its type on its first frame; the attackers come on slowly instead.</summary>
    private static IEnumerator<Wait> SlowDown(SceneObject tank)
    {
        yield return Wait.Frame;
        // The tank may have been destroyed during the frame of waiting.
        tank.OrNull?.Get<SetVehicleStats>()?.PassVehicleSpeed(0);
    }

    /// <summary>
    /// Called every frame and whenever a point empties. If no type fits or no point is free, the
    /// spawn time stays as it was, so the next call tries again at once.
    /// </summary>
    private void CheckSpawn()
    {
        if (!IsDefending || Time.Now - lastSpawnTime < enemySpawnRate)
            return;

        FindHeaviestTypesThatFit();
        emptySpawnPoints.Clear();
        foreach (var point in spawnLocations)
        {
            if (point.SpawnTrigger.IsEmpty)
                emptySpawnPoints.Add(point);
        }

        if (candidates.Count > 0 && emptySpawnPoints.Count > 0)
            Spawn(Chance.Pick(emptySpawnPoints), Chance.Pick(candidates));
    }

    /// <summary>
    /// Leaves the types that share the greatest weight that still fits. With a limit of 4 and 1 in
    /// use, 3 is free: from weights 1, 2, 3, 2, 4 the 2 replaces the 1, the 3 replaces the 2, the
    /// second 2 is too light and the 4 too heavy, so only the 3 remains.
    /// </summary>
    private void FindHeaviestTypesThatFit()
    {
        candidates.Clear();
        var heaviest = 1;
        foreach (var type in EnemySpawns)
        {
            if (type.SpawnWeight < heaviest || type.SpawnWeight > MaxWeight - currentWeight)
                continue;

            if (type.SpawnWeight > heaviest)
                candidates.Clear();

            heaviest = type.SpawnWeight;
            candidates.Add(type);
        }
    }

    private void Spawn(SpawnPoint point, EnemySpawnType type)
    {
        var tank = EnemyTankPrefab.Instantiate(point.SpawnLocation.Position, point.SpawnLocation.Rotation);
        tank.Get<EnemyTankAI>()?.TankType = type.EnemyTankType;
        tank.GetInChildren<SetAI>()?.aiType = type.aiType;
        spawnedEnemyData.Add(new SpawnedEnemyData(tank.Transform, type.SpawnWeight));
        currentWeight += type.SpawnWeight;
        point.SpawnTrigger.IsEmpty = false;
        lastSpawnTime = Time.Now;
        StartRoutine(SlowDown(tank));
    }

    private void EventManager_OnEnemyKilled(Transform unit)
    {
        // Kills of units that were not spawned here change nothing.
        if (spawnedEnemyData.Find(spawned => spawned.EnemyTransform == unit) is not { } record)
            return;

        spawnedEnemyData.Remove(record);
        currentWeight -= record.EnemyWeight;

        // A kill is never answered at once by a tank that was only waiting for room.
        if (Time.Now - lastSpawnTime > enemySpawnRate)
            lastSpawnTime = Time.Now;

        // The other half of the release in MissionEvents_OnObjectiveComplete. That one acts when
        // no tank is left at completion, this one when the last dies later, so only one of them
        // runs.
        if (defendComplete && currentWeight == 0)
            MissionEvents.ClearEnableGameObjectsCondition();
    }

    /// <summary>
    /// The set holds top-level objects, so a tank that enters with several colliders, or several
    /// areas, is counted once.
    /// </summary>
    private void OnOccupierEntered(Transform unit)
    {
        uniqueOccupyingEnemies.Add(unit);
        description = null;
        CheckOccupation();
    }

    private void ForgetDeadOccupiers()
    {
        // A unit without Health gives null here and is kept, as only a definite false counts as
        // dead.
        uniqueOccupyingEnemies.RemoveWhere(unit => !unit.Exists || unit.Get<Health>()?.IsAlive() == false);
        description = null;
    }

    /// <summary>
    /// Judges by the areas together and acts only on a change. A tank that enters a second area
    /// before it leaves the first therefore does not restart the clock.
    /// </summary>
    private void CheckOccupation()
    {
        var occupied = Array.Exists(territoryTriggers, area => !area.IsEmpty);
        if (defendComplete || occupied == territoryOccupied)
            return;

        if (occupied)
            EnterTerritory();
        else
            ExitTerritory();

        UpdateOccupation();
    }

    private void UpdateOccupation()
    {
        if (!IsDefending || !territoryOccupied)
            return;

        // With a limit of 15 and an entry at 100, 6 seconds remain at 109. Exactly 0 is not yet a
        // loss.
        var remaining = EnemyOccupyTimelimit - (Time.Now - occupyStartTime);
        if (remaining < 0)
        {
            // Set before the call, so that the failure is reported once and not again on later
            // frames.
            lost = true;
            MissionEvents.ExternalFailMission();
            return;
        }

        var count = uniqueOccupyingEnemies.Count;
        // Built only after the occupiers have changed, since this runs every frame. Two occupiers
        // read "DESTROY 2/2 OCCUPYING ENEMIES".
        description ??= $"{Localiser.Get("Objectives/Destroy Text", "DESTROY")} {count}/{count} "
            + Localiser.Get("Objectives/Occupying Enemies Text", "OCCUPYING ENEMIES");
        EventManager.SetObjectiveTimeLimit(EnemyOccupyTimelimit, remaining, description);
    }

    private void MissionEvents_OnObjectiveComplete()
    {
        // Later objectives are none of its business, and a second release would hand one of them to the player.
        if (defendComplete)
            return;

        // Set first, as it ends the spawning and the timing; the call below then hides a timer
        // that may still be showing.
        defendComplete = true;
        ExitTerritory();

        // The objective that waits for the release has yet to begin.
        if (currentWeight == 0)
            this.TweenDelay(ReleaseSeconds, MissionEvents.ClearEnableGameObjectsCondition).Unscaled();
    }

    public sealed class EnemySpawnType
    {
        public TankType EnemyTankType;
        /// <summary>
        /// Below 1 a type is never picked. Above MaxWeight it never fits, so a weight of 5 needs
        /// the highest limit and no other spawned tank alive.
        /// </summary>
        public int SpawnWeight = 1;
        public AIType aiType;
    }

    private sealed record SpawnPoint(Transform SpawnLocation, TriggerObject SpawnTrigger);

    private sealed record SpawnedEnemyData(Transform EnemyTransform, int EnemyWeight);
}
