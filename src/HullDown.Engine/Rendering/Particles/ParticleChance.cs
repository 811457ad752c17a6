namespace HullDown.Engine.Rendering;

/// <summary>A small random source for one particle system, apart from the chance that decides the game.</summary>
internal struct ParticleChance(uint seed)
{
    private uint state = seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        state = state * 747796405 + 2891336453;
        var mixed = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((mixed >> 22 ^ mixed) >> 8) / (float)(1 << 24);
    }

    public float In(Between range) => range.Min + (range.Max - range.Min) * Next();

    public Vector3 InBox(Vector3 extents) => (new Vector3(Next(), Next(), Next()) * 2 - Vector3.One) * extents;

    /// <summary>A direction spread evenly over the band at these angles from +z.</summary>
    public Vector3 Direction(Between degrees)
    {
        var along = In((MathF.Cos(float.DegreesToRadians(degrees.Min)), MathF.Cos(float.DegreesToRadians(degrees.Max))));
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return new Vector3(cos * across, sin * across, along);
    }
}
