/*
 * Builds the controls that drive and aim the tank, and binds keys to them. BattleCanvas creates
 * the InputManager first, passes it to Pedals, and stores the panel, the pedals and the stick back
 * in that same manager. Pedals call the manager directly through wired button events, while the
 * stick keeps its state in its own CustomJoystick with a KeyStick beside it. TiltGauge needs the
 * very panel that AimingPanel returned, so it is built after it.
 */
using HullDown.Content.Screens;
using OstmereGames.UI;

namespace HullDown.Content.Battle;

/// <summary>The aiming panel, the stick and the pedals, with the keys that work them.</summary>
internal static class DrivingControls
{
    private const float StickSize = 132;
    private const float PedalSize = 54;

    /// <summary>The share of a drag that outlives each frame: next to nothing, so the view stops with the hand.</summary>
    private const float ForceKept = 0.001f;

    /// <summary>
    /// ForceKept cancels out of Drag times Multiplier: 0.001 × (0.1 × FramesPerSecond / 0.001)
    /// leaves 0.1 × FramesPerSecond. Changing the drag therefore leaves that product alone, as long
    /// as both figures use the same constant.
    /// </summary>
    public static SceneObject AimingPanel() => Area("TouchPanel",
        new HitArea(),
        new TouchPanel { Drag = ForceKept, Multiplier = ChaseCamera.InputPerPixel * Time.FramesPerSecond / ForceKept },
        new MouseDrag { Sensitivity = Host.Settings.MouseSensitivity }).Filling();

    /// <summary>A spirit level that stands in for the hidden pointer while the player aims by tilt.</summary>
    public static SceneObject TiltGauge(SceneObject aimingPanel)
    {
        var bubble = Icon(Icons.Disc, 11, Theme.Amber).Named("Bubble");
        var face = Picture(HudPictures.Dial, 64, 64).Named("Face").With(Picture(HudPictures.Ring, 18, 18), bubble);
        // The level gets the bubble's rectangle to move and the face as an object, so both must be
        // built before it.
        var level = new TiltLevel { AimingPanel = aimingPanel, Face = face, Bubble = bubble.Rect, Travel = 24 };
        return Area("Tilt", level, face).Sized(64, 64).At(Anchor.BottomLeft, 214, Theme.Margin);
    }

    public static SceneObject Stick()
    {
        var knob = Picture(HudPictures.Knob, 54, 54).Named("Knob").Tinted(Colour.Hex(0x8A9760));
        // Made before the dial, because the four Direction calls below write their glow images
        // straight into its highlight fields.
        var stick = new CustomJoystick { stickMovement = knob.Transform, _movementRange = 22, deadzone = 0.15f };
        stick.useHighlights = true;
        stick.highlightColor = Theme.Amber;
        var dial = Picture(HudPictures.Dial, StickSize, StickSize).Named("Dial").Blocking().With(
            stick,
            new KeyStick(),
            Direction(Key.W, Anchor.Top, out stick.highlightUp),
            Direction(Key.S, Anchor.Bottom, out stick.highlightDown),
            Direction(Key.A, Anchor.Left, out stick.highlightLeft),
            Direction(Key.D, Anchor.Right, out stick.highlightRight),
            knob);

        // The stick rests at its own pivot, so the holder is what gets pinned to a corner.
        return Area("Joystick", dial).Sized(StickSize, StickSize);
    }

    /// <summary>
    /// Three pedals of 54 with gaps of 6 make the lower row 174 wide, with the throttle in a row of
    /// its own above. Each lambda receives the manager as an argument and only passes on whether
    /// the pedal is down.
    /// </summary>
    public static SceneObject Pedals(InputManager input) => Column(6,
        Pedal("Throttle", Icons.Up, Key.W, Key.Up, input, (manager, down) => manager.ToggleThrottle(down)),
        Row(6,
            Pedal("SteerLeft", Icons.Left, Key.A, Key.Left, input, (manager, down) => manager.ToggleLeft(down)),
            Pedal("Brake", Icons.Down, Key.S, Key.Down, input, (manager, down) => manager.ToggleBrake(down)),
            Pedal("SteerRight", Icons.Right, Key.D, Key.Right, input, (manager, down) => manager.ToggleRight(down))))
        .Named("Pedals");

    /// <summary>
    /// Makes one lettered key on the rim of the dial and hands out the glow behind it. The glow
    /// starts clear, so it shows only once the stick colours it.
    /// </summary>
    private static SceneObject Direction(Key key, Vector2 side, out Image highlight)
    {
        const float Inset = 7;
        var glow = Picture(Plates.Glow, 64, 64).Tinted(Colour.Clear).Its(out highlight);
        // True for the top and bottom sides, whose X is that of the centre. The inset then goes on
        // the other axis: W at the top is offset by (0, 7), and A at the left by (7, 0).
        var across = side.X == Anchor.Centre.X;
        return Area($"{key}", glow, KeyCap(key)).Sized(18, 18).At(side, across ? 0 : Inset, across ? Inset : 0);
    }

    /// <summary>
    /// Both keys work the same button as the pointer does. Held goes with the paired events below,
    /// since the manager needs to hear of the release as well as the press.
    /// </summary>
    private static SceneObject Pedal(
        string name, Sprite arrow, Key key, Key otherKey, InputManager input, Action<InputManager, bool> toggle) =>
        Surface(Plates.Glass, Icon(arrow, 20).At(Anchor.Top, 0, 6), KeyCap(key).At(Anchor.Bottom, 0, 6))
            .Named(name)
            .Sized(PedalSize, PedalSize)
            .Pressable()
            .Sounding(null)
            .With(new KeyBinding { Keys = [key, otherKey], Held = true })
            .Set<UIButton>(button =>
            {
                // Press and release must stay paired: without the second call the manager would
                // never be told that this pedal was let go.
                button.onDown.Wire(input, manager => toggle(manager, true));
                button.onUp.Wire(input, manager => toggle(manager, false));
            });
}
