/*
 * Builds the tree of an aircraft that runs in on its target, fires, climbs away and removes
 * itself. The run-in ends within 50 units of the target, height ignored, or after 5 seconds at the
 * latest. A failure in the run-in or the shot still leads on to the climb.
 */
using static HullDown.Content.Trees.TreeWords;

namespace HullDown.Content.Trees;

/// <summary>The strike aircraft's one sortie.</summary>
public static class AircraftTree
{
    private const float ReleaseDistance = 50;

    /// <summary>An aircraft that has not come near by now fires from where it is; its missile finds the way.</summary>
    private const float LongestRunIn = 5;

    private const float ClimbSeconds = 7;

    public static TreeAsset Asset { get; } = new("Aircraft", board =>
    {
        var target = board.Variable<Transform?>(TreeVariables.Target);
        return InTurn(Try(InTurn(RunIn(target), Release(target))), ClimbAway(target), new DestroyTask());
    });

    private static TreeTask RunIn(Variable<Transform?> target) =>
        Race(
            new TurnToTarget { Target = target },
            new Throttle { Target = target, DistanceToDeAccelerate = 300 },
            Until(new WithinRange { Target = target, Distance = ReleaseDistance, DiscardY = true }),
            Pause(LongestRunIn));

    private static TreeTask Release(Variable<Transform?> target) =>
        InTurn(new ReleaseTurn(), new AirCraftFire { Target = target });

    /// <summary>
    /// Try can lead here without Release having run, so the turn is released here too. Forever
    /// repeats the throttle, so that its finishing does not cut the climb short.
    /// </summary>
    private static TreeTask ClimbAway(Variable<Transform?> target) =>
        InTurn(
            new ReleaseTurn(),
            new TurnUp(),
            For(ClimbSeconds, Forever(new Throttle { Target = target, ForceThrottle = true })));
}
