using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>A tank's right track and its wheels; the left is their mirror image.</summary>
/// <param name="Outer">The x of the track's outer edge.</param>
public sealed record RunningGear(float Outer, float Width, Wheel[] Wheels)
{
    private const float TrackThickness = 0.07f;
    private const float RollerRadius = 0.11f;

    /// <summary>The length of track that its texture covers once.</summary>
    private const float TextureLength = 0.8f;

    /// <summary>The small fixed rollers that carry the top run, in (z, y).</summary>
    public Vector2[] Rollers { get; init; } = [];

    /// <summary>Road wheels that stand on the track at the given z.</summary>
    public static IEnumerable<Wheel> Road(WheelStyle style, float radius, params float[] positions) =>
        positions.Select(z => new Wheel(z, radius + TrackThickness, radius, style));

    /// <summary>Road wheels in two overlapping rows.</summary>
    public static IEnumerable<Wheel> Interleaved(float radius, int count, float front, float rear) =>
        Road(WheelStyle.Dished, radius, Spaced(count, front, rear))
            .Select((wheel, i) => wheel with { Inset = i % 2 == 0 ? 0.15f : 0 });

    public static float[] Spaced(int count, float front, float rear) =>
        [.. Enumerable.Range(0, count).Select(i => float.Lerp(front, rear, i / (count - 1f)))];

    public static Vector2[] RollersAt(float y, params float[] positions) => [.. positions.Select(z => new Vector2(z, y))];

    public Vector3 Hub(Wheel wheel) => new(Outer - 0.05f - wheel.Inset, wheel.Y, wheel.Z);

    /// <summary>
    /// Draws the band round the wheels. Its u runs forwards along the top, as the links do when the tank advances.
    /// </summary>
    public void DrawTrack(MeshBuilder m)
    {
        var inside = Outline.Around(Wheels.SelectMany(wheel => Rim(new(wheel.Z, wheel.Y), wheel.Radius))
            .Concat(Rollers.SelectMany(roller => Rim(roller, RollerRadius)))).Reverse().ToArray();
        var outside = inside.Select((point, i) => point + Outwards(inside, i) * TrackThickness).ToArray();
        var lengths = outside.Select((point, i) => Vector2.Distance(point, outside[(i + 1) % outside.Length])).ToArray();

        // A whole number of repeats hides the seam.
        var repeatsPerMetre = MathF.Round(lengths.Sum() / TextureLength) / lengths.Sum();
        var (inner, u) = (Outer - Width, 0f);
        for (var i = 0; i < inside.Length; i++)
        {
            var (next, nextU) = ((i + 1) % inside.Length, u + lengths[i] * repeatsPerMetre);
            Strip(outside, inner, 0, outside, Outer, 1, 1);
            Strip(outside, Outer, 0.02f, inside, Outer, 0.14f, 0.95f);
            if (!m.IsCoarse)
            {
                Strip(inside, Outer, 0, inside, inner, 1, 0.6f);
                Strip(inside, inner, 0.02f, outside, inner, 0.14f, 0.6f);
            }

            u = nextU;

            void Strip(Vector2[] from, float fromX, float fromV, Vector2[] to, float toX, float toV, float shade)
            {
                var colour = new Colour(shade, shade, shade);
                m.Face(
                    (new(fromX, from[i].Y, from[i].X), colour, new(u, fromV)),
                    (new(fromX, from[next].Y, from[next].X), colour, new(nextU, fromV)),
                    (new(toX, to[next].Y, to[next].X), colour, new(nextU, toV)),
                    (new(toX, to[i].Y, to[i].X), colour, new(u, toV)));
            }
        }

        IEnumerable<Vector2> Rim(Vector2 centre, float radius) =>
            Outline.Circle(radius * 1.02f, m.IsCoarse ? 6 : 12).Select(point => centre + point);
    }

    /// <summary>Draws what belongs to the hull: the rollers or, for the distance, flat stand-ins for the wheels.</summary>
    public void DrawFixedParts(MeshBuilder m)
    {
        foreach (var axle in Rollers.Select(roller => new Vector3(Outer - 0.1f, roller.Y, roller.X)))
            m.Paint(Finish.Rubber).Cylinder(axle with { X = axle.X - Width }, axle, RollerRadius, 6);

        foreach (var wheel in m.IsCoarse ? Wheels : [])
        {
            using (m.At(Hub(wheel) - new Vector3(0.06f, 0, 0), roll: -90))
                m.Face([.. Shapes.Ring(Outline.Circle(wheel.Radius * 0.9f, 6), 0)
                    .Select(point => (point, Finish.Recessed, Vector2.Zero))]);
        }
    }

    private static Vector2 Outwards(Vector2[] clockwise, int i)
    {
        var heading = Vector2.Normalize(clockwise[(i + 1) % clockwise.Length] - clockwise[i])
            + Vector2.Normalize(clockwise[i] - clockwise[(i + clockwise.Length - 1) % clockwise.Length]);
        return Vector2.Normalize(new Vector2(-heading.Y, heading.X));
    }
}
