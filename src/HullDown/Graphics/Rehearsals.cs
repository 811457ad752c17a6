namespace HullDown.Desktop.Graphics;

/// <summary>
/// Tiny drawings that between them use every shader of the game in the states that it is drawn in, the garage's first. A
/// driver compiles a shader once for each such state, and for each kind of texture that it samples: whether the texture
/// repeats, has mipmaps and measures a power of two each way. Each is given what it reads of the game, since it may be drawn
/// on another thread.
/// </summary>
internal static class Rehearsals
{
    /// <summary>A metre across, which is coarse enough to be lit pixel by pixel indoors.</summary>
    private static readonly Mesh Speck = new("Speck", [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)], [], [], [], [0, 1, 2]);

    public static Action<GameReadings>[] For(
        DrawQueue queue, SurfacePass surfaces, ShadowPass shadows, SkyPass sky, WaterPass water, SpriteBatch sprites,
        InterfacePass userInterface)
    {
        // Each renderer has its own, since a texture's pixels go once the card has its copy.
        var tiled = Sample("Tiled", 4, 4);
        var stretched = Sample("Stretched", 4, 4, wraps: false);
        var oddTiled = Sample("Odd tiled", 6, 3);
        var oddStretched = Sample("Odd stretched", 6, 3, wraps: false);
        var flat = Sample("Flat", 4, 4, wraps: false, mipmaps: false);

        return
        [
            // The menus, which the logo already needs, then the garage: tanks, walls, floor and flags under its lamps.
            Interface(flat),
            Interface(stretched),
            Interface(oddStretched),
            Interface(tiled),
            Interface(tiled, new Material(Shader.Waves)),
            Surface(new(Shader.Vehicle) { MainTexture = tiled }),
            Surface(new(Shader.Lit), isIndoors: true),
            Surface(new(Shader.Lit) { MainTexture = tiled }, isIndoors: true),
            Surface(new(Shader.Vehicle) { MainTexture = tiled }, isIndoors: true),
            Surface(new(Shader.Lit) { MainTexture = oddTiled }, isIndoors: true),
            Surface(new(Shader.Lit) { MainTexture = oddTiled }),
            Surface(new(Shader.Lit) { MainTexture = oddStretched, TwoSided = true }),
            Surface(new(Shader.ContactShadow) { MainTexture = stretched }),
            _ => shadows.Rehearse(Speck),

            // A battle, outdoors: ground, trees, wrecks, the repair shimmer, fire, sky, water and the effects' sprites.
            Surface(new(Shader.Lit)),
            Surface(new(Shader.Unlit) { MainTexture = tiled }),
            Surface(new(Shader.Vehicle) { MainTexture = tiled, Colour = Colour.White }),
            Surface(new(Shader.Ground) { MainTexture = stretched }),
            Surface(new(Shader.Foliage)),
            Surface(new(Shader.Wreck)),
            Surface(new(Shader.Additive) { MainTexture = tiled }),
            _ => sky.Draw(),
            game => water.Draw(new Material(Shader.Water) { MainTexture = stretched }, default, 0.1f, new(0, 0, 1, 1), game.TowardsSun),
            _ =>
            {
                foreach (var corner in Speck.Positions)
                    sprites.Add(new SpriteBatch.Vertex(corner, Vector2.Zero, Vector4.One));
                sprites.Flush(PrimitiveType.Triangles, tiled, Blending.SeeThrough);
            },
        ];

        Action<GameReadings> Surface(Material material, bool isIndoors = false) => _ =>
        {
            queue.Clear();
            queue.Add(Speck, material, 0, Speck.Bounds, Instance.At(Matrix4x4.Identity, Vector4.One));
            var blending = material.IsSeeThrough ? Blending.SeeThrough : Blending.Solid;
            surfaces.Draw(queue, blending, isIndoors, SceneUniforms.Blank);
        };

        Action<GameReadings> Interface(Texture texture, Material? material = null) => game =>
        {
            UIVertex[] corners = [new(Vector2.Zero, Vector2.Zero, uint.MaxValue), new(Vector2.UnitY, Vector2.UnitY, uint.MaxValue),
                new(Vector2.UnitX, Vector2.UnitX, uint.MaxValue)];
            userInterface.Draw(corners, [0, 1, 2], [new UIBatch(texture, material, new Rect(0, 0, 1, 1), 0, 3)], game);
        };
    }

    private static Texture Sample(string name, int width, int height, bool wraps = true, bool mipmaps = true)
    {
        var texture = Texture.FromPixels(name, width, height, (_, _) => Colour.White);
        (texture.Wraps, texture.HasMipmaps) = (wraps, mipmaps);
        return texture;
    }
}
