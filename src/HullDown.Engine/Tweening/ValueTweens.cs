namespace HullDown.Engine.Tweening;

/// <summary>Tweens of any value, delays and sequences; each ends with the component that asks for it.</summary>
public static class ValueTweens
{
    extension(Component owner)
    {
        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            PropertyTweens.Of(owner, (read, write), static s => s.read(), static (s, v) => s.write(v), to, seconds);

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            PropertyTweens.Of(owner, (from, write), static s => s.from, static (s, v) => s.write(v), to, seconds);

        public Tween TweenValue(Vector3 from, Vector3 to, float seconds, Action<Vector3> write) =>
            PropertyTweens.Of(owner, (from, write), static s => s.from, static (s, v) => s.write(v), to, seconds);

        public Tween TweenValue(Colour from, Colour to, float seconds, Action<Colour> write) =>
            PropertyTweens.Of(owner, (from, write), static s => s.from, static (s, v) => s.write(v), to, seconds);

        /// <summary>A delayed call with a handle. Unlike <c>CallAfter</c> it can be made to wait on real time.</summary>
        public Tween TweenDelay(float seconds, Action action) => new Interval(owner, seconds).OnComplete(action);

        public Sequence TweenSequence() => new(owner);
    }
}
