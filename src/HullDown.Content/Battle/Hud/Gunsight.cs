/*
 * Lays out the aiming part of the HUD and gives its pieces to a Targetting component. The centre
 * point and the crosshair share one anchor, so the point aimed through and the picture coincide.
 * The name and health widget is a separate object that starts hidden and is handed over by its
 * rectangle.
 */
using HullDown.Content.Screens;

namespace HullDown.Content.Battle;

/// <summary>The crosshair, and the name and health of the unit under it.</summary>
internal static class Gunsight
{
    /// <summary>Above the middle of the screen, which leaves the lower half to the tank and the ground ahead.</summary>
    private static readonly Vector2 AimPoint = new(0.5f, 0.58f);

    public static SceneObject Create()
    {
        var centre = Area("Center").Sized(0, 0).At(Anchor.Centre);
        var crosshair = Picture(HudPictures.Crosshair, 64, 64).Named("Crosshair").At(Anchor.Centre).With(ReloadRing());
        // This must follow the At calls, whose anchors it replaces. Equal minimum and maximum
        // anchors pin each object to one point, so it keeps its size on a screen of any shape.
        centre.Rect.AnchorMin = centre.Rect.AnchorMax = crosshair.Rect.AnchorMin = crosshair.Rect.AnchorMax = AimPoint;

        var widget = Column(2,
            Figure("", 17).Named("Name").Outlined().Its(out Text name),
            Meter(Theme.Danger, out var health, width: 96, height: 12)).Named("TargetHealth").At(Anchor.Bottom).Hidden();
        var targeting = new Targetting
        {
            TargetLayer = BattleMasks.Targets,
            CoverLayer = BattleMasks.World,
            Center = centre.Rect,
            AimCrosshair = crosshair.Rect,
            TargetHealth = widget.Rect,
            HealthBar = health,
            Name = name,
            targetHealthOffset = 38,
            HostileColour = Colour.Hex(0xFF4A36),
            AllyColour = Colour.Hex(0x6FE06A),
        };
        return Area("Targetting", targeting, centre, widget, crosshair).Filling();
    }

    /// <summary>
    /// ReloadSweep requires an Image on its own object, which this picture supplies.
    /// </summary>
    private static SceneObject ReloadRing() => Picture(HudPictures.Ring, 63, 63)
        .Named("Reload")
        .Tinted(Theme.Amber.WithAlpha(0.85f))
        .With(new ReloadSweep());
}
