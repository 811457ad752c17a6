using System.Globalization;

namespace OstmereGames.Hud;

/// <summary>Gives its place in the world a marker on the HUD, with the distance to it.</summary>
public sealed class ObjectiveIcon : Component
{
    /// <summary>An inactive image to make the marker from. The texts and the arrow are given as parts of it.</summary>
    public Image? IconTemplate;

    /// <summary>This marker's extra margin from the edges, in canvas units.</summary>
    public Vector2 ScreenOffset;

    /// <summary>Placements of the distance round the marker; the one on the screen's inner side is shown.</summary>
    public Text? TextLeft, TextRight, TextTop, TextBottem;

    public Image? Arrow;

    /// <summary>The turn that makes the arrow point down.</summary>
    public float AngleOffset;

    public HideType HideIcon;
    public float HideIconDistance = 20;

    private Image? uiIcon;
    private Text? currentText;

    /// <summary>The turn last given to the arrow, without <see cref="AngleOffset"/>.</summary>
    private float lastArrowTurn;

    /// <summary>From the camera, as the markers were last put in order.</summary>
    [NotCopied] internal float DistanceSquared;

    /// <summary>What is hidden when the point is near.</summary>
    public enum HideType
    {
        None,
        HideIcon,
        HideUnitText,
    }

    public Image? UIIcon => uiIcon ??= CreateIcon();

    public void SetArrowActive(bool value) => Arrow?.Object.Active = value;

    public void SetArrowRotation(float angle)
    {
        lastArrowTurn = angle;
        Arrow?.Transform.Rotation = Quaternion.Euler(0, 0, AngleOffset + angle);
    }

    public void SetTextAlignment(Alignment alignment)
    {
        Place(TextLeft, alignment == Alignment.Right);
        Place(TextRight, alignment == Alignment.Left);
        Place(TextTop, alignment == Alignment.Bottem);
        Place(TextBottem, alignment == Alignment.Top);
    }

    /// <summary>
    /// The screen pixels that the marker would cover where it stands with the distance that an edge puts beside it: the symbol,
    /// the room of the distance, whether or not the figure shows, so that the marker does not hop as the figure comes and goes,
    /// and the arrowheads turned by <paramref name="arrowTurn"/>, unless that is null for a marker without its arrow.
    /// </summary>
    public Rect ScreenBounds(Alignment edge, float? arrowTurn)
    {
        if (UIIcon is not { } icon)
            return default;

        var bounds = icon.RectTransform.ScreenRect;
        if (TextFor(edge) is { } text)
            bounds = bounds.Enclosing(text.RectTransform.ScreenRect);
        if (arrowTurn is not { } turn || Arrow is null)
            return bounds;

        // The arrow itself is an unseen hub of no size; what shows are the heads that it swings round the symbol. They stand as
        // the arrow was last turned, and are swung from there about its hub.
        var hub = Arrow.Transform.Position.XY;
        var swing = Matrix3x2.CreateRotation((turn - lastArrowTurn) * Scalar.DegreesToRadians, hub);
        foreach (var head in Arrow.Transform.Children)
        {
            if (head is RectTransform { Object.Active: true } shown)
                bounds = bounds.Enclosing(Swung(shown.ScreenRect, swing));
        }

        return bounds;
    }

    public void SetUnit(string unitType, float distance)
    {
        Span<char> text = stackalloc char[32];
        text.TryWrite(CultureInfo.InvariantCulture, $"{Scalar.RoundToInt(distance)} {unitType}", out var length);
        currentText?.Write(text[..length]);

        if (HideIcon == HideType.HideIcon)
            UIIcon?.Object.Active = distance > HideIconDistance;
        else if (HideIcon == HideType.HideUnitText)
            currentText?.Enabled = distance > HideIconDistance;
    }

    protected override void OnStart()
    {
        SetTextAlignment(Alignment.None);
        HudObjective.Instance?.RegisterIcon(this);
    }

    protected override void OnActivate() => HudObjective.Instance?.RegisterIcon(this);
    protected override void OnDeactivate() => HudObjective.Instance?.RemoveIcon(this);
    protected override void OnDestroy() => uiIcon.OrNull?.Object.Destroy();

    /// <summary>The distance that <see cref="SetTextAlignment"/> shows for an edge: the one on the screen's inner side.</summary>
    private Text? TextFor(Alignment edge) => edge switch
    {
        Alignment.Right => TextLeft,
        Alignment.Left => TextRight,
        Alignment.Bottem => TextTop,
        Alignment.Top => TextBottem,
        _ => null,
    };

    /// <summary>The upright rectangle that holds a rectangle turned about a point.</summary>
    private static Rect Swung(Rect rect, Matrix3x2 swing)
    {
        var (one, other) = (Vector2.Transform(rect.Min, swing), Vector2.Transform(rect.Max, swing));
        var (third, fourth) = (Vector2.Transform(new(rect.X, rect.Max.Y), swing), Vector2.Transform(new(rect.Max.X, rect.Y), swing));
        return Rect.Between(Vector2.Min(Vector2.Min(one, other), Vector2.Min(third, fourth)),
            Vector2.Max(Vector2.Max(one, other), Vector2.Max(third, fourth)));
    }

    private void Place(Text? text, bool shown)
    {
        text?.Object.Active = shown;
        if (shown)
            currentText = text;
    }

    private Image? CreateIcon()
    {
        if (IconTemplate is null)
            return null;

        var marker = IconTemplate.Object.Copy(Transform);
        var originals = IconTemplate.GetAllInChildren<Graphic>(includeInactive: true);
        var copies = marker.GetAllInChildren<Graphic>(includeInactive: true);
        (TextLeft, TextRight, TextTop, TextBottem) = (InCopy(TextLeft), InCopy(TextRight), InCopy(TextTop), InCopy(TextBottem));
        Arrow = InCopy(Arrow);
        return InCopy(IconTemplate);

        T? InCopy<T>(T? part) where T : Graphic =>
            copies.ElementAtOrDefault(originals.FindIndex(known => known == part)) as T ?? part;
    }
}
