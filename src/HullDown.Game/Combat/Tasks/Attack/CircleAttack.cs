/*
 * Sends the unit from one point to the next on a circle round the target. The point is held in
 * angle, which SetAngle steps and HeadForCircleAround turns into a world position and a
 * destination. OnUpdate does both whenever hasMoved is false, so clearing that flag is how
 * arrival, the interval and a moving target ask for a new point. A hit is the exception: it sets
 * the new destination at once.
 */
namespace HullDown.Combat;

/// <summary>Drives round a target from point to point on a circle, and now and then changes direction.</summary>
public sealed class CircleAttack : MovementTask
{
    private const float TurnPerPoint = 0.1f;
    private const float Near = 5;

    public Variable<SceneObject?> target = new();
    public Variable<float> CircleRadius = 30;

    /// <summary>Drives on from each point at once.</summary>
    public Variable<bool> KeepCircling = false;

    /// <summary>Drives on every <see cref="Interval"/> seconds.</summary>
    public Variable<bool> CircleOnInterval = false;

    public Variable<float> Interval = 5;
    public Variable<bool> NewPositionOnDamage = false;

    private Vector3 lastCirclePosition;
    private Vector3 lastTargetPosition;
    private bool hasMoved;
    private bool startAngle = true;
    private int moveToSide;
    private int timesAnglesChanged;
    private int changeSideOn;
    private Health? objectHealth;
    private float lastHealth;
    private float moveOnAt;

    /// <summary>The place on the circle, as a fraction of a turn.</summary>
    private float angle;

    public override void OnReset()
    {
        base.OnReset();
        target = new();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!KeepCircling.Value && !CircleOnInterval.Value)
        {
            KeepCircling.Value = true;
            Log.Info("Behavoir CircleAttack: no circling method has been chosen, now set to KeepCircling");
        }

        hasMoved = false;
        startAngle = true;
        (moveToSide, timesAnglesChanged) = (Chance.Range(0, 2), 0);
        changeSideOn = DrawPointsUntilTurningBack();
        lastTargetPosition = target.Value?.Transform.Position ?? Transform.Position;
        objectHealth = Transform.Unit.Get<Health>();
        lastHealth = objectHealth?.CurrentHealth ?? 0;
    }

    protected override TaskResult OnUpdate()
    {
        if (target.Value is not { Transform.Position: var centre })
            return TaskResult.Failure;

        if (Vector3.Distance(centre, lastTargetPosition) > Near)
            FollowTargetTo(centre);

        // Without a Health the comparison with null is false. Lowering lastHealth inside makes one
        // loss of health move the unit once.
        if (NewPositionOnDamage.Value && objectHealth?.CurrentHealth < lastHealth)
        {
            lastHealth = objectHealth.CurrentHealth;
            SetAngle();
            HeadForCircleAround(centre);
        }

        if (CircleOnInterval.Value && hasMoved && Time.Now >= moveOnAt)
        {
            ChooseAngle();
            hasMoved = false;
        }

        if (!hasMoved)
        {
            ChooseAngle();
            HeadForCircleAround(centre);
            hasMoved = true;
            moveOnAt = Time.Now + Interval.Value;
        }

        if (DistanceTo(lastCirclePosition) < Near)
            Arrive();
        return TaskResult.Running;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        startAngle = true;
    }

    private static int DrawPointsUntilTurningBack() => Chance.Range(3, 15);

    private void FollowTargetTo(Vector3 centre)
    {
        lastTargetPosition = centre;
        // In interval mode a shifted target only updates the stored position; the destination
        // waits for the timer.
        if (CircleOnInterval.Value)
            return;

        hasMoved = false;
        SetAngle();
    }

    private void Arrive()
    {
        // Without KeepCircling the unit waits at the point. hasMoved stays true, so the timer or a
        // hit has to send it on.
        if (!KeepCircling.Value)
        {
            Stop();
            return;
        }

        // This step and the one in the next update add up: a rising angle goes from 0.3 to 0.5,
        // unless a change of direction falls due.
        SetAngle();
        hasMoved = false;
    }

    private void HeadForCircleAround(Vector3 centre)
    {
        // Zero is +Z and a quarter turn is +X: with radius 30, an angle of 0.25 gives the offset
        // (30, 0, 0), at the target's own height.
        var (sine, cosine) = MathF.SinCos(angle * MathF.Tau);
        lastCirclePosition = centre + new Vector3(sine, 0, cosine) * CircleRadius.Value;
        SetDestination(lastCirclePosition);
    }

    private void ChooseAngle()
    {
        if (startAngle)
            SetStartAngle();
        else
            SetAngle();
    }

    /// <summary>The first point is the next from the unit's own bearing, so it never drives across its target.</summary>
    private void SetStartAngle()
    {
        // A unit at a bearing of 90 degrees starts from 0.25, which the step below makes 0.35 or
        // 0.15.
        angle = (Transform.Position - lastTargetPosition).Yaw / 360;
        startAngle = false;
        SetAngle();
    }

    private void SetAngle()
    {
        if (timesAnglesChanged >= changeSideOn)
            (moveToSide, timesAnglesChanged, changeSideOn) = (1 - moveToSide, 0, DrawPointsUntilTurningBack());

        // Wraps at a full turn, so 0.95 rises to 0.05 and 0.05 falls to 0.95.
        angle = Scalar.Repeat(angle + (moveToSide == 1 ? -TurnPerPoint : TurnPerPoint), 1);
        timesAnglesChanged++;
    }
}
