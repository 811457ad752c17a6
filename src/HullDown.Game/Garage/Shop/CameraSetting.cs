namespace HullDown.Garage;

/// <summary>How the garage camera frames one tank.</summary>
public sealed class CameraSetting
{
    /// <summary>The camera's distance from its target.</summary>
    public float Offset;

    /// <summary>Seconds to ease to that distance.</summary>
    public float DurationOffset;

    public Ease Ease;
    public Vector3 RotationOffset;
    public Vector3 PositionOffset;
}
