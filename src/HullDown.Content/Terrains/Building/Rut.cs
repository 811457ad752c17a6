namespace HullDown.Content.Terrains;

/// <summary>The way that one tracked vehicle took, along a road or across a yard.</summary>
/// <param name="Depth">How plainly it shows, up to 1.</param>
public sealed record Rut(Vector2[] Points, float Depth)
{
    public const float HalfGauge = 1.3f;

    public static IEnumerable<Rut> AllOf(Plan plan)
    {
        foreach (var road in plan.Roads)
        {
            yield return new([.. road.Line.Wandering(0.6f, seed: 0)], 1);
            yield return new([.. road.Line.Wandering(3.2f, seed: 1)], 0.55f);
        }

        foreach (var trail in plan.Trails)
            yield return new([.. trail.Wandering(1.5f, seed: 2)], 0.6f);
    }

    public Vector2 Beside(int index, float distance)
    {
        var heading = Points[Math.Min(index + 1, Points.Length - 1)] - Points[Math.Max(index - 1, 0)];
        return Points[index] + Compass.Ahead(Compass.YawOf(heading) + Compass.East) * distance;
    }
}
