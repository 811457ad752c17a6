using System.Collections.Concurrent;

namespace HullDown.Desktop.Graphics;

/// <summary>The GL context with the meshes and textures it holds.</summary>
internal sealed class GraphicsDevice
{
    private const int TrianglesPerHandOver = 30_000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software"];

    private readonly AssetCopies<Mesh, MeshCopy> meshes;
    private readonly AssetCopies<Texture, TextureCopy> textures;
    private readonly List<Asset> unready = [];
    private readonly ConcurrentDictionary<Texture, List<Mipmaps.Level>> mipmaps = [];
    private int trianglesHandedOver;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(Name.Contains);
        FiltersAnisotropically = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        HasBaseInstance = gl.IsExtensionPresent("ARB_base_instance");
        InstanceBuffer = gl.GenBuffer();
        meshes = new(_ => new MeshCopy(this));
        textures = new(texture => new TextureCopy(this, texture, mipmaps.TryRemove(texture, out var levels) ? levels : null));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that filtering has to be kept plain.</summary>
    public bool IsSoftware { get; }

    public bool FiltersAnisotropically { get; }
    public bool HasBaseInstance { get; }

    /// <summary>Holds the instances of the queue that was submitted last.</summary>
    public uint InstanceBuffer { get; }

    /// <summary>The GL objects that stand for meshes and textures made after the given asset; all others are made once.</summary>
    public int AssetObjects(long madeAfter) => meshes.Count(madeAfter) * MeshCopy.ObjectCount + textures.Count(madeAfter);

    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>How many times the resolution of textures is halved, from the quality settings.</summary>
    public int TextureLimit { get; set; }

    public void Bind(int unit, Texture? texture)
    {
        if (texture is null or { IsDiscarded: true })
            texture = BuiltInTextures.White;
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        textures.Of(texture).Bind(texture, TextureLimit);
    }

    /// <summary>
    /// Notes a texture that is about to be drawn with, so that <see cref="PrepareNoted"/> paints it and makes its mipmaps if
    /// it is new.
    /// </summary>
    public void Note(Texture? texture)
    {
        if (texture is { IsDiscarded: false } && !textures.Has(texture) && !unready.Contains(texture))
            unready.Add(texture);
    }

    /// <summary>Notes a mesh that is about to be drawn, so that <see cref="PrepareNoted"/> builds it if it is deferred.</summary>
    public void Note(Mesh mesh)
    {
        if (!mesh.IsBuilt && !unready.Contains(mesh))
            unready.Add(mesh);
    }

    /// <summary>
    /// Paints the noted textures and builds the noted meshes side by side. A new screen or a battle's first sight of a tank can
    /// bring dozens, and making them one after another as each was first drawn kept one core busy while the rest idled.
    /// </summary>
    public void PrepareNoted()
    {
        if (unready.Count > 1)
            Parallel.ForEach(unready, Prepare);
        else if (unready.Count == 1)
            Prepare(unready[0]);
        unready.Clear();
    }

    /// <summary>Forgets the mipmaps of textures that were noted but not drawn with, which are made again if they are.</summary>
    public void ForgetUnusedMipmaps() => mipmaps.Clear();

    public void Draw(Mesh mesh, int first, int count)
    {
        meshes.Of(mesh).Draw(mesh, first, count);
        DrawCalls++;
        Triangles += mesh.Indices.Length / 3 * count;

        // A software renderer transforms on this thread, while its other threads idle until they are handed something to fill.
        // Each hand-over is a whole picture's worth of tiles that all of them finish before they start on the next, so handing
        // over often leaves them waiting on one another: a battle's picture goes over in about four parts.
        if (IsSoftware && Math.Abs(Triangles - trianglesHandedOver) > TrianglesPerHandOver)
        {
            trianglesHandedOver = Triangles;
            Gl.Flush();
        }
    }

    public void Use(Blending blending)
    {
        Switch(EnableCap.Blend, blending != Blending.Solid);
        Switch(EnableCap.DepthTest, blending != Blending.Overlay);
        Gl.DepthMask(blending == Blending.Solid);
    }

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public void FreeOrphans()
    {
        meshes.FreeOrphans();
        textures.FreeOrphans();
    }

    private void Prepare(Asset asset)
    {
        if (asset is Mesh mesh)
        {
            mesh.Prepare();
            return;
        }

        var texture = (Texture)asset;
        texture.Prepare();
        if (texture is { HasMipmaps: true, IsPainted: true })
            mipmaps[texture] = Mipmaps.Of(texture.Bitmap);
    }
}
