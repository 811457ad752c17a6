namespace HullDown.Content.Screens;

/// <summary>The plain pieces of a screen. Rows, columns and panels take the size of what they hold until given one.</summary>
public static class Pieces
{
    /// <summary>An empty rectangle that holds components and children.</summary>
    public static SceneObject Area(string name, params IEnumerable<SceneItem?> contents) =>
        new(name, [new RectTransform(), .. contents]);

    public static SceneObject Row(float gap, params IEnumerable<SceneItem?> contents) =>
        Area("Row", [new LineLayout { Direction = Axis.Horizontal, Gap = gap }, new FitToContent(), .. contents]);

    public static SceneObject Column(float gap, params IEnumerable<SceneItem?> contents) =>
        Area("Column", [new LineLayout { Direction = Axis.Vertical, Gap = gap }, new FitToContent(), .. contents]);

    public static SceneObject Cells(int columns, Vector2 cell, float gap, params IEnumerable<SceneItem?> contents) =>
        Area("Cells", [new GridLayout { Columns = columns, CellSize = cell, Gap = gap }, new FitToContent(), .. contents]);

    public static SceneObject Spacer(float size = 0) => Area("Spacer").Sized(size, size);

    /// <summary>A riveted steel plate round a column.</summary>
    public static SceneObject Panel(params IEnumerable<SceneItem?> contents) =>
        Column(16, contents).Named("Panel").Padded(Theme.Margin).On(Plates.Panel);

    /// <summary>A plate on its own, to be sized or to fill its parent.</summary>
    public static SceneObject Surface(Plate plate, params IEnumerable<SceneItem?> contents) =>
        Area("Surface", contents).On(plate);

    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Area("Picture", new Image { Sprite = sprite, BlocksPointer = false }).Sized(width, height);

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Swatch(Colour colour) => Picture(null, 0, 0).Named("Swatch").Tinted(colour);

    /// <summary>A rectangle that fades from one colour to another, downwards or to the right.</summary>
    public static SceneObject Wash(Colour from, Colour to, Axis direction = Axis.Vertical) =>
        Swatch(Colour.White).Named("Wash").Set<Image>(image => image.Gradient = new ColourRamp(from, to, direction));

    public static SceneObject Icon(Sprite? sprite, float size = 28, Colour? colour = null) => Area("Icon", new Image
    {
        Sprite = sprite,
        Colour = colour ?? Theme.Paper,
        Gradient = new ColourRamp(Colour.White, Colour.White.Shaded(0.86f)),
        PreserveAspect = true,
        BlocksPointer = false,
    }).Sized(size, size);

    /// <summary>An engraved line between groups.</summary>
    public static SceneObject Divider(float width = 0) =>
        Swatch(Colour.Black.WithAlpha(0.45f)).Named("Divider").Sized(width, 2)
            .With(Swatch(Theme.Paper.WithAlpha(0.14f)).Along(Anchor.Bottom, 1));

    public static SceneObject WarningStripes(float width, float height, Colour colour) =>
        Picture(Plates.Stripes, width, height).Named("Stripes").Tinted(colour).Set<Image>(image =>
        {
            image.Tiled = true;
            image.PixelsPerUnit = Plates.Stripes.Size.Y / height;
        });
}
