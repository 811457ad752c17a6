namespace HullDown.Engine.Rendering;

/// <summary>Everything that is there to be drawn in this run. Components enter it while they are active.</summary>
public sealed class RenderWorld
{
    private readonly bool isSeen = Runtime.Current.Options.HasWindow;
    private readonly HashSet<Asset> preparing = [];
    private uint seeds;

    public static RenderWorld Current => PerRun<RenderWorld>.Value;

    public List<Camera> Cameras { get; } = [];
    public List<Lighting> Lightings { get; } = [];
    public List<PointLight> PointLights { get; } = [];
    public List<MeshRenderer> Renderers { get; } = [];
    public List<SceneryBatch> Scenery { get; } = [];
    public List<WaterSurface> Waters { get; } = [];
    public List<ParticleSystem> ParticleSystems { get; } = [];
    public ParticleClouds Clouds { get; } = new();
    public List<DebugLine> DebugLines { get; } = [];

    /// <summary>Rises whenever something that never moves comes or goes, so that its shadows are drawn afresh.</summary>
    public int SceneryVersion { get; internal set; }

    internal int Samples { get; set; }
    internal int TextureLimit { get; set; }

    /// <summary>Starts making a material's textures on other threads, for a look that a renderer may soon take.</summary>
    public void PrepareAhead(Material material)
    {
        if (!isSeen)
            return;

        if (material.MainTexture is { IsPainted: false } main)
            Prepare(main);
        if (material.DetailTexture is { IsPainted: false } detail)
            Prepare(detail);
    }

    /// <summary>
    /// Starts making a renderer's meshes and textures on other threads as soon as it comes into the world or changes its
    /// look. The picture that first shows it would otherwise make them itself, and a unit seldom comes alone: a wave of new
    /// tanks can bring dozens.
    /// </summary>
    internal void PrepareAhead(Renderer renderer)
    {
        if (!isSeen)
            return;

        if (renderer is MeshRenderer { Mesh: { IsBuilt: false } mesh })
            Prepare(mesh);
        if (renderer is MeshRenderer { FarMesh: { IsBuilt: false } farMesh })
            Prepare(farMesh);
        foreach (var material in renderer.SharedMaterials)
            PrepareAhead(material);
    }

    /// <summary>Looks have their own chance, so that drawing never changes how a battle goes.</summary>
    internal uint NextSeed() => ++seeds * 2654435761;

    private void Prepare(Asset asset)
    {
        // Copies of one unit share their assets, and a worker that waited for another's would hold a thread for nothing.
        lock (preparing)
        {
            if (!preparing.Add(asset))
                return;
        }

        Background.Run($"making {asset} ahead", () =>
        {
            try
            {
                if (asset is Mesh mesh)
                    mesh.Prepare();
                else
                    ((Texture)asset).Prepare();
            }
            catch (Exception)
            {
                // The picture that draws it makes it again, and reports the failure there.
            }

            lock (preparing)
                preparing.Remove(asset);
        });
    }
}
