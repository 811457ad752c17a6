using SkiaSharp;

namespace HullDown.Desktop.Graphics;

/// <summary>Draws the running game: shadows, solid things, sky, water, see-through things, particles, then the UI.</summary>
public sealed unsafe class PictureRenderer
{
    private const int PicturesBetweenSweeps = 120;

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly SceneTarget target;
    private readonly SceneGatherer gatherer = new();
    private readonly DrawQueue solid;
    private readonly DrawQueue seeThrough;
    private readonly SpriteBatch sprites;
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly WaterPass water;
    private readonly ParticlePass particles;
    private readonly InterfacePass userInterface;
    private readonly Action<GameReadings>[] rehearsals;
    private GameReadings game;
    private int[] rehearsingElsewhere = [];
    private volatile bool isCallingOffRehearsals;
    private int rehearsed;
    private int pictures;

    internal PictureRenderer(GL gl)
    {
        this.gl = gl;
        device = new GraphicsDevice(gl);
        target = new SceneTarget(gl);
        solid = new DrawQueue(device);
        seeThrough = new DrawQueue(device);
        sprites = new SpriteBatch(device);
        shadows = new ShadowPass(device);
        surfaces = new SurfacePass(device);
        sky = new SkyPass(device);
        water = new WaterPass(device);
        particles = new ParticlePass(sprites);
        userInterface = new InterfacePass(device);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        Upload(SceneUniforms.Blank);
        rehearsals = Rehearsals.For(solid, surfaces, shadows, sky, water, sprites, userInterface);
    }

    public string DeviceName => device.Name;

    /// <summary>Whether the processor does the drawing, which makes each compilation of a shader slow.</summary>
    public bool IsSoftware => device.IsSoftware;

    /// <summary>Of the last picture, shadows included.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => device.Triangles;

    /// <summary>
    /// The GL objects held for meshes and textures that the garbage collector has not yet taken; with an asset's
    /// <see cref="Asset.Ordinal"/>, only those for assets made after it.
    /// </summary>
    public int CountLiveObjects(long madeAfter = 0)
    {
        device.FreeOrphans();
        return device.AssetObjects(madeAfter);
    }

    public void Draw()
    {
        Read(GameReadings.Now);
        (device.DrawCalls, device.Triangles) = (0, 0);
        var list = UISystem.BuildDrawList();
        foreach (ref readonly var batch in list.Batches)
            device.Note(batch.Texture);

        if (Camera.Main is { } camera)
            DrawScene(new View(camera, Lighting.Current));
        else
            PaintAndClear();

        target.End();
        userInterface.Draw(list, game);
        device.ForgetUnusedMipmaps();
        if (++pictures % PicturesBetweenSweeps == 0)
            device.FreeOrphans();
    }

    /// <summary>
    /// Compiles one more of the shaders that the game needs, so that the first sight of the garage or the first shot does not
    /// stall. Drivers finish a shader only when it is drawn with, so call this before <see cref="Draw"/>, which paints over
    /// it. False when none is left.
    /// </summary>
    public bool WarmUp()
    {
        if (rehearsed == rehearsals.Length)
            return false;

        // The first picture, which shows the logo, is not held up.
        if (pictures > 0 && !IsRehearsingElsewhere(rehearsed))
        {
            Read(GameReadings.Now);
            Rehearse(rehearsed++);
        }

        return true;
    }

    /// <summary>
    /// Has the rehearsals drawn first on other threads, in as many shares as are asked for. Each share is run on a thread of
    /// its own, with a GL context of that thread's own current, or with none to give it up. What the driver compiles there it
    /// keeps on disk, and <see cref="WarmUp"/> waits for each rehearsal to be done there before it draws it here. Call it on the
    /// game's thread: what the rehearsals read of the game is taken then, and handed to them.
    /// </summary>
    internal Action<GL?>[] ShareOutRehearsals(int shares)
    {
        var readings = GameReadings.Now;
        rehearsingElsewhere = new int[rehearsals.Length];
        Array.Fill(rehearsingElsewhere, 1, 0, shares > 0 ? rehearsals.Length : 0);
        return [.. Enumerable.Range(0, shares).Select(share => (Action<GL?>)(gl => RehearseShare(gl, share, shares, readings)))];
    }

    private void RehearseShare(GL? gl, int share, int shares, GameReadings readings)
    {
        try
        {
            if (gl is null)
                return;

            var understudy = new PictureRenderer(gl);
            understudy.Read(readings);
            for (int i = share; i < rehearsals.Length && !isCallingOffRehearsals; i += shares)
            {
                understudy.Rehearse(i);
                gl.Finish();
                Volatile.Write(ref rehearsingElsewhere[i], 0);
            }
        }
        finally
        {
            for (int i = share; i < rehearsals.Length; i += shares)
                Volatile.Write(ref rehearsingElsewhere[i], 0);
        }
    }

    /// <summary>Has the rehearsals on other threads stop after the one that each is drawing, for a game that is closing.</summary>
    internal void CallOffRehearsalsElsewhere() => isCallingOffRehearsals = true;

    private bool IsRehearsingElsewhere(int rehearsal) =>
        rehearsal < rehearsingElsewhere.Length && Volatile.Read(ref rehearsingElsewhere[rehearsal]) != 0;

    private void Rehearse(int rehearsal)
    {
        Upload(SceneUniforms.Blank);
        target.Begin(game, Colour.Black);
        rehearsals[rehearsal](game);
    }

    /// <summary>Takes what the next drawing reads of the game.</summary>
    private void Read(in GameReadings readings)
    {
        game = readings;
        device.TextureLimit = readings.TextureLimit;
    }

    /// <summary>The picture just drawn, as a PNG file.</summary>
    public byte[] Photograph()
    {
        var (width, height) = (game.Width, game.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        uint[] pixels = new uint[width * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var topDown = new Span<uint>((void*)bitmap.GetPixels(), pixels.Length);
        for (int row = 0; row < height; row++)
            pixels.AsSpan((height - 1 - row) * width, width).CopyTo(topDown[(row * width)..]);

        using var pixmap = bitmap.PeekPixels();
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return file.ToArray();
    }

    private void DrawScene(in View view)
    {
        // Sprites are painted and sent as soon as a scene could show them, not in the middle of its first shot.
        if (RenderWorld.Current.ParticleSystems is [{ Look.Sprites: [var sprite, ..] }, ..])
            device.Bind(ShaderProgram.MainUnit, sprite.Texture);

        bool isIndoors = view.Lighting.IsIndoors;
        gatherer.GatherSeen(view, solid, seeThrough);
        solid.NoteAssets();
        seeThrough.NoteAssets();
        device.PrepareNoted();
        shadows.Draw(view);
        var scene = new SceneUniforms(view, shadows);
        Upload(scene);

        target.Begin(game, view.Lighting.HorizonColour);
        surfaces.Draw(solid, Blending.Solid, isIndoors, scene);
        if (!isIndoors)
            sky.Draw();
        foreach (var surface in RenderWorld.Current.Waters)
            water.Draw(surface.Material, surface.Centre, surface.Radius, surface.DepthArea, view.Lighting.TowardsSun);
        surfaces.Draw(seeThrough, Blending.SeeThrough, isIndoors, scene);
        particles.Draw(view);
        DrawDebugLines(Blending.SeeThrough);
        DrawDebugLines(Blending.Overlay);
    }

    private void PaintAndClear()
    {
        device.PrepareNoted();
        target.Begin(game, Colour.Black);
    }

    private void DrawDebugLines(Blending blending)
    {
        foreach (var line in RenderWorld.Current.DebugLines)
        {
            var colour = line.Colour.Shaded(line.Colour.A).Rgba;
            if (line.Until >= Time.Now && line.DepthTested == (blending == Blending.SeeThrough))
                sprites.Add(new(line.From, default, colour), new(line.To, default, colour));
        }

        sprites.Flush(PrimitiveType.Lines, null, blending);
    }

    private void Upload(in SceneUniforms uniforms)
    {
        fixed (SceneUniforms* data = &uniforms)
            gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(SceneUniforms), data, BufferUsageARB.StreamDraw);
    }
}
