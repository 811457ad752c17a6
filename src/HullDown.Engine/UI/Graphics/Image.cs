namespace HullDown.Engine.UI;

/// <summary>Shows a sprite, or a plain colour without one. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Reshape(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillDirection Fill
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool PreserveAspect
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Repeats the middle of the sprite instead of stretching it, so that a grain keeps its size.</summary>
    public bool Tiled
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Sprite pixels to a canvas unit, for borders and tiles.</summary>
    public float PixelsPerUnit
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>How far the picture reaches beyond the rectangle, for a sprite with a shadow or glow painted round it.</summary>
    public Insets Overhang
    {
        get;
        set => Reshape(ref field, value);
    }

    public override Texture? MainTexture => Sprite?.Texture;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        Rect area = Overhang.Grow(RectTransform.Rect);
        if (area.Width <= 0 || area.Height <= 0 || FillAmount <= 0)
            return;

        var shape = new SpriteShape(Sprite, PixelsPerUnit, Tiled);
        if (PreserveAspect && Sprite is not null)
            area = shape.FitInside(area);

        if (FillAmount < 1 && Fill is FillDirection.Clockwise or FillDirection.Anticlockwise)
            shape.AddSector(mesh, area, Fill == FillDirection.Clockwise ? FillAmount : -FillAmount);
        else
            shape.AddSlices(mesh, area, FilledPartOf(area));
    }

    private Rect FilledPartOf(Rect area)
    {
        Vector2 empty = area.Size * (1 - FillAmount);
        Insets cut = Fill switch
        {
            FillDirection.Leftwards => new Insets(empty.X, 0, 0, 0),
            FillDirection.Upwards => new Insets(0, empty.Y, 0, 0),
            FillDirection.Downwards => new Insets(0, 0, 0, empty.Y),
            _ => new Insets(0, 0, empty.X, 0),
        };
        return cut.Shrink(area);
    }
}
