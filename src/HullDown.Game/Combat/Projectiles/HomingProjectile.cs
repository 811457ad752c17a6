/*
 * Flies in two phases: tweens carry the missile through the climb, then Seek steers it frame by
 * frame. SetProjectile starts the first leg and asks for the locked target, each leg's completion
 * starts the next phase, and airComplete holds Seek back until both legs are done.
 */
namespace HullDown.Combat;

/// <summary>The tank's missile: it climbs away in two legs, then dives on the locked target or the nearest enemy.</summary>
public sealed class HomingProjectile : SeekingProjectile
{
    private const float FirstLegSeconds = 1;
    private const float SecondLegSeconds = 1.2f;

    private static readonly Vector3 FirstLeg = new(24, 24, 0);
    private static readonly Vector3 SecondLeg = new(100, 100, 0);

    private Tween? tween;
    private bool airComplete;

    public override void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        base.SetProjectile(start, target, dam, useDamageRadius, onHitCallback);
        airComplete = false;
        Transform.LookAt(start.Position + FirstLeg);
        Climb(start.Position + FirstLeg, FirstLegSeconds, BeginSecondLeg);
        EventManager.RequestTarget(SetTarget);
    }

    protected override void OnFrame()
    {
        if (airComplete)
            Seek();
    }

    protected override void SelfDestruct()
    {
        // A hit during the climb would otherwise leave the tween moving a pooled missile, and its
        // completion could start the next phase.
        tween?.Kill();
        airComplete = false;
        base.SelfDestruct();
    }

    protected override void FindTarget()
    {
        EventManager.RequestTarget(SetTarget);
        // Relies on RequestTarget having called SetTarget before it returns.
        if (Target is not null)
            return;

        // Nearest is measured from the vehicle that fired, or from the missile if that is gone.
        // With no live hostile, MinBy yields null and Seek ends the flight.
        var from = (shipOrigin.OrNull ?? Transform).Position;
        SetTarget(Stage.FindAll<CharacterShip>()
            .Select(unit => unit.Transform)
            .Where(unit => unit.IsLiveHostile)
            .MinBy(unit => Vector3.DistanceSquared(unit.Position, from)));
    }

    private void BeginSecondLeg() => Climb(Transform.Position + SecondLeg, SecondLegSeconds, () => airComplete = true);

    private void Climb(Vector3 to, float seconds, Action then) =>
        tween = Transform.TweenPosition(to, seconds).Eased(Ease.Linear).OnComplete(then);
}
