namespace HullDown.Combat;

/// <summary>The virtual buttons that an on-screen button can drive.</summary>
public enum ButtonInputs
{
    NoInput,
    SteerLeft,
    SteerRight,
    Throttle,
    Brake,
    FireMain,
    FireTorpedo,
    Repair,
    Airstrike,
}
