using HullDown.Content.Battle;
using HullDown.Content.Terrains;

namespace HullDown.Playtest.Stops;

/// <summary>A destination marker beside each control that it must stay off, with the stick and with the pedals.</summary>
internal sealed class MarkersStop : ITourStop
{
    /// <summary>About as far as the first mission's flag when it is seen at the edge.</summary>
    private const float Distance = 10;

    public string Name => "markers";

    public void Visit(Tour tour)
    {
        foreach (var (driving, stick) in new[] { (ThrottleType.Joystick, "Joystick"), (ThrottleType.Paddels, "Pedals") })
        {
            using var game = tour.NewGame();
            var field = Battlefield.Named(LoadInScenes.GetCampaignName(1));
            game.EnterBattle(new() { Campaign = 1, Start = field.Place("Open Fields").Centre, Powers = 1, Driving = driving });
            var destination = Stage.Add(new SceneObject("Destination"));
            Markers.Destination.Instantiate(destination.Transform);
            EventManager.RegisterDestination(destination.Transform);

            var name = $"markers-{stick.ToLowerInvariant()}";
            Show(new Vector2(-0.3f, Height($"NewControls/{stick}")), behind: false, $"{name}-left");
            Show(new Vector2(-0.3f, -0.1f), behind: true, $"{name}-behind-left");
            Show(new Vector2(1.3f, Height("NewControls/Fire")), behind: false, $"{name}-right");
            Show(new Vector2(1.3f, Height("Radar")), behind: false, $"{name}-radar");
            Show(new Vector2(0.92f, 1.3f), behind: false, $"{name}-above-right");

            void Show(Vector2 viewport, bool behind, string picture)
            {
                destination.Transform.Position = game.PointSeenAt(viewport, Distance, behind);
                game.Run(0.2f);
                tour.Photograph(picture);
            }
        }
    }

    /// <summary>The middle of a part of the HUD, as a share of the screen's height.</summary>
    private static float Height(string path) => Stage.FindByPath($"HUD/{path}")?.Transform is RectTransform part
        ? part.ScreenRect.Centre.Y / Screen.Height
        : throw new PlayFailure($"The HUD shows no {path}.");
}
