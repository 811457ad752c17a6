namespace HullDown.Engine.Rendering;

/// <summary>A lamp that shines all round and casts no shadow. Only the few that matter most to the view are used.</summary>
public sealed class PointLight : Component
{
    public Colour Colour = new(1, 0.85f, 0.65f);
    public float Intensity = 1;

    /// <summary>The distance at which its light has fallen to nothing.</summary>
    public float Range = 10;

    protected override void OnActivate() => RenderWorld.Current.PointLights.Add(this);

    protected override void OnDeactivate() => RenderWorld.Current.PointLights.Remove(this);
}
