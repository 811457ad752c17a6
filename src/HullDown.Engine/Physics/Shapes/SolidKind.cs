namespace HullDown.Engine.Physics;

/// <summary>The convex shapes that the world is made of. A sphere is a capsule with no straight part.</summary>
internal enum SolidKind
{
    Box,
    Capsule,
    Cylinder,
}
