namespace HullDown.Content.Terrains;

/// <summary>One of the three terrains, built from its plan once in a process. It needs no running game.</summary>
public sealed class Battlefield
{
    /// <summary>Vehicles are kept on ground above this height; the water lies at 0.</summary>
    public const float ShoreHeight = 0.45f;

    private const float SteepestDrive = 24;

    private static readonly Dictionary<string, Lazy<Battlefield>> All = new()
    {
        ["Bulge"] = new(() => new("Bulge", BulgeMap.Draw())),
        ["Baltics"] = new(() => new("Baltics", BalticsMap.Draw())),
        ["ElAlamein"] = new(() => new("ElAlamein", ElAlameinMap.Draw())),
    };

    private readonly Lazy<BattlefieldLook> look;

    private Battlefield(string name, Plan plan)
    {
        Name = name;
        Plan = plan;
        Survey = new Survey(plan);
        Heights = new HeightField(Survey.Heights.Values, MapGrid.Count, MapGrid.Spacing, new Vector2(-MapGrid.Reach));
        Standing = [.. plan.Placements, .. Planting.Landmarks(Survey)];

        var barriers = new Barriers(Survey, Standing);
        Solids = new ObstacleField(barriers.Solids);
        Fences = new ObstacleField(barriers.Fences);
        var area = Rect.Between(new(-MapGrid.PlayReach), new(MapGrid.PlayReach));
        Walkable = new NavGrid(Heights, area, SteepestDrive, ShoreHeight,
            [.. barriers.Solids, .. barriers.Fences, .. barriers.Interiors]);
        look = new(() => new BattlefieldLook(this));
    }

    public static IEnumerable<string> Names => All.Keys;

    public string Name { get; }
    public Plan Plan { get; }
    public Survey Survey { get; }
    public HeightField Heights { get; }
    public NavGrid Walkable { get; }

    /// <summary>The buildings, fieldworks, single trees and boulders; not the forests or the undergrowth.</summary>
    public IReadOnlyList<Placement> Standing { get; }

    /// <summary>What stops vehicles, shots and sight.</summary>
    public ObstacleField Solids { get; }

    /// <summary>What stops only vehicles.</summary>
    public ObstacleField Fences { get; }

    public IReadOnlyList<Place> Places => Plan.Places;
    public IReadOnlyList<Road> Roads => Plan.Roads;
    public Colour DustColour => Plan.Climate.Ground.Dust;

    /// <summary>Everything that is only seen, made when it is first asked for.</summary>
    public BattlefieldLook Look => look.Value;

    public static Battlefield Named(string name) => All.TryGetValue(name, out var field)
        ? field.Value
        : throw new ArgumentException($"There is no battlefield \"{name}\"; there are {string.Join(", ", Names)}.");

    public float HeightAt(float x, float z) => Heights.HeightAt(x, z);

    public Vector3 OnGround(Vector2 point) => Compass.InWorld(point, HeightAt(point.X, point.Y));

    public Place Place(string name) =>
        Plan.Places.Find(place => place.Name == name) ?? throw new ArgumentException($"{Name} has no place \"{name}\".");

    public Road Road(string name) =>
        Plan.Roads.Find(road => road.Name == name) ?? throw new ArgumentException($"{Name} has no road \"{name}\".");
}
