using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>Runs endless mode: buys waves from a growing budget, spawns them, sums rewards, and grants one revive.</summary>
public sealed class EndlessManager : Component
{
    public const float SPAWN_TRIGGER_RADIUS = TriggerObject.SpawnPointRadius;
    public const string ENEMY_SPAWNER_TAG = TriggerObject.SpawnPointLayer;
    public const string ENEMY_DETECTION_TAG = "EnemyDetection";
    public const string ReviveMenu = "EmergencyRepair", WaveCompleteMenu = "WaveComplete", RunEndMenu = "EndofEndless";
    public const float NearestSpawnSquared = 7_500, FurthestSpawnSquared = 5_000_000;

    private const string EnemyTag = "Enemy";
    private const float SpawnSeconds = 5;
    private const int SpawnTries = 4;
    private const int MostAlive = 5;
    private const int WavesUntilPreciseAim = 5;
    private const int BaseWaveCash = 75, CashPerWave = 25, WaveGold = 1;

    /// <summary>In the order of the waves from which they appear.</summary>
    public EndlessEnemy[] Enemies = [];

    /// <summary>Its children are the spawn points.</summary>
    public required Transform SpawnsParent;

    public float StartWeight;
    public float WeightIncreasePerLevel;

    /// <summary>Added to the budget's growth after every wave.</summary>
    public float ExponentialWeightIncrease;

    /// <summary>Roughly the percentage by which enemies grow stronger each wave; 1 to 100.</summary>
    public int StatsIncreasePerLevel;

    /// <summary>For trying out late waves: when above 0, the run starts there.</summary>
    public int TestWave;

    /// <summary>Carries an <see cref="EndlessAI"/> on its root.</summary>
    public required Template EnemyPrefab;

    public int BossSpawnInterval;

    private readonly Queue<EndlessEnemy> timeline = [];
    private EnemySpawnLocation[] enemySpawnLocations = [];
    private Player? player;
    private Phase phase;
    private float curWeight;
    private float weightIncrease;
    private float statsModifier = 1;
    private int enemyCounter;
    private int nextBossWave;
    private bool usedRevive;

    private enum Phase
    {
        Fighting,
        OfferingRevive,
        Cleared,
        Failed,
    }

    /// <summary>Null outside endless mode.</summary>
    public static EndlessManager? Instance { get => field.OrNull; private set; }

    public int CurrentWave { get; private set; } = 1;
    public WaveStats CurrentWaveStats { get; private set; } = new();
    public WaveStats TotalWaveStats { get; } = new();
    public bool HasWaveEnded => phase is Phase.Cleared or Phase.Failed;

    /// <summary>Unlike the figures, only what was paid: a lost wave pays nothing.</summary>
    public RunEarnings Paid { get; } = new();

    public void GetWeightValues(out float startWeight, out float weightIncreasePerLevel, out float exponentialWeightIncrease) =>
        (startWeight, weightIncreasePerLevel, exponentialWeightIncrease) =
            (StartWeight, WeightIncreasePerLevel, ExponentialWeightIncrease);

    /// <summary>Asked when the player's health reaches zero. True puts the death off.</summary>
    public bool CheckRevive()
    {
        switch (phase)
        {
            case Phase.Fighting when !usedRevive:
                usedRevive = true;
                phase = Phase.OfferingRevive;
                Open(ReviveMenu);
                return true;

            // The rest of the same volley must not take back the offer.
            case Phase.OfferingRevive:
                return true;

            // Nor may a shell that was still in the air send a wreck into the next wave.
            case Phase.Cleared:
                player.OrNull?.Get<Health>()?.SetHealth(1);
                return true;

            default:
                return false;
        }
    }

    public void LoadNextWave()
    {
        Time.Scale = 1;
        ResetArena();
        NextWave();
        CurrentWave++;
        StartWave();
    }

    /// <summary>Grows the budget and the enemies' strength by one wave.</summary>
    public void NextWave()
    {
        curWeight += weightIncrease;
        weightIncrease += ExponentialWeightIncrease;
        var wavesToDouble = 100 / StatsIncreasePerLevel;
        statsModifier += 1f / wavesToDouble;
    }

    /// <summary>Brings the player's tank to a stand at its starting place.</summary>
    public void ResetPlayer()
    {
        if (player.Exists && Stage.Find<PlayerSpawner>() is { } start)
        {
            player.Transform.Position = start.Transform.Position;
            player.Rigidbody?.Velocity = Vector3.Zero;
            player.ResetSpeed();
            player.ResetFlag();
        }

        EventManager.UpdateSteeringInput(0);
        EventManager.UpdateThrottleInput(0);
    }

    protected override void OnCreate()
    {
        curWeight = StartWeight;
        weightIncrease = WeightIncreasePerLevel;
        CurrentWave = Math.Max(TestWave, 1);
        for (var i = 0; i < TestWave; i++)
            NextWave();

        nextBossWave = BossSpawnInterval;
        enemySpawnLocations =
            [.. SpawnsParent.Children.ToArray()
                .Select(point => new EnemySpawnLocation(point, TriggerObject.ForSpawnPoint(point)))];
    }

    protected override void OnActivate()
    {
        Instance = this;
        EventManager.OnEnemyKilled += EventManager_OnEnemyKilled;
        EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;
        EventManager.OnPlayerKilled += EventManager_OnPlayerKilled;
        EventManager.OnWaveFailed += EventManager_OnWaveFailed;
        EventManager.OnWaveClearAnimationFinished += EventManager_OnWaveClearAnimationFinished;
        EventManager.OnWaveFailAnimationFinished += EventManager_OnWaveFailAnimationFinished;
        EventManager.OnEmergencyRepairShip += EventManager_OnEmergencyRepairShip;
    }

    protected override void OnDeactivate()
    {
        StopRoutines();
        EventManager.OnEnemyKilled -= EventManager_OnEnemyKilled;
        EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;
        EventManager.OnPlayerKilled -= EventManager_OnPlayerKilled;
        EventManager.OnWaveFailed -= EventManager_OnWaveFailed;
        EventManager.OnWaveClearAnimationFinished -= EventManager_OnWaveClearAnimationFinished;
        EventManager.OnWaveFailAnimationFinished -= EventManager_OnWaveFailAnimationFinished;
        EventManager.OnEmergencyRepairShip -= EventManager_OnEmergencyRepairShip;
    }

    /// <summary>A run that is over counts as absent, but held here it would keep its whole battle until the next run.</summary>
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        if (Enemies.Length == 0 || Enemies.Any(enemy => enemy.Weight < 1) || StatsIncreasePerLevel is < 1 or > 100)
            throw new InvalidOperationException(
                "Waves need enemies that weigh at least 1, and a growth in strength of 1 to 100.");

        StartWave();
    }

    private static void Open(string menu) => MenuManager.Instance?.OpenMenu(menu, closeParent: false, saveInHistory: true);

    private void StartWave()
    {
        phase = Phase.Fighting;
        CurrentWaveStats = new WaveStats();
        var strongest = Math.Max(Array.FindLastIndex(Enemies, enemy => CurrentWave >= enemy.StartLevel), 0);
        BuyEnemies(strongest);
        if (CurrentWave == nextBossWave)
        {
            // The boss is a taste of the next type to come.
            nextBossWave += BossSpawnInterval;
            if (strongest + 1 < Enemies.Length)
                timeline.Enqueue(Enemies[strongest + 1]);
        }

        StartRoutine(SpawnEnemies());
        EventManager.WaveStart(CurrentWave);
    }

    /// <summary>Goes round the types from the strongest down, taking one of each that the budget still allows.</summary>
    private void BuyEnemies(int strongest)
    {
        var budget = (int)curWeight;
        do
        {
            for (var i = strongest; i >= 0; i--)
            {
                if (Enemies[i].Weight > budget)
                    continue;

                timeline.Enqueue(Enemies[i]);
                budget -= Enemies[i].Weight;
            }
        }
        while (Enemies[0].Weight <= budget);
    }

    private IEnumerator<Wait> SpawnEnemies()
    {
        do
        {
            yield return Wait.Seconds(SpawnSeconds);
            if (phase == Phase.Fighting && enemyCounter < MostAlive && timeline.Count > 0 && FindSpawnPoint() is { } point)
                Spawn(timeline.Dequeue(), point);
        }
        while (enemyCounter < MostAlive);
    }

    private EnemySpawnLocation? FindSpawnPoint()
    {
        for (var i = 0; i < SpawnTries && player.Exists; i++)
        {
            var point = Chance.Pick(enemySpawnLocations);
            var distanceSquared = Vector3.DistanceSquared(point.SpawnLocation.Position, player.Transform.Position);
            if (distanceSquared is > NearestSpawnSquared and < FurthestSpawnSquared && point.TriggerObject.IsEmpty)
                return point;
        }

        return null;
    }

    private void Spawn(EndlessEnemy enemy, EnemySpawnLocation point)
    {
        var tank = EnemyPrefab.Instantiate(point.SpawnLocation.Position, point.SpawnLocation.Rotation, Transform);
        tank.Transform.SetParent(null);
        tank.Get<EndlessAI>()?.SetEnemy(enemy.Type, statsModifier,
            hasAimbot: CurrentWave >= enemy.StartLevel + WavesUntilPreciseAim);
        enemyCounter++;

        // Several routines can wake in one frame, before the trigger has noticed this tank.
        point.TriggerObject.IsEmpty = false;
    }

    private void ResetArena()
    {
        LoadInScenes.Instance.ReloadAnimationScenes();
        ResetPlayer();
        foreach (var shot in Stage.FindAll<Projectile>())
            shot.DoSelfDestruct();

        foreach (var enemy in Stage.FindAllByTag(EnemyTag))
            enemy.Destroy();

        timeline.Clear();
        enemyCounter = 0;
    }

    /// <summary>Works out the wave's share of the battle's running sums.</summary>
    private void FetchStats()
    {
        if (GameStats.Instance is { } battle)
        {
            CurrentWaveStats.KillRewards = battle.UnitsDestroyed - TotalWaveStats.KillRewards;
            CurrentWaveStats.ItemDropsSoft = battle.TotalPickedUpCash - TotalWaveStats.ItemDropsSoft;
            CurrentWaveStats.ItemDropsHard = battle.TotalPickedUpGold - TotalWaveStats.ItemDropsHard;
        }

        CurrentWaveStats.WaveRewardsSoft = BaseWaveCash + CashPerWave * CurrentWave;
        CurrentWaveStats.WaveRewardsHard = WaveGold;
        TotalWaveStats.Add(CurrentWaveStats);
    }

    private void EventManager_OnRegisterPlayer(Transform tank) => player = tank.Get<Player>();
    private void EventManager_OnWaveClearAnimationFinished() => Open(WaveCompleteMenu);
    private void EventManager_OnWaveFailAnimationFinished() => Open(RunEndMenu);

    /// <summary>The pause screen can give the wave up without going through the manager.</summary>
    private void EventManager_OnWaveFailed(int wave) => phase = Phase.Failed;

    private void EventManager_OnEnemyKilled(Transform enemy)
    {
        if (phase != Phase.Fighting)
            return;

        enemyCounter = Math.Max(enemyCounter - 1, 0);
        CurrentWaveStats.Kills++;
        if (enemyCounter > 0 || timeline.Count > 0)
        {
            StartRoutine(SpawnEnemies());
            return;
        }

        phase = Phase.Cleared;
        Log.Info("Finished!");
        FetchStats();
        EventManager.WaveClear(CurrentWave);
    }

    private void EventManager_OnPlayerKilled()
    {
        if (HasWaveEnded || (!usedRevive && CheckRevive()))
            return;

        Log.Info("Failed!");
        FetchStats();
        EventManager.WaveFailed(CurrentWave);
    }

    private void EventManager_OnEmergencyRepairShip()
    {
        if (HasWaveEnded)
            return;

        EventManager.SpecialUsed(SpecialType.Repair, 1);
        ResetArena();
        StartWave();
    }

    public sealed class EndlessEnemy
    {
        public TankType Type;

        /// <summary>What it costs of a wave's budget.</summary>
        public int Weight = 1;

        /// <summary>The first wave in which it may appear.</summary>
        public int StartLevel;
    }

    public sealed class WaveStats
    {
        public int Kills, KillRewards, WaveRewardsSoft, WaveRewardsHard;
        public float ItemDropsSoft, ItemDropsHard;

        internal void Add(WaveStats wave)
        {
            Kills += wave.Kills;
            KillRewards += wave.KillRewards;
            WaveRewardsSoft += wave.WaveRewardsSoft;
            WaveRewardsHard += wave.WaveRewardsHard;
            ItemDropsSoft += wave.ItemDropsSoft;
            ItemDropsHard += wave.ItemDropsHard;
        }
    }

    private sealed record EnemySpawnLocation(Transform SpawnLocation, TriggerObject TriggerObject);
}
