/*
 * Keeps one Material for each kind of surface, which For picks by Finish, so props share
 * instances; a Finish without its own case gets the two-sided fronds.
 */
namespace HullDown.Content.Terrains;

/// <summary>The few materials that all scenery shares.</summary>
public static class SceneryMaterials
{
    private static readonly Material Built = new(Shader.Lit) { MainTexture = CladdingSheet.Texture };
    private static readonly Material Plain = new(Shader.Lit);
    private static readonly Material Crown = new(Shader.Foliage);
    private static readonly Material Fronds = new(Shader.Foliage) { TwoSided = true };

    public static Material For(Finish finish) => finish switch
    {
        Finish.Built => Built,
        Finish.Plain => Plain,
        Finish.Crown or Finish.Blades => Crown,
        _ => Fronds,
    };
}
