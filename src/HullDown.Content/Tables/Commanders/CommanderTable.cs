/*
 * Loads the commanders from their table on the first use of Current and keeps that one instance,
 * with Check holding the rules that concern the rows together.
 */
namespace HullDown.Content.Tables;

/// <summary>Commanders.json: the commanders, in the order that saved games refer to.</summary>
public sealed class CommanderTable : IChecked
{
    private static readonly Lazy<CommanderTable> Loaded =
        new(() => Table.Load<CommanderTable>("Tables/Commanders/Commanders.json"));

    public static CommanderTable Current => Loaded.Value;

    public required CommanderRow[] Commanders { get; init; }

    public void Check(Faults faults)
    {
        faults.RequireDistinct(Commanders.Select(commander => commander.Name), "commanders");
        // The pattern also fails on an empty array, so at least one commander is required.
        faults.Require(Commanders is [{ Owned: true }, ..], "commanders", "must begin with one who is owned");
    }
}
