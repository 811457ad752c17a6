namespace HullDown.Engine.Physics;

/// <summary>Every collider as it stood when the step began, and a quick way to those near a point.</summary>
internal sealed class Survey
{
    private Placed[] placed = [];

    // A battle has a few hundred colliders that all move. Scanning these columns several at a time beats keeping a tree.
    private float[] xs = [];
    private float[] zs = [];
    private float[] reaches = [];
    private int[] layers = [];
    private int[] found = [];
    private int[] floors = [];
    private int floorCount;

    public int Count { get; private set; }

    public ReadOnlySpan<Placed> All => placed.AsSpan(0, Count);

    public ref readonly Placed this[int index] => ref placed[index];

    /// <summary>The colliders that wheels can roll on, in rising order: the ground and the fixed slabs.</summary>
    public ReadOnlySpan<int> Floors => floors.AsSpan(0, floorCount);

    public void Take(List<Collider> colliders)
    {
        // Entries past the new count would keep the colliders of a scene that has gone alive.
        if (colliders.Count < Count)
            Array.Clear(placed, colliders.Count, Count - colliders.Count);

        Count = colliders.Count;
        if (Count + Vector<int>.Count > placed.Length)
            Grow(2 * Count + Vector<int>.Count);

        var table = LayerTable.Current;
        floorCount = 0;
        for (int i = 0; i < Count; i++)
        {
            ref readonly var item = ref placed[i];
            placed[i] = new Placed(colliders[i], table);
            (xs[i], zs[i], layers[i]) = (item.Solid.Centre.X, item.Solid.Centre.Z, item.Layer);
            reaches[i] = item.IsConvex ? item.Solid.Reach : float.PositiveInfinity;
            if (item is { IsTrigger: false, Body: null, Collider: not SceneryCollider })
                floors[floorCount++] = i;
        }

        Array.Clear(layers, Count, Vector<int>.Count);
    }

    /// <summary>The rising indices of the colliders on some layers that may reach a circle, until the next call.</summary>
    public ReadOnlySpan<int> Near(Vector3 centre, float radius, int layerBits)
    {
        int count = 0;
        for (int i = 0; i < Count; i += Vector<int>.Count)
        {
            var x = new Vector<float>(xs, i) - new Vector<float>(centre.X);
            var z = new Vector<float>(zs, i) - new Vector<float>(centre.Z);
            var reach = new Vector<float>(reaches, i) + new Vector<float>(radius);
            var onLayers = new Vector<int>(layers, i) & new Vector<int>(layerBits);
            var matches = Vector.LessThanOrEqual(x * x + z * z, reach * reach) & onLayers;
            if (matches == Vector<int>.Zero)
                continue;

            for (int lane = 0; lane < Vector<int>.Count; lane++)
            {
                if (matches[lane] != 0)
                    found[count++] = i + lane;
            }
        }

        return found.AsSpan(0, count);
    }

    /// <summary>Whether a collider on some layers may reach a circle: the test that <see cref="Near(Vector3, float, int)"/> makes.</summary>
    public bool Reaches(int index, Vector3 centre, float radius, int layerBits)
    {
        float x = xs[index] - centre.X;
        float z = zs[index] - centre.Z;
        float reach = reaches[index] + radius;
        return x * x + z * z <= reach * reach && (layers[index] & layerBits) != 0;
    }

    /// <summary>The colliders that may touch this one and whose layer meets its own.</summary>
    public ReadOnlySpan<int> Near(in Placed collider) => Near(collider.Solid.Centre, collider.Solid.Reach, collider.Partners);

    private void Grow(int size) =>
        (placed, xs, zs, reaches, layers, found, floors) =
            (new Placed[size], new float[size], new float[size], new float[size], new int[size], new int[size], new int[size]);
}
