using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>Thin meshes laid on the ground where its painted picture is too coarse: track prints, paving and craters.</summary>
public static class Overlays
{
    private const float Lift = 0.04f;
    private const float PrintWidth = 0.72f;
    private const int PointsInPiece = 12;

    /// <summary>Prints only darken what is under them, so they need no light of their own.</summary>
    public static readonly Material Prints = new(Shader.Transparent)
    {
        MainTexture = Texture.FromPixels("Track print", 32, 256, (x, y) =>
        {
            float across = Math.Abs(x - 15.5f) / 16;
            float cleat = Noise.Ramp(-0.5f, 0.5f, MathF.Sin((y + across * 5) / 16 * MathF.Tau));
            float depth = (0.35f + 0.65f * cleat) * Noise.Ramp(1, 0.75f, across);
            return Colour.Hex(0x21160F, depth * (0.35f + 0.65f * TilingNoise.At(x / 32f, y / 256f, 3, 9, 1)));
        }),
    };

    /// <summary>The prints along every rut, in short pieces so that only the near ones are drawn.</summary>
    public static IEnumerable<Mesh> TrackPrints(Battlefield field) =>
        from rut in Rut.AllOf(field.Plan)
        from first in Enumerable.Range(0, (rut.Points.Length + PointsInPiece - 2) / PointsInPiece)
        select Print(field, rut, first * PointsInPiece);

    /// <summary>A plot of ground, mapped like the ground under it.</summary>
    public static Mesh Paving(Battlefield field, Plot plot)
    {
        const int Cells = 16;
        var m = new MeshBuilder();
        for (int cell = 0; cell < Cells * Cells; cell++)
        {
            var (x, z) = (cell % Cells, cell / Cells);
            m.Face(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        }

        return m.Build("Paving");

        (Vector3, Colour, Vector2) Corner(int x, int z)
        {
            var point = plot.At(2f * x / Cells - 1, 2f * z / Cells - 1);
            return (field.OnGround(point) + Vector3.UnitY * Lift / 2, Colour.White, UvOf(point));
        }
    }

    /// <summary>
    /// A lip of thrown earth, low enough to drive through, round a dark floor; mapped like the ground under it.
    /// </summary>
    public static Mesh Crater(Battlefield field, Place crater)
    {
        const int Sides = 14;
        (float Radius, float Height, float Shade)[] rings =
            [(0, 0.06f, 0.5f), (0.45f, 0.08f, 0.6f), (0.8f, 0.42f, 0.85f), (1.35f, -0.05f, 1)];
        var m = new MeshBuilder();
        for (int side = 0; side < Sides; side++)
        {
            m.Face(Corner(0, side), Corner(1, side), Corner(1, side + 1));
            for (int ring = 1; ring < rings.Length - 1; ring++)
                m.Face(Corner(ring, side), Corner(ring + 1, side), Corner(ring + 1, side + 1), Corner(ring, side + 1));
        }

        return m.Build("Crater");

        (Vector3, Colour, Vector2) Corner(int ring, int side)
        {
            var (radius, height, shade) = rings[ring];
            float ragged = ring == 0 ? 0 : Noise.Hash(ring + (int)crater.Centre.X, side % Sides) - 0.5f;
            var point = crater.Centre + Compass.Ahead(360f * side / Sides) * crater.Radius * radius * (1 + 0.25f * ragged);
            return (field.OnGround(point) + Vector3.UnitY * height * (1 + 0.6f * ragged), Colour.White.Shaded(shade),
                UvOf(point));
        }
    }

    private static Vector2 UvOf(Vector2 point) => point / (2 * MapGrid.Reach) + new Vector2(0.5f);

    private static Mesh Print(Battlefield field, Rut rut, int first)
    {
        var m = new MeshBuilder();
        for (int i = first; i < Math.Min(first + PointsInPiece, rut.Points.Length - 1); i++)
        {
            foreach (float track in new[] { -Rut.HalfGauge, Rut.HalfGauge })
                m.Face(Corner(i, track, 0), Corner(i + 1, track, 0), Corner(i + 1, track, 1), Corner(i, track, 1));
        }

        return m.Build("Track prints");

        (Vector3, Colour, Vector2) Corner(int i, float track, int edge)
        {
            var point = rut.Beside(i, track + (edge - 0.5f) * PrintWidth);
            float strength = rut.Depth * Noise.Ramp(-0.9f, 0.4f, Noise.Smooth(point, 15));
            bool isEnd = i == 0 || i == rut.Points.Length - 1;
            return (field.OnGround(point) + Vector3.UnitY * Lift, Colour.White.WithAlpha(isEnd ? 0 : 0.55f * strength),
                new(edge, i * 0.8f));
        }
    }
}
