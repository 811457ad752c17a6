namespace HullDown.Combat;

/// <summary>Paints renderers for the terrain of the current episode.</summary>
public sealed class VariableMaterials : Component
{
    private const int Temperate = 0;
    private const int Desert = 1;
    private const int Winter = 2;

    /// <summary>Temperate, desert, winter.</summary>
    public Material[] Materials = [];

    public Renderer[] Renderers = [];

    public void SetMaterials(int variant)
    {
        foreach (var renderer in Renderers)
            renderer.SharedMaterial = Materials[variant];
    }

    /// <summary>Any variant may be shown later, and one painted on first need would stall the picture that showed it.</summary>
    protected override void OnCreate()
    {
        foreach (var material in Materials)
            RenderWorld.Current.PrepareAhead(material);
    }

    protected override void OnStart()
    {
        if (Stage.ActiveScene.Name == "GUI")
            SetMaterials(Temperate);
        else if (LoadInScenes.Instance.CurrentCampaign is >= 0 and var campaign)
            SetMaterials(campaign switch { 1 or 4 => Winter, 3 => Desert, _ => Temperate });
    }
}
