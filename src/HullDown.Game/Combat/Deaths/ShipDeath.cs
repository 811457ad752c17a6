/*
 * DoDeath draws a side, a pitch direction and speeds at random, and OnFrame then plays the sinking
 * until the hull is deep enough and Complete runs the callback. The hull rolls first while hardly
 * sinking; past stoppingAngle the roll stops and it goes down at a rate set by its size.
 */
namespace HullDown.Combat;

/// <summary>Rolls a floating hull over and sinks it; the sequence is over when the hull is well under.</summary>
public sealed class ShipDeath : Death
{
    private const float UnknownSize = 100;
    private const float SunkAtSizes = 1.2f;

    public Ship? Hull;
    public float SinkSpeed = 1;

    private float currentForwardBank = 10;
    private float currentSideBank;
    private float desiredSideBank = -170;
    private float rotationSpeed = 5;
    private float stoppingAngle;
    private float startHeight;
    private bool started;
    private bool sinking;

    /// <summary>1 rolls to the right, 2 to the left.</summary>
    public int SinkOnSide { get; private set; }

    /// <summary>0 goes down level, 1 by the stern, 2 by the bow.</summary>
    public int SinkForwardsOrBackwards { get; private set; }

    /// <summary>
    /// A missing hull, or one without a positive size, counts as 100.
    /// </summary>
    private float HullSize => Hull is { ShipSize: > 0 } ? Hull.ShipSize : UnknownSize;

    protected override void OnStart() => StartRoutine(FindHull());

    protected override void DoDeath()
    {
        // A second call must not draw new values or reset startHeight in mid-sinking.
        if (started)
            return;

        started = sinking = true;
        startHeight = Transform.Position.Y;
        SinkOnSide = Chance.Range(1, 3);
        // Only gives the direction of the roll: stoppingAngle is at most 130, so 180 is not
        // reached.
        desiredSideBank = SinkOnSide == 1 ? -180 : 180;
        SinkForwardsOrBackwards = Chance.Range(0, 3);
        (stoppingAngle, rotationSpeed) = SinkForwardsOrBackwards == 0
            ? (Chance.Range(100, 130), Chance.Range(5, 8))
            : (Chance.Range(80, 110), Chance.Range(5, 11));
    }

    protected override void OnFrame()
    {
        if (!sinking)
            return;

        var rolledOver = MathF.Abs(currentSideBank) >= stoppingAngle;
        var pitchDirection = SinkForwardsOrBackwards switch { 1 => -1, 2 => 1, _ => 0 };
        if (!rolledOver)
            currentSideBank = Scalar.MoveTowards(currentSideBank, desiredSideBank, rotationSpeed * Time.Delta);
        currentForwardBank += pitchDirection * (rolledOver ? 0.3f : 0.2f) * rotationSpeed * Time.Delta;
        Transform.LocalEulerAngles = new Vector3(currentForwardBank, Transform.LocalEulerAngles.Y, currentSideBank);

        // With SinkSpeed 1 and size 100, a level hull sinks at 0.05 metres a second while rolling,
        // a pitched one at 0.25, and either at 5 once rolled over.
        var sinkRate = rolledOver ? SinkSpeed * HullSize / 20 : SinkSpeed / 20 + MathF.Abs(pitchDirection) * SinkSpeed / 5;
        Transform.Position -= Vector3.Up * (sinkRate * Time.Delta);
        // A hull of size 100 is done 120 metres below its starting height.
        if (Transform.Position.Y >= startHeight - SunkAtSizes * HullSize)
            return;

        // Cleared before the callback, so later frames do not complete again.
        sinking = false;
        Complete();
    }

    private IEnumerator<Wait> FindHull()
    {
        // The frame's wait lets a parent attached during start-up be found; a Hull already
        // assigned is kept.
        yield return Wait.Frame;
        Hull ??= GetInParents<Ship>();
    }
}
