/*
 * Yields the roots of the start-up scene, first the promotion overlay and then the canvas with the
 * logo and the loading bar. Initialization is given the slider, and each change of the slider's
 * value is copied to the fill of the meter, so the bar moves only by way of the slider.
 */
namespace HullDown.Content.Screens;

/// <summary>The first scene: the logo over a poster, and a bar that fills while the menu scene loads.</summary>
public static class StartUpScene
{
    public const string Name = "StartUp";

    private const float LogoSeconds = 1.5f;

    public static IEnumerable<SceneObject> Build()
    {
        SceneObject meter = Meter(Theme.Amber, out Image fill, 480, 16);
        // Carries the progress and takes no input from the player, hence neither interaction nor a
        // transition.
        var slider = new Slider { Interactable = false, Transition = Transition.None };
        slider.OnValueChanged.Wire(fill, (bar, value) => bar.FillAmount = value);
        fill.FillAmount = 0;

        yield return PromotionOverlay.Build();
        yield return ScreenCanvas(
            Name,
            CanvasOrder.Menus,
            new Initialization { logoTime = LogoSeconds, slider = slider },
            Area("Poster", new RawImage { Texture = Poster.Desert, Crop = true }).Filling(),
            Wash(Theme.Ink.WithAlpha(0.7f), Theme.Ink.WithAlpha(0)).Along(Anchor.Top, 460),
            Picture(Plates.Vignette, 0, 0).Tinted(Colour.Black.WithAlpha(0.6f)).Filling(),
            Logo.Build(184).At(Anchor.Centre, 0, 180),
            meter.With(slider, Surface(Plates.Frame).Tinted(Theme.Amber.WithAlpha(0.3f)).Filling(-3)).At(Anchor.Bottom, 0, 48));
    }
}
