namespace HullDown.Engine.Tweening;

/// <summary>A tween that only lets time pass, for the sake of its callbacks.</summary>
internal sealed class Interval(Component? target, float seconds) : Tween(target, seconds)
{
    protected override void Apply(float progress)
    {
    }
}
