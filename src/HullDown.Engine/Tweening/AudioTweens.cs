/*
 * Tweens a source's volume through a getter and setter that take the source as argument.
 */
namespace HullDown.Engine.Tweening;

/// <summary>Tweens of a sound source.</summary>
public static class AudioTweens
{
    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        PropertyTweens.Of(source, source, static s => s.Volume, static (s, v) => s.Volume = v, to, seconds);
}
