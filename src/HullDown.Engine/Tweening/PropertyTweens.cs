/*
 * Pairs a subject's read and write accessors with the blend that suits the value's type, and
 * returns a PropertyTween, which registers itself to run as it is constructed. That tween reads
 * its start once the delay is over, then writes a blend of start and end at each step. The subject
 * may differ from the target, which only decides how long the tween lives.
 */
namespace HullDown.Engine.Tweening;

/// <summary>Makes a tween for each kind of value. Its blends don't clamp, since some easings overshoot.</summary>
internal static class PropertyTweens
{
    /// <summary>
    /// With a = 2 and b = 10, an overshooting t of 1.1 gives 10.8.
    /// </summary>
    public static Tween Of<T>(
        Component? target, T subject, Func<T, float> read, Action<T, float> write, float to, float seconds) =>
        new PropertyTween<T, float>(target, subject, read, write, static (a, b, t) => a + (b - a) * t, to, seconds);

    public static Tween Of<T>(
        Component? target, T subject, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 to, float seconds) =>
        new PropertyTween<T, Vector2>(target, subject, read, write, static (a, b, t) => a + (b - a) * t, to, seconds);

    public static Tween Of<T>(
        Component? target, T subject, Func<T, Vector3> read, Action<T, Vector3> write, Vector3 to, float seconds) =>
        new PropertyTween<T, Vector3>(target, subject, read, write, static (a, b, t) => a + (b - a) * t, to, seconds);

    public static Tween Of<T>(
        Component? target, T subject, Func<T, Quaternion> read, Action<T, Quaternion> write, Quaternion to, float seconds) =>
        new PropertyTween<T, Quaternion>(target, subject, read, write, Turn, to, seconds);

    public static Tween Of<T>(
        Component? target, T subject, Func<T, Colour> read, Action<T, Colour> write, Colour to, float seconds) =>
        new PropertyTween<T, Colour>(target, subject, read, write, Mix, to, seconds);

    /// <summary>An angle in degrees, by the shorter way round.</summary>
    public static Tween OfAngle<T>(T target, Func<T, float> read, Action<T, float> write, float to, float seconds)
        where T : Component =>
        new PropertyTween<T, float>(
            target, target, read, write, static (a, b, t) => a + Scalar.DeltaAngle(a, b) * t, to, seconds);

    /// <summary>
    /// Slerp takes the shorter way round; normalizing keeps the result at unit length despite
    /// rounding.
    /// </summary>
    private static Quaternion Turn(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));

    /// <summary>
    /// Blends alpha like the other channels, so a colour tween also fades towards the alpha of its
    /// end colour.
    /// </summary>
    private static Colour Mix(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
