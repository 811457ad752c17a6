namespace HullDown.Combat;

/// <summary>Works out the point in the world that a weapon must aim at to hit what the crosshair covers.</summary>
internal sealed class CrosshairAim
{
    private const float SkyDistance = 1000;

    private Vector2 screenPos;

    [NotCopied]
    private Action<Vector2>? setTargettingPosition;

    /// <summary>The first thing under the crosshair; with nothing there, a far point in that direction.</summary>
    public Vector3 PointFor(Transform weapon, LayerMask layers, out Collider? struck)
    {
        struck = null;
        if (Camera.Main is not { } camera)
            return weapon.Position + weapon.Forward * SkyDistance;

        // Asked every time, since the crosshair moves when the window is resized.
        EventManager.RequestTargettingPosition(setTargettingPosition ??= SetTargettingPosition);
        var ray = camera.ScreenPointToRay(screenPos);

        // What stands between the camera and the tank is behind the weapon.
        var origin = ray.Origin + ray.Direction * MathF.Max(0, Vector3.Dot(weapon.Position - ray.Origin, ray.Direction));
        if (!PhysicsQuery.CastRay(origin, ray.Direction, out var hit, float.PositiveInfinity, layers))
            return weapon.Position + ray.Direction * SkyDistance;

        struck = hit.Collider;
        return hit.Point;
    }

    private void SetTargettingPosition(Vector2 position) => screenPos = position;
}
