using HullDown.Content.Tables;
using HullDown.Content.Terrains;

namespace HullDown.Content.Missions;

/// <summary>A way for patrols and convoys: a list of points, or a stretch of one of the terrain's roads.</summary>
public sealed class RouteRow : IChecked
{
    /// <summary>Near enough together that a vehicle keeps to a winding road.</summary>
    private const float RoadStep = 25;

    public Vector2[] Points { get; init; } = [];
    public string? Road { get; init; }

    /// <summary>The stretch is the one between the road's nearest points to these two, in that direction.</summary>
    public Vector2? From { get; init; }

    public Vector2? To { get; init; }

    public Vector2[] On(Battlefield field)
    {
        if (Road is null)
            return Points;

        var line = field.Road(Road).Line;
        var (from, to) = (Along(line, From) ?? 0, Along(line, To) ?? line.Length);
        var steps = Math.Max((int)(MathF.Abs(to - from) / RoadStep), 1);
        return [.. Enumerable.Range(0, steps + 1).Select(step => line.At(Scalar.Lerp(from, to, (float)step / steps)))];
    }

    /// <summary>Where a vehicle is, and then the points that it has yet to pass.</summary>
    public Vector2[] OnwardFrom(Vector2 start, Battlefield field)
    {
        var points = On(field);
        var nearest = Math3D.ProjectPointOnLines(start.AtHeight(0), [.. points.Select(point => point.AtHeight(0))]);
        var isShortOfIt = nearest.collision.XZ == points[0];
        return [start, .. points[(isShortOfIt ? 0 : nearest.lineNumber + 1)..]];
    }

    public void Check(Faults faults) =>
        faults.Require(Road is null ? Points.Length >= 2 : Points.Length == 0, "points",
            "must be two or more, or give way to a road");

    private static float? Along(MapLine line, Vector2? point)
    {
        if (point is null)
            return null;

        line.DistanceTo(point.Value, float.MaxValue, out var along);
        return along;
    }
}
