/*
 * Lays a mission's routes, objectives, units, pickups and start point over a map that has already
 * been painted. Draw walks through the mission file in that order, so later marks lie on top, and
 * passes each spot to Mark, which draws a circle and its caption. The canvas, the conversion to
 * pixels and the label drawing come from the caller, so the sketch keeps to the map's scale.
 */
using HullDown.Content.Missions;
using HullDown.Content.Terrains;
using SkiaSharp;

namespace HullDown.Playtest.Verbs;

/// <summary>Draws a mission onto its map: aims purple, enemies red, allies green, and the harder layers paler.</summary>
internal sealed class MissionSketch(SKCanvas canvas, Func<Vector2, SKPoint> pixelOf, Action<string, SKPoint, SKColor> label)
{
    private const float UnitRadius = 4;

    public void Draw(MissionFile mission, Battlefield field)
    {
        foreach (var route in mission.Routes.Values)
        {
            using var ink = new SKPaint { Color = SKColors.OrangeRed, StrokeWidth = 3, IsAntialias = true };
            canvas.DrawPoints(SKPointMode.Polygon, Array.ConvertAll(route.On(field), point => pixelOf(point)), ink);
        }

        // The numbering runs on from the objectives into the global rows: after three objectives,
        // numbered 0 to 2, the first global row is 3.
        foreach (var (index, row) in mission.Objectives.Concat(mission.Global).Index())
        {
            if (row.Reach is { } destination)
                Mark(destination, ReachDestinationCondition.TriggerRadius, SKColors.Purple.WithAlpha(90), $"reach {index}");
            if (row.Defend is not { } territory)
                continue;

            Mark(territory.At, territory.Radius, SKColors.Purple.WithAlpha(90), $"defend {index}");
            Array.ForEach(territory.Spawns, spawn => Mark(spawn, UnitRadius, SKColors.Purple, "spawn"));
        }

        foreach (var (name, group) in mission.Groups)
        {
            foreach (var unit in group.AllUnits)
            {
                var side = group.Allied ? SKColors.Green : SKColors.Red;
                // Units outside the group's basic Units are paler, and only the group's first unit
                // carries its name.
                Mark(unit.At, UnitRadius, group.Units.Contains(unit) ? side : side.WithAlpha(110),
                    unit == group.AllUnits.First() ? name : "");
            }
        }

        Array.ForEach(mission.Pickups, pickup => Mark(pickup.At, UnitRadius, SKColors.DarkGoldenrod, $"{pickup.Type}"));
        Mark(mission.Start.At, UnitRadius * 1.5f, SKColors.Blue, "start");
    }

    private void Mark(Vector2 at, float metres, SKColor colour, string name)
    {
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        // The radius in pixels is the distance between the centre and a point that many metres
        // along x, so it follows the map's scale.
        canvas.DrawCircle(pixelOf(at), pixelOf(at + new Vector2(metres, 0)).X - pixelOf(at).X, ink);
        // The caption is set two metres beyond the circle and made opaque, so that it stays
        // readable where the mark is pale.
        label(name, pixelOf(at + new Vector2(0, metres + 2)), colour.WithAlpha(255));
    }
}
