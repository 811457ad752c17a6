/*
 * Defines how each kind of particle is drawn and coloured over its life, while the effect classes
 * decide how many there are and how they move. Each look is made once and shared by the systems
 * that use it, so a change to one shows in all those effects. Colour keys run from 0 at birth to 1
 * at death. Static initialisers run from top to bottom, so a look that reads another has to come
 * after it.
 */
namespace HullDown.Content.Effects;

/// <summary>The kinds of particle that the effects are put together from.</summary>
internal static class Looks
{
    public static readonly Colour FireLight = Colour.Hex(0xFFB469);

    /// <summary>
    /// Stays at full opacity for half its life, so a flash of 0.1 seconds begins to fade after
    /// 0.05.
    /// </summary>
    public static ParticleLook Flash { get; } =
        Shining(EffectSprites.Star, Fading(0xFFFFFF, 1, holds: 0.5f), growth: 1.3f, additive: 0.5f);

    public static ParticleLook Halo { get; } = Shining(EffectSprites.Glow, Fading(0xFFA648, 0.85f), growth: 1.3f);

    /// <summary>
    /// A tongue points along its particle's movement, so a layer with this look needs a speed,
    /// however small.
    /// </summary>
    public static ParticleLook Blast { get; } = new()
    {
        Sprites = EffectSprites.Tongue,
        Colours = Fading(0xFFFFFF, 1, holds: 0.55f),
        Facing = ParticleFacing.Tongue,
        Length = 2.5f,
        Growth = 1.6f,
        GlowsFor = 1,
        Additive = 0.3f,
    };

    /// <summary>
    /// The first keys go above 1, and most of all in blue, to lift the orange sprite towards white
    /// heat. The last ones darken it to clear soot, and the glow ends at 0.6, as the colour is
    /// turning dark.
    /// </summary>
    public static ParticleLook Fireball { get; } = new()
    {
        Sprites = EffectSprites.Fire,
        Colours = new(
            (0, new Colour(1.3f, 1.4f, 1.6f)),
            (0.2f, new Colour(1.1f, 1.05f, 1)),
            (0.5f, new Colour(1, 0.68f, 0.45f)),
            (0.75f, new Colour(0.42f, 0.22f, 0.17f, 0.85f)),
            (1, new Colour(0.13f, 0.13f, 0.17f, 0))),
        ShadeVariety = 0.15f,
        Growth = 2.3f,
        GlowsFor = 0.6f,
        Additive = 0.12f,
    };

    /// <summary>
    /// Starts clear so that the tongues of a looping fire do not pop into view: with a life of 0.4
    /// seconds they are fully there after 0.06.
    /// </summary>
    public static ParticleLook Flame { get; } = new()
    {
        Sprites = EffectSprites.Tongue,
        Colours = new(
            (0, Colour.White.WithAlpha(0)),
            (0.15f, Colour.White),
            (0.55f, Colour.Hex(0xFFC490, 0.9f)),
            (1, Colour.Hex(0xC04020, 0))),
        Facing = ParticleFacing.Tongue,
        Length = 1.7f,
        Growth = 0.75f,
        GlowsFor = 1,
        Additive = 0.3f,
    };

    /// <summary>
    /// Takes its colours from Fireball and so must stay below it, or Fireball would still be null
    /// here. The strong growth turns a thin jet at the nozzle into a broad cloud at its end.
    /// </summary>
    public static ParticleLook BurningFuel { get; } = new()
    {
        Sprites = EffectSprites.Fire,
        Colours = Fireball.Colours,
        Growth = 8,
        GlowsFor = 0.65f,
        Additive = 0.25f,
    };

    public static ParticleLook Spark { get; } = new()
    {
        Sprites = EffectSprites.Streak,
        Colours = new(
            (0, new Colour(1.6f, 1.45f, 1)),
            (0.5f, new Colour(1.5f, 0.85f, 0.25f)),
            (1, new Colour(1, 0.3f, 0.05f, 0))),
        Facing = ParticleFacing.Streak,
        Length = 2,
        StretchSeconds = 0.045f,
        GlowsFor = 1,
        Additive = 0.3f,
    };

    /// <summary>
    /// Reaches full darkness after a fifth of its life, then grows paler as it thins out. The
    /// clear, rusty first key blends it into the fire it comes from.
    /// </summary>
    public static ParticleLook Soot { get; } = new()
    {
        Sprites = EffectSprites.Smoke,
        Colours = new(
            (0, Colour.Hex(0x9A4A1C, 0)),
            (0.06f, Colour.Hex(0x52301E, 0.9f)),
            (0.2f, Colour.Hex(0x2E2A28, 0.88f)),
            (0.6f, Colour.Hex(0x484644, 0.55f)),
            (1, Colour.Hex(0x6A6866, 0))),
        ShadeVariety = 0.3f,
        Growth = 3.2f,
    };

    public static ParticleLook GunSmoke { get; } = Puff(EffectSprites.Smoke, 0xD2CCC2, 0.5f, growth: 3);
    public static ParticleLook HitSmoke { get; } = Puff(EffectSprites.Smoke, 0x57534F, 0.75f, growth: 2.8f);
    public static ParticleLook TrailSmoke { get; } = Puff(EffectSprites.Smoke, 0xE6E2DC, 0.6f, growth: 4.5f);
    public static ParticleLook SignalSmoke { get; } = Puff(EffectSprites.Smoke, 0xFFA528, 0.8f, growth: 5);
    public static ParticleLook Fumes { get; } = Puff(EffectSprites.Mist, 0x60636A, 0.35f, growth: 4);
    public static ParticleLook Dust { get; } = Puff(EffectSprites.Smoke, 0xFFFFFF, 0.85f, growth: 2.8f, isDust: true);
    public static ParticleLook ThinDust { get; } = Puff(EffectSprites.Mist, 0xFFFFFF, 0.7f, growth: 3.2f, isDust: true);

    public static ParticleLook Clods { get; } = new()
    {
        Sprites = EffectSprites.Clods,
        Colours = Fading(0xC4BCB4, 1, holds: 0.7f),
        IsDust = true,
        ShadeVariety = 0.3f,
        Growth = 2,
    };

    /// <summary>
    /// Drawn as a tongue, so its layers give it a speed of 0.1 for direction, and the growth makes
    /// the jet shoot up.
    /// </summary>
    public static ParticleLook Spout { get; } = new()
    {
        Sprites = EffectSprites.Spout,
        Colours = Fading(0xC8C0B8, 1, holds: 0.5f),
        Facing = ParticleFacing.Tongue,
        Length = 2.8f,
        IsDust = true,
        ShadeVariety = 0.45f,
        Growth = 4,
    };

    public static ParticleLook ShockRing { get; } = new()
    {
        Sprites = EffectSprites.Ring,
        Colours = Fading(0xFFE9C4, 0.85f),
        Facing = ParticleFacing.Level,
        Growth = 9,
        GlowsFor = 0.5f,
        Additive = 0.5f,
    };

    /// <summary>
    /// A solid mesh in place of sprites. It cools from glowing orange to dull metal in the first
    /// fifth of its life, about 0.58 seconds for an explosion's scrap, and has no key that fades it
    /// out.
    /// </summary>
    public static ParticleLook Scrap { get; } = new()
    {
        Mesh = Shard(),
        Colours = new((0, new Colour(1.6f, 0.7f, 0.2f)), (0.2f, Colour.Hex(0x5E564C))),
        ShadeVariety = 0.4f,
    };

    public static ParticleLook Shining(Sprite[] sprites, Gradient colours, float growth = 1, float additive = 1) =>
        new() { Sprites = sprites, Colours = colours, Growth = growth, GlowsFor = 1, Additive = additive };

    /// <summary>Keeps its opacity for a share of its life, then fades.</summary>
    public static Gradient Fading(int rgb, float opacity, float holds = 0) =>
        new((holds, Colour.Hex(rgb, opacity)), (1, Colour.Hex(rgb, 0)));

    /// <summary>
    /// An opacity of 0.5 gives 0.15 at birth, 0.5 at 0.08 of its life, 0.25 halfway and 0 at the
    /// end. The quick rise keeps new puffs from appearing at full strength.
    /// </summary>
    private static ParticleLook Puff(Sprite[] sprites, int rgb, float opacity, float growth, bool isDust = false) => new()
    {
        Sprites = sprites,
        Colours = new(
            (0, Colour.Hex(rgb, opacity * 0.3f)),
            (0.08f, Colour.Hex(rgb, opacity)),
            (0.5f, Colour.Hex(rgb, opacity * 0.5f)),
            (1, Colour.Hex(rgb, 0))),
        IsDust = isDust,
        ShadeVariety = 0.15f,
        Growth = growth,
    };

    /// <summary>A torn scrap of plate.</summary>
    private static Mesh Shard()
    {
        Vector3[] corners = [new(-0.5f, 0, -0.3f), new(0.1f, 0, 0.7f), new(0.5f, 0, -0.4f), new(0.1f, 0.3f, -0.1f)];
        // Each corner's normal points away from the mesh's origin, which gives soft shading from
        // only four vertices. No corner may lie at the origin, as it has no direction to
        // normalise.
        Vector3[] normals = Array.ConvertAll(corners, Vector3.Normalize);
        // Four triangles close the shape, a flat base and three sides that meet at corner 3. Each
        // edge is run once in each direction, as from 0 to 1 and from 1 to 0, so the faces all
        // wind the same way; keep that when changing the indices.
        return new Mesh("Shard", corners, normals, [], [], [0, 2, 1, 0, 1, 3, 1, 2, 3, 2, 0, 3]);
    }
}
