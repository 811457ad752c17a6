/*
 * Gives static access to one HostServices record, held in per-run state. The properties read that
 * record on each call, so Use replaces every service at once, while code that kept a service from
 * before still holds the old one.
 */
namespace HullDown.Engine.Platform;

/// <summary>What the machine offers the running game. Every service starts as its local version.</summary>
public static class Host
{
    private static HostServices Services => PerRun<State>.Value.Services;

    public static GameSettings Settings => Services.Settings;
    public static string DataPath => Services.DataPath;
    public static bool UsesMetricUnits => Services.UsesMetricUnits;
    public static IAdvertService Adverts => Services.Adverts;
    public static ISocialService Social => Services.Social;
    public static IPackageService Packages => Services.Packages;
    public static Browser Browser => Services.Browser;

    public static void Use(HostServices services) => PerRun<State>.Value.Services = services;

    private sealed class State
    {
        public HostServices Services = new();
    }
}
