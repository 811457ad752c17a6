namespace HullDown.Engine.Tweening;

/// <summary>A smooth curve through two or more points, addressed by the share of its length.</summary>
public sealed class CatmullRomPath
{
    private readonly Vector3[] points;
    private readonly int resolution;

    /// <summary>The length from the start to the end of each piece; the first entry is the start itself.</summary>
    private readonly float[] distances;

    public CatmullRomPath(Vector3[] points, int resolution)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        this.points = points;
        this.resolution = Math.Max(resolution, 1);
        distances = new float[(points.Length - 1) * this.resolution + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtPiece(i - 1), AtPiece(i));
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var piece = 0;
        while (piece < distances.Length - 2 && distances[piece + 1] < distance)
            piece++;

        var pieceLength = distances[piece + 1] - distances[piece];
        return AtPiece(piece + (pieceLength > 0 ? (distance - distances[piece]) / pieceLength : 0));
    }

    private Vector3 AtPiece(float piece)
    {
        var position = piece / resolution;
        var stretch = Math.Min((int)position, points.Length - 2);
        var t = position - stretch;
        Vector3 from = points[stretch], to = points[stretch + 1];

        // The ends have no neighbour to lean on, so each gets its inner one mirrored.
        var before = stretch > 0 ? points[stretch - 1] : 2 * from - to;
        var after = stretch + 2 < points.Length ? points[stretch + 2] : 2 * to - from;
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }
}
