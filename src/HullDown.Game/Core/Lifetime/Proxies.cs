namespace HullDown.Core;

/// <summary>Removes the stand-in geometry that marks an invisible object while a scene is being authored.</summary>
public sealed class Proxies : Component
{
    protected override void OnCreate()
    {
        Get<MeshRenderer>()?.Destroy();
        Destroy();
    }
}
