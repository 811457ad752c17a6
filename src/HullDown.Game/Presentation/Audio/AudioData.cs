namespace HullDown.Presentation;

/// <summary>An entry of a music play list.</summary>
public sealed class AudioData
{
    public required AudioClip Clip;

    /// <summary>Holds the list at this entry.</summary>
    public bool Loop;

    /// <summary>Seconds after which the next entry starts; negative for the clip's length.</summary>
    public float EndFrame = -1;
}
