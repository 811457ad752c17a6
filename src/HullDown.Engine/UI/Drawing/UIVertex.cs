using System.Runtime.InteropServices;

namespace HullDown.Engine.UI;

/// <summary>A corner of an interface triangle: screen pixels, texture coordinates from the top left, RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector2 Position, Vector2 UV, uint Colour);
