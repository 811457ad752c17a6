namespace HullDown.Engine.Rendering;

/// <summary>A component that is drawn with a material.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];

    [NotCopied]
    private Material? ownMaterial;

    /// <summary>The array itself is kept, not a copy of it. A mesh is drawn with the first entry.</summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set => Show(value);
    }

    /// <summary>The material as it is; changing its values changes every renderer that uses it.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => Show(value is null ? [] : [value]);
    }

    /// <summary>This renderer's own material, which is copied from the shared one when first read.</summary>
    public Material? Material
    {
        get
        {
            if (SharedMaterial is { } shared && shared != ownMaterial)
                SharedMaterial = ownMaterial = shared.Copy();

            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    public abstract Bounds LocalBounds { get; }

    /// <summary>The upright box round it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Whether it is in the main camera's view; this needs no window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning || Camera.Main is not { } camera)
                return false;

            var bounds = Bounds;
            return camera.Reaches(Object.Layer, Vector3.Distance(bounds.Centre, camera.Transform.Position))
                && camera.Frustum.Touches(bounds);
        }
    }

    private void Show(Material[] looks)
    {
        materials = looks;
        if (IsRunning)
            RenderWorld.Current.PrepareAhead(this);
    }

    protected override void OnActivate()
    {
        // Few renderers have listeners, and only those pay for a test in every frame.
        if (Get<IVisibilityListener>() is not null && Get<VisibilityWatch>() is null)
            Object.Add(new VisibilityWatch());
    }
}
