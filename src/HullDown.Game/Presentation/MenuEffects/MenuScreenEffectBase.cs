namespace OstmereGames.UI;

/// <summary>A backdrop that draws with a material of its own, which it keeps only while it is active.</summary>
public abstract class MenuScreenEffectBase(Shader shader) : Graphic
{
    public Shader Shader = shader;

    [NotCopied] private Material? ownMaterial;
    private float intensity;

    public override Material? Material
    {
        get => ownMaterial ??= new Material(Shader);
        set => ownMaterial = value;
    }

    public float Intensity
    {
        get => intensity;
        set
        {
            intensity = value;
            UpdateMaterial();
        }
    }

    /// <summary>Makes the graphic cover its parent.</summary>
    public void FillScreen()
    {
        RectTransform.LocalScale = Vector3.One;
        RectTransform.LocalRotation = Quaternion.Identity;
        RectTransform.Pivot = Vector2.Zero;
        RectTransform.Stretch();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ownMaterial = null;
    }

    protected void Feed(Colour colour, float strength)
    {
        Material?.SetColour("_Color", colour);
        Material?.SetFloat("_Intensity", strength);
    }
}
