/*
 * Supplies the look of rewards to the other screens: glows, turning rays, fitted pictures and a
 * seal. The three switches at the end map a prize kind to its picture, its text term and its
 * colour, so a new kind needs an arm in each or it is shown as no reward.
 */
using HullDown.Content.Pictures;
using HullDown.Content.Tables;
using OstmereGames.MoreGames;
using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>What makes a reward look like one: its picture, its colour, and the light round it.</summary>
public static class Shine
{
    private const int RayCount = 14;

    /// <summary>From these amounts on, a reward is pictured as a heap.</summary>
    private const int MuchCash = 1000, MuchGold = 20;

    private static readonly Sprite Rays = new(Painting.Texture("Rays", 256, 256, canvas =>
    {
        // The rays are drawn round the origin, so it moves to the middle of the 256-pixel picture
        // first.
        canvas.Translate(128, 128);
        for (int ray = 0; ray < RayCount; ray++)
        {
            // The turns add up: 14 steps of about 25.7 degrees make one full circle. A beam spans
            // about 12.5 degrees, so light and gap are nearly equal.
            canvas.RotateDegrees(360f / RayCount);
            using var beam = Painting.Polygon(new(0, 0), new(-14, -128), new(14, -128));
            // The light fades to nothing at 126, just inside the edge at 128, so the picture's
            // border cuts no visible beam.
            canvas.Fill(
                beam,
                Painting.Radial(SKPoint.Empty, 126, Colour.White, Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0)));
        }
    }));

    public static SceneObject Glow(Colour colour, float size) => Picture(Plates.Glow, size, size).Named("Glow").Tinted(colour);

    /// <summary>Rays that turn slowly round a glow.</summary>
    public static SceneObject Sunburst(Colour colour, float size) =>
        Glow(colour, size).Named("Sunburst").With(Picture(Rays, size, size).Tinted(colour).With(new TweenRotate { Speed = 24 }));

    /// <summary>
    /// The size is a box to fit within; the sprite keeps its proportions.
    /// </summary>
    public static SceneObject Art(Sprite? sprite, float width, float height) =>
        Picture(sprite, width, height).Named("Art").Set<Image>(image => image.PreserveAspect = true);

    /// <summary>A green seal with a tick, for what has been collected.</summary>
    public static SceneObject Seal(float size) =>
        Icon(Icons.Disc, size, Colour.Hex(0x5FA544)).Named("Seal").With(Icon(Icons.Tick, size * 0.56f));

    /// <summary>
    /// The limits belong to the larger picture: 999 cash shows the small one and 1000 the heap, as
    /// do 19 and 20 gold. The other kinds ignore the amount.
    /// </summary>
    public static Sprite PictureOf(PrizeKind kind, int amount) => kind switch
    {
        PrizeKind.Cash => amount < MuchCash ? RewardArt.Cash : RewardArt.MuchCash,
        PrizeKind.Gold => amount < MuchGold ? RewardArt.Gold : RewardArt.MuchGold,
        PrizeKind.Tank => RewardArt.Tank(RewardTable.DailyTank),
        PrizeKind.Spins => Icons.Retry,
        _ => Icons.Skull,
    };

    public static string TermOf(PrizeKind kind) => kind switch
    {
        PrizeKind.Cash => "Daily Spins/Cash Reward",
        PrizeKind.Gold => "Daily Spins/Gold Reward",
        PrizeKind.Tank => "Daily Rewards/Tank",
        PrizeKind.Spins => "Daily Spins/Spins Reward",
        _ => "Daily Spins/No Reward",
    };

    public static Colour ColourOf(PrizeKind kind) => kind switch
    {
        PrizeKind.Cash => Theme.Cash,
        PrizeKind.Gold => Theme.Gold,
        PrizeKind.Tank => Theme.Amber,
        PrizeKind.Spins => Theme.Friendly,
        _ => Theme.Muted,
    };
}
