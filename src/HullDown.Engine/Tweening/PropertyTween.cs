namespace HullDown.Engine.Tweening;

/// <summary>Moves one value of a subject. The subject is handed to the accessors so that they need not be closures.</summary>
internal sealed class PropertyTween<TSubject, TValue>(
    Component? target,
    TSubject subject,
    Func<TSubject, TValue> read,
    Action<TSubject, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue to,
    float seconds) : Tween(target, seconds)
    where TValue : struct
{
    private TValue from;

    protected override void Begin() => from = read(subject);

    // A blend at 1 can miss the end by a rounding error, and callers compare with the value they asked for.
    protected override void Apply(float progress) => write(subject, progress == 1 ? to : blend(from, to, progress));
}
