/*
 * Plays missions on a MissionBench and checks how their conditions are counted, shown and decided.
 * Each test builds its groups, starts a mission, then moves it on by announced deaths, game time
 * or outside events. The outcome is read from the order of "next", "won" and "lost" in Heard and
 * from the coloured lines on screen. The last objective adds "won" and no "next" of its own, so
 * three completed objectives read next, next, won.
 */
using HullDown.Content;
using static HullDown.Tests.Missions.MissionBench;

namespace HullDown.Tests.Missions;

public sealed class ObjectiveTests
{
    /// <summary>
    /// The layers of 5, 2 and 1 units add up with the difficulty: 5, then 5 + 2 = 7, then 5 + 2 + 1
    /// = 8. The 5 kills asked for grow by one a step, to 6 and 7.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Normal, 5, 5)]
    [InlineData(DifficultyType.Hard, 7, 6)]
    [InlineData(DifficultyType.Veteran, 8, 7)]
    public void A_harder_difficulty_adds_units_and_asks_for_more_kills(DifficultyType difficulty, int present, int needed)
    {
        using var bench = new MissionBench(difficulty);
        var patrol = Group("Patrol", 5, 2, 1);
        bench.Start([[Destroy(5, patrol)]]);
        Assert.Equal(present, Stage.FindAll<Health>().Count);

        // A death in a group that the condition does not name must leave the count alone. These
        // bystanders are made only after the units present were counted.
        Kill(Group("Bystanders", 1));
        Kill(patrol, needed - 1);
        Assert.Equal([$"Patrol <color=orange>{needed - 1}/{needed}</color>"], bench.Lines);
        Assert.Empty(bench.Heard);

        Kill(patrol);
        // The mission is already won, so the player's death must not add "lost".
        EventManager.PlayerKilled();
        Assert.Equal(["won"], bench.Heard);
    }

    [Fact]
    public void Separate_groups_each_need_their_own_count()
    {
        using var bench = new MissionBench(DifficultyType.Veteran);
        var (fuel, masts) = (Group("Fuel", 3), Group("Masts", 1));
        var both = Destroy(0, fuel, masts);
        (both.UseSeperateRequiredTargets, both.GroupRequiredTargets) = (true, [2, 1]);
        bench.Start([[both]]);

        Kill(fuel, 3);
        Assert.Equal(["Fuel <color=green>2/2</color>", "Masts <color=orange>0/1</color>"], bench.Lines);
        Assert.Empty(bench.Heard);

        Kill(masts);
        Assert.Equal(["won"], bench.Heard);
    }

    [Theory]
    [InlineData(false, new[] { "next", "next", "won" })]
    [InlineData(true, new[] { "next", "lost" })]
    public void An_objective_that_is_decided_as_it_begins_counts(bool meantToLive, string[] heard)
    {
        using var bench = new MissionBench();
        var (first, second) = (Group("First", 1), Group("Second", 1));
        bench.Start([[Destroy(1, first)], [meantToLive ? Protect(1, second) : Destroy(1, second), Clock(60)], [Destroy(0)]]);

        // The second group dies while the first objective is still running, so the second is
        // settled when it begins: as a success if the group was to be destroyed, as a defeat if it
        // was to be protected. The 60 second clock does not hold the success up, and Destroy(0)
        // then completes by itself.
        Kill(second);
        Kill(first);
        bench.Game.Step(3);

        Assert.Equal(heard, bench.Heard);
    }

    [Fact]
    public void Protected_groups_share_one_line_and_one_loss_too_many_fails()
    {
        using var bench = new MissionBench();
        var trucks = Group("Trucks", 2);
        // Three of the four units must live. The first loss leaves exactly 3, the second leaves 2
        // and loses the mission. The shared line carries the label of the first group.
        bench.Start([[Protect(3, trucks, Group("Guns", 2))]]);

        Kill(trucks);
        Assert.Equal(["Trucks <color=green>3/3</color>"], bench.Lines);
        Assert.Empty(bench.Heard);

        EventManager.AllyKilled(trucks.Survivors.Single());
        // A second cause of defeat must not be heard once the mission is lost.
        MissionEvents.ExternalFailMission();
        Assert.Equal(["lost"], bench.Heard);
    }

    [Fact]
    public void A_global_clock_starts_with_its_first_follower_and_runs_on_through_the_next()
    {
        using var bench = new MissionBench();
        bench.Start([[Clock(5, wins: true)], [Clock(4, wins: true), Follow(0)], [Follow(0)]], Clock(20));

        // The first objective ends at 5 s, so 1.5 s of the second have passed: its own clock has 4
        // - 1.5 = 2.5 s left and the global one 20 - 1.5 = 18.5 s, both shown rounded down. Had
        // the global clock run from the start, it would show 13.
        bench.Game.Run(6.5f);
        Assert.Equal(["Time <color=red>00:02</color>", "Time <color=orange>00:18</color>"], bench.Lines);

        // At 24.5 s the global clock has half a second left. It began at 5 s and so runs out at 25
        // s, within the last run, and as it does not win on zero the mission is lost.
        bench.Game.Run(18);
        Assert.Equal(["Time <color=red>00:00</color>"], bench.Lines);
        Assert.Equal(["next", "next"], bench.Heard);

        bench.Game.Run(1);
        Assert.Equal("lost", bench.Heard[^1]);
    }

    [Fact]
    public void A_global_count_that_was_met_before_anyone_followed_it_counts()
    {
        using var bench = new MissionBench();
        var depot = Group("Depot", 2);
        bench.Start([[Clock(1, wins: true)], [Follow(0)]], Destroy(2, depot));

        Kill(depot, 2);
        bench.Game.Run(1.1f);

        Assert.Equal(["next", "won"], bench.Heard);
    }

    [Fact]
    public void Only_the_player_reaches_a_destination()
    {
        using var bench = new MissionBench();
        var place = Stage.Add(new SceneObject("Village")).Transform;
        var player = Vehicle(GameLayers.Player, new Vector3(27, 0, 0));
        // The ally and the enemy stand at the destination from the start and must not count. The
        // player does not count at 27 from it, but does at 24.
        Vehicle(GameLayers.Ally, Vector3.Zero);
        Vehicle(GameLayers.Enemy, Vector3.One);
        bench.Start([[new() { ConditionType = ConditionType.ReachDestination, Destination = place }]]);
        bench.Game.Step(2);
        Assert.Empty(bench.Heard);

        player.Transform.Position = new Vector3(24, 0, 0);
        bench.Game.Step(2);
        Assert.Equal(["won"], bench.Heard);
    }

    [Fact]
    public void An_outside_completion_ends_every_objective_and_the_scene_leaves_no_listener_behind()
    {
        using var bench = new MissionBench();
        var patrol = Group("Patrol", 2);
        var mission = bench.Start([[Destroy(2, patrol)], [Clock(9)]]);
        // The condition is fetched while its objective is still the current one, so that its count
        // can be read after the mission is gone. The kill comes after that, and a count still at 0
        // shows that the condition no longer listens.
        var count = (DestroyTargetsCondition)mission.CurrentMissionObjective!.objectiveConditions[0]!;

        MissionEvents.ExternalCompleteMission();
        mission.Object.DestroyNow();
        Kill(patrol);

        Assert.Equal(["next", "won"], bench.Heard);
        Assert.Equal(0u, count.destroyedTargets);
    }

    /// <summary>
    /// The factor is 1 plus the base plus a change for each step from tank 3. Tank 1 is two lower:
    /// 1 + 0.2 + 2 × 0.1 = 1.4. Tank 4 is one higher: 1 + 0.2 - 0.1 = 1.1. Tank 5 would give 1 -
    /// 0.8 - 0.2 = 0, but the answer is held at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1, 1.4f)]
    [InlineData(0.2f, 4, 1.1f)]
    [InlineData(-0.8f, 5, 0.5f)]
    public void Enemies_are_scaled_by_how_far_the_tank_is_from_the_intended_one(float baseModifier, int tank, float answer)
    {
        using var bench = new MissionBench();
        bench.Start([[Clock(9)]]).Data.DifficultyModifiers.Add(
            new()
            {
                BaseDifficultyModifier = baseModifier,
                TargetShip = 3,
                IncreasePerLowerShip = 0.1f,
                IncreasePerHigherShip = -0.1f,
            });
        Account.Instance.CurrentShipIndex = tank;

        Assert.Equal(answer, EventManager.RequestDifficulty(), 0.0001f);
    }
}
