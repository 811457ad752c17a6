/*
 * Lists the workshop's furniture in one table and draws it from there. WorkshopPaint.Grime reads
 * the same plots to darken the floor, so moving an entry moves both the piece and its stain. The
 * drawing routines come from WorkshopProps and know nothing of where they stand.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Terrains.WorkshopProps;

namespace HullDown.Content.Terrains;

/// <summary>Where everything stands in the workshop.</summary>
public static class WorkshopFurniture
{
    /// <summary>
    /// Must stay above Pieces, whose initialiser reads it, as static fields are set in the order
    /// they are written. Hall.Crane hangs its chains to the same point.
    /// </summary>
    public static readonly Vector3 EngineHook = new(3.6f, 3.5f, 6);

    /// <summary>Each piece with the ground it covers, which the floor's painter darkens. Pieces face their own +z.</summary>
    public static readonly (Plot Plot, Action<MeshBuilder> Draw)[] Pieces =
    [
        (new(-11.3f, 3.5f, 3.6f, 1, 90), Bench),
        (new(-11.3f, -1.5f, 3.6f, 1, 90), Bench),
        (new(-4.6f, 10.3f, 3.6f, 1, 180), Bench),
        (new(-11.3f, 8.2f, 3.2f, 0.9f, 90), Shelves),
        (new(-8.6f, 10.2f, 3.2f, 0.9f, 180), Shelves),
        (new(10.5f, 10.2f, 3.2f, 0.9f, 180), Shelves),
        (new(-11.2f, 1, 0.9f, 0.6f, 90), GasBottles),
        (new(9.6f, 2.6f, 2.6f, 2.4f, 130), SpareTurret),
        (new(-8.3f, 0.6f, 1.2f, 0.7f, 70), Trolley),
        (new(-8.4f, -3, 2, 1.6f, 80), Wheels),
        (new(-10.4f, -5.8f, 2.2f, 1.6f, 90), Drums),
        (new(-1.7f, 9.4f, 2.2f, 1.6f, 170), Drums),
        (new(7.7f, 9, 2.8f, 1.8f, 190), Crates),
        (new(-10.2f, -9, 2.8f, 1.8f, 85), Crates),
        (new(6.7f, 5.2f, 2, 0.9f, 205), ShellRack),
        (new(6.3f, 1.9f, 1.3f, 0.6f, 235), Cans),
        (new(EngineHook.X, EngineHook.Z, 2, 1.2f, 195), HoistedEngine),
        (new(-1.2f, 7, 3.6f, 0.7f, 172), TrackRun),
        (new(11.5f, 5.5f, 2.2f, 1.6f, 220), Drums),
        (new(-7.2f, 5.6f, 2, 1.6f, 150), Wheels),
    ];

    public static void Draw(MeshBuilder m)
    {
        m.Shading = new BakedShading(Underside: 0.6f, Base: 0.8f, Edge: 1.25f, Foot: 0.6f, FootHeight: 0.9f);
        foreach (var (plot, draw) in Pieces)
        {
            // Each piece is drawn about its own origin, on the floor at the middle of its plot.
            // The frame is dropped before the next piece.
            using (m.At(Compass.InWorld(plot.Centre, Hall.FloorHeight), yaw: plot.Yaw))
                draw(m);
        }
    }
}
