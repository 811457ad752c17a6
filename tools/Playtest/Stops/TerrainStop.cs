/*
 * Photographs a fixed list of views on each battlefield. Visit groups the list by terrain, so each
 * scene is loaded once and its views share one game and one camera. For every view it stands the
 * eye on the ground, turns it towards the second point, steps the game and takes the picture.
 */
using HullDown.Content.Terrains;

namespace HullDown.Playtest.Stops;

/// <summary>The sights of each terrain, from the height of the chase camera.</summary>
internal sealed class TerrainStop : ITourStop
{
    private const float EyeHeight = 5;

    /// <summary>
    /// From is where the eye stands. Towards gives a direction only, since the difference is
    /// normalised: for "camp" it is (-52, -42), which becomes about (-0.78, -0.63). The two points
    /// must differ, or there is no direction to normalise.
    /// </summary>
    private static readonly (string Terrain, string Sight, Vector2 From, Vector2 Towards)[] Views =
    [
        ("Bulge", "camp", new(-268, -268), new(-320, -310)),
        ("Bulge", "patrol-road", new(-190, -218), new(-100, -200)),
        ("Bulge", "village", new(34, -92), new(46, 40)),
        ("Bulge", "square", new(28, 22), new(66, 80)),
        ("Bulge", "forest", new(-170, 60), new(-200, 120)),
        ("Bulge", "hilltop", new(-105, -60), new(40, 40)),
        ("Bulge", "fields", new(235, -215), new(120, -140)),
        ("Bulge", "stronghold", new(125, 240), new(225, 315)),
        ("Baltics", "coast-road", new(-218, -175), new(-235, -60)),
        ("Baltics", "harbour", new(-196, 168), new(-235, 250)),
        ("Baltics", "lighthouse", new(-255, 10), new(-338, 76)),
        ("Baltics", "farm", new(-75, 2), new(25, 14)),
        ("Baltics", "windmill", new(-95, -215), new(-45, -130)),
        ("Baltics", "heights", new(185, -205), new(40, -40)),
        ("Baltics", "depot", new(262, 170), new(270, 255)),
        ("Baltics", "heath", new(195, 20), new(305, 45)),
        ("ElAlamein", "track", new(-270, -296), new(-150, -240)),
        ("ElAlamein", "riverbed", new(-185, -90), new(-70, -45)),
        ("ElAlamein", "oasis", new(-22, 55), new(15, 125)),
        ("ElAlamein", "dump", new(-105, -268), new(-30, -262)),
        ("ElAlamein", "ridge", new(-200, 218), new(0, 120)),
        ("ElAlamein", "fort", new(95, 244), new(240, 235)),
        ("ElAlamein", "fort-yard", new(225, 200), new(245, 290)),
        ("ElAlamein", "plateau", new(255, -270), new(120, -150)),
    ];

    public string Name => "terrains";

    public void Visit(Tour tour)
    {
        foreach (var views in Views.GroupBy(view => view.Terrain))
        {
            using var game = tour.NewGame();
            var field = Battlefield.Named(views.Key);
            Stage.Load("Campaign" + field.Name);
            game.Step(2);
            foreach (var (_, sight, from, towards) in views)
            {
                // The height is added to the ground at that point, so the eye keeps the same
                // clearance on a hilltop as in a riverbed.
                var eye = field.OnGround(from) + Vector3.UnitY * EyeHeight;
                tour.LookFrom(eye, eye + Compass.InWorld(Vector2.Normalize(towards - from), -0.08f), 55);
                // A step after moving the camera lets the game catch up with the new view before
                // it is drawn.
                game.Step();
                tour.Photograph($"terrain-{field.Name.ToLowerInvariant()}-{sight}");
            }
        }
    }
}
