namespace HullDown.Engine.Rendering;

/// <summary>The ways in which a material can be drawn. Colours multiply the mesh's vertex colours.</summary>
public enum Shader
{
    /// <summary>Sunlit and shadowed: "_Color" times "_MainTex", with gloss, metal and emission.</summary>
    Lit,

    /// <summary>
    /// Lit paintwork: a vertex's alpha says how far it takes "_Paint" and "_MainTex". "_Color" is a shimmer over it, off at
    /// alpha 0, whose bands move with "_time" and are gone when that has fallen to -100.
    /// </summary>
    Vehicle,

    /// <summary>Lit, and multiplied by twice "_DetailTex", which is tiled over the world's x and z.</summary>
    Ground,

    /// <summary>Lit softly, as leaves are, and swaying in the wind the more the higher a vertex is.</summary>
    Foliage,

    /// <summary>Charred, with embers; burns away behind a glowing edge as "_Dissolve" goes from 0 to 1.</summary>
    Wreck,

    /// <summary><see cref="Vehicle"/>, washed with amber by "_blend".</summary>
    Highlight,

    /// <summary><see cref="Vehicle"/>, dark and grey.</summary>
    Locked,

    Unlit,

    /// <summary>Unlit, and blended by its alpha.</summary>
    Transparent,

    /// <summary>Unlit, and added to what is behind it. Also for UI graphics.</summary>
    Additive,

    /// <summary>Darkens the ground by its vertices' alpha, whatever "_Color" is, and stays above small bumps.</summary>
    ContactShadow,

    /// <summary>See <see cref="WaterSurface"/>.</summary>
    Water,

    /// <summary>For UI graphics: what is behind, blurred by "_Intensity" and multiplied by "_Color".</summary>
    Blur,

    /// <summary>For UI graphics: "_Color" closing in from the edges as "_Intensity" grows.</summary>
    Vignette,

    /// <summary>For UI graphics: rays and rings of "_wave_Settings" over "_Color", by "_scale" and "_timeSpeed".</summary>
    Waves,
}
