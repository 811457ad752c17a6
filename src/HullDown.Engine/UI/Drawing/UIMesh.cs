using System.Runtime.InteropServices;

namespace HullDown.Engine.UI;

/// <summary>The triangles of one graphic, in its own space. They are kept until the graphic changes shape.</summary>
[NotCopied]
public sealed class UIMesh
{
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];

    /// <summary>Whether the vertices added from now on take the graphic's colour, or only its opacity.</summary>
    public bool Tinted { get; set; } = true;

    public int VertexCount => corners.Count;

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        corners.Clear();
        indices.Clear();
        Tinted = true;
    }

    public int AddVertex(Vector2 position, Vector2 uv, Colour colour)
    {
        corners.Add(new Corner(position, uv, colour, Tinted));
        return corners.Count - 1;
    }

    public void AddTriangle(int first, int second, int third)
    {
        indices.Add(first);
        indices.Add(second);
        indices.Add(third);
    }

    /// <summary>Adds an upright rectangle from its bottom left and top right corners.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvAtMin, Vector2 uvAtMax, Colour colour)
    {
        int first = AddVertex(min, uvAtMin, colour);
        AddVertex(new Vector2(min.X, max.Y), new Vector2(uvAtMin.X, uvAtMax.Y), colour);
        AddVertex(max, uvAtMax, colour);
        AddVertex(new Vector2(max.X, min.Y), new Vector2(uvAtMax.X, uvAtMin.Y), colour);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>Multiplies the tinted vertices by a gradient that spans an area.</summary>
    public void Shade(ColourRamp ramp, Rect area)
    {
        foreach (ref Corner corner in CollectionsMarshal.AsSpan(corners))
        {
            if (corner.Tinted)
                corner = corner with { Colour = corner.Colour * ramp.At(corner.Position, area) };
        }
    }

    public readonly record struct Corner(Vector2 Position, Vector2 UV, Colour Colour, bool Tinted);
}
