namespace HullDown.Content.Tables;

/// <summary>Flags.json: the flags of the shop, in the order of its pages.</summary>
public sealed class FlagTable : IChecked
{
    private static readonly Lazy<FlagTable> Loaded = new(() => Table.Load<FlagTable>("Tables/Flags/Flags.json"));

    public static FlagTable Current => Loaded.Value;

    public required FlagRow[] Flags { get; init; }

    public void Check(Faults faults)
    {
        faults.RequireDistinct(Flags.Select(flag => flag.Id), "flags");
        faults.Require(Flags.Any(flag => flag.Id == Database.Flag.DefaultID), "flags", "must hold the flag Default");
    }
}
