/*
 * Checks materials, textures, cloth and the work done ahead for renderers, above all how long a
 * texture keeps its pixels: they are decoded or painted on demand or ahead through Prepare, and
 * given back by ReleasePixels or Discard. The threaded tests force an interleaving instead of
 * hoping for one: HeldPainting stops a painting midway so that a discard lands inside it, and a
 * Barrier lines workers up with a release. Tests that need a stage or a RenderWorld open a
 * TestGame first, because both are reached through statics. Deferred and Paint supply meshes and
 * textures that nothing has made yet.
 */
using SkiaSharp;

namespace HullDown.Tests.Engine;

public sealed class SurfaceTests
{
    [Fact]
    public void A_renderers_own_material_changes_no_other()
    {
        var shared = new Material(Shader.Vehicle);
        shared.SetFloat("_time", 1);
        var renderer = new MeshRenderer { SharedMaterial = shared };

        // Reading Material gives the renderer a copy of its own, which from then on is its
        // SharedMaterial too. That is why the 3 and the red are read back through SharedMaterial
        // below, while the local material keeps its 1.
        renderer.Material!.SetFloat("_time", 3);
        renderer.Material.SetColour("_Color", Colour.Red);

        Assert.Equal((3, Colour.Red), (renderer.SharedMaterial!.GetFloat("_time"), renderer.SharedMaterial.Colour));
        // No colour was ever set on this material, and Colour then reads as white with zero alpha.
        Assert.Equal((1, Colour.White.WithAlpha(0)), (shared.GetFloat("_time"), shared.Colour));
    }

    [Fact]
    public void Copies_of_a_material_are_drawn_together_only_while_they_are_alike()
    {
        var material = new Material(Shader.Vehicle);
        var (scrolled, shimmering) = (material.Copy(), material.Copy());
        scrolled.MainTextureOffset = Vector2.UnitX;
        shimmering.SetFloat("_time", 3);

        // The untouched copy is another object, so LooksLike has to compare contents and not
        // references. A texture offset alone, or one float alone, is enough to tell two materials
        // apart.
        Assert.Equal([true, false, false], new[] { material.Copy(), scrolled, shimmering }.Select(material.LooksLike));
    }

    [Fact]
    public void An_encoded_picture_is_read_and_anything_else_is_refused()
    {
        // Only (2, 0) is red, so a picture read back mirrored or upside down fails: the pixel
        // below it, (2, 1), has to be blue.
        var painted = Texture.FromPixels("Painted", 3, 2, (x, y) => x == 2 && y == 0 ? Colour.Red : Colour.Blue);
        using var png = painted.Bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var read = Texture.FromEncoded("Read", png.ToArray())!;

        Assert.Equal((SKColors.Red, SKColors.Blue), (read.Bitmap.GetPixel(2, 0), read.Bitmap.GetPixel(2, 1)));
        // Bytes that are no picture, and no bytes at all, give null and not an exception, so a
        // caller has to check the result.
        Assert.Null(Texture.FromEncoded("Text", "<html>"u8.ToArray()));
        Assert.Null(Texture.FromEncoded("Empty", []));
    }

    /// <summary>
    /// A picture that is drawn smaller is decoded just large enough to cover where it is drawn, a tall one in several bands
    /// of rows, and a JPEG partly by its own codec.
    /// </summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 40, 20, 4, 1, "4x2")]
    [InlineData(SKEncodedImageFormat.Png, 40, 20, 1, 10, "20x10")]
    [InlineData(SKEncodedImageFormat.Png, 40, 20, 4.5f, 0.5f, "5x3")]
    [InlineData(SKEncodedImageFormat.Png, 40, 20, 100, 100, "40x20")]
    [InlineData(SKEncodedImageFormat.Png, 40, 20, 0, 0, "40x20")]
    [InlineData(SKEncodedImageFormat.Png, 1024, 4096, 1, 8, "2x8")]
    [InlineData(SKEncodedImageFormat.Jpeg, 1024, 4096, 1, 8, "2x8")]
    [InlineData(SKEncodedImageFormat.Jpeg, 400, 200, 40, 10, "40x20")]
    public void An_encoded_picture_is_decoded_at_the_size_that_covers_where_it_is_drawn(
        SKEncodedImageFormat format, int width, int height, float drawnWidth, float drawnHeight, string size)
    {
        // The order is top left, top right, bottom left, bottom right; the drawing below and the
        // corners read later both depend on it.
        SKColor[] quarters = [SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.White];
        var painted = Texture.Painted("Quarters", width, height, canvas =>
        {
            foreach (var (index, colour) in quarters.Index())
            {
                using var paint = new SKPaint { Color = colour };
                // The remainder picks the column and the quotient the row. In a 40 x 20 picture,
                // index 3 gives x = 1 * 40 / 2 = 20 and y = 1 * 20 / 2 = 10, the bottom right
                // quarter.
                canvas.DrawRect(index % 2 * width / 2, index / 2 * height / 2, width / 2, height / 2, paint);
            }
        });
        using var encoded = painted.Bitmap.Encode(format, 100);

        // Both sides shrink by one factor, the larger of drawn over real width and height, and are
        // rounded up. For 40 x 20 drawn at 4.5 x 0.5 the factors are 0.1125 and 0.025; the first
        // gives 4.5 x 2.25, hence 5x3. A drawn size of 100 x 100 does not enlarge the picture, and
        // one of 0 x 0 leaves it at full size.
        var read = Texture.FromEncoded("Read", encoded.ToArray(), drawnAt: new Vector2(drawnWidth, drawnHeight))!;

        Assert.Equal(size, $"{read.Width}x{read.Height}");
        var (right, bottom) = (read.Width - 1, read.Height - 1);
        // These follow the order of quarters, so Zip pairs each corner with the colour painted
        // there. Even in a 2x8 result a corner pixel covers source pixels of one quarter only, so
        // no blending is expected.
        SKColor[] corners =
            [read.Bitmap.GetPixel(0, 0), read.Bitmap.GetPixel(right, 0), read.Bitmap.GetPixel(0, bottom), read.Bitmap.GetPixel(right, bottom)];

        // A JPEG is near enough.
        Assert.All(quarters.Zip(corners), pair => Assert.InRange(
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
            + Math.Abs(pair.First.Blue - pair.Second.Blue), 0, 16));
    }

    [Fact]
    public void A_picture_decoded_smaller_averages_every_pixel_it_covers()
    {
        // Each 2 x 2 block holds two black and two white pixels, whose mean is 510 / 4 = 127.5,
        // rounded to 128. A decoder that picked single pixels would give pure black or white.
        var checks = Texture.FromPixels("Checks", 4, 4, (x, y) => (x + y) % 2 == 0 ? Colour.Black : Colour.White);
        using var png = checks.Bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var read = Texture.FromEncoded("Read", png.ToArray(), drawnAt: new Vector2(2, 2))!;

        Assert.Equal(2, read.Width);
        Assert.All(read.Bitmap.Pixels, pixel => Assert.Equal(new SKColor(128, 128, 128), pixel));
    }

    [Fact]
    public void A_discarded_texture_gives_back_its_pixels_and_is_not_painted_again()
    {
        var texture = Texture.Painted("Blue", 16, 16, canvas => canvas.Clear(SKColors.Blue));
        // The bitmap is fetched before the discard because the property throws afterwards.
        // SkiaSharp zeroes the handle of a disposed object, which is how the test sees that the
        // pixels are gone.
        var pixels = texture.Bitmap;

        texture.Discard();
        // On a discarded texture Prepare must paint nothing and ReleasePixels must not throw.
        texture.Prepare();
        texture.ReleasePixels();

        Assert.Equal((true, false, IntPtr.Zero), (texture.IsDiscarded, texture.IsPainted, pixels.Handle));
        Assert.Throws<ObjectDisposedException>(() => texture.Bitmap);
    }

    [Fact]
    public void Pixels_painted_ahead_for_a_texture_discarded_meanwhile_are_given_back_at_once()
    {
        using var held = new HeldPainting();
        var painter = new Thread(held.Texture.Prepare);
        painter.Start();

        // Without this wait the discard could come before the painting had begun, and there would
        // be no pixels to give back.
        held.Begun.Wait();
        // Discard has to return while the painter is still held in its callback. If it waited for
        // the painting to end, this thread would never reach Release.
        held.Texture.Discard();
        held.Release();
        painter.Join();

        Assert.Equal(IntPtr.Zero, held.Painted!.Handle);
    }

    /// <summary>A reader waits for the pixels that are painted ahead, or paints them itself, and a discard comes meanwhile.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_that_a_discard_overtakes_while_the_pixels_are_painted_is_refused_and_they_are_given_back(bool paintedAhead)
    {
        using var held = new HeldPainting();
        var texture = held.Texture;
        SKBitmap? handed = null;
        Exception? refusal = null;
        // Record.Exception keeps the refusal on the reader's own thread, where an unhandled
        // exception would end the process. When the read throws, handed is never assigned and
        // stays null.
        var reader = new Thread(() => refusal = Record.Exception(() => handed = texture.Bitmap));
        var painter = new Thread(texture.Prepare);

        if (paintedAhead)
        {
            painter.Start();
            held.Begun.Wait();
            reader.Start();
            // The discard must overtake a read that is already waiting for the painter. A reader
            // that started later would be refused merely for finding the texture discarded, which
            // is another case.
            while ((reader.ThreadState & ThreadState.WaitSleepJoin) == 0)
                Thread.Sleep(1);
        }
        else
        {
            // With no painter running, the read itself calls the painting, so Begun is set from
            // the reader's thread.
            reader.Start();
            held.Begun.Wait();
        }

        texture.Discard();
        held.Release();
        reader.Join();
        if (paintedAhead)
            painter.Join();

        Assert.Equal((null, typeof(ObjectDisposedException), IntPtr.Zero), (handed?.Handle, refusal?.GetType(), held.Painted!.Handle));
    }

    [Fact]
    public void Released_pixels_are_not_painted_ahead_again_and_drawn_on_painted_from_or_kept_ones_stay()
    {
        // Each texture stands for one case: poster is merely painted, atlas is drawn on
        // afterwards, paint has lent its pixels and shared is told to keep them.
        var (poster, atlas, paint, shared) = (Blue(), Blue(), Blue(), Blue());
        poster.Prepare();
        atlas.Bitmap.SetPixel(0, 0, SKColors.Red);
        // Painting atlas anew would bring back plain blue, so once it is marked as changed a
        // release must not lose the red pixel.
        atlas.MarkChanged();
        var borrowed = paint.PixelsToPaintFrom;
        shared.KeepsPixels = true;
        var copied = shared.Bitmap;

        foreach (var texture in new[] { poster, atlas, paint, shared })
            texture.ReleasePixels();
        poster.Prepare();

        // This has to be asserted before poster.Bitmap is read below, because that read paints the
        // released pixels again. Prepare alone must not.
        Assert.Equal((false, true), (poster.IsPainted, paint.IsPainted));
        Assert.Equal(SKColors.Blue, borrowed.GetPixel(0, 0));
        Assert.Same(copied, shared.Bitmap);
        Assert.Equal(SKColors.Blue, copied.GetPixel(0, 0));
        Assert.Equal((SKColors.Blue, SKColors.Red), (poster.Bitmap.GetPixel(0, 0), atlas.Bitmap.GetPixel(0, 0)));

        static Texture Blue() => Texture.Painted("Blue", 16, 16, canvas => canvas.Clear(SKColors.Blue));
    }

    /// <summary>Workers paint ahead while the game thread hands the pixels to the graphics card and lets them go.</summary>
    [Fact]
    public void A_prepare_that_races_a_release_leaves_no_pixels_behind()
    {
        // The textures are tiny and their painting does nothing, so that thousands of races, each
        // with its own chance of a bad interleaving, stay cheap.
        var textures = Enumerable.Range(0, 10_000).Select(_ => Texture.Painted("Raced", 1, 1, _ => { })).ToArray();
        // Five take part: the four workers and this thread.
        using var together = new Barrier(5);
        var workers = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            foreach (var texture in textures)
            {
                together.SignalAndWait();
                texture.Prepare();
            }
        })).ToArray();
        foreach (var worker in workers)
            worker.Start();

        foreach (var texture in textures)
        {
            // Reading first makes sure there are pixels to release. The barrier then lets four
            // Prepare calls and one release go at once, and a Prepare that comes after the release
            // must not paint again.
            _ = texture.Bitmap;
            together.SignalAndWait();
            texture.ReleasePixels();
        }

        foreach (var worker in workers)
            worker.Join();
        Assert.Equal(0, textures.Count(texture => texture.IsPainted));
    }

    [Fact]
    public void A_flag_flies_downwind_from_its_hoist_without_stretching()
    {
        using var game = new TestGame(new() { InstallsContent = false, HasWindow = true });
        var renderer = new MeshRenderer();
        // A steady wind along world X with no random part makes the end position predictable.
        var cloth = new Cloth { ExternalAcceleration = new(30, 0, 0), RandomAcceleration = default };
        // The turn of 70 degrees means that the cloth must bring the wind into its own space; the
        // result is turned back to world space below.
        Stage.Add(new SceneObject("Flag", renderer, cloth) { LocalEulerAngles = new(0, 70, 0) });
        game.Run(1);
        var before = renderer.Mesh!.Positions[^1];
        game.Step(5);

        var fly = renderer.Transform.TransformPoint(renderer.Mesh.Positions[^1]);
        // The last vertex is the far corner. Below 0.6 of the width the flag would not be
        // streaming downwind, and above the full width it would have stretched.
        Assert.InRange(fly.X, cloth.Size.X * 0.6f, cloth.Size.X);
        // Five steps later the corner has moved, so the cloth does not freeze once it is flying.
        Assert.NotEqual(before, renderer.Mesh.Positions[^1]);
        Assert.Equal(Vector3.Zero, renderer.Mesh.Positions[0]);
    }

    [Fact]
    public void A_renderers_meshes_and_paint_are_made_off_the_frame_when_it_comes_into_a_seen_world_or_changes_its_look()
    {
        using var game = new TestGame(new() { InstallsContent = false, HasWindow = true });
        var (renderer, near, far, paint) = Deferred();
        Stage.Add(new SceneObject("Seen", renderer));
        var (repainted, variant) = (Paint("Repainted"), Paint("Variant"));
        // The material is replaced after the renderer has joined the stage, so the change itself
        // has to ask for the new texture. The variant below is on no renderer and depends on
        // PrepareAhead alone.
        renderer.SharedMaterial = new Material(Shader.Lit) { MainTexture = repainted };
        RenderWorld.Current.PrepareAhead(new Material(Shader.Lit) { MainTexture = variant });

        // Nothing is drawn here, so only a worker can have made them.
        Assert.True(SpinWait.SpinUntil(
            () => near.IsBuilt && far.IsBuilt && paint.IsPainted && repainted.IsPainted && variant.IsPainted,
            TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Without_a_window_a_renderers_meshes_and_paint_are_never_made()
    {
        using var game = new TestGame(new() { InstallsContent = false });
        var (renderer, near, far, paint) = Deferred();
        Stage.Add(new SceneObject("Unseen", renderer));
        var variant = Paint("Variant");
        RenderWorld.Current.PrepareAhead(new Material(Shader.Lit) { MainTexture = variant });
        game.Step(3);
        // That something does not happen can only be given time to show: a worker wrongly started
        // would very likely have finished these small jobs by now.
        Thread.Sleep(100);

        Assert.False(near.IsBuilt || far.IsBuilt || paint.IsPainted || variant.IsPainted);
    }

    private static Texture Paint(string name) => Texture.FromPixels(name, 64, 64, (_, _) => Colour.Blue);

    /// <summary>A renderer whose meshes and texture are made on first need.</summary>
    private static (MeshRenderer Renderer, Mesh Near, Mesh Far, Texture Paint) Deferred()
    {
        // The meshes are handed this function and not its result, so IsBuilt stays false until
        // something needs the geometry.
        static Mesh Triangle() => new("Triangle", [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [], [], [], [0, 1, 2]);
        var (near, far) = (new Mesh("Near", default, Triangle), new Mesh("Far", default, Triangle));
        var paint = Paint("Paint");
        return (new MeshRenderer(near, new Material(Shader.Lit) { MainTexture = paint }) { FarMesh = far }, near, far, paint);
    }

    /// <summary>A texture whose painting, once begun, waits until it is let go, so that a discard can come meanwhile.</summary>
    private sealed class HeldPainting : IDisposable
    {
        private readonly ManualResetEventSlim letGo = new();

        /// <summary>
        /// The callback runs on whichever thread paints. Painted is set before Begun is signalled,
        /// so a test that has waited for Begun may rely on it.
        /// </summary>
        public HeldPainting() => Texture = new Texture("Banner", 16, 16, bitmap =>
        {
            Painted = bitmap;
            Begun.Set();
            letGo.Wait();
        });

        public Texture Texture { get; }
        public ManualResetEventSlim Begun { get; } = new();
        public SKBitmap? Painted { get; private set; }

        public void Release() => letGo.Set();

        /// <summary>
        /// Tests join their threads before this runs, since a painter may still be waiting on letGo
        /// until then.
        /// </summary>
        public void Dispose()
        {
            Begun.Dispose();
            letGo.Dispose();
        }
    }
}
