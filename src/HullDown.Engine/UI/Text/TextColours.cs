namespace HullDown.Engine.UI;

/// <summary>What the names in colour tags stand for: the usual web colours, unless a theme has its own shade of one.</summary>
public static class TextColours
{
    private static Dictionary<string, Colour> Shades => PerRun<State>.Value.Shades;

    public static void Define(string name, Colour colour) => Shades[name] = colour;

    internal static Colour? Named(ReadOnlySpan<char> name)
    {
        if (Shades.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out Colour shade))
            return shade;

        var web = System.Drawing.Color.FromName(name.ToString());
        return web.IsKnownColor ? new Colour(web.R / 255f, web.G / 255f, web.B / 255f) : null;
    }

    private sealed class State
    {
        public readonly Dictionary<string, Colour> Shades = new(StringComparer.OrdinalIgnoreCase);
    }
}
