namespace HullDown.Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>A plainer mesh, drawn from <see cref="FarDistance"/> on.</summary>
    public Mesh? FarMesh;

    /// <summary>Distances are measured from the camera to the nearest point of the bounds.</summary>
    public float FarDistance = 60;

    public float MaxDistance = float.PositiveInfinity;
    public bool CastsShadows = true;

    /// <summary>Promises that it never moves, which lets its shadow be seen from any distance.</summary>
    public bool IsStatic;

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        SharedMaterial = material;
    }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>The mesh to draw at a distance, if any.</summary>
    public Mesh? MeshAt(float distance) => distance > MaxDistance ? null : distance >= FarDistance ? FarMesh ?? Mesh : Mesh;

    protected override void OnActivate()
    {
        base.OnActivate();
        RenderWorld.Current.Renderers.Add(this);
        RenderWorld.Current.PrepareAhead(this);
        if (IsStatic)
            RenderWorld.Current.SceneryVersion++;
    }

    protected override void OnDeactivate()
    {
        // Short-lived things are near the end of the list.
        var renderers = RenderWorld.Current.Renderers;
        renderers.RemoveAt(renderers.LastIndexOf(this));
        if (IsStatic)
            RenderWorld.Current.SceneryVersion++;
    }
}
