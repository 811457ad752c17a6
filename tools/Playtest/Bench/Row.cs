using System.Globalization;

namespace HullDown.Playtest.Bench;

/// <summary>One figure of the bench, and the range that we hold it to.</summary>
internal sealed record Row(string Name, double Value, double AtMost = double.MaxValue, double AtLeast = 0)
{
    public bool IsMet => Value >= AtLeast && Value <= AtMost;

    public override string ToString() =>
        $"{Name} {Value.ToString(Value switch { < 10 => "0.000", < 100 => "0.0", _ => "0" }, CultureInfo.InvariantCulture)}";
}
