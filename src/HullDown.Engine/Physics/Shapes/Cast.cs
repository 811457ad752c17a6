namespace HullDown.Engine.Physics;

/// <summary>A ray or a moving ball on its way through the world, cut short at the nearest thing it has met so far.</summary>
internal struct Cast(Vector3 origin, Vector3 direction, float length, float radius = 0)
{
    /// <summary>Longer than any battlefield, and short enough to calculate with.</summary>
    public const float LongestLength = 20_000;

    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction;
    public readonly float Radius = radius;
    public float Length = Math.Min(length, LongestLength);
    public Vector3 Normal;

    /// <summary>A ball hits what it starts in, as a muzzle pushed into a wall must; a ray looks out of it.</summary>
    public readonly bool HitsFromInside => Radius > 0;

    public readonly Vector3 End => Origin + Direction * Length;

    public readonly bool PassesNear(Vector3 centre, float reach)
    {
        var offset = centre - Origin;
        float along = Math.Clamp(Vector3.Dot(offset, Direction), 0, Length);
        return (offset - Direction * along).LengthSquared() <= (reach + Radius) * (reach + Radius);
    }

    public bool StopAt(float distance, Vector3 normal)
    {
        if (distance > Length)
            return false;

        Length = distance;
        Normal = normal;
        return true;
    }
}
