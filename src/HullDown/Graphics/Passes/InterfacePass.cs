/*
 * Draw uploads the vertices and indices of the whole interface once, then issues one call for each
 * batch, in the order given, with that batch's clip, texture and material. Apply picks a variant
 * of the interface shader for the material, compiling it on first use, and sets its uniforms. For
 * a blur it also has CopyScreen take the picture as it stands, so the batch blurs the scene and
 * the batches before it. The picture is read from the bound framebuffer, which must therefore hold
 * the finished scene in single-sampled form.
 */
namespace HullDown.Desktop.Graphics;

/// <summary>Draws the UI's batches over the finished scene.</summary>
internal sealed unsafe class InterfacePass
{
    /// <summary>Pixels of blur for each unit of "_Intensity", as a share of the screen's height.</summary>
    private const float BlurReach = 1f / 160;

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly Dictionary<string, ShaderProgram> programs = [];
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint backdrop;

    public InterfacePass(GraphicsDevice device)
    {
        this.device = device;
        gl = device.Gl;
        backdrop = gl.GenTexture();
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        // The vertex array remembers this buffer, so Draw gets it back with the layout and needs
        // no field for it. The array buffer is not remembered that way and is bound again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.FeedFloats(VertexInput.Position, 2, sizeof(UIVertex), 0);
        // Two floats of position fill bytes 0 to 7, two of texture coordinates 8 to 15, and the
        // colour follows.
        gl.FeedFloats(VertexInput.Uv, 2, sizeof(UIVertex), 8);
        gl.FeedColour(sizeof(UIVertex), 16);
    }

    public void Draw(UIDrawList list, in GameReadings game) => Draw(list.Vertices, list.Indices, list.Batches, game);

    public void Draw(ReadOnlySpan<UIVertex> corners, ReadOnlySpan<int> indices, ReadOnlySpan<UIBatch> batches, in GameReadings game)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        device.Use(Blending.Overlay);
        device.Switch(EnableCap.CullFace, false);
        gl.Enable(EnableCap.ScissorTest);

        foreach (ref readonly var batch in batches)
        {
            var clip = batch.Clip.Intersect(new Rect(0, 0, game.Width, game.Height));
            // Edges are rounded rather than sizes, so clips that share an edge at 10.4 both meet
            // at 10. The y goes in unflipped and so counts from the bottom of the window.
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            // The texture is bound before Apply, because a blur then binds the backdrop in its
            // place.
            device.Bind(ShaderProgram.MainUnit, batch.Texture);
            Apply(batch.Material, game);
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (int*)0 + batch.FirstIndex);
            device.DrawCalls++;
        }

        // Left on, the last clip would also limit later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Apply(Material? material, in GameReadings game)
    {
        string kind = material?.Shader switch
        {
            Shader.Blur => "BLUR",
            Shader.Vignette => "VIGNETTE",
            Shader.Waves => "WAVES",
            _ => "PLAIN",
        };

        if (!programs.TryGetValue(kind, out var program))
            programs[kind] = program = new ShaderProgram(gl, "interface", kind);

        program.Use();
        // Additive materials share the plain variant and the blending; the last component tells
        // them apart.
        program.Set("screen", new Vector4(game.Size, game.RealTime, material?.Shader == Shader.Additive ? 1 : 0));
        if (material is null)
            return;

        // The cap keeps the reach in pixels within an integer's range when CopyScreen converts it.
        float intensity = MathF.Min(material.GetFloat("_Intensity"), 1e6f);
        program.Set("baseColour", material.Colour.Rgba);
        program.Set("waveColour", material.GetVector("_wave_Settings"));
        program.Set("effect", material.Shader switch
        {
            Shader.Waves => new Vector4(material.GetFloat("_scale"), material.GetFloat("_timeSpeed"), 0, 0),
            Shader.Blur => Vector4.UnitX * CopyScreen(intensity * BlurReach * game.Height, game),
            _ => Vector4.UnitX * intensity,
        });
    }

    /// <summary>Binds a copy of the picture so far, reduced to suit a blur of some pixels, and returns that reach.</summary>
    private float CopyScreen(float reach, in GameReadings game)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        // An intensity of 4 on a screen 1080 high reaches 27 pixels; 1.5 times that is 40, which
        // gives level 5, a picture 33 high. A reach near zero gives level 0, and the height bounds
        // the level to those that exist.
        int level = Math.Min(int.Log2((int)MathF.Max(reach * 1.5f, 1)), int.Log2(game.Height));
        gl.BindTexture(Target, backdrop);
        // An earlier call left the base level raised, and the mipmaps must be made from the
        // full-size copy.
        gl.TexParameter(Target, TextureParameterName.TextureBaseLevel, 0);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, level);
        gl.CopyTexImage2D(Target, 0, InternalFormat.Rgb8, 0, 0, (uint)game.Width, (uint)game.Height, 0);
        gl.GenerateMipmap(Target);
        // With base and highest level equal, plain linear filtering reads just the reduced
        // picture.
        gl.TexParameter(Target, TextureParameterName.TextureBaseLevel, level);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return reach;
    }
}
