/*
 * Begin draws all the random offsets once, and Apply only eases between neighbouring ones, so a
 * given progress shows the same position throughout the tween.
 */
namespace HullDown.Engine.Tweening;

/// <summary>Throws an object from one random offset to the next, each roughly opposite the last.</summary>
internal sealed class ShakeTween(Transform shaken, float seconds, float strength, int vibrato, float randomness, bool fadeOut)
    : Tween(shaken, seconds)
{
    /// <summary>The first and the last stay zero.</summary>
    private readonly Vector3[] offsets = new Vector3[Math.Max((int)(vibrato * seconds), 2) + 1];
    /// <summary>
    /// Offsets are added to this and not to the current position, so they can't accumulate.
    /// </summary>
    private Vector3 rest;

    protected override void Begin()
    {
        rest = shaken.LocalPosition;
        var jolts = offsets.Length - 1;
        var bearing = Chance.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            bearing += 180 + Chance.Range(-randomness, randomness);
            var (up, sideways) = MathF.SinCos(float.DegreesToRadians(bearing));
            var (deep, flat) = MathF.SinCos(float.DegreesToRadians(Chance.Range(-randomness, randomness)));
            // With 5 jolts the reach falls from full strength at i = 1 to two fifths at i = 4.
            var reach = fadeOut ? strength * (jolts - i + 1) / jolts : strength;
            offsets[i] = new Vector3(sideways * flat, up, sideways * deep) * reach;
        }
    }

    protected override void Apply(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        // At progress 1 the cap keeps jolt + 1 inside the array, and the lerp ends on the last,
        // zero offset.
        var jolt = Math.Min((int)position, offsets.Length - 2);
        shaken.LocalPosition = rest + Vector3.Lerp(offsets[jolt], offsets[jolt + 1], Ease.OutQuad.Evaluate(position - jolt));
    }
}
