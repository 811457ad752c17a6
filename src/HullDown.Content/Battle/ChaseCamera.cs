namespace HullDown.Content.Battle;

/// <summary>The camera behind the player's tank, and the figures that make the mouse turn it one to one.</summary>
public static class ChaseCamera
{
    /// <summary>How far a pixel of mouse movement turns the view, at a sensitivity of 1.</summary>
    public const float DegreesPerPixel = 0.11f;

    /// <summary>
    /// The aiming input for one pixel. The camera rounds its input to hundredths, so this leaves it a twentieth of a pixel to
    /// lose, while the fullest tilt still pitches the view at a useful rate.
    /// </summary>
    public const float InputPerPixel = 0.1f;

    /// <summary>The camera multiplies the curve by this for the yaw; the pitch is given the same.</summary>
    private const float DegreesPerCurveUnit = 10;

    private const float LargestInput = 1000;

    public static SceneObject Create() => new("Chase Camera",
        new GameCamera
        {
            YawCurve = Curve.Linear((0, 0), (LargestInput, LargestInput / InputPerPixel * DegreesPerPixel / DegreesPerCurveUnit)),
            VerticalSpeed = DegreesPerCurveUnit,

            // With a damping of one frame the view is wherever the hand is, standing or moving.
            useSmoothRotation = false,
            rotationDamping = Time.FramesPerSecond,
            KeepsAimOnLock = true,

            distance = 13.5f,
            height = 6.4f,
            RotationOffset = new Vector3(8.5f, 0, 0),
            MinYawAngle = -24,
            MaxYawAngle = 20,
            OrbitShare = 0.8f,
            minimumFOV = 52,
            maximumFOV = 72,
            LayerMask = BattleMasks.World,
            HitDistanceDamp = 2.5f,
        },
        new SceneObject("Lens",
            new Camera { FieldOfView = 52 },
            new AudioListener(),
            new CameraShake { Intensity = 0.07f, Duration = 0.35f }))
    {
        Tag = GameCamera.Tag,
    };
}
