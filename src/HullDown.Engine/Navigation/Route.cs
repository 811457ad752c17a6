namespace HullDown.Engine.Navigation;

/// <summary>A path of straight legs on the map, and how far along it a vehicle has come. Heights are left out.</summary>
[NotCopied]
internal sealed class Route
{
    private readonly List<Vector3> corners = [];
    private int leg;
    private Vector3 progress;

    public bool IsEmpty => corners.Count == 0;

    public Vector3 End => corners[^1];

    /// <summary>How far the vehicle was from the path when it last advanced.</summary>
    public float Stray { get; private set; }

    public float Remaining { get; private set; }

    public void Clear() => corners.Clear();

    public void Set(params ReadOnlySpan<Vector3> points)
    {
        corners.Clear();
        foreach (var point in points)
            corners.Add(point.Flat);

        leg = 0;
        Advance(corners[0]);
    }

    public void Advance(Vector3 position)
    {
        progress = Nearest(leg, position);
        while (leg < corners.Count - 2 && Nearest(leg + 1, position) is var next
            && Vector3.DistanceSquared(next, position) <= Vector3.DistanceSquared(progress, position))
        {
            (leg, progress) = (leg + 1, next);
        }

        Stray = Vector3.Distance(progress, position);
        Remaining = Vector3.Distance(position, corners[leg + 1]);
        for (int i = leg + 1; i < corners.Count - 1; i++)
            Remaining += Vector3.Distance(corners[i], corners[i + 1]);
    }

    /// <summary>The point so many metres further along the path.</summary>
    public Vector3 Ahead(float distance)
    {
        var point = progress;
        for (int i = leg + 1; i < corners.Count; i++)
        {
            float length = Vector3.Distance(point, corners[i]);
            if (length > distance)
                return point + (corners[i] - point) * (distance / length);

            (point, distance) = (corners[i], distance - length);
        }

        return point;
    }

    private Vector3 Nearest(int index, Vector3 position)
    {
        var way = corners[index + 1] - corners[index];
        float share = way == Vector3.Zero ? 0 : Vector3.Dot(position - corners[index], way) / way.LengthSquared();
        return corners[index] + way * Math.Clamp(share, 0, 1);
    }
}
