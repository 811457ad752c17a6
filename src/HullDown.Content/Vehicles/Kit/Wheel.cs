using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>A wheel of the running gear, seen from the side.</summary>
/// <param name="Inset">How far it stands behind the outer row.</param>
public readonly record struct Wheel(float Z, float Y, float Radius, WheelStyle Style, float Inset = 0)
{
    private const float Thickness = 0.24f;

    /// <summary>Wheels below this radius have fewer sides and no ornament.</summary>
    private const float Small = 0.28f;

    /// <summary>Draws the wheel about the origin, its face towards +x. The side towards the hull is never seen.</summary>
    public void Draw(MeshBuilder m)
    {
        using var frame = m.At(0, 0, 0, roll: -90);
        if (Style == WheelStyle.Sprocket)
            DrawSprocket(m, Radius);
        else
            DrawRoadWheel(m, Radius, Style);

        m.Paint(Finish.Raised).Shell(6, (Radius * 0.27f, -0.04f), (Radius * 0.2f, 0.04f), (0, 0.055f));
    }

    private static void DrawSprocket(MeshBuilder m, float radius)
    {
        m.Paint(Finish.Steel).Patch(Outline.Star(radius + 0.07f, 12, 0.74f), -0.02f);
        m.Paint(Finish.Armour).Shell(10, (radius * 0.8f, -Thickness), (radius * 0.8f, 0), (0, 0));
        Holes(m, 6, radius * 0.52f, radius * 0.15f, 0.006f);
    }

    private static void DrawRoadWheel(MeshBuilder m, float radius, WheelStyle style)
    {
        const float Dish = -0.035f;
        var sides = radius < Small ? 9 : 12;
        var tyre = style == WheelStyle.Spoked ? Finish.TrackIron : Finish.Rubber;
        m.Paint(tyre).Shell(sides, (radius, -Thickness), (radius, 0), (radius * 0.82f, 0));
        if (radius < Small)
        {
            m.Paint(Finish.Raised).Shell(sides, (radius * 0.82f, 0), (0, Dish));
            return;
        }

        m.Paint(Finish.Raised).Shell(sides, (radius * 0.82f, 0), (radius * 0.72f, Dish));
        m.Paint(Finish.Armour.Shaded(0.88f)).Patch(Outline.Circle(radius * 0.72f, sides), Dish);
        Holes(m, 6, radius * 0.5f, radius * (style == WheelStyle.Dished ? 0.055f : 0.14f), Dish + 0.006f);
    }

    private static void Holes(MeshBuilder m, int count, float distance, float radius, float height)
    {
        var hole = Array.ConvertAll(Outline.Circle(radius, radius < 0.03f ? 4 : 5), point => point + new Vector2(0, distance));
        m.Paint(Finish.Soot).Around(count, () => m.Patch(hole, height));
    }
}
