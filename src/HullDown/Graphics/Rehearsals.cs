namespace HullDown.Desktop.Graphics;

/// <summary>Tiny drawings that between them use every shader of a battle, in the states in which a battle uses them.</summary>
internal static class Rehearsals
{
    private static readonly Mesh Speck = new("Speck", [new(0, 0, 0), new(0, 0.1f, 0), new(0.1f, 0, 0)], [], [], [], [0, 1, 2]);
    private static readonly Texture Clamped = Texture.FromPixels("Clamped", 2, 2, (_, _) => Colour.White).WithoutWrapping();

    public static IEnumerable<Action> For(
        DrawQueue queue, SurfacePass surfaces, SkyPass sky, WaterPass water, SpriteBatch sprites)
    {
        Material[] materials =
        [
            new(Shader.Vehicle),
            new(Shader.Lit),
            new(Shader.Ground) { MainTexture = Clamped },
            new(Shader.Lit) { MainTexture = BuiltInTextures.White },
            new(Shader.Foliage),
            new(Shader.Wreck),
            new(Shader.Vehicle) { Colour = Colour.White },
            new(Shader.Lit) { TwoSided = true },
            new(Shader.Unlit),
            new(Shader.Additive),
        ];

        foreach (var material in materials)
        {
            yield return () =>
            {
                queue.Clear();
                queue.Add(Speck, material, 0, Speck.Bounds, Instance.At(Matrix4x4.Identity, Vector4.One));
                surfaces.Draw(queue, material.IsSeeThrough ? Blending.SeeThrough : Blending.Solid, isIndoors: false, SceneUniforms.Blank);
            };
        }

        yield return sky.Draw;
        yield return () => water.Draw(new Material(Shader.Water) { MainTexture = Clamped }, default, 0.1f, new(0, 0, 1, 1));
        yield return () =>
        {
            foreach (var corner in Speck.Positions)
                sprites.Add(new SpriteBatch.Vertex(corner, Vector2.Zero, Vector4.One));
            sprites.Flush(PrimitiveType.Triangles, BuiltInTextures.White, Blending.SeeThrough);
        };
    }

    private static Texture WithoutWrapping(this Texture texture)
    {
        texture.Wraps = false;
        return texture;
    }
}
