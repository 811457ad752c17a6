/*
 * Draws one quad over the rectangle, with texture coordinates narrowed round the centre when
 * cropping.
 */
namespace HullDown.Engine.UI;

/// <summary>Shows a whole texture.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Keeps the texture's proportions by cropping it, instead of stretching it.</summary>
    public bool Crop
    {
        get;
        set => Reshape(ref field, value);
    }

    public override Texture? MainTexture => Texture;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        Rect area = RectTransform.Rect;
        Vector2 shown = Vector2.One;
        if (Crop && Texture is not null && area.Width > 0 && area.Height > 0)
        {
            shown = area.Size / new Vector2(Texture.Width, Texture.Height);
            // The larger share becomes 1: a square texture in a 200 by 100 area shows its full
            // width and the middle half of its height.
            shown /= Math.Max(shown.X, shown.Y);
        }

        // Y is negated because texture coordinates run downwards.
        var reach = new Vector2(shown.X, -shown.Y) / 2;
        mesh.AddQuad(area.Min, area.Max, Anchor.Centre - reach, Anchor.Centre + reach, Colour.White);
    }
}
