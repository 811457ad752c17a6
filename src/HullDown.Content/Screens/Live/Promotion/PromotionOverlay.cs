/*
 * Builds a full-screen advert over the other menus: a poster with the logo and a lead line, all of
 * it clickable, and a close button on top. The overlay component holds the poster and the canvas
 * and receives both clicks.
 */
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The overlay for a house advert. Until a promotion brings a picture of its own, it holds the game's poster.</summary>
public static class PromotionOverlay
{
    public static SceneObject Build()
    {
        var poster = new RawImage { Texture = Poster.Winter, Crop = true };
        var canvas = ScreenCanvas("Promotion", LiveFeatures.OverlayOrder, Shade(0.85f));
        var overlay = new om_interstitialingame { instImage = poster, instcanvas = canvas };
        canvas.With(Area(
            "Advert",
            poster,
            Wash(Theme.Ink.WithAlpha(0.7f), Theme.Ink.WithAlpha(0)).Along(Anchor.Top, 420),
            Logo.Build(132).At(Anchor.Top, 0, 96),
            Surface(Plates.Glass, Title("Promotion/Lead", 30).Filling(12)).Along(Anchor.Bottom, 72, inset: 32).Wide(-64),
            Surface(Plates.Frame).Tinted(Theme.Amber).Filling(),
            new UIButton()).Does(overlay, own => own.clicked()).With(CloseButton().Does(overlay, own => own.closenow())));
        // The overlay stays on the outer object, so hiding the canvas does not deactivate the
        // component that manages it.
        return new SceneObject("House Advert", overlay, canvas.Hidden());
    }
}
