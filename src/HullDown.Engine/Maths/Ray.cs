namespace HullDown.Engine.Maths;

/// <summary>A starting point and a direction of length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalised;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
