/*
 * Each test puts one tree task, or a short sequence, into a running battle, steps the game and
 * reads the task's result, its public fields or the wounds it caused. Running gives the task to an
 * enemy tank at the origin as its whole tree, while the convoy test gives it to a separate object
 * that directs three tanks. xUnit builds a new instance for each case, so each has its own battle,
 * with the player more than 500 m away from the tank.
 */
using HullDown.Content.Battle;

namespace HullDown.Tests.Combat;

/// <summary>The tasks that a tree may use but none of the game's own trees does.</summary>
public sealed class TaskTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle(new() { Start = new(-380, -380) });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, false)]
    [InlineData(50, true)]
    public void An_attack_turns_to_a_nearer_candidate_only_within_its_band(float distance, bool turns)
    {
        var first = game.AddTarget(0, 90, allied: true);
        var nearer = game.AddTarget(distance, 0, allied: true, yaw: 0);
        // At 5 m the nearer tank is inside the minimum of 10, so the first one at 90 m is kept; 50
        // m lies between 10 and 100 and wins.
        var attack = new TankAttack
        {
            useTagsAndTarget = true,
            target = first,
            targetTag = nearer.Tag,
            minimalAttackDistance = 10,
            maximalAttackDistance = 100,
        };
        Running(attack);

        game.Run(3);

        Assert.Same(turns ? nearer : first, attack.returnedObject.Value);
        Assert.Equal((turns, !turns), (nearer.Wounds > 0, first.Wounds > 0));
    }

    [Fact]
    public void A_gun_that_waits_for_a_free_line_fires_once_the_wall_is_gone()
    {
        var target = game.AddTarget(0, 60, allied: true);
        var wall = game.Add(new BoxCollider { Centre = new(0, 3, 30), Size = new(20, 6, 1) });
        // With CanFail off a blocked line keeps the check running, so the sequence neither ends
        // nor reaches the fire task.
        var check = new TankCanHitTarget { AllGuns = true, Target = target, LayerMask = BattleMasks.UnitShots, CanFail = false };
        Running(new SequenceTask(check, new TankFire { AllGuns = true, Target = target }));

        game.Run(2);
        Assert.Equal(TaskResult.Running, check.Result);

        wall.Object.Destroy();
        game.RunUntil(() => target.Wounds > 0, 2);
    }

    [Fact]
    public void Followers_keep_behind_a_leader_and_the_first_takes_over_when_it_is_gone()
    {
        // The tanks stand at z 90, 60 and 30, and AddTarget has switched off their own trees, so
        // the convoy task alone moves the followers.
        SceneObject[] column = [.. Enumerable.Range(0, 3).Select(i => game.AddTarget(0, 90 - i * 30, yaw: 0))];
        var convoy = new Convoy { leader = column[0], setAgents = column.Skip(1).ToList(), leaderBehindDistance = 10 };
        Stage.Add(new SceneObject("Column", new BehaviourTree { Asset = new("Column", _ => convoy) }));
        column[0].GetInChildren<NavigationAgent>()!.SetDestination(new(0, 0, 160));

        game.RunUntil(() => column.All(tank => tank.Transform.Position.Z > 135), 30);
        column[0].Destroy();
        game.Step(2);

        Assert.Same(column[1], convoy.leader.Value);
        Assert.Equal(TaskResult.Running, convoy.Result);
    }

    [Fact]
    public void A_flank_drives_fifty_metres_to_the_right()
    {
        var tank = Running(new SingleFlank());

        game.RunUntil(() => Vector3.Distance(tank.Transform.Position, new(50, 0, 0)) < 2, 20);
    }

    [Fact]
    public void A_watched_object_counts_as_standing_after_two_seconds()
    {
        // Success means that the object has stood still: the task fails at 1.5 s, and the tree
        // must run it again for it to succeed by 2.5 s.
        var watch = new DidObjectMove { TargetObject = game.AddTarget(0, 60) };
        Running(watch);

        game.Run(1.5f);
        Assert.Equal(TaskResult.Failure, watch.Result);
        game.Run(1);
        Assert.Equal(TaskResult.Success, watch.Result);
    }

    private SceneObject Running(TreeTask task)
    {
        var tank = Units.EnemyTank(TankType.German_PanzerIV);
        tank.Require<SetAI>().assignAiType = false;
        // The tree gets this very instance, so a test can read the fields of the task that runs.
        // The asset has to be set before the tank is spawned.
        tank.Require<BehaviourTree>().Asset = new TreeAsset("Trial", _ => task);
        return game.Spawn(tank, Vector2.Zero);
    }
}
