namespace HullDown.Content;

/// <summary>The tables and fonts embedded in this assembly, by their paths within the project ("Texts/Menus.json").</summary>
public static class ContentFiles
{
    // The build writes folder names with the separator of the system it ran on.
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static bool Has(string path) => ResourceNames.ContainsKey(path);

    public static IEnumerable<string> In(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) => ResourceNames.TryGetValue(path, out string? name)
        ? typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"The game has no content file '{path}'.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
