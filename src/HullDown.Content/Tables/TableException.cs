namespace HullDown.Content.Tables;

/// <summary>A table is faulty. Each fault is one line that names the file and the field.</summary>
public sealed class TableException(IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<string> Faults { get; } = faults;
}
