/*
 * Builds the canvas that the loading service drives. The service gets an overlay that holds only a
 * hit area and a Curtain, while the visible picture is its sibling. When the overlay is switched
 * off, the Curtain can therefore still dissolve the picture before hiding it.
 */
using OstmereGames.LoadingScreen;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The loading service's template: a poster that changes with each showing, and a turning wheel.</summary>
public static class LoadingOverlay
{
    /// <summary>
    /// CommonScreens paints the posters in this array ahead of time, so one added here is prepared
    /// as well.
    /// </summary>
    internal static readonly Texture[] Posters = [Poster.Winter, Poster.Coast, Poster.Desert];

    public static SceneObject Build()
    {
        // The picture lets the pointer through, so its dissolve does not hold up the scene
        // beneath; the overlay's hit area is there for the loading itself.
        var fade = new FadeGroup { BlocksPointer = false };
        SceneObject picture = Area(
            "Picture",
            fade,
            Area("Poster", new RawImage { Crop = true }, new LoadingScreenImage { Screens = Posters }).Filling(),
            Picture(Plates.Vignette, 0, 0).Tinted(Colour.Black.WithAlpha(0.6f)).Filling(),
            Logo.Build(84).At(Anchor.TopLeft, 40, 32),
            Paragraph("", 720).Aligned(Anchor.Left).Its(out Text tip).With(new LoadingScreenTips { text = tip })
                .At(Anchor.BottomLeft, 48, 40),
            Row(
                16,
                Icon(Icons.Gear, 40, Theme.Amber).With(new UIRotate { speed = new Vector3(0, 0, -3) }),
                Title("Loading/Title", 30).Aligned(Anchor.Left).Wide(190).Its(out Text word)
                    .With(new LoadingText { textComponent = word }))
                .At(Anchor.BottomRight, 32, 32),
            Swatch(Theme.Amber).Its(out Image bar).Along(Anchor.Bottom, 6)).Filling().Hidden();
        SceneObject overlay = Area("Loading", new HitArea(), new Curtain { Picture = fade }).Filling().Hidden();
        SceneObject black = Swatch(Colour.Black).Named("Black").Blocking().Filling().Hidden();

        // The black cover comes last so that it lies over the picture.
        return ScreenCanvas(
            nameof(LoadingScreen),
            CanvasOrder.Loading,
            new LoadingScreen { OverLay = overlay, BlackOverLay = black, loadingBar = bar, SceneDelay = 0.2f },
            new ProgressBar { Bar = bar },
            picture,
            overlay,
            black);
    }
}
