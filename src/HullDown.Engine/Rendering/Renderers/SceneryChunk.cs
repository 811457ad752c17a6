namespace HullDown.Engine.Rendering;

/// <summary>The pieces of a <see cref="SceneryBatch"/> that stand in one square of the map and are culled together.</summary>
public sealed class SceneryChunk
{
    public List<Piece> Pieces { get; } = [];
    public Bounds Bounds { get; private set; }

    internal void Add(in Piece piece)
    {
        var box = Bounds.Around(piece.Centre, new Vector3(piece.Radius));
        Bounds = Pieces.Count == 0 ? box : Bounds.Including(box);
        Pieces.Add(piece);
    }

    /// <summary>One copy of the mesh, with the sphere round it.</summary>
    public readonly record struct Piece(Matrix4x4 Placement, Colour Tint, Vector3 Centre, float Radius);
}
