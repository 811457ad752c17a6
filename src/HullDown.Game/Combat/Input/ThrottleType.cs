namespace HullDown.Combat;

/// <summary>How the player drives.</summary>
public enum ThrottleType
{
    Paddels,
    Joystick,
}
