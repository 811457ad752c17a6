/*
 * Builds the controls section as two rows, each a pair of tabs, around one ControlsUI. That
 * component is created first because the pairs write their buttons straight into its fields
 * through out parameters, and it then goes into the same column as the rows.
 */
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The settings' rows for choosing how to drive and how to aim.</summary>
internal static class ControlSettings
{
    public static SceneObject Build(float width, float gap)
    {
        var controls = new ControlsUI();
        SceneObject driving = Either("Pedals", out controls.PaddelsButton, "Stick", out controls.JoystickButton);
        SceneObject aiming = Either("Mouse", out controls.TouchButton, "Tilt", out controls.TiltButton);
        return Column(
            gap,
            controls,
            Section("Settings/Controls", width),
            Setting(Icons.Joystick, "Settings/Driving", driving, width),
            Setting(Icons.Target, "Settings/Aiming", aiming, width));
    }

    private static SceneObject Either(string first, out UIButton firstButton, string second, out UIButton secondButton) =>
        Row(8, Tab($"Settings/{first}").Tall(38).Its(out firstButton), Tab($"Settings/{second}").Tall(38).Its(out secondButton));
}
