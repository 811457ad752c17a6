namespace HullDown.Combat;

/// <summary>Sounds a computer-driven unit's shots from where it stands; the player's own are heard everywhere alike.</summary>
public sealed class GunReport : Component
{
    public required AudioSource Source;

    public void Play() => Source.PlayOneShot(Source.Clip);
}
