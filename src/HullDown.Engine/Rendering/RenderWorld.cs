namespace HullDown.Engine.Rendering;

/// <summary>Everything that is there to be drawn in this run. Components enter it while they are active.</summary>
public sealed class RenderWorld
{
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

    /// <summary>Looks have their own chance, so that drawing never changes how a battle goes.</summary>
    internal uint NextSeed() => ++seeds * 2654435761;
}
