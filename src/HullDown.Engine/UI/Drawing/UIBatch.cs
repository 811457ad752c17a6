namespace HullDown.Engine.UI;

/// <summary>A run of interface triangles that share a texture (none is white), a material and a clipping rectangle.</summary>
public readonly record struct UIBatch(Texture? Texture, Material? Material, Rect Clip, int FirstIndex, int IndexCount);
