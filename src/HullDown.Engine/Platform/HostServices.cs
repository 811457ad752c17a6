using System.Globalization;

namespace HullDown.Engine.Platform;

/// <summary>The services that a host hands to <see cref="Host.Use"/>.</summary>
public sealed record HostServices
{
    public GameSettings Settings { get; init; } = new();

    /// <summary>The folder for files that outlast the run.</summary>
    public string DataPath { get; init; } = Path.GetTempPath();

    public bool UsesMetricUnits { get; init; } = RegionInfo.CurrentRegion.IsMetric;
    public IAdvertService Adverts { get; init; } = new LocalAdverts();
    public ISocialService Social { get; init; } = new LocalSocialService();
    public IPackageService Packages { get; init; } = new NoPackages();
    public Browser Browser { get; init; } = new(address => Log.Info($"There is no browser to open {address}"));
}
