namespace HullDown.Content.Terrains;

/// <summary>Works out a battlefield's obstacles. Thickets and shores get smooth walls, along which a hull slides.</summary>
public sealed class Barriers
{
    private const float WallThickness = 2;
    private const float Sunk = 2;
    private const float TrunkRadius = 0.45f;

    /// <summary>A shot flies this far in among the trees before they stop it.</summary>
    private const float ShotDepth = 6;

    private const float ForestHeight = 11;

    private readonly Survey survey;

    public Barriers(Survey survey, IEnumerable<Placement> standing)
    {
        this.survey = survey;
        foreach (var placement in standing.Where(placement => placement.Prop.Body != Body.None))
            (placement.Prop.Body == Body.Lattice ? Fences : Solids).Add(BodyOf(placement));
        foreach (var recess in survey.Plan.Recesses)
        {
            var centre = Compass.InWorld(recess.Centre, survey.Heights.At(recess.Centre));
            Fences.Add(Obstacle.Box(centre, Compass.InWorld(recess.Size, 4 * Sunk), recess.Yaw));
        }

        var closed = new MapGrid(point => Math.Max(
            Math.Max(survey.Thickets.At(point), MapGrid.Beyond(point) - 6),
            (Battlefield.ShoreHeight - survey.Heights.At(point)) * 9));
        Fences.AddRange(Walls(closed, 0, height: 8));
        if (survey.Plan.Climate.CragHeight == 0)
            Solids.AddRange(Walls(survey.Thickets, ShotDepth, ForestHeight));

        for (int z = 0; z < MapGrid.Count; z++)
        {
            for (int x = z % 2; x < MapGrid.Count; x += 2)
            {
                var point = MapGrid.PointOf(x, z);
                if (closed[x, z] > 3.5f && MapGrid.Beyond(point) < 50)
                    Interiors.Add(Obstacle.Cylinder(Compass.InWorld(point, survey.Heights[x, z] - Sunk), 3, 10));
            }
        }
    }

    public List<Obstacle> Solids { get; } = [];
    public List<Obstacle> Fences { get; } = [];

    /// <summary>
    /// Posts that fill the ground behind the fences, so that none of it counts as walkable. Nothing meets them.
    /// </summary>
    public List<Obstacle> Interiors { get; } = [];

    private Obstacle BodyOf(Placement placement)
    {
        var size = placement.Prop.Size * placement.Scale + new Vector3(0, Sunk, 0);
        var foot = Compass.InWorld(placement.Point, (placement.Height ?? survey.Heights.At(placement.Point)) - Sunk);
        return placement.Prop.Body switch
        {
            Body.Trunk => Obstacle.Cylinder(foot, TrunkRadius, size.Y * 0.8f),
            Body.Round => Obstacle.Cylinder(foot, size.X / 2, size.Y),
            _ => Obstacle.Box(foot + new Vector3(0, size.Y / 2, 0), size, placement.Yaw),
        };
    }

    private IEnumerable<Obstacle> Walls(MapGrid grid, float level, float height) => Contours.Of(grid, level)
        .SelectMany(line => line.Zip(line.Skip(1)))
        .Where(side => side.First != side.Second)
        .Select(side => Wall(side.First, side.Second, height));

    private Obstacle Wall(Vector2 from, Vector2 to, float height)
    {
        var (first, second) = (survey.Heights.At(from), survey.Heights.At(to));
        float bottom = Math.Min(first, second) - 2 * Sunk;
        float top = Math.Max(first, second) + height;
        float yaw = Compass.YawOf(to - from);

        // Set back by half its thickness, so that the faces of neighbours meet without a step to catch on.
        var middle = (from + to) / 2 + Compass.Ahead(yaw + Compass.East) * WallThickness / 2;
        return Obstacle.Box(Compass.InWorld(middle, (bottom + top) / 2),
            new(WallThickness, top - bottom, Vector2.Distance(from, to)), yaw);
    }
}
