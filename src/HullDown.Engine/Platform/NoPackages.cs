namespace HullDown.Engine.Platform;

/// <summary>A desktop has no package manager to ask, so no game counts as installed.</summary>
public sealed class NoPackages : IPackageService
{
    public bool IsInstalled(string packageId) => false;
}
