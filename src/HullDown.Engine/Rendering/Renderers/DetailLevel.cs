namespace HullDown.Engine.Rendering;

/// <summary>The mesh that a piece of scenery is drawn with up to a distance from the camera, in metres.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float UpTo);
