/*
 * Turns the drag of a knob into throttle, brake and steering. Pointer events pass their offset
 * from the centre to MoveKnob, which limits it, places the knob and stores a value for each axis
 * in use. OnFrame announces the stored values every frame, so a finger held still keeps driving.
 */
namespace HullDown.Combat;

/// <summary>The on-screen driving stick: forwards and back are throttle and brake, sideways is steering.</summary>
[RunOrder(InputOrder.Stick)]
public sealed class CustomJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float SteeringAtRest = 0.3f;
    private const float SteeringAtFullThrottle = 0.1f;

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float _movementRange = 50;

    public float deadzone;
    public AxisOption axesToUse;
    /// <summary>
    /// Must be another object than this one: the centre is read from this Transform, and would
    /// otherwise move along with the knob.
    /// </summary>
    public required Transform stickMovement;
    public bool useHighlights;
    public Image? highlightUp;
    public Image? highlightDown;
    public Image? highlightLeft;
    public Image? highlightRight;
    public Colour highlightColor = Colour.White;
    public bool invertX;
    public bool invertY;

    /// <summary>
    /// Found in OnStart; without a canvas the scale counts as 1.
    /// </summary>
    private Canvas? _canvas;

    /// <summary>The sideways value.</summary>
    private float _vertical;

    /// <summary>The forward value.</summary>
    private float _horizontal;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    /// <summary>The knob's travel in pixels.</summary>
    public float MovementRange => _movementRange * (_canvas?.ScaleFactor ?? 1);

    private Vector3 startPos => Transform.Position;
    /// <summary>
    /// An axis that is not in use keeps its value of 0, because MoveKnob does not write it.
    /// </summary>
    private bool useX => axesToUse != AxisOption.OnlyVertical;
    private bool useY => axesToUse != AxisOption.OnlyHorizontal;

    public void OnPointerDown(PointerData pointer) => MoveKnob(pointer.Position - startPos.XY);

    public void OnDrag(PointerData pointer)
    {
        var offset = pointer.Position - startPos.XY;
        // The cast drops fractions of a pixel, and a locked axis holds the knob on its line.
        MoveKnob(new Vector2(useX ? (int)offset.X : 0, useY ? (int)offset.Y : 0));
    }

    public void OnPointerUp(PointerData pointer) => MoveKnob(Vector2.Zero);

    protected override void OnStart()
    {
        _canvas = GetInParents<Canvas>();
        MoveKnob(Vector2.Zero);
    }

    /// <summary>
    /// Recentred, so that a stick hidden in mid-drag does not come back deflected.
    /// </summary>
    protected override void OnDeactivate() => MoveKnob(Vector2.Zero);

    protected override void OnFrame()
    {
        // The sign picks one announcement: 0.6 is a throttle of 0.6, -0.6 a brake of 0.6, and 0 a
        // brake of 0.
        if (_horizontal > 0)
            EventManager.UpdateThrottleInput(_horizontal);
        else
            EventManager.UpdateBrakeInput(-_horizontal);
        // Steering weakens as the stick moves forward or back: the factor is 0.3 at rest, 0.2 at
        // half and 0.1 at full. Half throttle with a sideways value of 0.5 steers by 0.2 * 0.5 =
        // 0.1.
        EventManager.UpdateSteeringInput(Scalar.Lerp(SteeringAtRest, SteeringAtFullThrottle, MathF.Abs(_horizontal)) * _vertical);
    }

    private void MoveKnob(Vector2 offset)
    {
        // Limited to a circle, so each axis lies between -1 and 1 after the division, and a
        // diagonal cannot reach full on both.
        var travel = new Vector3(offset, 0).ClampLength(MovementRange);
        stickMovement.Position = startPos + travel;
        if (useX)
            _vertical = ReadAxis(travel.X / MovementRange, invertX, highlightLeft, highlightRight);
        if (useY)
            _horizontal = ReadAxis(travel.Y / MovementRange, invertY, highlightDown, highlightUp);
    }

    private float ReadAxis(float deflection, bool inverted, Image? negative, Image? positive)
    {
        if (useHighlights)
        {
            // Highlights follow the knob itself, before the dead zone and inversion are applied.
            negative?.Colour = highlightColor.WithAlpha(MathF.Max(-deflection, 0));
            positive?.Colour = highlightColor.WithAlpha(MathF.Max(deflection, 0));
        }

        // Values past the dead zone are not rescaled: with a zone of 0.2, a deflection of 0.2
        // gives 0 and 0.25 gives 0.25.
        var value = MathF.Abs(deflection) > deadzone ? deflection : 0;
        return inverted ? -value : value;
    }
}
