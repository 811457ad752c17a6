namespace HullDown.Engine.Rendering;

/// <summary>Open water out to the horizon at its object's height, with waves, a mirrored sky, glitter and surf.</summary>
/// <remarks>
/// The material's "_Color" is that of deep water and "_Paint" that of the shallows. Its "_MainTex" is the depth over
/// <see cref="DepthArea"/>, in red: 0 at the shore and 1 where the bottom is out of sight. The sun glitters from the
/// material's "_WorldLightDir" when that is set.
/// </remarks>
public class WaterSurface : Component
{
    public Material Material = new(Shader.Water)
    {
        Colour = new Colour(0.09f, 0.25f, 0.33f),
        Paint = new Colour(0.25f, 0.52f, 0.5f),
    };

    /// <summary>The world's x and z that the depth texture covers; its top row is at the least z.</summary>
    public Rect DepthArea = new(-500, -500, 1000, 1000);

    /// <summary>How far the water reaches from its centre.</summary>
    public float Radius = 1800;

    /// <summary>Keeps it centred on its object, as a pond; otherwise it is centred under <see cref="Target"/>.</summary>
    public bool IsBounded;

    private Transform? target;

    /// <summary>What the finest part of the surface stays under: the main camera while nothing else is set.</summary>
    public Transform? Target
    {
        get => target.Exists ? target : Camera.Main?.Transform;
        set => target = value;
    }

    public Vector3 Centre =>
        IsBounded || Target is not { } followed ? Transform.Position : followed.Position with { Y = Transform.Position.Y };

    protected override void OnActivate() => RenderWorld.Current.Waters.Add(this);

    protected override void OnDeactivate() => RenderWorld.Current.Waters.Remove(this);
}
