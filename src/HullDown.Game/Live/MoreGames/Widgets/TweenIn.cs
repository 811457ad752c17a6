namespace OstmereGames.MoreGames;

/// <summary>Slides its rectangle into its place, and fades a picture on it in.</summary>
public sealed class TweenIn : UIComponent
{
    public bool FadeIn = true;
    public Ease Easing = Ease.OutQuad;

    /// <summary>The seconds of the slide; the fade takes twice as long.</summary>
    public float Speed;
    public TweenDirection direction = TweenDirection.Up;

    /// <summary>The distance of the slide.</summary>
    public float From;
    public int count = -1;
    public bool DoOnEbable;

    private Tween? slide;

    private Vector2 Side => direction switch
    {
        TweenDirection.Left => -Vector2.UnitX,
        TweenDirection.Right => Vector2.UnitX,
        TweenDirection.Up => -Vector2.UnitY,
        TweenDirection.Down => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public void Animate()
    {
        // Starting from the middle of a slide would take that for its place.
        slide?.Complete();
        var place = RectTransform.AnchoredPosition;
        RectTransform.AnchoredPosition = place + Side * From;
        slide = RectTransform.TweenAnchoredPosition(place, Speed).Eased(Easing).Unscaled();
        if (!FadeIn || Get<RawImage>() is not { } picture)
            return;

        picture.Colour = picture.Colour.WithAlpha(0);
        picture.TweenFade(1, 2 * Speed).Eased(Easing).Unscaled();
    }

    protected override void OnActivate()
    {
        if (DoOnEbable)
            Animate();
    }
}
