using System.Runtime.CompilerServices;

namespace HullDown.Content.Terrains;

/// <summary>A plan measured out on grids, which answer quickly what the plan can only work out slowly.</summary>
public sealed class Survey
{
    private const float FarFromRoad = 40;
    private const float WashReach = 16;
    private const float OpaqueDepth = 4;

    public Survey(Plan plan)
    {
        Plan = plan;
        var land = new MapGrid(plan.Land.HeightAt);

        // Woods end short of the beach.
        Thickets = new MapGrid(point => Math.Min(plan.ThicketDepth(point), (land.At(point) - 1) * 9)).Softened();
        Heights = new MapGrid(point => land.At(point) + CragAt(point, Thickets.At(point)));
        RoadDistances = new MapGrid(point => plan.DistanceToRoad(point, FarFromRoad));
        WaterDepth = Texture.FromPixels("Water depth", 512, 512, (x, y) =>
            Colour.White.Shaded(-Heights.At(PointOfPixel(x, y, 512)) / OpaqueDepth));
        WaterDepth.Wraps = false;
    }

    public Plan Plan { get; }
    public MapGrid Heights { get; }

    /// <summary>Metres into the nearest thicket; negative in the open.</summary>
    public MapGrid Thickets { get; }

    public MapGrid RoadDistances { get; }
    public Texture WaterDepth { get; }

    /// <summary>What a pixel shows in a square texture that covers the grids, its first row in the south.</summary>
    public static Vector2 PointOfPixel(int x, int y, int size) =>
        (new Vector2(x + 0.5f, y + 0.5f) / size * 2 - Vector2.One) * MapGrid.Reach;

    /// <summary>The height of the land beyond the grids, which is all thicket.</summary>
    public float DistantHeightAt(Vector2 point) => Plan.Land.HeightAt(point) + CragAt(point, depth: 100);

    /// <summary>How far a point is taken over by one of the plan's green patches, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float LushnessAt(Vector2 point)
    {
        float lushness = 0;
        foreach (var green in Plan.Greens)
        {
            float share = Vector2.Distance(point, green.Centre) / green.Radius;
            if (share < 1.5f)
                lushness = Math.Max(lushness, Noise.Ramp(1, 0.6f, share + 0.3f * Noise.Rough(point, 14)));
        }

        return lushness;
    }

    public bool IsInWash(Vector2 point) => Plan.Washes.Exists(wash => wash.DistanceTo(point, WashReach) < WashReach);

    public Field? FieldAt(Vector2 point)
    {
        foreach (var field in Plan.Fields)
        {
            if (field.Plot.IsWithin(0, point))
                return field;
        }

        return null;
    }

    private float CragAt(Vector2 point, float depth) => Plan.Climate.CragHeight == 0
        ? 0
        : Plan.Climate.CragHeight * Noise.Ramp(-2, 15, depth) * (1 + 0.7f * Noise.Rough(point, 110));
}
