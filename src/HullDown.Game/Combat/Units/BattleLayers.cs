/*
 * Looks each layer up by its name whenever a property is read, so renaming a layer in the project
 * means changing the string here too. Unit classes use the results to set and compare layers.
 */
namespace HullDown.Combat;

/// <summary>The physics layers that the rules of battle put things on.</summary>
public static class BattleLayers
{
    public static int Player => Layers.Named("Player");
    public static int PlayerFire => Layers.Named("PlayerFire");
    public static int PlayerTriggers => Layers.Named("PlayerTriggers");
    public static int SpecialPower => Layers.Named("SpecialPower");
    public static int Ally => Layers.Named("Ally");
    public static int Enemy => Layers.Named("Enemy");
    public static int EnemyFire => Layers.Named("EnemyFire");
    public static int EnemyDetection => Layers.Named("EnemyDetection");
    public static int Wheels => Layers.Named("Wheels");
}
