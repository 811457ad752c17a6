/*
 * Photographs special powers being used on a truck, then the pickups and props laid out around the
 * tank. Each picture series gets its own game from Begin, so nothing left by one power shows up in
 * the next. Show places the truck, aims, presses the power's key and takes a picture at each given
 * moment.
 */
using HullDown.Content.Battle;
using HullDown.Content.Props;
using HullDown.Content.Terrains;

namespace HullDown.Playtest.Stops;

/// <summary>Each special power at work, and the pickups.</summary>
internal sealed class PowersStop : ITourStop
{
    private static Vector2 Range => Battlefield.Named("ElAlamein").Place("Plateau").Centre;

    public string Name => "powers";

    public void Visit(Tour tour)
    {
        Show(tour, SpecialType.Repair, distance: 60, 0.25f);
        Show(tour, SpecialType.Torpedo, distance: 70, 0.45f, 1.4f);
        Show(tour, SpecialType.Missile, distance: 60, 0.25f, 4.2f);
        Show(tour, SpecialType.Airstrike, distance: 80, 3.3f, 3.9f);
        Show(tour, SpecialType.Flamethrower, distance: 28, 0.8f);
        ShowPickups(tour);
    }

    private static TestGame Begin(Tour tour)
    {
        var game = tour.NewGame();
        game.EnterBattle(new() { Campaign = 3, Start = Range - new Vector2(0, 40), Tank = TankType.German_Tiger, Powers = 3 });

        // The airstrike is not ready in the first seconds of a battle.
        game.Run(3);
        return game;
    }

    private static void Show(Tour tour, SpecialType power, float distance, params float[] moments)
    {
        using var game = Begin(tour);
        // The player starts 40 short of the centre, so subtracting 40 makes distance count from
        // the tank: 60 puts the truck 20 beyond the centre, and 9 to the side.
        game.AimAt(game.Spawn(Units.Standing(GroundType.ConvoyTruck), Range + new Vector2(9, distance - 40), 70));
        // Relies on the powers being numbered in the order of the digit keys.
        game.Tap(Key.Digit1 + (int)power);
        var used = Time.Now;
        foreach (var (index, moment) in moments.Index())
        {
            // Moments count from the key press and must ascend: for 0.45 and 1.4 the second run
            // lasts about 0.95 seconds.
            game.Run(used + moment - Time.Now);
            tour.Photograph($"power-{power}-{index + 1}");
        }
    }

    private static void ShowPickups(Tour tour)
    {
        using var game = Begin(tour);
        foreach (var type in Enum.GetValues<PickupType>())
            game.Spawn(Pickups.Create(type), Range + new Vector2(((int)type - 4) * 6, -14));
        foreach (var kind in Enum.GetValues<PropKind>())
            game.Spawn(Units.Prop(kind), Range + new Vector2(((int)kind - 1) * 22, 20));
        game.Spawn(Pickups.Create(PickupType.Cash), game.Player.Transform.Position.XZ);
        game.Run(1);
        tour.Photograph("pickups");
    }
}
