namespace HullDown.Combat;

/// <summary>Sounds a computer-driven unit's shots from where it stands; the player's own are heard everywhere alike.</summary>
public sealed class GunReport : Component
{
    public required AudioSource Source;

    private int lastFrame = -1;

    public void Play()
    {
        // Slots that fire together make one report.
        if (lastFrame == Time.Frame)
            return;

        lastFrame = Time.Frame;
        Source.PlayOneShot(Source.Clip);
    }
}
