/*
 * Moves the tank along its forward axis each frame, then turns it, then spawns the firing effect
 * and the shot at spawnPoint if the pointer went down. Drive and Turn both send signed speeds to
 * the tracks. Turn runs second, so while the tank turns its opposite speeds replace the ones from
 * Drive. The tracks are looked up by child name at the start, and a missing one is skipped.
 */
namespace HullDown.Combat;

/// <summary>Drives a tank model with the arrow keys, and fires with the mouse button.</summary>
public sealed class MoveTank : PrototypePart
{
    private const float StandstillSpeed = 0.05f;

    public MoveTrack? leftTrack;
    public MoveTrack? rightTrack;
    public float acceleration = 5;
    public float currentVelocity;
    public float maxSpeed = 25;
    public float rotationSpeed = 30;
    public Transform? spawnPoint;
    public Template? bulletObject;
    public Template? fireEffect;

    protected override void OnStart()
    {
        leftTrack = Transform.Find("Lefttrack")?.Get<MoveTrack>();
        rightTrack = Transform.Find("Righttrack")?.Get<MoveTrack>();
    }

    protected override void OnFrame()
    {
        Drive();
        Turn();
        if (!Pointer.WentDown || spawnPoint is null)
            return;

        fireEffect?.Instantiate(spawnPoint.Position, spawnPoint.Rotation);
        bulletObject?.Instantiate(spawnPoint.Position, spawnPoint.Rotation);
    }

    private void Drive()
    {
        var step = acceleration * Time.Delta;
        // Up wins when both keys are held. The limit is tested before the step is added, so the
        // speed can end up to one step beyond maxSpeed.
        if (Keyboard.IsHeld(Key.Up))
            currentVelocity += currentVelocity <= maxSpeed ? step : 0;
        else if (Keyboard.IsHeld(Key.Down))
            currentVelocity -= currentVelocity >= -maxSpeed ? step : 0;
        else
            currentVelocity = Scalar.MoveTowards(currentVelocity, 0, step);
        if (MathF.Abs(currentVelocity) <= StandstillSpeed)
            currentVelocity = 0;

        Transform.Position += Transform.Forward * (currentVelocity * Time.Delta);
        leftTrack?.Run(currentVelocity);
        rightTrack?.Run(currentVelocity);
    }

    private void Turn()
    {
        var side = (Keyboard.IsHeld(Key.Right) ? 1 : 0) - (Keyboard.IsHeld(Key.Left) ? 1 : 0);
        if (side == 0)
            return;

        // Holding Down flips the turn, as when a car backs up: Right gives side 1, and so a rate
        // of -30 degrees a second at the default speed.
        var rate = rotationSpeed * (Keyboard.IsHeld(Key.Down) ? -side : side);
        Transform.Rotate(Vector3.Up * (rate * Time.Delta));
        leftTrack?.Run(rate);
        rightTrack?.Run(-rate);
    }
}
