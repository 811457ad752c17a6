/*
 * Stacks a still dial and a separate disc, and gives the disc to GameRadar. Since the lit wedge is
 * painted on the dial, it stays at the top while the disc turns beneath the radar's control. The
 * north letter and the hull symbol are children of the disc and turn with it, and HullHeading then
 * sets the hull's own angle within it.
 */
using HullDown.Content.Screens;

namespace HullDown.Content.Battle;

/// <summary>The radar: a dial with the field of view at the top, and a disc of blips that turns with the camera.</summary>
internal static class RadarPanel
{
    private const float Size = 168;
    /// <summary>
    /// At this scale the dial's radius of 84 units stands for about 218 metres.
    /// </summary>
    private const float MetresPerUnit = 2.6f;

    public static SceneObject Create()
    {
        SceneObject disc = Area(
            "Disc",
            Figure("N", 15).Tinted(Theme.Amber).Outlined().At(Anchor.Top, 0, -5),
            Picture(MapSymbols.OwnTank, 20, 20).Named("Hull").With(new HullHeading()),
            Blip(MapSymbols.Enemy, 16, out Image enemy),
            Blip(MapSymbols.Ally, 16, out Image ally),
            Blip(MapSymbols.Destination, 18, out Image destination),
            Blip(MapSymbols.Target, 20, out Image target)).Sized(Size, Size);
        var radar = new GameRadar
        {
            thisRadar = disc.Rect,
            Zoom = MetresPerUnit,
            EnemyBlip = enemy,
            AllyBlip = ally,
            DestinationBlip = destination,
            TargetSprite = target,
        };
        return Picture(HudPictures.Radar, Size, Size).Named("Radar").With(radar, disc);
    }

    /// <summary>
    /// The blip starts hidden, and its image goes out to the caller, which passes it to GameRadar.
    /// </summary>
    private static SceneObject Blip(Sprite symbol, float size, out Image image) =>
        Picture(symbol, size, size).Named("Blip").Its(out image).Hidden();
}
