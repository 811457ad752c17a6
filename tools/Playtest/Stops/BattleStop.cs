/*
 * Stages the same short fight on three terrains and photographs it at fixed moments. Fight places
 * the units relative to a named place and a heading, drives forward, opens fire, then runs the
 * game until Chase reports the enemy dead. Each fight has a game of its own, disposed before the
 * next begins.
 */
using HullDown.Content.Battle;
using HullDown.Content.Terrains;

namespace HullDown.Playtest.Stops;

/// <summary>A fight on each terrain: the approach, the shot, the kill and the wreck.</summary>
internal sealed class BattleStop : ITourStop
{
    public string Name => "battle";

    public void Visit(Tour tour)
    {
        Fight(tour, 1, "Open Fields", yaw: -20, new() { Tank = TankType.Russian_T34_85 });
        Fight(tour, 2, "Heights Foot", yaw: 0, new() { Tank = TankType.USA_M4_Sherman });
        Fight(tour, 3, "Crossroads", yaw: 30, new() { Tank = TankType.UK_Cromwell, Driving = ThrottleType.Paddels });
    }

    private static void Fight(Tour tour, int campaign, string place, float yaw, BattleSetup setup)
    {
        using var game = tour.NewGame();
        var terrain = LoadInScenes.GetCampaignName(campaign);
        var centre = Battlefield.Named(terrain).Place(place).Centre;
        // Offsets turn with the yaw, so the layout keeps its shape whichever way the fight faces.
        // At yaw 0 the player starts 28 behind the centre and the target stands 8 to the right and
        // 24 ahead, 52 further on.
        Vector2 At(float right, float ahead) => centre + (Quaternion.Euler(0, yaw, 0) * new Vector3(right, 0, ahead)).XZ;

        game.EnterBattle(setup with { Campaign = campaign, Start = At(0, -28), Yaw = yaw, FullyUpgraded = true, Powers = 2 });
        var enemy = game.Spawn(Units.EnemyTank(TankType.German_PanzerIV), At(8, 24), yaw + 130);
        game.Spawn(Units.EnemyTank(TankType.German_PanzerIII), At(-16, 30), yaw + 170);
        game.Spawn(Units.AlliedTank(TankType.USA_M24_Chaffee), At(-12, -16), yaw);
        var health = enemy.Require<Health>();

        game.Hold(Key.W);
        game.Run(1.5f);
        game.AimAt(enemy);
        // Fire stays held through the first picture and the whole chase, until the enemy is dead.
        game.Hold(Key.Space);
        game.Step(6);
        tour.Photograph($"battle-{terrain}-shot");

        game.Release(Key.W);
        // The condition does work too: each time it is asked, it moves the aim before it answers.
        game.RunUntil(() => Chase(game, enemy, health), seconds: 20);
        game.Release(Key.Space);
        game.Run(0.3f);
        tour.Photograph($"battle-{terrain}-kill");

        game.Run(2.2f);
        tour.Photograph($"battle-{terrain}-wreck");
    }

    /// <summary>Keeps the crosshair on a unit, and tells whether it is dead.</summary>
    private static bool Chase(TestGame game, SceneObject unit, Health health)
    {
        // A dead unit is no longer followed, so the view stays where the kill left it.
        if (health.IsAlive())
            game.NudgeAimTowards(unit.Transform.Position + Vector3.Up * 1.3f);
        return !health.IsAlive();
    }
}
