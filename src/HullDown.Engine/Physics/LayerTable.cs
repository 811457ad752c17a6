namespace HullDown.Engine.Physics;

/// <summary>Says which layers meet, for bumps, shots and triggers alike. Until it is told otherwise, all do.</summary>
public sealed class LayerTable
{
    private readonly int[] partners = [.. Enumerable.Repeat(~0, Layers.Count)];

    public static LayerTable Current => PerRun<LayerTable>.Value;

    public void Clear() => Array.Clear(partners);

    /// <summary>Lets two layers meet, both ways round.</summary>
    public void Join(int layer, int other)
    {
        partners[layer] |= 1 << other;
        partners[other] |= 1 << layer;
    }

    public bool Meet(int layer, int other) => (partners[layer] & (1 << other)) != 0;

    public LayerMask PartnersOf(int layer) => new(partners[layer]);
}
