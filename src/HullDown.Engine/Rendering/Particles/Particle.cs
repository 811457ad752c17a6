namespace HullDown.Engine.Rendering;

/// <summary>One live particle, in world space or in its system's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In radians.</summary>
    public float Angle;

    public float Spin;

    /// <summary>From 0 to 1: picks its sprite, its shade and the axis it tumbles about.</summary>
    public float Variety;

    public readonly float Progress => Age / Lifetime;
}
