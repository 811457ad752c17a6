namespace HullDown.Combat;

/// <summary>How the player aims.</summary>
public enum ControlType
{
    Tilt,
    Touch,
}
