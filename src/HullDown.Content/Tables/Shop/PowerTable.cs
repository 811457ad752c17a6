/*
 * Loads the special powers once, on the first use of Current, and refuses a table that lists a
 * power twice or sells crates of fewer than two.
 */
namespace HullDown.Content.Tables;

/// <summary>Powers.json: the special powers that the shop sells.</summary>
public sealed class PowerTable : IChecked
{
    private static readonly Lazy<PowerTable> Loaded = new(() => Table.Load<PowerTable>("Tables/Shop/Powers.json"));

    public static PowerTable Current => Loaded.Value;

    [Within(2)] public required int CrateSize { get; init; }

    public required PowerRow[] Powers { get; init; }

    public void Check(Faults faults) => faults.RequireDistinct(Powers.Select(row => row.Power.ToString()), "powers");
}
