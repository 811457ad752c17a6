namespace HullDown.Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas. An object has at most one.</summary>
public abstract class Graphic : UIComponent
{
    [NotCopied] private UIMesh? mesh;

    private bool meshIsCurrent;
    private Rect builtRect;
    private Colour materialColour;
    private Colour fadeFrom = Colour.White;
    private Colour fadeTo = Colour.White;
    private float fadeStart;
    private float fadeSeconds;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer stops here instead of reaching what is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>None draws the texture multiplied by the colour.</summary>
    public virtual Material? Material { get; set; }

    public ColourRamp? Gradient
    {
        get;
        set => Reshape(ref field, value);
    }

    public virtual Texture? MainTexture => null;

    /// <summary>A second colour over <see cref="Colour"/>, through which a control shows its state.</summary>
    public Colour Tint => fadeSeconds > 0 ? fadeFrom.LerpTo(fadeTo, (Time.RealNow - fadeStart) / fadeSeconds) : fadeTo;

    internal virtual bool SnapsToPixels => false;

    /// <summary>Screen pixels to a unit on the canvas that the mesh is being made for.</summary>
    protected float CanvasScale { get; private set; }

    protected virtual bool MeshHasExpired => false;

    /// <summary>Moves <see cref="Tint"/> to a colour over a span of real time.</summary>
    public void CrossFadeColour(Colour target, float seconds)
    {
        fadeFrom = Tint;
        fadeTo = target;
        fadeStart = Time.RealNow;
        fadeSeconds = seconds;
    }

    public void SetMeshDirty() => meshIsCurrent = false;

    /// <summary>The triangles to draw, made anew only when the shape has changed.</summary>
    public UIMesh MeshAt(float canvasScale)
    {
        bool stale = mesh is null || !meshIsCurrent || MeshHasExpired;
        stale |= builtRect != RectTransform.Rect || CanvasScale != canvasScale;
        if (stale || materialColour != Colour)
        {
            materialColour = Colour;
            UpdateMaterial();
        }

        mesh ??= new UIMesh();
        if (!stale)
            return mesh;

        meshIsCurrent = true;
        builtRect = RectTransform.Rect;
        CanvasScale = canvasScale;
        mesh.Clear();
        OnPopulateMesh(mesh);
        if (Gradient is { } ramp)
            mesh.Shade(ramp, builtRect);
        return mesh;
    }

    protected override void OnActivate()
    {
        RectTransform.Graphic = this;
        SetMeshDirty();
    }

    protected override void OnDeactivate() => RectTransform.Graphic = null;

    /// <summary>Adds the graphic's triangles. Their colours are multiplied by the graphic's when they are drawn.</summary>
    protected virtual void OnPopulateMesh(UIMesh mesh) =>
        mesh.AddQuad(RectTransform.Rect.Min, RectTransform.Rect.Max, Vector2.UnitY, Vector2.UnitX, Colour.White);

    /// <summary>Runs before drawing when the colour or the shape has changed.</summary>
    protected virtual void UpdateMaterial()
    {
    }

    /// <summary>Stores a setting on which the mesh depends.</summary>
    protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        SetMeshDirty();
    }
}
