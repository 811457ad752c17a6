namespace HullDown.Desktop.Graphics;

/// <summary>
/// The sun's shadows, as two maps in one texture: a sharp one of the ground before the camera, drawn for every picture, and
/// above it a coarse one of all fixed scenery, drawn only when that changes.
/// </summary>
internal sealed unsafe class ShadowPass
{
    private const int Width = 1536;
    private const int NearHeight = 1152;
    private const int FarHeight = 1408;
    private const int Height = NearHeight + FarHeight;

    /// <summary>How far the depth reaches to either side of the world's origin, as a multiple of the shadow distance.</summary>
    private const float DepthReach = 8;

    /// <summary>The widest the far map is stretched; beyond, the fog has taken the shadows.</summary>
    private const float FarReach = 520;

    private static readonly Material Caster = new(Shader.Lit);

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly DrawQueue queue;
    private readonly SceneGatherer gatherer = new();
    private readonly uint texture;
    private readonly uint framebuffer;
    private (RenderWorld? World, int Version, Vector3 Sun, float Distance) farMapState;
    private Matrix4x4 farFromSun;

    public ShadowPass(GraphicsDevice device)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        this.device = device;
        gl = device.Gl;
        program = new ShaderProgram(gl, "shadow");
        queue = new DrawQueue(device);

        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(Target, texture = gl.GenTexture());
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, Width, Height, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The scale and offset from <see cref="FromWorld"/> to the near map's place in the texture.</summary>
    public static Vector4 NearArea { get; } = new(0.5f, 0.5f * NearHeight / Height, 0.5f, 0.5f * NearHeight / Height);

    public Vector4 FarArea { get; private set; }

    /// <summary>Gives x and y from -1 to 1 across the near map, and the depth.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>How far off a surface its shadow should be looked up, in metres.</summary>
    public float SurfaceOffset { get; private set; }

    public void Draw(in View view)
    {
        var lighting = view.Lighting;
        var sun = lighting.TowardsSun;
        var sunFromWorld = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -sun, sun.Y > 0.999f ? Vector3.UnitZ : Vector3.UnitY);
        float depth = lighting.ShadowDistance * DepthReach;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        device.Use(Blending.Solid);
        SwitchCasting(true);
        program.Use();

        var state = (RenderWorld.Current, RenderWorld.Current.SceneryVersion, sun, lighting.ShadowDistance);
        if (state != farMapState)
        {
            farMapState = state;
            DrawFarMap(sunFromWorld, depth);
        }

        // The map keeps its size and moves by whole texels, so that shadows lie still while the camera moves and turns.
        float radius = lighting.ShadowDistance * 0.56f;
        var half = new Vector2(radius, radius * MathF.Min(1, sun.Y + 0.12f));
        var texel = half * 2 / new Vector2(Width, NearHeight);
        var ahead = view.Eye + view.Forward.Normalised with { Y = 0 } * (lighting.ShadowDistance - radius) - Vector3.UnitY * 2;
        var centre = Vector2.Round(Vector3.Transform(ahead, sunFromWorld).AsVector2() / texel) * texel;
        var nearFromSun = Box(centre - half, centre + half, depth);

        FromWorld = sunFromWorld * nearFromSun;
        SurfaceOffset = texel.X * 1.3f;
        gatherer.GatherCasters(view, new Frustum(FromWorld), queue);
        DrawMap(FromWorld, 0, NearHeight, 0);
        SwitchCasting(false);

        Matrix4x4.Invert(nearFromSun, out var sunFromNear);
        var farFromNear = sunFromNear * farFromSun;
        var share = new Vector2(0.5f, 0.5f * FarHeight / Height);
        var offset = farFromNear.Translation.AsVector2() * share + new Vector2(0.5f, 1 - share.Y);
        FarArea = new Vector4(farFromNear.M11 * share.X, farFromNear.M22 * share.Y, offset.X, offset.Y);
    }

    /// <summary>Casts one mesh into the near map, in the state that the maps are drawn in, so that its shader is compiled.</summary>
    public void Rehearse(Mesh mesh)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        device.Use(Blending.Solid);
        SwitchCasting(true);
        program.Use();
        queue.Clear();
        queue.Add(mesh, Caster, 0, mesh.Bounds, Instance.At(Matrix4x4.Identity, Vector4.One));
        DrawMap(Matrix4x4.Identity, 0, NearHeight, 0);
        SwitchCasting(false);
    }

    private static Matrix4x4 Box(Vector2 min, Vector2 max, float depth) =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, -depth, depth);

    private void DrawFarMap(in Matrix4x4 sunFromWorld, float depth)
    {
        // A clear rim keeps the edge texels, which stand for everything outside the map, in the sun.
        const int Rim = 8;
        var reach = new Vector2(FarReach);
        var bounds = gatherer.GatherFixedCasters(sunFromWorld, queue) ?? default;
        var min = Vector2.Clamp(bounds.Min.AsVector2(), -reach, reach) - Vector2.One;
        var max = Vector2.Clamp(bounds.Max.AsVector2(), -reach, reach) + Vector2.One;
        farFromSun = Box(min, max, depth);
        DrawMap(sunFromWorld * farFromSun, NearHeight, FarHeight, Rim);
    }

    private void DrawMap(in Matrix4x4 projection, int bottom, int height, int rim)
    {
        gl.Viewport(0, bottom, Width, (uint)height);
        gl.Scissor(0, bottom, Width, (uint)height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Scissor(rim, bottom + rim, (uint)(Width - 2 * rim), (uint)(height - 2 * rim));
        program.Set("projection", View.ForGl(projection));
        queue.NoteMeshes();
        device.PrepareNoted();
        foreach (ref readonly var entry in queue.Submit())
            queue.Draw(entry);
    }

    private void SwitchCasting(bool isOn)
    {
        gl.PolygonOffset(1.5f, 2);
        device.Switch(EnableCap.PolygonOffsetFill, isOn);
        device.Switch(EnableCap.ScissorTest, isOn);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, isOn ? 0 : texture);
    }
}
