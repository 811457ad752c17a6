/*
 * Draws the workshop's light as geometry, at the places given by Hall's windows and lamps. Sources
 * makes the solid panes and bulbs; Haze makes transparent sheets and halos whose vertex colours
 * fade to nothing. The two are separate calls, each filling the builder it is given.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The light that can itself be seen in the workshop: panes, bulbs, and the dusty air below them.</summary>
public static class WorkshopGlow
{
    private static readonly Colour Daylight = Colour.Hex(0xFFF0D2);
    private static readonly Colour Bulb = Colour.Hex(0xFFC67E);

    public static void Sources(MeshBuilder m)
    {
        m.Shading = BakedShading.None;
        foreach (var (yaw, along) in Hall.Windows)
        {
            var size = new Vector2(Hall.WindowWidth, Hall.Lintel - Hall.Sill) / 4;
            // The back wall, at yaw 0, faces away from the sun and gets a bluish sky. Haze leaves
            // out its windows for the same reason.
            var glass = yaw == 0 ? Colour.Hex(0xA9C2D8) : Daylight;
            // The frame's z points out through the wall, so half a turn makes the panes face the
            // room.
            using (Hall.OnWall(m, yaw))
            using (m.At(along, Hall.Sill, 0.2f, yaw: 180))
            {
                for (int pane = 0; pane < 16; pane++)
                {
                    // Row 0 is the lowest and loses 0.15 more brightness than the top row. The
                    // hash adds a difference from pane to pane.
                    float grime = 0.16f * Noise.Hash(pane, (int)along) + 0.05f * (3 - pane / 4);
                    m.Paint(glass.Shaded(1.05f - grime)).Panel((pane % 4 - 1.5f) * size.X, pane / 4 * size.Y, 0, size.X, size.Y);
                }
            }
        }

        foreach (var lamp in Hall.Lamps)
        {
            using (m.At(lamp))
            {
                m.Paint(Bulb).Lathe(14, (0.48f, -0.015f), (0.48f, 0)).Paint(Colour.Hex(0xFFF8E0))
                    .Sphere(new(0, -0.04f, 0), 0.13f);
            }
        }
    }

    public static void Haze(MeshBuilder m)
    {
        // Points away from the sun and down: for each 1 travelled over the ground it falls tan 47
        // degrees, about 1.07.
        var sunbeam = -Compass.InWorld(Compass.Ahead(Hall.SunBearing), MathF.Tan(float.DegreesToRadians(Hall.SunElevation)));
        foreach (var (yaw, along) in Hall.Windows.Where(window => window.Yaw != 0))
        {
            // One soft sheet for each column of panes; seen askew, they overlap into streaks.
            for (int column = 0; column < 4; column++)
            {
                // The sill is taken into the hall's space by hand, not with a pushed frame,
                // because the sunbeam is already given in that space.
                var sill = Vector3.Transform(new(along + (column - 1.5f) * Hall.WindowWidth / 4, Hall.Sill, 0),
                    Hall.WallFrame(yaw));
                float height = Hall.Lintel - Hall.Sill;
                Sheet(m, sill + Vector3.UnitY * height / 2, Vector3.UnitY * height * 0.55f, sunbeam * 6.2f, 1,
                    Daylight.WithAlpha(0.12f));
            }
        }

        // The cones and halos are flat, spanned by this level direction and the vertical, and do
        // not turn to the viewer.
        var across = Compass.InWorld(Compass.Ahead(Compass.East - WorkshopSet.HallYaw), 0);
        foreach (var lamp in Hall.Lamps)
        {
            // The sheet widens from 0.5 to 2.3 on either side over its fall of 3.6.
            Sheet(m, lamp, across * 0.5f, -Vector3.UnitY * 3.6f, 4.6f, Bulb.WithAlpha(0.26f));
            for (int slice = 0; slice < 12; slice++)
                m.Face((lamp, Bulb.WithAlpha(0.45f), default), Rim(lamp, slice), Rim(lamp, slice + 1));
        }

        (Vector3, Colour, Vector2) Rim(Vector3 lamp, int slice) =>
            (lamp + (across * MathF.Sin(slice * MathF.Tau / 12) + Vector3.UnitY * MathF.Cos(slice * MathF.Tau / 12)) * 0.8f,
            Bulb.WithAlpha(0), default);
    }

    /// <summary>A beam that is brightest along its middle, and fades to its sides and its far end.</summary>
    private static void Sheet(MeshBuilder m, Vector3 source, Vector3 halfWidth, Vector3 travel, float spread, Colour light)
    {
        // The fade is curved, but colours blend in straight lines between vertices, so the sheet
        // is cut into 36 cells to follow it.
        const int Steps = 6;
        for (int cell = 0; cell < Steps * Steps; cell++)
        {
            var (x, y) = (cell % Steps, cell / Steps);
            m.Face(Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1), Corner(x, y + 1));
        }

        (Vector3, Colour, Vector2) Corner(int x, int y)
        {
            var (side, along) = (2f * x / Steps - 1, (float)y / Steps);
            // Full strength holds for the middle fifth and falls to zero at the sides. Halfway
            // along, the second factor is 0.5 to the power 1.5, about 0.35.
            float strength = Noise.Ramp(1, 0.2f, Math.Abs(side)) * MathF.Pow(1 - along, 1.5f);
            return (source + travel * along + halfWidth * side * float.Lerp(1, spread, along),
                light.WithAlpha(light.A * strength), default);
        }
    }
}
