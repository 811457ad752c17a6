/*
 * Gathers fault messages in one list that is shared by the instances At makes, so a nested reader
 * adds a fault under its own path and the root still sees it. Adding a fault doesn't stop the
 * reading. ThrowIfAny, called at the end, throws them all together.
 */
namespace HullDown.Content.Tables;

/// <summary>Collects the faults of one file, as seen from one place in it.</summary>
public sealed class Faults
{
    private readonly string file;
    private readonly string place;
    private readonly List<string> found;

    public Faults(string file) : this(file, "", [])
    {
    }

    private Faults(string file, string place, List<string> found)
    {
        this.file = file;
        this.place = place;
        this.found = found;
    }

    /// <summary>
    /// At("tanks").At(2).At("id") gives the place "tanks[2].id"; at the root there is no leading
    /// dot.
    /// </summary>
    public Faults At(string field) => new(file, place.Length == 0 ? field : $"{place}.{field}", found);
    public Faults At(int index) => new(file, $"{place}[{index}]", found);

    public void Add(string fault) => found.Add(place.Length == 0 ? $"{file}: {fault}" : $"{file}: {place} {fault}");
    public void Add(string field, string fault) => At(field).Add(fault);

    /// <summary>Notes a fault unless a rule holds, and tells whether it held.</summary>
    public bool Require(bool rule, string field, string fault)
    {
        if (!rule)
            Add(field, fault);

        return rule;
    }

    public void RequireDistinct<T>(IEnumerable<T> keys, string field)
    {
        // Null keys are skipped, and a key that occurs three times is still reported once.
        foreach (var (key, _) in keys.OfType<object>().CountBy(key => key).Where(count => count.Value > 1))
            Add(field, $"holds {key} more than once");
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new TableException(found);
    }
}
