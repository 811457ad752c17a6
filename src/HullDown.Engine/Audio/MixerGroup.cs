namespace HullDown.Engine.Audio;

/// <summary>A level shared by all the sources that play into it.</summary>
public sealed class MixerGroup : Asset
{
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    public float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0;
}
