using HullDown.Content.Screens;

namespace HullDown.Content.Battle;

/// <summary>The HUD. The tutorials switch its parts by their paths, such as "NewControls/Power-Ups/Repair".</summary>
public static class BattleCanvas
{
    public static SceneObject Create()
    {
        var radar = RadarPanel.Create().At(Anchor.TopRight, 20, 20);
        var status = Readouts.Status().At(Anchor.BottomLeft, 212, Theme.Margin);
        var timeBar = Readouts.TimeBar().At(Anchor.Top, 0, 80);
        var controls = Controls(timeBar, out var buttons);
        return ScreenCanvas("HUD", CanvasOrder.Hud,
            new GUIInputController(),
            new FadeGroup(),
            new FadeWhileCovered(),
            HitFlash.Create(),
            Markers.Layer(keptClearOf: [.. buttons, radar, status, timeBar]),
            controls,
            Readouts.Objectives().At(Anchor.TopLeft, Theme.Margin, 20),
            Readouts.Boss().At(Anchor.Top, 0, 20),
            radar,
            status,
            Announcer.Create().At(Anchor.Top, 0, 152),
            PickupLine());
    }

    /// <summary>Everything that the player works. While it is shown and uncovered, the pointer is captured.</summary>
    /// <param name="buttons">The controls that stand on the screen, as against the aiming panel that fills it.</param>
    /// <param name="timeBar">The countdown of an objective with a time limit, which stands by the gunsight.</param>
    private static SceneObject Controls(SceneObject timeBar, out SceneObject[] buttons)
    {
        var input = new InputManager { TiltSpeedX = 4 };
        input.TouchControlsScreen = DrivingControls.AimingPanel();
        input.ThrottleControls = [DrivingControls.Pedals(input), DrivingControls.Stick()];
        buttons =
        [
            PauseMenu.Opener(),
            input.ThrottleControls[0].At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            input.ThrottleControls[1].At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            WeaponControls.Powers().At(Anchor.BottomRight, 136, Theme.Margin + 4),
            WeaponControls.FireButton(input).At(Anchor.BottomRight, Theme.Margin, Theme.Margin + 4),
        ];
        return Area("NewControls",
            [
                input,
                new PointerCapture(),
                new PauseWhileAway(),
                input.TouchControlsScreen,
                DrivingControls.TiltGauge(input.TouchControlsScreen),
                Gunsight.Create().With(timeBar),
                .. buttons,
            ]).Filling();
    }

    private static SceneObject PickupLine()
    {
        var line = Figure("", 30).Tinted(Theme.Gold).Outlined().Its(out Text message);
        return Area("Pickup Message", new PickupMessage { Message = message }, line.At(Anchor.Centre, 230, -70)).Filling();
    }
}
