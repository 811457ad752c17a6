using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>The drawings of one tank. The origin is on the ground under the hull's centre, and z runs forwards.</summary>
public abstract class TankDesign
{
    public abstract Livery Livery { get; }

    public abstract RunningGear Gear { get; }

    /// <summary>The centre of the turret ring, on the deck.</summary>
    public abstract Vector3 Ring { get; }

    /// <summary>The height of the turret's roof above its ring.</summary>
    public abstract float Roof { get; }

    /// <summary>Where the gun pivots, measured from the ring.</summary>
    public abstract Vector3 Trunnion { get; }

    public abstract Cannon Cannon { get; }

    public abstract float Length { get; }

    /// <summary>The foot of the aerial that flies the flag.</summary>
    public abstract Vector3 Aerial { get; }

    public abstract void DrawHull(MeshBuilder m);

    /// <summary>Draws the turret about the centre of its ring.</summary>
    public abstract void DrawTurret(MeshBuilder m);

    /// <summary>Draws what pitches with the gun, about the trunnion.</summary>
    public abstract void DrawMantlet(MeshBuilder m);
}
