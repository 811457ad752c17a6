/*
 * Stands a flat card far out on a given bearing; all plumes share one mesh and one painted
 * material, and differ only in place, heading and scale.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>A column of smoke from some other battle behind the hills. It is so far off that a painted card will do.</summary>
public static class DistantSmoke
{
    private const float Distance = 640;
    private const int Size = 256;

    private static readonly Material Plume = new(Shader.Transparent) { MainTexture = Paint(), TwoSided = true };

    private static readonly Mesh Card = new MeshBuilder()
        .Face(Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1))
        .Build("Distant smoke");

    public static SceneObject At(float bearing, Survey survey)
    {
        var point = Compass.Ahead(bearing) * Distance;
        // The foot is sunk 12 below the distant ground so that no gap shows under it. The scale
        // hangs on the bearing cut to a whole number, so 40.2 and 40.9 give plumes of equal size.
        return new("Distant smoke", new MeshRenderer(Card, Plume))
        {
            LocalPosition = Compass.InWorld(point, survey.DistantHeightAt(point) - 12),
            LocalEulerAngles = new(0, bearing, 0),
            LocalScale = new(150 + 90 * Noise.Hash((int)bearing, 1)),
        };
    }

    /// <summary>
    /// The shift of 0.2 puts the painted foot of the plume on the card's pivot.
    /// </summary>
    private static (Vector3, Colour, Vector2) Corner(int u, int v) => (new(u - 0.2f, 1 - v, 0), Colour.White, new(u, v));

    private static Texture Paint()
    {
        var texture = Texture.FromPixels("Distant smoke", Size, Size, (x, y) =>
        {
            var point = new Vector2(x, Size - y) / Size;
            float billow = Noise.Rough(point, 0.075f);
            // The centre line bends from 0.2 at the foot to 0.7 at the top while the half-width
            // grows from 0.018 to 0.258, so the edge stays within the picture at 0.958.
            float offCentre = Math.Abs(point.X - 0.2f - 0.5f * point.Y * point.Y) / (0.018f + 0.24f * point.Y);
            float density = Noise.Ramp(1, 0.35f, offCentre + 0.45f * billow) * Noise.Ramp(0.98f, 0.2f, point.Y);
            return Colour.Hex(0x24221F).LerpTo(Colour.Hex(0x7C7873), point.Y + 0.4f * billow).WithAlpha(0.9f * density);
        });
        texture.Wraps = false;
        return texture;
    }
}
