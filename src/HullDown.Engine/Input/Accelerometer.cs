namespace HullDown.Engine.Input;

/// <summary>A hand-held device's tilt, played by the pointer: the centre of the window is the device held at rest.</summary>
public static class Accelerometer
{
    /// <summary>Gravity as a device feels it that leans back in the player's hands.</summary>
    private static readonly Vector3 AtRest = new(0, -0.6f, -0.8f);

    /// <summary>The change from the centre of the window to its right and top edges. Raising the pointer tips the device up.</summary>
    private static readonly Vector2 Reach = new(0.6f, -0.16f);

    public static Vector3 Reading => AtRest + new Vector3((Pointer.Position / Screen.Centre - Vector2.One) * Reach, 0);
}
