namespace HullDown.Engine.Rendering;

/// <summary>How a particle's sprite is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out behind it along its flight, with the sprite's right edge leading.</summary>
    Streak,

    /// <summary>Drawn out ahead of it along its flight, with the sprite's left edge at the particle.</summary>
    Tongue,

    /// <summary>Lying level, like a ring on the ground.</summary>
    Level,
}
