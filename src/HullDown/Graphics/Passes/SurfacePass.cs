/*
 * Walks a submitted queue, sets up a program whenever the material changes, then draws the entry
 * with the lamps that reach its bounds. Unlit and see-through materials share one simple program.
 * The rest get a variant of the surface shader, picked from the material, its current effect and
 * the device, compiled on first use and kept by its combination of features.
 */
using System.Text.Json;

namespace HullDown.Desktop.Graphics;

/// <summary>Draws queued meshes, each with the leanest shader that can show its material.</summary>
internal sealed class SurfacePass(GraphicsDevice device)
{
    private const float ContactShadowLift = 0.3f;
    /// <summary>
    /// Square metres of squared box diagonal allowed per triangle. One triangle spanning 1 by 1 has
    /// a squared diagonal of 2, above 1 × 0.3, so it counts as coarse.
    /// </summary>
    private const float CoarseTriangleArea = 0.3f;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private ShaderProgram? unlit;

    /// <summary>Draws a queue in the light of a scene, whose lamps each draw looks through for those in reach.</summary>
    public void Draw(DrawQueue queue, Blending blending, bool isIndoors, in SceneUniforms scene)
    {
        device.Use(blending);
        Material? current = null;
        ShaderProgram? program = null;
        foreach (ref readonly var entry in queue.Submit())
        {
            // Outdoors, neighbouring entries with the same material keep the program already set
            // up. Indoors the choice may also depend on the mesh, since a software device lights
            // just the coarse ones per pixel, so the set-up is repeated for each entry.
            if (entry.Material != current || isIndoors)
                program = Apply(current = entry.Material, isIndoors && (!device.IsSoftware || IsCoarse(entry.Mesh)));
            program!.Set("lampsHere", scene.LampsReaching(entry.Bounds));
            queue.Draw(entry);
        }
    }

    /// <summary>
    /// The repair shimmer's strength and clock, the highlight, and the locked look; or how far a wreck has burnt.
    /// </summary>
    private static Vector4 EffectOf(Material material)
    {
        const float ShimmerEnd = -100;
        // The shimmer fades in over the 12 units of clock after -100: at -94, with an alpha of
        // 0.5, its strength is 0.5 × 6 / 12 = 0.25. At -100 or below there is none.
        const float ShimmerFade = 12;
        return material.Shader switch
        {
            Shader.Vehicle when material.Colour.A > 0 && material.GetFloat("_time") is > ShimmerEnd and var clock =>
                new Vector4(material.Colour.A * Scalar.Clamp01((clock - ShimmerEnd) / ShimmerFade), clock, 0, 0),
            Shader.Highlight => new Vector4(0, 0, 0.15f + material.GetFloat("_blend"), 0),
            Shader.Locked => Vector4.UnitW,
            Shader.Wreck => Vector4.UnitX * material.GetFloat("_Dissolve"),
            _ => Vector4.Zero,
        };
    }

    /// <summary>Whether a mesh's vertices are too far apart to show the pool of light under a lamp.</summary>
    private static bool IsCoarse(Mesh mesh) => mesh.Bounds.Size.LengthSquared() > mesh.Indices.Length / 3 * CoarseTriangleArea;

    private ShaderProgram Apply(Material material, bool perPixel)
    {
        // See-through materials come here whatever their shader, so they get no lamps-per-pixel or
        // gloss variant.
        bool isUnlit = material.Shader == Shader.Unlit || material.IsSeeThrough;
        var program = isUnlit ? ApplyUnlit(material) : ApplyLit(material, perPixel);
        program.Set("uvPlacement", new Vector4(material.Tiling, material.MainTextureOffset.X, material.MainTextureOffset.Y));
        device.Bind(ShaderProgram.MainUnit, material.MainTexture);
        return program;
    }

    private ShaderProgram ApplyUnlit(Material material)
    {
        unlit ??= new ShaderProgram(device.Gl, "unlit");
        unlit.Use();
        unlit.Set("baseColour", material.Shader == Shader.ContactShadow ? Vector4.One : material.Colour.Rgba);
        // One component is set to select the look, and all stay zero for other see-through
        // materials. For a contact shadow the component also carries the lift.
        unlit.Set("effect", material.Shader switch
        {
            Shader.Unlit => Vector4.UnitX,
            Shader.Additive => Vector4.UnitY,
            Shader.ContactShadow => Vector4.UnitZ * ContactShadowLift,
            _ => Vector4.Zero,
        });
        return unlit;
    }

    private ShaderProgram ApplyLit(Material material, bool perPixel)
    {
        var effect = EffectOf(material);
        bool isPaintwork = material.Shader is Shader.Vehicle or Shader.Highlight or Shader.Locked;
        var program = ProgramWith(FeaturesOf(material, effect, perPixel));
        program.Use();
        // The fourth component tells paintwork (1) from other surfaces (0) and is not an opacity.
        // A vehicle's own alpha is spent in EffectOf, as the shimmer's strength.
        program.Set("baseColour", isPaintwork ? new Vector4(material.Paint.Rgb, 1) : new Vector4(material.Colour.Rgb, 0));
        program.Set("finish", new Vector4(material.Gloss, material.Metal, material.Emission, material.DetailTiling));
        program.Set("effect", effect);

        if (material.Shader == Shader.Ground)
            device.Bind(ShaderProgram.DetailUnit, material.DetailTexture ?? BuiltInTextures.Grey);
        else if (material.Shader == Shader.Wreck)
            device.Bind(ShaderProgram.DetailUnit, BuiltInTextures.Grain);
        return program;
    }

    // Every combination costs a compilation, so the rarer materials take features that they may not need.
    private SurfaceFeatures FeaturesOf(Material material, Vector4 effect, bool perPixel)
    {
        const SurfaceFeatures Full = SurfaceFeatures.Textured | SurfaceFeatures.Glossy;
        var textured = material.MainTexture is null ? SurfaceFeatures.None : SurfaceFeatures.Textured;
        // Order matters: a two-sided lit material is caught before the plain one, so it takes the
        // textured variant even without a texture. The last arm serves paintwork and shiny lit
        // materials, adding the overlay when an effect is active.
        var features = material.Shader switch
        {
            Shader.Ground => SurfaceFeatures.Ground | SurfaceFeatures.Textured,
            Shader.Foliage => SurfaceFeatures.Foliage | textured,
            Shader.Wreck => SurfaceFeatures.Wreck,
            Shader.Lit when material.TwoSided => SurfaceFeatures.TwoSided | SurfaceFeatures.Textured,
            Shader.Lit when material is { Gloss: 0, Metal: 0 } => textured,
            _ => effect == Vector4.Zero ? Full : Full | SurfaceFeatures.Overlay,
        };

        if (perPixel)
            features |= SurfaceFeatures.PerPixel;
        return device.IsSoftware ? features : features | SurfaceFeatures.FineShadows;
    }

    private ShaderProgram ProgramWith(SurfaceFeatures features)
    {
        if (programs.TryGetValue(features, out var program))
            return program;

        // The names of the flags become the shader's switches, so Textured with PerPixel gives
        // TEXTURED and PER_PIXEL. Renaming a flag therefore needs the same change in the shader.
        string[] switches = Array.ConvertAll(features.ToString().Split(", "), JsonNamingPolicy.SnakeCaseUpper.ConvertName);
        return programs[features] = new ShaderProgram(device.Gl, "surface", switches);
    }
}
