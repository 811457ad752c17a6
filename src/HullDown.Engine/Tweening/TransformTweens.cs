namespace HullDown.Engine.Tweening;

/// <summary>
/// Tweens that move, turn and scale an object. Those of one axis leave the others alone, so they can be combined.
/// </summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            PropertyTweens.Of(transform, transform, static t => t.Position, static (t, v) => t.Position = v, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            PropertyTweens.Of(
                transform, transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, to, seconds);

        public Tween TweenX(float to, float seconds) => WorldAxis(transform, 0, to, seconds);

        public Tween TweenY(float to, float seconds) => WorldAxis(transform, 1, to, seconds);

        public Tween TweenZ(float to, float seconds) => WorldAxis(transform, 2, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => LocalAxis(transform, 0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => LocalAxis(transform, 1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => LocalAxis(transform, 2, to, seconds);

        /// <summary>By the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            PropertyTweens.Of(transform, transform, static t => t.Rotation, static (t, v) => t.Rotation = v, to, seconds);

        /// <summary>Each angle by its shorter way round.</summary>
        public Tween TweenLocalEulerAngles(Vector3 to, float seconds) => new PropertyTween<Transform, Vector3>(
            transform, transform, static t => t.LocalEulerAngles, static (t, v) => t.LocalEulerAngles = v, ShortWay, to, seconds);

        /// <summary>From the angles as they read (0 to 360) through every turn up to these: a roll of 720 spins twice.</summary>
        public Tween TweenLocalSpin(Vector3 to, float seconds) => PropertyTweens.Of(
            transform, transform, static t => t.LocalEulerAngles, static (t, v) => t.LocalEulerAngles = v, to, seconds);

        public Tween TweenLocalPitch(float to, float seconds) => PropertyTweens.OfAngle(
            transform, static t => t.LocalEulerAngles.X, static (t, v) => SetLocalAngle(t, 0, v), to, seconds);

        public Tween TweenLocalYaw(float to, float seconds) => PropertyTweens.OfAngle(
            transform, static t => t.LocalEulerAngles.Y, static (t, v) => SetLocalAngle(t, 1, v), to, seconds);

        public Tween TweenLocalRoll(float to, float seconds) => PropertyTweens.OfAngle(
            transform, static t => t.LocalEulerAngles.Z, static (t, v) => SetLocalAngle(t, 2, v), to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            PropertyTweens.Of(transform, transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v, to, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Swells by <paramref name="punch"/> and shrinks by turns, ever less, back to the scale it has now.</summary>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrations)
        {
            var rest = transform.LocalScale;
            return transform.TweenValue(
                0, 1, seconds, t => transform.LocalScale = rest + punch * MathF.Sin(t * vibrations * MathF.PI) * (1 - t))
                .Eased(Ease.Linear);
        }

        /// <summary>Along a smooth curve from where it is through these world points, evenly by distance.</summary>
        /// <param name="waypoints">The points to pass; they are copied.</param>
        /// <param name="seconds">The time for the whole way.</param>
        /// <param name="resolution">The pieces in which each stretch is measured.</param>
        /// <param name="lookAhead">
        /// Turns it to face the point this share of the way further on; 0 leaves its rotation alone.
        /// </param>
        public Tween TweenPath(IReadOnlyList<Vector3> waypoints, float seconds, int resolution = 10, float lookAhead = 0) =>
            new PathTween(transform, waypoints, seconds, resolution, lookAhead);

        /// <summary>Jolts the local position to and fro, and leaves it where it was.</summary>
        /// <param name="seconds">How long it lasts.</param>
        /// <param name="strength">The distance of the first jolt.</param>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">The degrees by which a jolt may stray from going straight back.</param>
        /// <param name="fadeOut">Whether the jolts shrink to nothing.</param>
        public Tween TweenShake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new ShakeTween(transform, seconds, strength, vibrato, randomness, fadeOut).Eased(Ease.Linear);
    }

    private static Tween WorldAxis(Transform transform, int axis, float to, float seconds) => PropertyTweens.Of(
        transform,
        (transform, axis),
        static s => s.transform.Position[s.axis],
        static (s, v) => s.transform.Position = s.transform.Position.WithElement(s.axis, v),
        to,
        seconds);

    private static Tween LocalAxis(Transform transform, int axis, float to, float seconds) => PropertyTweens.Of(
        transform,
        (transform, axis),
        static s => s.transform.LocalPosition[s.axis],
        static (s, v) => s.transform.LocalPosition = s.transform.LocalPosition.WithElement(s.axis, v),
        to,
        seconds);

    private static void SetLocalAngle(Transform transform, int axis, float degrees) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.WithElement(axis, degrees);

    private static Vector3 ShortWay(Vector3 a, Vector3 b, float t) =>
        a + new Vector3(Scalar.DeltaAngle(a.X, b.X), Scalar.DeltaAngle(a.Y, b.Y), Scalar.DeltaAngle(a.Z, b.Z)) * t;
}
