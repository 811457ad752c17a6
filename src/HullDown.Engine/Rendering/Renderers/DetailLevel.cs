namespace HullDown.Engine.Rendering;

/// <summary>The mesh that a piece of scenery is drawn with up to a distance from the camera, in metres.</summary>
/// <remarks>Without a material of its own it takes its batch's.</remarks>
public readonly record struct DetailLevel(Mesh Mesh, float UpTo, Material? Material = null);
