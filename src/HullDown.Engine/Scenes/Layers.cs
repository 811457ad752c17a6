namespace HullDown.Engine.Scenes;

/// <summary>The names of the up to 32 layers that objects are sorted into. Layer 0 is where every object starts.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The answer for a name that no layer has.</summary>
    public const int Unknown = -1;

    private static List<string> Names => PerRun<Table>.Value.Names;

    /// <summary>Names the layers in order, from layer 0.</summary>
    public static void Define(params ReadOnlySpan<string> names)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(names.Length, Count);
        Names.Clear();
        Names.AddRange(names);
    }

    public static int Named(string name) => Names.IndexOf(name);

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";

    private sealed class Table
    {
        public List<string> Names { get; } = ["Default"];
    }
}
