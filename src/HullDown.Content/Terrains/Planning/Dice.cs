namespace HullDown.Content.Terrains;

/// <summary>A repeatable run of random numbers, apart from the game's, so that scenery is the same in every battle.</summary>
public sealed class Dice(int seed)
{
    private int throws;

    public float Next() => Noise.Hash(seed, ++throws);

    public float Between(float low, float high) => float.Lerp(low, high, Next());

    /// <summary>A value up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    public Vector2 Offset(float reach) => new(Spread(reach), Spread(reach));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
}
