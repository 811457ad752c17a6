/*
 * Builds one behaviour tree asset for each AIType value and keeps them for the life of the
 * program. An asset holds a callback, not a finished tree: given a board, the callback wraps it in
 * a new Drills and has Plan compose the tasks for that type. Reading All gives a new list each
 * time, but over the same shared assets.
 */
using static HullDown.Content.Trees.TreeWords;

namespace HullDown.Content.Trees;

/// <summary>How each type of computer-driven unit behaves. They serve both sides. Distances are metres.</summary>
public static class UnitTrees
{
    /// <summary>
    /// The largest finite float, so as a hearing range no finite distance exceeds it.
    /// </summary>
    private const float Anywhere = float.MaxValue;

    /// <summary>
    /// Enum.GetValues sorts by the members' values, which sets the order of All.
    /// </summary>
    private static readonly TreeAsset[] Trees =
        [.. Enum.GetValues<AIType>().Select(type => new TreeAsset(type.ToString(), board => Plan(type, new Drills(board))))];

    /// <summary>In the order of <see cref="AIType"/>.</summary>
    public static List<TreeAsset> All => [.. Trees];

    /// <summary>
    /// A type without an arm throws only once its asset's callback runs, not while Trees is being
    /// built, so a new AIType member needs an arm here too.
    /// </summary>
    private static TreeTask Plan(AIType type, Drills unit) => type switch
    {
        AIType.Standard => unit.Tank(sees: 150, hears: 120, FirstOf(unit.Attack(), unit.Roam())),

        AIType.Invader => unit.Tank(sees: 130, hears: 30, InTurn(unit.TakePosition(), Idle())),

        AIType.Patrol => unit.Tank(sees: 100, hears: 30, FirstOf(unit.Attack(), unit.DriveRounds(), unit.Roam())),

        AIType.Defender => unit.Tank(sees: 130, hears: 30, FirstOf(unit.Sally(metres: 30), unit.HoldPost())),

        AIType.Convoy => unit.WhileAlive(unit.DriveRoute()),

        AIType.ConvoyDefence => unit.Tank(sees: 120, hears: 30, FirstOf(unit.Escort(), unit.Attack(), unit.Roam())),

        AIType.Ambush => unit.WhileAlive(InTurn(
            unit.LieInWait(sees: 60),
            unit.Tank(sees: 150, hears: 220, FirstOf(unit.Attack(), unit.HoldPost())))),

        AIType.Endless => unit.Tank(sees: 150, hears: Anywhere, FirstOf(unit.Attack(), unit.Roam())),

        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
