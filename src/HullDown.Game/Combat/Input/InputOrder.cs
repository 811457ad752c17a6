namespace HullDown.Combat;

/// <summary>The order in which the controls run within a frame, all of them ahead of the camera and the guns.</summary>
internal static class InputOrder
{
    public const int Buttons = -30;

    /// <summary>After the buttons, whose zeros would otherwise be the last values heard.</summary>
    public const int Stick = -20;

    /// <summary>Releasing a lock resets the camera's yaw, which must not swallow this frame's aiming.</summary>
    public const int Targeting = -10;
}
