namespace HullDown.Engine.Scenes;

/// <summary>Assets by path. Content registers how each is made; a run makes it on first need and keeps it.</summary>
public static class Resources
{
    private static Dictionary<string, Lazy<Asset>> Registered => PerRun<Dictionary<string, Lazy<Asset>>>.Value;

    /// <summary>Every path that holds something. Nothing is made.</summary>
    public static IEnumerable<string> Paths => Registered.Keys;

    /// <summary>Replaces whatever was registered at the path.</summary>
    public static void Register(string path, Func<Asset> make) => Registered[path] = new(make);

    public static void Register(string path, Asset asset) => Registered[path] = new(asset);

    public static void Remove(string path) => Registered.Remove(path);

    /// <summary>None when the path holds nothing; an asset of another kind there is an error.</summary>
    public static T? Load<T>(string path) where T : Asset => (T?)Registered.GetValueOrDefault(path)?.Value;

    /// <summary>What a folder holds, by the paths within it. Nothing is made.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Registered.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(path => path[(folder.Length + 1)..]);

    /// <summary>Every asset of a kind at the path or in the folder of that name.</summary>
    public static List<T> LoadAll<T>(string path) where T : Asset =>
    [
        .. Registered
            .Where(entry => entry.Key == path || entry.Key.StartsWith(path + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>(),
    ];
}
