namespace HullDown.Engine.Input;

/// <summary>A hand-held device's tilt, played by the pointer: the centre of the window is the device held at rest.</summary>
public static class Accelerometer
{
    /// <summary>Gravity as a device feels it that leans back in the player's hands.</summary>
    private static readonly Vector3 AtRest = new(0, -0.6f, -0.8f);

    /// <summary>The change from the centre of the window to its right and top edges. Raising the pointer tips the device up.</summary>
    private static readonly Vector2 Reach = new(0.6f, -0.16f);

    /// <summary>The share of that way which still counts as at rest, since no hand finds the very centre again.</summary>
    private static readonly Vector2 RestZone = new(0.06f, 0.1f);

    public static Vector3 Reading
    {
        get
        {
            var offset = Pointer.Position / Screen.Centre - Vector2.One;
            var beyondRest = offset - Vector2.Clamp(offset, -RestZone, RestZone);
            return AtRest + new Vector3(beyondRest / (Vector2.One - RestZone) * Reach, 0);
        }
    }
}
