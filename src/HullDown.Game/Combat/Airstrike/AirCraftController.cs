/*
 * Each physics step turns the heading if a bank direction is set, aligns the aircraft with it, and
 * then moves the aircraft along its own forward axis. The turn methods only store a direction,
 * which stays in force until another of them is called. HeadUp hands the rotation over to a pitch
 * tween for good, and the velocity follows the nose upwards.
 */
namespace HullDown.Combat;

/// <summary>The aircraft's flight: a heading, a throttle and a climb away. Speeds are in metres a physics step.</summary>
public sealed class AirCraftController : Component
{
    /// <summary>
    /// Share of the remaining angle closed per step: 10 degrees off becomes 1.
    /// </summary>
    private const float AlignShare = 0.9f;
    private const float ClimbAngle = 45;
    private const float ClimbSeconds = 5;

    public float MaxVelocity = 5;
    public float BankingSpeed = 50;
    public float Throttle = 1;
    public float MaxThrottle = 0.7f;
    public float MinThrottle = 0.4f;
    public float Acceleration = 10;

    private Vector3 heading;
    private Vector3 currentVelocity;
    private bool headingUp;

    public BankDirection currentDirection { get; private set; } = BankDirection.None;

    public void TurnLeft() => currentDirection = BankDirection.Left;

    public void TurnRight() => currentDirection = BankDirection.Right;

    public void HeadForward() => currentDirection = BankDirection.None;

    public void HeadUp()
    {
        headingUp = true;
        Transform.TweenLocalPitch(Transform.LocalEulerAngles.X - ClimbAngle, ClimbSeconds);
    }

    public void Accelerate() => ChangeThrottle(Acceleration);

    public void DeAccelerate() => ChangeThrottle(-Acceleration);

    protected override void OnStart() => heading = Transform.Forward;

    protected override void OnPhysicsStep()
    {
        if (currentDirection != BankDirection.None)
        {
            var angle = BankingSpeed * Time.Step * (currentDirection == BankDirection.Right ? 1 : -1);
            // Adding the heading to itself turned by angle / 2 bisects the two, so a step turns a
            // quarter of angle: a BankingSpeed of 50 gives 12.5 degrees a second.
            heading = (heading + Quaternion.Euler(0, angle / 2, 0) * heading).Normalised;
        }

        // Aligning with the level heading would undo the climb.
        if (!headingUp)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(heading), AlignShare);

        // Below 1, Throttle settles the speed at Throttle / (1 - Throttle): about 2.33 at 0.7 and
        // 0.67 at 0.4. At the initial 1 it grows by 1 a step, and only MaxVelocity stops it.
        currentVelocity = (currentVelocity + Transform.Forward) * Throttle;
        if (currentVelocity.Length() > MaxVelocity)
            currentVelocity = currentVelocity.Normalised * MaxVelocity;
        Transform.Position += currentVelocity;
    }

    /// <summary>
    /// The first call also pulls the initial throttle of 1 into the range.
    /// </summary>
    private void ChangeThrottle(float rate) => Throttle = Math.Clamp(Throttle + rate * Time.Delta, MinThrottle, MaxThrottle);
}
