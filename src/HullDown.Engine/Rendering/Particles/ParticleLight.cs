namespace HullDown.Engine.Rendering;

/// <summary>The light that a flash or a fire throws on its surroundings; as a <see cref="PointLight"/>.</summary>
public readonly record struct ParticleLight(Colour Colour, float Intensity, float Range);
