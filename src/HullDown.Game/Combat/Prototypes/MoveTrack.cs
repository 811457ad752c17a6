/*
 * Shows the next or previous texture each time the moment held in moveTick has passed, then sets
 * moveTick to the time of the next change. Run supplies the gear, which gives the direction, and
 * the speed, which sets the wait.
 */
namespace HullDown.Combat;

/// <summary>Animates a track by stepping through its textures.</summary>
public sealed class MoveTrack : PrototypePart
{
    private const int Stopped = 0;
    private const int Forward = 1;
    private const int Reverse = 2;
    private const float CentimetresPerTexture = 4;

    /// <summary>One kilometre an hour.</summary>
    private const float CentimetresPerSecond = 1000f / 3600 * 100;

    public int currentTTIdx;
    public Texture[] trackTexturs = [];
    public float speed = 40;
    public float moveTick = 0.1f;
    public int GearStatus;

    /// <summary>Sets speed and gear from a signed speed.</summary>
    public void Run(float velocity)
    {
        GearStatus = velocity == 0 ? Stopped : velocity > 0 ? Forward : Reverse;
        speed = MathF.Abs(velocity);
    }

    protected override void OnFrame()
    {
        if (GearStatus is not (Forward or Reverse) || trackTexturs.Length == 0)
            return;

        // The floor of 1 also caps the wait, at 4 / 27.8 or about 0.14 seconds.
        speed = MathF.Max(speed, 1);
        if (Time.Now <= moveTick)
            return;

        // Adding the length keeps the sum from going negative in reverse: with 3 textures, index 0
        // becomes (0 + 3 - 1) % 3 = 2.
        currentTTIdx = (currentTTIdx + trackTexturs.Length + (GearStatus == Forward ? 1 : -1)) % trackTexturs.Length;
        Get<Renderer>()?.Material?.MainTexture = trackTexturs[currentTTIdx];
        moveTick = Time.Now + CentimetresPerTexture / (speed * CentimetresPerSecond);
    }
}
