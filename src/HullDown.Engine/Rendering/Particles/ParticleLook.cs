namespace HullDown.Engine.Rendering;

/// <summary>How the particles of a system are drawn over their lives.</summary>
public sealed class ParticleLook : Asset
{
    /// <summary>Each particle takes one of these. Sprites of one texture are drawn together.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>Drawn lit and tumbling in place of a sprite, as debris.</summary>
    public Mesh? Mesh { get; init; }

    public Gradient Colours { get; init; } = new((0, new Colour(1, 1, 1)), (1, new Colour(1, 1, 1, 0)));

    /// <summary>How much darker than its colour a particle may be, from 0 to 1.</summary>
    public float ShadeVariety { get; init; }

    /// <summary>Multiplies the colours by the scene's <see cref="Lighting.DustColour"/>.</summary>
    public bool IsDust { get; init; }

    /// <summary>The share of its life for which a particle shines by itself; then it cools into the scene's light.</summary>
    public float GlowsFor { get; init; }

    /// <summary>While it glows: at 0 it covers what is behind it, at 1 it only adds to it.</summary>
    public float Additive { get; init; }

    /// <summary>The size at the end of its life as a multiple of that at the start; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    public ParticleFacing Facing { get; init; }

    /// <summary>The length of a streak or tongue, as a multiple of its width.</summary>
    public float Length { get; init; } = 1;

    /// <summary>Further length, as the seconds of flight that it covers.</summary>
    public float StretchSeconds { get; init; }

    public Vector4 ColourOf(in Particle particle, Lighting lighting)
    {
        var shade = (IsDust ? lighting.DustColour.Rgb : Vector3.One) * (1 - ShadeVariety * particle.Variety);
        return Colours.Evaluate(particle.Progress) * new Vector4(shade, 1);
    }

    /// <summary>From 1, while it shines by itself, to 0 when it has cooled.</summary>
    public float GlowOf(in Particle particle) => GlowsFor <= 0 ? 0 : Scalar.Clamp01(2 - particle.Progress / GlowsFor);

    public float SizeOf(in Particle particle)
    {
        var left = 1 - particle.Progress;
        return particle.Size * (Growth + (1 - Growth) * left * left);
    }
}
