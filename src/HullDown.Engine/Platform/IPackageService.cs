namespace HullDown.Engine.Platform;

/// <summary>Knows which other games are installed.</summary>
public interface IPackageService
{
    bool IsInstalled(string packageId);
}
