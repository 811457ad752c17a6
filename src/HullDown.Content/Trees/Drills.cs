using static HullDown.Content.Trees.TreeWords;

namespace HullDown.Content.Trees;

/// <summary>The branches that the units' trees share, bound to the variables of one unit.</summary>
internal sealed class Drills(Blackboard board)
{
    /// <summary>More than any tank can do, so that its own limit holds.</summary>
    private const float FullSpeed = 20;

    private const float PatrolSpeed = 6;

    /// <summary>No tank is slower, so the escorts keep up.</summary>
    private const float ConvoySpeed = 5;

    private const float FightingDistance = 48;

    private readonly Variable<SceneObject?> target = board.Variable<SceneObject?>(TreeVariables.Target);
    private readonly Variable<Transform?> targetTransform = board.Variable<Transform?>("TargetTransform");
    private readonly Variable<bool> targetInSight = board.Variable<bool>("TargetInSight");

    /// <summary>A crew of three: the commander chooses a target, the gunner fires at it, and the driver does as told.</summary>
    public TreeTask Tank(float sees, float hears, TreeTask driver) =>
        WhileAlive(Together(Commander(sees, hears), Forever(Gunner()), Forever(driver)));

    public TreeTask WhileAlive(TreeTask task) => While(new ObjectIsAlive { TargetSelf = true }, task);

    public TreeTask HasTarget() => new ObjectIsAlive { Target = target };

    /// <summary>Waits, guns silent, until somebody comes this near or hits the unit.</summary>
    public TreeTask LieInWait(float sees) =>
        Race(
            Commander(sees, hears: sees / 2),
            Until(HasTarget()),
            Until(new GotAttacked { returnedObject = target }));

    /// <summary>Closes in on the target until it has a shot from near enough, then fights it out.</summary>
    public TreeTask Attack() =>
        While(HasTarget(), FirstOf(
            InTurn(new IsTrue(targetInSight), NearTarget(), FireAndMove()),
            new SeekTask { Target = target, Speed = Speed(FullSpeed) }));

    /// <summary>Goes out to meet the target, but no further than so many metres.</summary>
    public TreeTask Sally(float metres) =>
        While(HasTarget(), new FollowWithinBounds
        {
            Target2 = target,
            TargetInSight = targetInSight,
            MoveRadius = metres,
            stopDistance = FightingDistance,
            Speed = Speed(FullSpeed),
        });

    public TreeTask HoldPost() => new GuardPosition { moveDistance = 4, stopDistance = 3, Speed = Speed(FullSpeed) };

    public TreeTask Roam() =>
        new WanderArea
        {
            stayInRangeOfStartPosition = true,
            minWanderDistance = 15,
            maxWanderDistance = 45,
            minPauseDuration = 3,
            maxPauseDuration = 7,
            RepathAfterStandingStill = 9,
        };

    public TreeTask DriveRounds() =>
        new PatrolTask { WayPoints = Objects(TreeVariables.Patrol), ArriveDistance = 7, Speed = Speed(PatrolSpeed) };

    public TreeTask TakePosition() =>
        new MoveToFightPosition
        {
            GetPositionFromGlobalVariables = board.Variable<bool>(TreeVariables.GetPosFromGlobalVar),
            GlobalVariableName = TreeVariables.ObjectivePositions,
            FightPosition = board.Variable<Transform?>(TreeVariables.AttackTarget),
            Speed = Speed(FullSpeed),
        };

    public TreeTask DriveRoute() =>
        new ConvoyDestination
        {
            target = board.Variable<SceneObject?>(TreeVariables.WayPoint),
            useRouteToTarget = board.Variable<bool>(TreeVariables.UseRouteToTarget),
            RouteToTarget = Objects(TreeVariables.RouteToTarget),
            IsAlone = board.Variable<bool>(TreeVariables.IsAlone),
            DefendPositions = Objects(TreeVariables.DefencivePositions),
            DefencePositionsDistance = 16,
            Speed = Speed(ConvoySpeed),
        };

    /// <summary>Keeps station on the convoy for as long as that lives.</summary>
    public TreeTask Escort()
    {
        var convoy = board.Variable<SceneObject?>(TreeVariables.Convoy);
        return While(new ObjectIsAlive { Target = convoy }, new ConvoyDefence
        {
            ConvoyToBeDefended = convoy,
            target = board.Variable<SceneObject?>(TreeVariables.WayPoint),
            Agents = GlobalVariables.Variable<List<SceneObject>?>(TreeVariables.Agents),
            Speed = Speed(FullSpeed),
        });
    }

    private ChooseTarget Commander(float sees, float hears) =>
        new()
        {
            SightRange = sees,
            HearingRange = hears,
            SeenThrough = LayerMask.Of(GameLayers.Fence),
            Target = target,
            TargetTransform = targetTransform,
            TargetInSight = targetInSight,
        };

    private TreeTask Gunner() =>
        FirstOf(
            While(HasTarget(), Together(Forever(LayGun()), Forever(Shoot()))),
            new TankGunRotate { AllGuns = true });

    /// <summary>A raw crew is slow to take its shot.</summary>
    private TreeTask Shoot() =>
        While(Not(new EventReceived("OnPlayerDeath")), While(new IsTrue(targetInSight), InTurn(
            ByDifficulty(normal: Pause(1.2f, 2.6f), hard: Pause(0.7f, 1.4f), veteran: Pause(0.3f, 0.6f)),
            LayGun(),
            For(0, new ShipAttack { target = target }))));

    private TankLockOnTarget LayGun() => new() { AllGuns = true, Target = target, TargetInSight = targetInSight };

    private WithinRange NearTarget() => new() { Target = targetTransform, Distance = FightingDistance * 1.4f, DiscardY = true };

    /// <summary>The better the crew, the less of the time it is a sitting target.</summary>
    private TreeTask FireAndMove() =>
        ByDifficulty(
            normal: InTurn(StandAndFire(6, 9), For(3.5f, Circle())),
            hard: InTurn(StandAndFire(3, 5), For(5, Circle())),
            veteran: InTurn(StandAndFire(1, 2), For(7, Circle())));

    private TreeTask StandAndFire(float shortest, float longest) => While(new IsTrue(targetInSight), Pause(shortest, longest));

    private CircleAttack Circle() =>
        new()
        {
            target = target,
            CircleRadius = FightingDistance,
            CircleOnInterval = true,
            Interval = 4,
            Speed = Speed(FullSpeed),
        };

    private Variable<List<SceneObject>?> Objects(string name) => board.Variable<List<SceneObject>?>(name);

    /// <summary>The speed that the mission gave the unit, if it gave one.</summary>
    private Variable<float> Speed(float usual) =>
        board.Has(TreeVariables.Speed) ? board.Variable<float>(TreeVariables.Speed) : usual;
}
