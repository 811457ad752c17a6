namespace HullDown.Tests;

/// <summary>An empty folder that goes when the test ends.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("hull-down-").FullName;

    public string this[string file] => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
