namespace HullDown.Engine.Rendering;

/// <summary>Where particles start and which way they fly, about the emitter's axis.</summary>
/// <param name="Angle">Degrees between the axis and the flight: up to 180 for a ball, exactly 90 for a ring.</param>
/// <param name="Extents">Half the size of the box that they start in.</param>
/// <param name="Offset">How far along their flight they start.</param>
public readonly record struct EmitterShape(Between Angle, Vector3 Extents = default, float Offset = 0)
{
    public static EmitterShape Cone(float angle, float radius = 0) => new((0, angle), new Vector3(radius));

    public static EmitterShape Sphere(float radius = 0) => new((0, 180), new Vector3(radius));

    public static EmitterShape Ring(float radius = 0) => new((84, 90), Offset: radius);

    public static EmitterShape Box(Vector3 size, float angle = 0) => new((0, angle), size / 2);
}
