/*
 * Fills the HUD in one battle for each terrain and takes a single picture of it. Units, markers
 * and a destination are placed around a named spot, then events are raised directly through
 * EventManager, so no mission has to be played to reach them. The events follow EnterBattle, when
 * the HUD is there to receive them.
 */
using HullDown.Content.Battle;
using HullDown.Content.Terrains;

namespace HullDown.Playtest.Stops;

/// <summary>Everything that the HUD can show at once, over each terrain.</summary>
internal sealed class HudStop : ITourStop
{
    public string Name => "hud";

    public void Visit(Tour tour)
    {
        foreach (var (campaign, place) in new[] { (1, "Open Fields"), (2, "Castle Heath"), (3, "Crossroads") })
        {
            using var game = tour.NewGame();
            var terrain = LoadInScenes.GetCampaignName(campaign);
            var field = Battlefield.Named(terrain);
            var centre = field.Place(place).Centre;
            // The remainder gives driving values 1, 0 and 1 for campaigns 1 to 3, so both are
            // seen.
            game.EnterBattle(new() { Campaign = campaign, Start = centre, Powers = 1, Driving = (ThrottleType)(campaign % 2) });

            game.Spawn(Units.AlliedTank(TankType.USA_M4_Sherman), centre + new Vector2(-14, 20));
            var boss = game.Spawn(Units.EnemyTank(TankType.German_Tiger, isBoss: true), centre + new Vector2(16, 80), 180);
            Mark(boss, Markers.Target);
            Mark(game.Spawn(Units.EnemyTank(TankType.German_PanzerIII), centre + new Vector2(-90, 10)), Markers.Target);
            var destination = Stage.Add(new SceneObject("Destination"));
            destination.Transform.Position = field.OnGround(centre + new Vector2(-50, 140));
            Mark(destination, Markers.Destination);
            EventManager.RegisterDestination(destination.Transform);

            EventManager.WaveStart(campaign);
            EventManager.SetObjectiveTimeLimit(15, 11, "Destroy 2/2 occupying enemies");
            game.Hold(Key.W);
            game.Run(1);
            // The pickup and the damage come only 0.3 seconds before the picture, after the second
            // of driving.
            EventManager.Pickup(PickupType.Cash, 200);
            var health = game.Player.Require<Health>();
            // The damage asked for is a quarter, a half and three quarters of the current health
            // on the three terrains.
            health.TakeDamage(health.CurrentHealth * campaign / 4);
            game.Run(0.3f);
            tour.Photograph($"hud-{terrain}");
        }
    }

    /// <summary>
    /// The marker becomes a child of the place, 4 above it, so it follows a unit that moves.
    /// </summary>
    private static void Mark(SceneObject place, Template marker) =>
        marker.Instantiate(place.Transform).Transform.LocalPosition = Vector3.Up * 4;
}
