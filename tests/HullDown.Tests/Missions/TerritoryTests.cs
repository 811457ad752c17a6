/*
 * Tests the defence of a territory: which tanks are sent, when the mopping up ends and how long an
 * occupation may last. xUnit makes a new instance for each test, so the constructor builds a fresh
 * scene with one area and one spawn point. Defend starts the clock, and the results are read from
 * the bench's list of heard events and from the tanks collected in sent.
 */
using HullDown.Content;

namespace HullDown.Tests.Missions;

public sealed class TerritoryTests : IDisposable
{
    private readonly MissionBench bench = new();
    private readonly MissionTimeSliderUI timer;
    private readonly List<Transform> sent = [];

    public TerritoryTests()
    {
        timer = bench.Game.Add(new MissionTimeSliderUI { ObjectiveDescriptionText = new Text(), TimeSlider = new Image() });
        // Tanks are listed in the order in which they register, which the test on weights relies
        // on.
        EventManager.OnRegisterPlayer += sent.Add;
        var areas = new SceneObject("Areas", new SceneObject("Area", new SphereCollider { Radius = 20 }));
        var spawns = new SceneObject("Spawns", new SceneObject("Spawn") { LocalPosition = new Vector3(200, 0, 0) });
        Stage.Add(new SceneObject("Territory", areas, spawns, new DefendTerritoryObjective
        {
            EnemyTankPrefab =
                new Template("Tank", () => new SceneObject("Tank", new TestPlayer(), new SetAI { assignAiType = false })),
            TerritoryTriggersParent = areas.Transform,
            SpawnLocationsParent = spawns.Transform,
            EnemyTargetPositionsParent = areas.Transform,
            EnemySpawns = [new() { SpawnWeight = 1, aiType = AIType.Patrol }, new() { SpawnWeight = 2, aiType = AIType.Invader }],
        }));
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_heaviest_that_fits_is_sent_until_the_budget_is_full_and_the_last_death_ends_the_mopping_up()
    {
        Defend(seconds: 60);

        bench.Game.Run(27);
        Assert.Single(sent);
        bench.Game.Run(34);
        // The Invader weighs 2 and goes first, the Patrol weighs 1 and follows.
        Assert.Equal([AIType.Invader, AIType.Patrol], sent.Select(tank => tank.Require<SetAI>().aiType));

        // One tank is still alive, so the clock's own "next" remains the only one until the second
        // is killed.
        EventManager.EnemyKilled(sent[0]);
        bench.Game.Run(20);
        Assert.Equal(["next"], bench.Heard);

        EventManager.EnemyKilled(sent[1]);
        bench.Game.Run(5);
        Assert.Equal(["next", "next"], bench.Heard);
        Assert.Equal(2, sent.Count);
    }

    [Fact]
    public void A_spawn_point_with_a_vehicle_on_it_waits_and_an_empty_field_is_released_after_a_second()
    {
        MissionBench.Vehicle(GameLayers.Player, new Vector3(200, 0, 0));
        Defend(seconds: 20);

        // The clock has run out after 20 seconds, but the field is released only later, within the
        // following second.
        bench.Game.Run(20.5f);
        Assert.Equal((0, 1), (sent.Count, bench.Heard.Count));
        bench.Game.Run(1);
        Assert.Equal(["next", "next"], bench.Heard);
    }

    /// <summary>
    /// The two times lie just on either side of the limit of 15 seconds.
    /// </summary>
    [Theory]
    [InlineData(14.8f, new string[0])]
    [InlineData(15.2f, new[] { "lost" })]
    public void An_occupation_must_be_ended_within_fifteen_seconds(float seconds, string[] heard)
    {
        Defend(seconds: 60);
        var occupier = MissionBench.Vehicle(GameLayers.Enemy, Vector3.Zero);
        bench.Game.Run(3.5f);
        // After 3.5 seconds 11.5 are left, shown as 12.
        Assert.Equal("DESTROY 1/1 OCCUPYING ENEMIES - 12s", timer.ObjectiveDescriptionText.Value);

        // The 3.5 seconds already run are taken off, so the occupier dies at exactly the time
        // given by the row.
        bench.Game.Run(seconds - 3.5f);
        occupier.Require<Health>().TakeDamage(1000);
        bench.Game.Run(2);

        Assert.Equal(heard, bench.Heard);
        Assert.False(timer.TimeSlider.Enabled);
    }

    private void Defend(float seconds)
    {
        ObjectiveConditionData waiting = new() { ConditionType = ConditionType.EnableGameObjects };
        // Two stages follow the clock, one for the mopping up and one to move on to when that has
        // ended.
        bench.Start([[MissionBench.Clock(seconds, wins: true)], [waiting], [waiting]]);
    }
}
