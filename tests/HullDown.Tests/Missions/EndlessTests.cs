/*
 * Tests the endless mode's waves: what they send, how they end, the one revive and the pay. The
 * constructor sets up a battle, silences the player's guns and records wave events and spawned
 * enemies in two lists. Begin then adds a small run with idle tanks, and tests move it on with
 * simulated time and KillAll, comparing the lists with the expected order. The last test uses the
 * real arena instead.
 */
using HullDown.Content.Battle;

namespace HullDown.Tests.Missions;

public sealed class EndlessTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so the game and both lists start
    /// fresh.
    /// </summary>
    private readonly TestGame game = TestGame.InBattle(new() { Tank = TankType.German_PanzerIII_Gold });
    private readonly List<string> heard = [];
    private readonly List<Enemy> spawned = [];
    private readonly Health player;

    public EndlessTests()
    {
        player = game.Player.Require<Health>();
        // With the player's guns off, tanks die only when a test damages them, which keeps the
        // event order predictable.
        game.Player.Fireables.ForEach(weapon => weapon.Enabled = false);
        EventManager.OnWaveStart += wave => heard.Add($"start {wave}");
        EventManager.OnWaveClear += wave => heard.Add($"clear {wave}");
        EventManager.OnWaveFailed += wave => heard.Add($"fail {wave}");
        EventManager.OnRegisterEnemy += enemy => spawned.Add(enemy.Require<Enemy>());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wave_is_bought_from_the_strongest_down_with_a_boss_last_and_five_alive_at_most()
    {
        Begin(budget: 10, bossEvery: 1);

        game.Run(40);
        // The first round of 3, 2 and 1 spends 6 of the budget of 10. Of the 4 left, another 3
        // fits, then only a 1.
        Assert.Equal([3, 2, 1, 3, 1], spawned.Select(enemy => (int)enemy.TankType));

        KillAll();
        game.Run(6);
        // The boss comes once the five are dead. It is type 4, although ordinary waves may not
        // send that type yet, and the budget was already spent.
        Assert.Equal((6, (TankType)4), (spawned.Count, spawned[^1].TankType));
        Assert.Equal(["start 1"], heard);

        KillAll();
        Assert.Equal(["start 1", "clear 1"], heard);
    }

    [Fact]
    public void The_next_wave_is_larger_and_stronger()
    {
        var run = Begin(budget: 1);
        ClearWave();
        // Read now because the first tank is gone once the next wave is out. Both tanks compared
        // are type 1, so the difference comes from the wave alone.
        var firstHealth = spawned[0].Require<Health>().StartHealth;

        run.LoadNextWave();
        game.Run(16);

        Assert.False(spawned[0].Exists);
        // The second budget is 1 + 3 = 4, which buys a 3 and a 1 after the first wave's single 1.
        Assert.Equal([1, 3, 1], spawned.Select(enemy => (int)enemy.TankType));
        Assert.Equal(firstHealth * 4 / 3, spawned[^1].Require<Health>().StartHealth, 0.01f);
    }

    [Fact]
    public void The_revive_outlasts_the_volley_that_called_for_it_and_comes_only_once()
    {
        Begin(budget: 1);
        game.Run(6);

        player.TakeDamage(1000);
        player.TakeDamage(1000);
        // Killing the last tank while the player is down must not clear the wave: no "clear 1"
        // appears below.
        KillAll();
        new EmergencyRepair().OnAdComplete();
        Assert.Equal(player.StartHealth, player.CurrentHealth);

        game.Run(6);
        player.TakeDamage(1000);
        KillAll();
        EventManager.PlayerKilled();
        // The revive starts wave 1 again. The second death fails it, and neither the kills nor the
        // repeated death report adds an event.
        Assert.Equal(["start 1", "start 1", "fail 1"], heard);
    }

    [Fact]
    public void A_wave_ends_once_whatever_happens_after_it()
    {
        var run = Begin(budget: 1);
        ClearWave();

        player.TakeDamage(1000);
        new GamePlayButtonUI { Type = GamePlayButtonUI.ButtonType.EndEndless }.OnClick();
        // Between waves the player cannot be killed, and the end button reports no failure for a
        // wave already cleared.
        Assert.True(player.IsAlive());

        run.LoadNextWave();
        game.Run(16);
        new GamePlayButtonUI { Type = GamePlayButtonUI.ButtonType.EndEndless }.OnClick();
        KillAll();
        Assert.Equal(["start 1", "clear 1", "start 2", "fail 2"], heard);

        run.Object.DestroyNow();
        Assert.Null(EndlessManager.Instance);
    }

    [Fact]
    public void A_wave_is_paid_once_with_its_bonus_and_the_totals_show_what_was_paid()
    {
        var run = Begin(budget: 1);
        ClearWave();
        var earned = 100 + run.CurrentWaveStats.KillRewards;
        // The bonus is a quarter. If the kills brought 20, earned is 120 and paid 150, and the
        // video then adds 120 without bonus, making 270.
        var paid = earned + earned / 4;

        var screen = Screen(MissionFinishUI.eFailType.Complete);
        // Showing the screen a second time must not pay again.
        screen.Object.Active = false;
        screen.Object.Active = true;
        Assert.Equal(new Earnings(paid, 1), Earnings.Balance);

        screen.RewardVideoComplete();
        var summary = Screen(MissionFinishUI.eFailType.Failed);
        game.Run(7);
        Assert.Equal(new Earnings(paid + earned, 2), Earnings.Balance);
        Assert.Equal((paid + earned, paid + earned),
            (screen.TotalBar.CurrentCashCount, summary.TotalBar.CurrentCashCount));
    }

    [Fact]
    public void The_real_arena_sends_tanks_that_find_the_player()
    {
        game.StartEndless();
        // Taken from the game again because the field holds the tank of the battle that the
        // constructor set up.
        var health = game.Player.Require<Health>();

        game.RunUntil(() => health.CurrentHealth < health.StartHealth, seconds: 60);

        Assert.Empty(Stage.FindAll<DestructiblePropHealth>());
    }

    /// <summary>
    /// The nested initialiser sets CashText on the bar that the screen already has, so TotalBar
    /// must not be null after construction.
    /// </summary>
    private EndlessFinishUI Screen(MissionFinishUI.eFailType type) =>
        game.Add(new EndlessFinishUI { FailType = type, TotalBar = { CashText = new Text() } });

    /// <summary>
    /// Six seconds are enough for a wave of one tank. Larger waves need a longer run first, or
    /// tanks still to come would be missed.
    /// </summary>
    private void ClearWave()
    {
        game.Run(6);
        KillAll();
    }

    /// <summary>
    /// The list keeps dead tanks too, and OrNull skips those already destroyed. No tank may
    /// register during the loop, since List.ForEach throws if its list changes.
    /// </summary>
    private void KillAll() => spawned.ForEach(enemy => enemy.OrNull?.Require<Health>().TakeDamage(10_000));

    /// <summary>Starts a run whose tanks stand idle. Types 1 to 3 weigh their number, and type 4 is not yet due.</summary>
    private EndlessManager Begin(int budget, int bossEvery = 9)
    {
        var points = new SceneObject("Spawns",
            Enumerable.Range(0, 30).Select(i => new SceneObject("Spawn") { LocalPosition = new(i * 20 - 300, 0, 300) }));
        // Integer division makes n / 4 * 9 zero for types 1 to 3 and 9 for type 4.
        var run = new EndlessManager
        {
            Enemies = [.. Enumerable.Range(1, 4)
                .Select(n => new EndlessManager.EndlessEnemy { Type = (TankType)n, Weight = n, StartLevel = n / 4 * 9 })],
            EnemyPrefab = new Template("Idle", IdleTank),
            SpawnsParent = points.Transform,
            StartWeight = budget,
            WeightIncreasePerLevel = 3,
            StatsIncreasePerLevel = 30,
            BossSpawnInterval = bossEvery,
        };
        Stage.Add(new SceneObject("Endless", run, points, GameStats.Instance is null ? new GameStats() : null));
        // The player was in battle before this run existed, so it is announced again once the run
        // is on the stage.
        EventManager.RegisterPlayer(player.Transform);
        return run;

        static SceneObject IdleTank()
        {
            // Without its behaviour tree the tank makes no decisions, so it does not attack the
            // player in the middle of a test.
            var tank = Units.Driven("Idle", new EndlessAI());
            tank.Require<BehaviourTree>().Enabled = false;
            return tank;
        }
    }
}
