namespace HullDown.Core;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreate() => Stage.KeepAcrossScenes(Object);
}
