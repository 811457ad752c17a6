namespace HullDown.Content.Screens;

/// <summary>
/// The animation that ends a battle: a band opens across the screen and a word is stamped on it. It covers the controls, which
/// lets go of the tank and frees the pointer.
/// </summary>
public sealed class Banner : Component
{
    private const float Seconds = 3.4f;

    // The band waits a moment, so that the last explosion is seen.
    private const float OpensAt = 0.5f;
    private const float StampedAt = 0.8f;
    private const float StampSeconds = 0.22f;
    private const float FadeSeconds = 0.25f;

    public required SceneObject Band, Word, Emblem;
    public WiredEvent Finished = new();

    public static SceneObject Build(string term, Sprite icon, Colour accent, out WiredEvent finished)
    {
        SceneObject band = Swatch(Theme.Ink.WithAlpha(0.8f)).Named("Band").Filling().With(
            Picture(Plates.Glow, 1100, 176).Tinted(accent.WithAlpha(0.3f)),
            WarningStripes(0, 10, accent).Along(Anchor.Top, 10),
            WarningStripes(0, 10, accent).Along(Anchor.Bottom, 10));
        SceneObject word = Column(0, Title(term, 84).Named("Word"), Caption($"{term} Caption", 22).Tinted(accent))
            .With(new FadeGroup());
        SceneObject emblem = Icon(Icons.Disc, 104, accent).With(Icon(Icons.Disc, 96, Theme.Ink), Icon(icon, 62, accent));
        var banner = new Banner { Band = band, Word = word, Emblem = emblem };
        finished = banner.Finished;

        SceneObject strip = Area("Strip", band, word.At(Anchor.Centre, 0, -6), emblem.At(Anchor.Centre, 0, 104))
            .Along(Anchor.Top, 176, inset: 130);
        return Area("Banner", banner, new HitArea(), new FadeGroup(), strip).Filling().Hidden();
    }

    protected override void OnActivate()
    {
        Stage.Find<AudioSequencePlayer>()?.FadeOut();

        Band.Transform.LocalScale = new Vector3(1, 0, 1);
        Band.Transform.TweenScale(Vector3.One, StampedAt - OpensAt).After(OpensAt).Eased(Ease.OutCubic);

        FadeGroup ink = Word.Require<FadeGroup>();
        ink.Alpha = 0;
        ink.TweenFade(1, StampSeconds).After(StampedAt);
        Word.Transform.LocalScale = new Vector3(2.6f);
        Word.Transform.TweenScale(Vector3.One, StampSeconds).After(StampedAt).Eased(Ease.InQuad);

        Emblem.Transform.LocalScale = Vector3.Zero;
        Emblem.Transform.TweenScale(Vector3.One, 0.35f).After(StampedAt + StampSeconds).Eased(Ease.OutBack);

        Require<FadeGroup>().TweenFade(0, FadeSeconds).After(Seconds - FadeSeconds).OnComplete(Finished.Raise);
    }
}
