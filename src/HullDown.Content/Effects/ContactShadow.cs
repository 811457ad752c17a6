namespace HullDown.Content.Effects;

/// <summary>The dark patch under a vehicle, which sets it on the ground also where the sun's shadow does not reach.</summary>
public static class ContactShadow
{
    private const float Darkness = 0.55f;

    /// <summary>The patch fades out from this far inside the vehicle's outline to this far outside it.</summary>
    private const float Inside = 0.45f;
    private const float Outside = 0.75f;

    private static readonly Material Shade = new(Shader.ContactShadow) { TwoSided = true };

    /// <summary>The corners of an octagon, as the side of the outline they are on and the way they fade out.</summary>
    private static readonly (Vector2 Corner, Vector2 Outwards)[] Rim =
    [
        (new(1, 1), new(0.35f, 1)), (new(1, 1), new(1, 0.35f)),
        (new(1, -1), new(1, -0.35f)), (new(1, -1), new(0.35f, -1)),
        (new(-1, -1), new(-0.35f, -1)), (new(-1, -1), new(-1, -0.35f)),
        (new(-1, 1), new(-1, 0.35f)), (new(-1, 1), new(-0.35f, 1)),
    ];

    public static SceneObject Under(float width, float length)
    {
        var core = new Vector2(width, length) / 2 - new Vector2(Inside);
        (float Reach, float Alpha)[] rings = [(0, Darkness), (0.55f, Darkness * 0.36f), (1, 0)];
        Vector3[] positions =
        [
            .. from ring in rings
               from point in Rim
               let flat = point.Corner * core + point.Outwards * ring.Reach * (Inside + Outside)
               select new Vector3(flat.X, 0.02f, flat.Y),
        ];
        Colour[] colours = [.. rings.SelectMany(ring => Enumerable.Repeat(Colour.Black.WithAlpha(ring.Alpha), Rim.Length))];

        List<int> indices = [0, 2, 4, 0, 4, 6];
        for (int i = 0; i < positions.Length - Rim.Length; i++)
        {
            int next = i - i % Rim.Length + (i + 1) % Rim.Length;
            indices.AddRange(i, i + Rim.Length, next, next, i + Rim.Length, next + Rim.Length);
        }

        var patch = new Mesh("Contact shadow", positions, [], colours, [], [.. indices]);
        return new SceneObject("Contact Shadow", new MeshRenderer(patch, Shade)) { Tag = "FakeShadow" };
    }
}
