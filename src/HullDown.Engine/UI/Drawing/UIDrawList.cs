/*
 * Flattens trees of interface objects into shared vertex and index lists, cut into batches.
 * AddTree walks parents before children, passing opacity and clipping down, and Add appends a
 * visible graphic's mesh in screen space. AddToBatch then extends the last batch or starts
 * another.
 */
using System.Runtime.InteropServices;

namespace HullDown.Engine.UI;

/// <summary>Everything the interface shows in one picture, back to front, ready for the renderer.</summary>
public sealed class UIDrawList
{
    /// <summary>
    /// Half a step of an 8-bit channel; a lower opacity would round to 0.
    /// </summary>
    private const float FaintestVisible = 0.5f / 255;

    private readonly List<UIVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<UIBatch> batches = [];

    /// <summary>
    /// Like the other two spans, it looks straight into the list, so it must not be kept across
    /// Clear or AddTree.
    /// </summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void AddTree(Transform node, float canvasScale, float alpha, Rect clip)
    {
        if (!node.Object.Active)
            return;

        if (node is RectTransform rect)
        {
            alpha *= rect.Fade?.Alpha ?? 1;
            // Opacity only multiplies on the way down, so the whole subtree is skipped.
            if (alpha < FaintestVisible)
                return;

            if (rect.Graphic is { } graphic)
                Add(graphic, canvasScale, alpha, clip);
            // Narrowed after the node's own graphic is added, so a mask clips its children but not
            // itself.
            if (rect.Mask is not null)
                clip = clip.Intersect(rect.ScreenRect);
        }

        foreach (Transform child in node.Children)
            AddTree(child, canvasScale, alpha, clip);
    }

    private void Add(Graphic graphic, float canvasScale, float alpha, Rect clip)
    {
        Colour tinted = graphic.Colour * graphic.Tint;
        tinted = tinted.WithAlpha(tinted.A * alpha);
        if (tinted.A < FaintestVisible || clip.Width <= 0 || clip.Height <= 0)
            return;

        UIMesh mesh = graphic.MeshAt(canvasScale);
        if (mesh.Indices.IsEmpty)
            return;

        Matrix3x2 toScreen = graphic.RectTransform.ToScreen;
        if (graphic.SnapsToPixels)
            toScreen.Translation = Vector2.Round(toScreen.Translation);

        // Mesh indices count from the mesh's own first corner: with 100 vertices already listed,
        // index 2 becomes 102.
        int firstVertex = vertices.Count;
        Colour untinted = Colour.White.WithAlpha(tinted.A);
        foreach (ref readonly UIMesh.Corner corner in mesh.Corners)
        {
            uint colour = (corner.Colour * (corner.Tinted ? tinted : untinted)).Packed;
            vertices.Add(new UIVertex(Vector2.Transform(corner.Position, toScreen), corner.UV, colour));
        }

        // Must come before the indices are appended, because indices.Count is where this batch
        // starts.
        AddToBatch(new UIBatch(graphic.MainTexture, graphic.Material, clip, indices.Count, mesh.Indices.Length));
        foreach (int index in mesh.Indices)
            indices.Add(firstVertex + index);
    }

    private void AddToBatch(UIBatch next)
    {
        // Only the last batch may grow: its indices end where the new ones begin, and joining an
        // earlier one would break the back-to-front order.
        if (batches is [.., var last] && last.Texture == next.Texture && last.Material == next.Material && last.Clip == next.Clip)
            batches[^1] = last with { IndexCount = last.IndexCount + next.IndexCount };
        else
            batches.Add(next);
    }
}
