namespace HullDown.Engine.Scenes;

/// <summary>Data that lives outside any scene. Copies of an object share its assets.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
