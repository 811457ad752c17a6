namespace HullDown.Content.Terrains;

/// <summary>A battlefield as its designer describes it: the land, and what lies and stands on it.</summary>
public sealed class Plan(Climate climate, Landscape land)
{
    private readonly List<Func<Vector2, float>> thickets = [];
    private readonly List<Place> clearings = [];
    private readonly List<Plot> yards = [];
    private readonly Dice dice = new(1);

    public Climate Climate => climate;
    public Landscape Land => land;
    public List<Road> Roads { get; } = [];
    public List<Place> Places { get; } = [];
    public List<Field> Fields { get; } = [];
    public List<Placement> Placements { get; } = [];
    public List<Place> Craters { get; } = [];

    /// <summary>Round patches where the climate's lush colour and plants take over.</summary>
    public List<Place> Greens { get; } = [];

    /// <summary>Watercourses that can be driven on, being dry or frozen.</summary>
    public List<MapLine> Washes { get; } = [];

    /// <summary>Where vehicles have driven off the roads.</summary>
    public List<MapLine> Trails { get; } = [];

    /// <summary>Recesses between buildings that are closed to vehicles, which could only wedge in them.</summary>
    public List<Plot> Recesses { get; } = [];

    /// <summary>The directions in which smoke rises beyond the map.</summary>
    public float[] SmokeBearings { get; init; } = [];

    /// <summary>Lines of poles with wires strung between them.</summary>
    public List<Vector2[]> Telegraphs { get; } = [];

    public MapLine Road(string name, params (float X, float Z)[] through)
    {
        var course = MapLine.Curved(through);
        Roads.Add(new(name, course));
        land.Grade(course);
        return course;
    }

    public void Trail(params (float X, float Z)[] through) => Trails.Add(MapLine.Curved(through));

    public void Place(string name, float x, float z, float radius) => Places.Add(new(name, new(x, z), radius));

    /// <summary>Ground that no vehicle enters: forest, or crags where the climate has no forest. Roads cut through it.</summary>
    public void Thicket(params (float X, float Z)[] corners) => thickets.Add(MapLine.Outline(corners).DepthOf);

    public void Thicket(float x, float z, float radius) => thickets.Add(point => radius - Vector2.Distance(point, new(x, z)));

    /// <summary>A named place that is cut out of any thicket.</summary>
    public void Clearing(string name, float x, float z, float radius)
    {
        Place(name, x, z, radius);
        clearings.Add(Places[^1]);
    }

    /// <summary>A walled yard, which no thicket grows into.</summary>
    public void Yard(Plot plot, Colour ground)
    {
        yards.Add(plot);
        Fields.Add(new(plot, ground) { IsPaved = true });
    }

    public void Put(Prop prop, float x, float z, float yaw = 0, float? height = null) =>
        Placements.Add(new(prop, new(x, z), yaw) { Height = height });

    /// <summary>Buildings wall to wall, their fronts on one line, from a corner towards their own right.</summary>
    public void Terrace(float x, float z, float facing, params Prop[] buildings)
    {
        float along = 0;
        foreach (var (i, building) in buildings.Index())
        {
            var offset = new Vector2(along + building.Size.X / 2, -building.Size.Z / 2);
            Placements.Add(new(building, new Vector2(x, z) + Compass.Turn(offset, facing), facing));
            along += building.Size.X;

            float depth = Math.Min(buildings[..(i + 1)].Max(left => left.Size.Z), buildings[i..].Max(right => right.Size.Z));
            if (depth > building.Size.Z)
            {
                Recesses.Add(new(new Vector2(x, z) + Compass.Turn(offset with { Y = -depth / 2 }, facing),
                    new(building.Size.X, depth), facing));
            }
        }
    }

    /// <summary>Lengths of wall, hedge or fence, end to end from corner to corner.</summary>
    public void Line(Prop section, params (float X, float Z)[] corners)
    {
        for (int i = 1; i < corners.Length; i++)
            Line(section, MapLine.Straight(corners[i - 1], corners[i]));
    }

    public void Line(Prop section, MapLine course)
    {
        float half = section.Size.Z / 2;
        int count = (int)MathF.Ceiling(course.Length / section.Size.Z);
        for (int i = 0; i < count; i++)
        {
            float along = float.Lerp(half, course.Length - half, count == 1 ? 0.5f : i / (count - 1f));
            Placements.Add(new(section, course.At(along), course.YawAt(along)));
        }
    }

    /// <summary>Trees or posts at even steps along a course.</summary>
    public void Avenue(Prop prop, float step, MapLine course)
    {
        for (float along = 0; along <= course.Length; along += step)
            Placements.Add(new(prop, course.At(along), dice.Between(0, 360), dice.Between(0.85f, 1.15f)));
    }

    public void Telegraph(MapLine road)
    {
        const float Step = 36;

        var line = road.Beside(8.5f);
        var poles = new List<Vector2>();
        for (float along = Step / 2; along < line.Length; along += Step)
        {
            var point = line.At(along);
            if (Roads.Exists(other => other.Line.DistanceTo(point) < 7))
                continue;

            poles.Add(point);
            Placements.Add(new(Fieldworks.TelegraphPole, point, line.YawAt(along)));
        }

        Telegraphs.Add([.. poles]);
    }

    public void Shelling(float x, float z, float radius, int craters)
    {
        for (int i = 0; i < craters; i++)
        {
            var centre = new Vector2(x, z) + Compass.Ahead(dice.Between(0, 360)) * radius * MathF.Sqrt(dice.Next());
            Craters.Add(new("Crater", centre, dice.Between(1.8f, 3.4f)));
        }
    }

    public float DistanceToRoad(Vector2 point, float limit)
    {
        foreach (var road in Roads)
            limit = road.Line.DistanceTo(point, limit);
        return limit;
    }

    /// <summary>How far a point lies inside a thicket or the one that closes the map; negative in the open.</summary>
    public float ThicketDepth(Vector2 point)
    {
        float depth = MapGrid.Beyond(point) + 8;
        foreach (var thicket in thickets)
            depth = Math.Max(depth, thicket(point));
        depth += 12 * Noise.Rough(point, 46);

        foreach (var yard in yards)
            depth = Math.Min(depth, yard.DistanceTo(point));

        float fraying = 12 * Noise.Ramp(-0.4f, 0.8f, Noise.Smooth(point, 38));
        foreach (var clearing in clearings)
            depth = Math.Min(depth, Vector2.Distance(point, clearing.Centre) - clearing.Radius - fraying);
        return Math.Min(depth, DistanceToRoad(point, 60) - Terrains.Road.Verge - fraying * 0.7f);
    }
}
